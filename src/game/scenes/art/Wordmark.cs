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
        // The edge fills the inside of each outline as well, so that no pinhole shows in a narrow "o", where the pen's two sides
        // only just fail to meet.
        using var edge = Brush.Pen(Theme.Ink, 2 * Edge);
        using var ink = Brush.Solid(Theme.Ink);
        using var solid = WithCountersFilled(letters);
        foreach (float depth in (ReadOnlySpan<float>)[0, Depth])
        {
            canvas.Save();
            canvas.Translate(0, depth);
            canvas.DrawPath(letters, edge);
            canvas.DrawPath(solid, ink);
            canvas.Restore();
        }

        var box = letters.TightBounds;
        using var gold = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
            [Color.Hex(0xFFF6C2), (SKColor)Theme.Orange.Light], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(letters, face);
    }

    /// <summary>The letters with the holes in them (the inside of an "o") filled: every outline, whatever its direction, made solid.</summary>
    static SKPath WithCountersFilled(SKPath letters)
    {
        using var union = new SKPath.OpBuilder();
        using var outline = new SKPathBuilder();
        using var iterator = letters.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    AddOutline();
                    outline.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line:
                    outline.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    outline.QuadTo(points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    outline.ConicTo(points[1], points[2], iterator.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    outline.CubicTo(points[1], points[2], points[3]);
                    break;
                case SKPathVerb.Close:
                    outline.Close();
                    break;
            }
        }
        AddOutline();
        var solid = new SKPath();
        return union.Resolve(solid) ? solid : new SKPath(letters);

        void AddOutline()
        {
            using var path = outline.Detach();
            if (!path.IsEmpty)
                union.Add(path, SKPathOp.Union);
        }
    }
}
