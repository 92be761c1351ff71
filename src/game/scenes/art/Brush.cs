/*
 * Gives the game's pictures a small set of SkiaSharp drawing calls. Rectangles come from Box and
 * Inset, while the paint and shader factories hand a new object to a caller who must dispose of
 * it. The canvas extensions join the two, and release the paints, shaders and filters they use
 * before returning.
 */
using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>The strokes that the game's own pictures are drawn with. y runs down.</summary>
public static class Brush
{
    public static SKRect Box(Vector2 size) => new(0, 0, size.X, size.Y);

    /// <summary>
    /// A negative amount widens the box: Art.TwoCards passes -side * 0.03f to get a border around
    /// each card.
    /// </summary>
    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    extension(SKCanvas canvas)
    {
        // Skia scales down a radius too large for the box, so Art.Dot can pass the full width and
        // get a disc.
        public void Round(SKRect box, float radius, Color color)
        {
            using var paint = Solid(color);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A rounded box that blends from its top colour to its foot colour.</summary>
        public void Round(SKRect box, float radius, Color top, Color foot)
        {
            using var shader = Downwards(box, top, foot);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A line just inside a rounded box.</summary>
        public void Rim(SKRect box, float radius, float width, Color color)
        {
            using var pen = Pen(color, width);
            // A stroke straddles its path, so the path moves in by half the width and its radius
            // shrinks alike: width 6 and radius 32 give a path 3 units in with radius 29.
            canvas.DrawRoundRect(box.Inset(width / 2), radius - width / 2, radius - width / 2, pen);
        }

        public void Shadow(SKRect box, float radius, float blur, Color color)
        {
            // The blur spreads past the box, so a picture drawn with it needs room outside its own
            // size, as the Bleed in Art.PanelFace gives.
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = Solid(color);
            paint.MaskFilter = filter;
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A disc that fades out from its centre.</summary>
        public void Glow(SKPoint centre, float radius, Color color)
        {
            using var shader = FadingOut(centre, radius, color);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(centre, radius, paint);
        }

        /// <summary>Draws SVG path data, and disposes of the paint.</summary>
        public void Shape(string pathData, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            using (paint)
                canvas.DrawPath(path, paint);
        }
    }

    public static SKShader Downwards(SKRect box, Color top, Color foot) =>
        SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top, (SKColor)foot], SKShaderTileMode.Clamp);

    /// <summary>
    /// The three stops are evenly spaced, so a colour of alpha 0.8 has 0.36 halfway out and 0 at
    /// the rim.
    /// </summary>
    public static SKShader FadingOut(SKPoint centre, float radius, Color color) => SKShader.CreateRadialGradient(
        centre, radius, [color, color.WithAlpha(color.A * 0.45f), (SKColor)color.WithAlpha(0)], SKShaderTileMode.Clamp);
}
