using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Paints a world onto any Skia surface, and gives graphics the few strokes that they are made of.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>For how many paintings a scale or tint must hold before a graphic is baked with it.</summary>
    public const int FramesToSettle = 10;

    /// <summary>How far, in a graphic's units, outlines and shadows may reach beyond its rectangle.</summary>
    public const float CullMargin = 48;

    /// <summary>Seconds of real time with nothing but ambient motion before the game counts as resting.</summary>
    public const float RestAfter = 2;

    const int MostTints = 64, ScratchMargin = 8;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear), exact = new(SKFilterMode.Nearest);

    readonly DrawList drawList = new(), aheadList = new();
    readonly Queue<(Graphic Graphic, Placement Placement)> ahead = [], held = [];
    readonly SKPaint imagePaint = new(), shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly BakeCache bakes = new();
    readonly SoftBlitter softBlitter = new();
    readonly Damage damage = new();
    readonly List<Prepared> frame = [];
    Dictionary<Graphic, Painted> lastPainted = new(ReferenceEqualityComparer.Instance), nextPainted = new(ReferenceEqualityComparer.Instance);
    Reach lastReach = new(), nextReach = new();
    SKCanvas? lastCanvas;
    SceneObject? heldWindow;
    Backbuffer? scratch;
    Viewport lastViewport;
    Graphic? preparing;
    int fontsVersion, inputsSeen, aheadCalls, nextCalls, ownBakesMade;
    bool repaintsAll, hasBackdrop, hasShapesOverWindow, isQuiet, madeAhead;
    double quietSince;
    Color? imageColor;

    public SKCanvas Canvas { get; private set; } = null!;

    public Viewport Viewport { get; private set; }

    /// <summary>Painting is done by the processor, where copying pixels costs far less than blending them.</summary>
    public bool IsSoftware => softBlitter.HasPixels;

    /// <summary>How many bakes have been made: a window that opens without making any opens without a stall.</summary>
    public int BakesMade => bakes.Made + ownBakesMade;

    /// <summary>For a graphic that keeps its own bake, as a label does: it has made one.</summary>
    internal void CountOwnBake() => ownBakesMade++;

    /// <summary>The picture, drawn once at this size and density, with this tint, and then kept.</summary>
    public Bake Baked(Picture picture, Vector2 size, float density, Color? tint = null) =>
        bakes.Get(picture, size, density, tint ?? Color.White);

    /// <summary>Drawn at less than this share of its resting size, a graphic is growing in (or shrinking away).</summary>
    const float GrowingBelow = 0.9f;

    /// <summary>
    /// What a frame spends at most on the bakes of graphics that grow in, unless a single bake takes longer, in a window of the
    /// screen's full size. It is less in a smaller window, whose frames and bakes both take less.
    /// </summary>
    const double GrowingBakesMs = 4, LeastGrowingBakesMs = 0.5;

    double growingBakesMs, growingBakesBudgetMs;

    /// <summary>
    /// For the <see cref="Graphic.Prepare"/> of a graphic that grows in, as a window's contents do when it opens: whether it has
    /// its bake in this frame. It is made now while the frame has spent less than <see cref="GrowingBakesMs"/> on such bakes, and
    /// otherwise the graphic is left out of this frame and shows in one of the next, while it is still small. So a window that
    /// opens in a state that could not be baked ahead spreads its bakes over the frames in which it grows.
    /// </summary>
    internal bool HasBakeInTime(Picture picture, Vector2 size, float density, Color tint, in Placement placement)
    {
        if (!IsGrowingIn(placement) || bakes.Has(picture, size, density, tint))
            return true;
        if (!HasTimeForGrowingBakes)
            return false;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        bakes.Get(picture, size, density, tint);
        SpentOnGrowing(started);
        return true;
    }

    /// <summary>For a graphic that keeps its own bake, and lacks it while it grows in: see <see cref="HasBakeInTime"/>.</summary>
    internal bool HasTimeForGrowingBakes => growingBakesMs < growingBakesBudgetMs;

    internal void SpentOnGrowing(long started) => growingBakesMs += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;

    internal static bool IsGrowingIn(in Placement placement)
    {
        var density = placement.Density;
        return MathF.Max(density.X, density.Y) < placement.RestingDensity * GrowingBelow;
    }

    /// <summary>Draws a bake over a rectangle of the graphic's own space: pixel for pixel when it has the right size.</summary>
    public void Draw(in Bake bake, Rect rect, in Placement placement)
    {
        var m = placement.ToPixels;
        var scale = rect.Size / bake.Size / bake.Density;
        var corner = new Vector2(rect.Min.X - bake.Margin * scale.X, rect.Max.Y + bake.Margin * scale.Y);
        var toPixels = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(corner) * m;
        bool isUpright = IsUpright(toPixels, bake.Width, bake.Height);
        if (isUpright && Fits(toPixels, bake.Width, bake.Height))
            Blit(bake.Image, (int)MathF.Round(toPixels.M31), (int)MathF.Round(toPixels.M32), placement.Color);
        else if (!softBlitter.TryDraw(bake.Image, toPixels, placement.Color, neverChanges: true))
            DrawTransformed(bake.Image, toPixels, placement.Color, smoothEdges: !isUpright);
    }

    /// <summary>
    /// Draws beams from their shape where the surface allows it, which costs less than turning or stretching a bake of them. A
    /// bake that would be copied pixel for pixel costs less still, so then it is left to <see cref="Draw"/>.
    /// </summary>
    /// <param name="bakeDensity">The density of a bake that they could be drawn from instead, or 0 while they move.</param>
    public bool TryDraw(Beams beams, Rect box, in Placement placement, float bakeDensity)
    {
        if (bakeDensity > 0)
        {
            var toPixels = Matrix3x2.CreateScale(1 / bakeDensity, -1 / bakeDensity) * placement.ToPixels;
            var (width, height) = (box.Width * bakeDensity, box.Height * bakeDensity);
            if (IsUpright(toPixels, width, height) && Fits(toPixels, width, height))
                return false;
        }
        return softBlitter.TryDrawBeams(beams, box, placement.ToPixels, placement.Color);
    }

    /// <summary>Copies an image onto the surface at a pixel.</summary>
    public void Blit(SKImage image, int x, int y, Color color)
    {
        if (color.WithAlpha(1) != Color.White && softBlitter.TryDraw(image, Matrix3x2.CreateTranslation(x, y), color))
            return;
        SetImageColor(color);
        // What covers all that it lies on is copied: Skia blends it otherwise, row by row.
        bool covers = color == Color.White && image.AlphaType == SKAlphaType.Opaque;
        if (covers)
            imagePaint.BlendMode = SKBlendMode.Src;
        Canvas.DrawImage(image, x, y, exact, imagePaint);
        if (covers)
            imagePaint.BlendMode = SKBlendMode.SrcOver;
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

    public static Matrix3x2 FromSkia(SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    public void Dispose()
    {
        bakes.Dispose();
        softBlitter.Dispose();
        scratch?.Dispose();
        ForgetTints();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    /// <summary>A bake drawn by this matrix lands on the pixels it was made for, give or take a rounding error.</summary>
    static bool Fits(Matrix3x2 toPixels, float width, float height) =>
        MathF.Abs(toPixels.M11 - 1) * width < 0.75f && MathF.Abs(toPixels.M22 - 1) * height < 0.75f;

    // Turns that cancel out leave a rounding error, which must not cost the picture its sharpness.
    static bool IsUpright(Matrix3x2 toPixels, float width, float height) =>
        MathF.Abs(toPixels.M12) * width + MathF.Abs(toPixels.M21) * height < 0.01f;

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
