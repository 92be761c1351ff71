using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Paints a world onto any Skia surface, and gives graphics the few strokes that they are made of.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>For how many paintings a scale or tint must hold before a graphic is baked with it.</summary>
    public const int FramesToSettle = 10;

    // Outlines and shadows reach a little beyond their rectangles.
    const float CullMargin = 48;
    const int MostTints = 64;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear), exact = new(SKFilterMode.Nearest);

    readonly DrawList drawList = new();
    readonly SKPaint imagePaint = new(), shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly BakeCache bakes = new();
    readonly SoftBlitter softBlitter = new();
    Color? imageColor;

    public SKCanvas Canvas { get; private set; } = null!;

    public Viewport Viewport { get; private set; }

    /// <summary>Painting is done by the processor, where copying pixels costs far less than blending them.</summary>
    public bool IsSoftware => softBlitter.HasPixels;

    public void Paint(World world, SKCanvas canvas, Viewport viewport)
    {
        (Canvas, Viewport) = (canvas, viewport);
        softBlitter.Begin(canvas);
        drawList.Build(world.Root);
        int backdrop = LastToHideAllBehind();
        if (backdrop < 0)
            canvas.Clear(SKColors.Black);
        var window = new SKRect(0, 0, viewport.Width, viewport.Height);
        var clip = window;
        canvas.Save();
        for (int i = Math.Max(backdrop, 0); i < drawList.Count; i++)
        {
            ref readonly var item = ref drawList[i];
            if (!IsInSight(item))
                continue;
            var wanted = item.Graphic.CoversWindow ? window : ToSkia(item.State.Clip.Transformed(viewport.ToPixels));
            if (wanted != clip)
            {
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(clip = wanted);
            }
            var color = item.Graphic.Color.WithAlpha(item.Graphic.Alpha * item.State.Alpha);
            var toPixels = item.State.ToScreen * viewport.ToPixels;
            item.Graphic.Paint(this, new Placement(item.Rect, toPixels, item.State.View.M11 * viewport.Density, color));
        }
        canvas.Restore();
        bakes.EndFrame();
    }

    /// <summary>The picture, drawn once at this size and density, with this tint, and then kept.</summary>
    public Bake Baked(Picture picture, Vector2 size, float density, Color? tint = null) =>
        bakes.Get(picture, size, density, tint ?? Color.White);

    /// <summary>Draws a bake over a rectangle of the graphic's own space: pixel for pixel when it has the right size.</summary>
    public void Draw(in Bake bake, Rect rect, in Placement placement)
    {
        var m = placement.ToPixels;
        var scale = rect.Size / bake.Size / bake.Density;
        var corner = new Vector2(rect.Min.X - bake.Margin * scale.X, rect.Max.Y + bake.Margin * scale.Y);
        var toPixels = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(corner) * m;
        bool fits = MathF.Abs(toPixels.M11 - 1) * bake.Width < 0.75f && MathF.Abs(toPixels.M22 - 1) * bake.Height < 0.75f;

        // Turns that cancel out leave a rounding error, which must not cost the picture its sharpness.
        bool isUpright = MathF.Abs(toPixels.M12) * bake.Width + MathF.Abs(toPixels.M21) * bake.Height < 0.01f;
        if (fits && isUpright)
            Blit(bake.Image, (int)MathF.Round(toPixels.M31), (int)MathF.Round(toPixels.M32), placement.Color);
        else if (!softBlitter.TryDraw(bake.Image, toPixels, placement.Color))
            DrawTransformed(bake.Image, toPixels, placement.Color, smoothEdges: !isUpright);
    }

    /// <summary>Copies an image onto the surface at a pixel.</summary>
    public void Blit(SKImage image, int x, int y, Color color)
    {
        if (color.WithAlpha(1) != Color.White && softBlitter.TryDraw(image, Matrix3x2.CreateTranslation(x, y), color))
            return;
        SetImageColor(color);
        Canvas.DrawImage(image, x, y, exact, imagePaint);
    }

    /// <summary>What has been painted so far, for the caller to dispose.</summary>
    public SKImage CopyPicture() => IsSoftware ? softBlitter.CopyPixels() : Canvas.Surface!.Snapshot();

    public void FillWindow(Color color) => Canvas.DrawColor((SKColor)color, SKBlendMode.SrcOver);

    public void FillRect(Rect rect, in Placement placement)
    {
        Canvas.Save();
        Canvas.Concat(ToSkia(placement.ToPixels));
        Canvas.DrawRect(ToSkia(rect), Brush(placement.Color, 0, smoothEdges: placement.ToPixels.M12 != 0));
        Canvas.Restore();
    }

    /// <summary>A round-ended stroke between two pixels.</summary>
    public void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        if (float.IsFinite(from.X + from.Y + to.X + to.Y + width))
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width, smoothEdges: true));
    }

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public void Dispose()
    {
        bakes.Dispose();
        softBlitter.Dispose();
        ForgetTints();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    static bool IsInSight(in DrawItem item) =>
        item.Graphic.Alpha * item.State.Alpha > 0.002f
        && (item.Graphic.CoversWindow || !item.Graphic.StaysInRect || item.ScreenRect.Grown(CullMargin).Overlaps(item.State.Clip));

    int LastToHideAllBehind()
    {
        int i = drawList.Count - 1;
        while (i >= 0 && !(drawList[i].Graphic is { CoversWindow: true, IsOpaque: true, Alpha: 1 } && drawList[i].State.Alpha == 1))
            i--;
        return i;
    }

    void DrawTransformed(SKImage image, Matrix3x2 toPixels, Color color, bool smoothEdges)
    {
        SetImageColor(color);
        Canvas.Save();
        Canvas.Concat(ToSkia(toPixels));
        imagePaint.IsAntialias = smoothEdges;
        Canvas.DrawImage(image, 0, 0, smooth, imagePaint);
        imagePaint.IsAntialias = false;
        Canvas.Restore();
    }

    SKPaint Brush(Color color, float strokeWidth, bool smoothEdges)
    {
        (shapePaint.Color, shapePaint.StrokeWidth, shapePaint.IsAntialias) = (color, strokeWidth, smoothEdges);
        return shapePaint;
    }

    void SetImageColor(Color color)
    {
        if (color == imageColor)
            return;
        imageColor = color;
        imagePaint.Color = Color.White.WithAlpha(color.A);
        SKColor tint = color.WithAlpha(1);
        SKColorFilter? filter = null;
        if (tint != SKColors.White && !tints.TryGetValue(tint, out filter))
        {
            if (tints.Count == MostTints)
                ForgetTints();
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        imagePaint.ColorFilter = filter;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
