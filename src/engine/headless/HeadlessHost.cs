using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>A host without a window or devices, for tests and tools: a stepped clock, a scripted pointer, a bitmap to paint on.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly Painter painter = new();
    SKSurface? surface, wholeSurface;
    Viewport surfaceSize;
    SoundRecorder? recorder;
    ExceptionDispatchInfo? failure;

    readonly IStorage? files;

    /// <summary>Starts a clean, empty world.</summary>
    /// <param name="files">Where the player's files are kept instead of <see cref="Storage"/>, such as a real folder.</param>
    public HeadlessHost(int seed = 1, IStorage? files = null)
    {
        this.files = files;
        Random = new Random(seed);
        World = new World(this);
    }

    public World World { get; private set; }

    public SteppedTime Time { get; } = new();

    public Random Random { get; }

    public IAssets Assets { get; set; } = FolderAssets.BesideProgram;

    public MemoryStorage Storage { get; } = new();

    public string Locale { get; set; } = "en-US";

    public string Version { get; set; } = "1.0.0";

    public Viewport Viewport { get; set; } = new(540, 960);

    public List<(LogLevel Level, string Line)> LogLines { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public string? Clipboard { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Runs after each frame that <see cref="Step"/> runs, as a check that watches a whole scripted play.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>What the last painting changed.</summary>
    public Damage Damage { get; private set; } = new();

    public bool IsResting => painter.IsResting;

    public int BakesMade => painter.BakesMade;

    /// <summary>The next painting paints the whole window, as after an expose.</summary>
    public void RepaintAll() => painter.RepaintAll();

    TimeProvider IHost.Time => Time;

    MachineUptime? IHost.Uptime => Time.Uptime;

    IStorage IHost.Storage => files ?? Storage;

    /// <summary>Drops the world without warning and starts an empty one; the clock and what was stored stay.</summary>
    public void Restart()
    {
        QuitRequested = false;
        World = new World(this);
    }

    /// <summary>Runs frames. An exception that ended a routine or a callback is thrown from here.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameTime));
            recorder?.Take(World.Mixer, FrameTime);
            Screen.Window = Viewport.Shown;
            World.Step(FrameTime);
            ThrowIfFailed();
            AfterStep?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Presses a screen point for one frame and releases it in the next.</summary>
    public void Tap(Vector2 point)
    {
        World.Input.Press(point);
        Step();
        World.Input.Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.Press(from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
        }
        World.Input.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Step();
    }

    /// <summary>What a player would hear during the frames that <paramref name="play"/> runs.</summary>
    public float[] Record(Action play)
    {
        recorder = new SoundRecorder();
        try
        {
            play();
            return recorder.ToArray();
        }
        finally
        {
            recorder = null;
        }
    }

    /// <summary>Paints the world as it stands. The surface is reused by the next call.</summary>
    public SKSurface Paint()
    {
        if (surface is null || surfaceSize != Viewport)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
            surfaceSize = Viewport;
        }
        Damage = painter.Paint(World, surface.Canvas, Viewport);
        return surface;
    }

    /// <summary>What a frame at 60 a second leaves the painter to bake ahead in, as the desktop's frame loop gives it between frames.</summary>
    public const double BakeAheadMs = 8;

    /// <summary>Gives the painter the time between two frames to bake ahead what the world named: see <see cref="World.BakeAhead"/>.</summary>
    public void BakeAhead(double milliseconds = BakeAheadMs) => painter.BakeAhead(World, milliseconds);

    /// <summary>Paints the last painting again, whole, on a surface of its own: what the damaged parts must add up to.</summary>
    public SKSurface PaintWhole()
    {
        if (wholeSurface is null || wholeSurface.Canvas.DeviceClipBounds.Size != surface!.Canvas.DeviceClipBounds.Size)
        {
            wholeSurface?.Dispose();
            wholeSurface = SKSurface.Create(new SKImageInfo(surfaceSize.Width, surfaceSize.Height));
        }
        painter.RepaintWhole(wholeSurface.Canvas);
        return wholeSurface;
    }

    /// <summary>Paints until every scaled graphic has been baked at its size on screen.</summary>
    public SKSurface PaintSettled()
    {
        for (int i = 0; i <= Painter.FramesToSettle; i++)
            Paint();
        return Paint();
    }

    /// <summary>The colour painted at a screen point.</summary>
    public SKColor ColorAt(Vector2 point)
    {
        using var pixels = Paint().PeekPixels();
        var pixel = Viewport.ScreenToPixel(point);
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }

    public void SavePng(string path)
    {
        using var image = PaintSettled().Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        World.Dispose();
        painter.Dispose();
        surface?.Dispose();
        wholeSurface?.Dispose();
        ThrowIfFailed();
    }

    bool IHost.OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    bool IHost.CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    void IHost.Quit() => QuitRequested = true;

    void IHost.WriteLog(LogLevel level, string line) => LogLines.Add((level, line));

    void IHost.Report(Exception exception) => failure ??= ExceptionDispatchInfo.Capture(exception);

    void ThrowIfFailed()
    {
        var first = failure;
        failure = null;
        first?.Throw();
    }
}
