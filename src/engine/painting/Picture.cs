using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Something an image can show: a picture file, or a drawing made in code for whatever size is asked.</summary>
public sealed class Picture
{
    static readonly Dictionary<string, Picture> files = [];

    readonly Action<SKCanvas, Vector2> draw;

    /// <param name="draw">Draws into a box of the given size, in units, from its top-left corner with y down.</param>
    public Picture(Action<SKCanvas, Vector2> draw) => this.draw = draw;

    /// <summary>The asset path of a picture file.</summary>
    public string? Path { get; private init; }

    /// <summary>How far, in units, the drawing may reach beyond its box, as a shadow does.</summary>
    public float Bleed { get; init; }

    /// <summary>Drawn in the largest square that fits the image, instead of all over it.</summary>
    public bool IsSquare { get; init; }

    /// <summary>The beams that this picture shows, which can be drawn turned without a bake.</summary>
    public Beams? Beams { get; init; }

    /// <summary>Covers every pixel of its box, which makes it cheaper to paint.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The same path gives the same picture. The file is read when the picture is first drawn.</summary>
    public static Picture FromFile(string path)
    {
        if (!files.TryGetValue(path, out var picture))
            files[path] = picture = new Picture((canvas, size) => DrawFile(path, canvas, size)) { Path = path, IsSquare = true };
        return picture;
    }

    /// <summary>Draws this picture as part of another.</summary>
    public void DrawInto(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        draw(canvas, new Vector2(box.Width, box.Height));
        canvas.Restore();
    }

    /// <exception cref="FatalException">The picture's file is missing or damaged.</exception>
    public void Verify()
    {
        if (Path is not null)
            Decode(Path).Dispose();
    }

    public Bake Bake(Vector2 size, float density) => Bake(size, density, Color.White);

    internal Bake Bake(Vector2 size, float density, Color tint) =>
        Beams?.Bake(size, density, tint)
        ?? Engine.Bake.Of(size, density, Bleed, (canvas, box) => DrawTinted(canvas, box, tint, draw), IsOpaque && tint.A >= 1);

    /// <summary>
    /// Tints what was drawn where it lies, which gives the same pixels as drawing it through a layer with a colour filter, at
    /// less than half the cost: a window's large tinted bakes are made in the frame that first shows it.
    /// </summary>
    internal static void DrawTinted(SKCanvas canvas, Vector2 size, Color tint, Action<SKCanvas, Vector2> draw)
    {
        canvas.Save();
        draw(canvas, size);
        canvas.Restore();
        if (tint != Color.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
    }

    static void DrawFile(string path, SKCanvas canvas, Vector2 size)
    {
        var image = DecodedFiles.Get(path, Decode);
        var box = new SKRect(0, 0, size.X, size.Y);
        // Smaller versions of the file help only to draw it smaller, and Skia makes them all whenever they are asked for.
        var drawn = canvas.TotalMatrix.MapRect(box);
        bool shrinks = drawn.Width < image.Width || drawn.Height < image.Height;
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, shrinks ? SKMipmapMode.Linear : SKMipmapMode.None));
    }

    static SKBitmap Decode(string path)
    {
        using var data = SKData.CreateCopy(World.Host.Assets.Read(path));
        using var codec = SKCodec.Create(data);
        if (codec is not null)
        {
            var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
                return bitmap;
            bitmap.Dispose();
        }
        throw new FatalException($"The picture {path} is damaged.");
    }
}
