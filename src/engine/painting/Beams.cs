using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>
/// Beams from the centre of a square, each as wide as the gap after it, fading out to the edge: white, to be tinted. On a
/// software surface they are drawn from their shape pixel by pixel, which costs far less than turning a bake of them, and
/// spares making one as large as they are when they first show.
/// </summary>
public sealed class Beams
{
    /// <summary>No beams: a disc that fades out the same way, stretched to an ellipse in a box that isn't square.</summary>
    public static readonly Beams Glow = new(0);

    /// <summary>How bright the beams are half way out: they fade in a straight line from whole at the centre to this, and on to nothing at the edge.</summary>
    internal const float HalfWay = 0.45f;

    public Beams(int count)
    {
        Count = count;
        Picture = new Picture(Draw) { IsSquare = count > 0, Beams = this };
    }

    /// <summary>How many beams; none for a glow.</summary>
    public int Count { get; }

    public Picture Picture { get; }

    /// <summary>
    /// A bake of the beams in this colour, drawn from their shape where the processor can, which is several times quicker than
    /// Skia's gradients: a window's large halo is baked in the frame that first shows it.
    /// </summary>
    internal Bake Bake(Vector2 size, float density, Color tint) => Engine.Bake.Of(size, density, 0, (canvas, box) =>
    {
        using var blitter = new SoftBlitter();
        blitter.Begin(canvas);
        // The graphic's y runs up from the foot of the box, the bake's down from its top.
        var toPixels = new Matrix3x2(1, 0, 0, -1, 0, box.Y) * Painter.FromSkia(canvas.TotalMatrix);
        if (!blitter.TryDrawBeams(this, new Rect(Vector2.Zero, box), toPixels, tint))
            Picture.DrawTinted(canvas, box, tint, Draw);
    });

    // Beam i starts at i turns over the count, clockwise from the right, as the y of a picture runs down.
    void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(1, size.Y / size.X);
        var centre = new SKPoint(size.X / 2, size.X / 2);
        using var shader = SKShader.CreateRadialGradient(centre, size.X / 2,
            [Color.White, Color.White.WithAlpha(HalfWay), (SKColor)Color.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        if (Count == 0)
            canvas.DrawCircle(centre, size.X / 2, paint);
        for (int i = 0; i < Count; i++)
            canvas.DrawArc(new SKRect(0, 0, size.X, size.X), i * 360f / Count, 180f / Count, useCenter: true, paint);
    }
}
