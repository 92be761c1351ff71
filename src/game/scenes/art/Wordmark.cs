using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>A name in golden letters with a thick navy edge, as large as fits its box.</summary>
public sealed class Wordmark
{
    // In the units of the outlines, whose font size is 100.
    const float Edge = 10, Depth = 7;

    public readonly Picture Picture;

    /// <summary>The faces of the letters in white, for a <see cref="Shine"/>.</summary>
    public readonly Picture Silhouette;

    public Wordmark(string name)
    {
        Picture = Lettering(name, Emboss);
        Silhouette = Lettering(name, (canvas, letters) =>
        {
            using var white = Brush.Solid(Color.White);
            canvas.DrawPath(letters, white);
        });
    }

    static Picture Lettering(string name, Action<SKCanvas, SKPath> draw) => new((canvas, size) =>
    {
        using var letters = Fonts.OutlineOf(name);
        var box = letters.TightBounds.Inset(-Edge - Depth / 2);
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(MathF.Min(size.X / box.Width, size.Y / box.Height));
        canvas.Translate(-box.MidX, -box.MidY - Depth / 2);
        draw(canvas, letters);
    });

    static void Emboss(SKCanvas canvas, SKPath letters)
    {
        using var edge = Brush.Pen(Theme.Ink, 2 * Edge);
        canvas.DrawPath(letters, edge);
        canvas.Translate(0, Depth);
        canvas.DrawPath(letters, edge);
        canvas.Translate(0, -Depth);

        var box = letters.TightBounds;
        using var gold = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
            [Color.Hex(0xFFF6C2), (SKColor)Theme.Orange.Light], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(letters, face);
    }
}
