using System.Runtime.CompilerServices;
using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>A backdrop over the whole window: a baked gradient under a baked tile of clouds that a material scrolls.</summary>
public sealed class Sky : Graphic
{
    const float TileUnits = 1500, UnitsPerScroll = 60;
    const int NoiseSide = 160, Bands = 8;

    static readonly int scrollX = Material.PropertyId("_X"), scrollY = Material.PropertyId("_Y");
    static readonly Lazy<SKImage> cloudNoise = new(MakeCloudNoise);

    public static readonly Picture DayGradient = Gradient(Theme.SkyTop, Theme.SkyFoot, stars: 0);
    public static readonly Picture DayClouds = Clouds(Color.White.WithAlpha(0.55f));

    static readonly Picture night = Gradient(Color.Hex(0x120E33), Color.Hex(0x4A2F86), stars: 140);
    static readonly Picture dusk = Gradient(Color.Hex(0x0B1A38), Color.Hex(0x2B4A7A), stars: 60);
    static readonly Picture darkClouds = Clouds(Color.Hex(0x9C8CE0, 0.2f));

    /// <summary>The scroll that all skies of the game scene follow, so that one can stand in for another unnoticed.</summary>
    public static readonly Material Drift = new();

    /// <summary>At rest the clouds move in steps of this many units, each of which repaints the window.</summary>
    const float RestingStep = 8;

    // Only one sky shows at a time, so all of a painter's share its composition.
    static readonly ConditionalWeakTable<Painter, Composition> compositions = [];

    /// <summary>Its "_X" and "_Y" move the clouds; without one they stand still.</summary>
    public Material? Material;

    /// <summary>A colour laid over the clouds as they are composed, which costs less than a dim drawn over the window.</summary>
    public Color Veil = Color.Clear;

    Picture gradient = DayGradient, clouds = DayClouds;
    View prepared;

    public Sky() => CoversWindow = IsAmbient = true;

    public static Sky Day(Material? material = null) => new() { Material = material };

    public static Sky Night(Material? material = null) => new() { Material = material, gradient = night, clouds = darkClouds };

    public static Sky Dusk(Material? material = null) => new() { Material = material, gradient = dusk, clouds = darkClouds };

    protected override bool IsOpaque => true;

    /// <summary>
    /// Brings the composition up to date. Soft clouds drift by a pixel only every few frames, so a drift is composed one band a
    /// frame, and that band alone is damaged.
    /// </summary>
    protected override int Prepare(Painter painter, in Placement placement)
    {
        var viewport = painter.Viewport;
        int side = Math.Max(NoiseSide, (int)(TileUnits * viewport.Density));
        float step = painter.IsResting ? RestingStep * viewport.Density : 1;
        var view = new View(gradient, Veil, viewport, side, Start(scrollX), Start(scrollY));
        prepared = view;
        if (!painter.IsSoftware)
            return view.GetHashCode();
        var composition = compositions.GetOrCreateValue(painter);
        if (composition.Pixels?.Size != viewport)
            composition.Resize(viewport);
        if (view != composition.View)
            composition.StaleBands = view.DriftsOnFrom(composition.View) ? Bands : -1;
        composition.View = view;
        if (composition.StaleBands == 0)
            return 0;
        var canvas = composition.Pixels!.Canvas;
        canvas.Save();
        var part = new SKRectI(0, 0, viewport.Width, viewport.Height);
        if (composition.StaleBands > 0)
        {
            composition.Band = (composition.Band + 1) % Bands;
            part = part with { Top = viewport.Height * composition.Band / Bands, Bottom = viewport.Height * (composition.Band + 1) / Bands };
            canvas.ClipRect(part);
            composition.StaleBands--;
        }
        else
            composition.StaleBands = 0;
        Compose(painter, canvas, view, composition);
        canvas.Restore();
        painter.AddDamage(part);
        return 0;

        // At rest the clouds stand on whole steps.
        int Start(int property)
        {
            float pixels = (Material?[property] ?? 0) * UnitsPerScroll * viewport.Density;
            return -(((int)(MathF.Floor(pixels / step) * step) % side + side) % side);
        }
    }

    protected override void Paint(Painter painter, in Placement placement)
    {
        // Where two skies that differ show at once, each composes the whole window anew in turn, and the first paints its own.
        if (painter.IsSoftware && compositions.TryGetValue(painter, out var composition) && composition.View == prepared)
            painter.Blit(composition.Pixels!.Image, 0, 0, Color.White);
        else
            Compose(painter, painter.Canvas, prepared, owner: null);
    }

    /// <param name="owner">Keeps the bakes that it composes from: the painter's cache would drop them while the sky stands still.</param>
    void Compose(Painter painter, SKCanvas canvas, View view, Composition? owner)
    {
        var (width, height) = view.Viewport;
        var tile = Baked(clouds, new Vector2(view.TileSide));
        canvas.DrawImage(Baked(gradient, new Vector2(width, height)), 0, 0, SKSamplingOptions.Default);
        for (int y = view.Top; y < height; y += view.TileSide)
        {
            for (int x = view.Left; x < width; x += view.TileSide)
                canvas.DrawImage(tile, x, y, SKSamplingOptions.Default);
        }
        if (view.Veil.A > 0)
            canvas.DrawColor(view.Veil, SKBlendMode.SrcOver);

        SKImage Baked(Picture picture, Vector2 size) => owner?.Keep(picture, size) ?? painter.Baked(picture, size, 1).Image;
    }

    static Picture Gradient(Color top, Color foot, int stars) => new((canvas, size) =>
    {
        canvas.Round(Brush.Box(size), 0, top, foot);
        var random = new Random(stars);
        for (int i = 0; i < stars * size.X / size.Y; i++)
        {
            var place = new SKPoint(random.NextSingle() * size.X, MathF.Pow(random.NextSingle(), 1.4f) * size.Y);
            canvas.Glow(place, size.Y * (0.0015f + 0.003f * MathF.Pow(random.NextSingle(), 3)), Theme.Cream);
        }
    })
    { IsOpaque = true };

    static Picture Clouds(Color color) => new((canvas, size) =>
    {
        var stretch = SKMatrix.CreateScale(size.X / NoiseSide, size.Y / NoiseSide);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = cloudNoise.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, stretch);
        using var paint = new SKPaint { Shader = shader, Color = color };
        canvas.DrawPaint(paint);
    });

    /// <summary>A mask that repeats at its edges: layers of noise, wider than tall, cut off below a threshold.</summary>
    static SKImage MakeCloudNoise()
    {
        var cover = new byte[NoiseSide * NoiseSide];
        for (int i = 0; i < cover.Length; i++)
        {
            float x = (float)(i % NoiseSide) / NoiseSide, y = (float)(i / NoiseSide) / NoiseSide, sum = 0;
            for (int cells = 3; cells <= 24; cells *= 2)
                sum += (Noise.Perlin(x * cells, y * cells * 2, cells, cells * 2) - 0.5f) * 3 / cells;
            cover[i] = (byte)(255 * Ease.InOutSine.At((sum + 0.03f) / 0.4f));
        }
        return SKImage.FromPixelCopy(new SKImageInfo(NoiseSide, NoiseSide, SKColorType.Alpha8), cover);
    }

    sealed class Composition
    {
        readonly Dictionary<(Picture, Vector2), SKImage> bakes = [];

        public Backbuffer? Pixels;
        public View View;
        public int Band;

        /// <summary>Bands still to compose anew, one a frame; −1 for all at once.</summary>
        public int StaleBands;

        public SKImage Keep(Picture picture, Vector2 size)
        {
            if (!bakes.TryGetValue((picture, size), out var image))
                bakes[(picture, size)] = image = picture.Bake(size, 1).Image;
            return image;
        }

        public void Resize(Viewport viewport)
        {
            Pixels?.Dispose();
            foreach (var image in bakes.Values)
                image.Dispose();
            bakes.Clear();
            (Pixels, View) = (new Backbuffer(viewport), default);
        }
    }

    readonly record struct View(Picture Gradient, Color Veil, Viewport Viewport, int TileSide, int Left, int Top)
    {
        public bool DriftsOnFrom(View last) =>
            (Gradient, Veil, Viewport) == (last.Gradient, last.Veil, last.Viewport) && Math.Abs(Left - last.Left) + Math.Abs(Top - last.Top) <= 2;
    }
}
