using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Paints a world onto any Skia surface, and gives graphics the few strokes that they are made of.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>For how many paintings a scale or tint must hold before a graphic is baked with it.</summary>
    public const int FramesToSettle = 10;

    /// <summary>How far, in a graphic's units, outlines and shadows may reach beyond its rectangle.</summary>
    public const float CullMargin = 48;

    /// <summary>Seconds of real time with nothing but ambient motion before the game counts as resting.</summary>
    public const float RestAfter = 2;

    const int MostTints = 64, ScratchMargin = 8;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear), exact = new(SKFilterMode.Nearest);

    readonly DrawList drawList = new();
    readonly SKPaint imagePaint = new(), shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly BakeCache bakes = new();
    readonly SoftBlitter softBlitter = new();
    readonly Damage damage = new();
    readonly List<Prepared> frame = [];
    Dictionary<Graphic, Painted> lastPainted = new(ReferenceEqualityComparer.Instance), nextPainted = new(ReferenceEqualityComparer.Instance);
    Reach lastReach = new(), nextReach = new();
    SKCanvas? lastCanvas;
    Backbuffer? scratch;
    Viewport lastViewport;
    Graphic? preparing;
    int fontsVersion, inputsSeen;
    bool repaintsAll, hasBackdrop, hasShapesOverWindow, isQuiet;
    double quietSince;
    Color? imageColor;

    public SKCanvas Canvas { get; private set; } = null!;

    public Viewport Viewport { get; private set; }

    /// <summary>Painting is done by the processor, where copying pixels costs far less than blending them.</summary>
    public bool IsSoftware => softBlitter.HasPixels;

    /// <summary>Paints only what differs from the last painting on the same canvas, and tells where that is.</summary>
    /// <param name="keepsPixels">False for a surface that forgets its picture once shown: all of it is painted, if anything changed.</param>
    public Damage Paint(World world, SKCanvas canvas, Viewport viewport, bool keepsPixels = true)
    {
        (Canvas, Viewport) = (canvas, viewport);
        softBlitter.Begin(canvas);
        Prepare(world, canvas, viewport);
        damage.WholeIfMost();
        // Such a graphic would be painted over the whole window for each part.
        if (hasShapesOverWindow && !damage.IsEmpty)
        {
            damage.Begin(viewport);
            damage.AddWhole();
        }
        if (!keepsPixels && !damage.IsEmpty && !damage.IsWhole)
        {
            damage.Begin(viewport);
            damage.AddWhole();
        }
        PaintPrepared(damage.Rects);
        bakes.EndFrame(damage.IsWhole);
        return damage;
    }

    /// <summary>Paints the last painting again, whole, on another canvas of the same size: what the damaged parts must add up to.</summary>
    public void RepaintWhole(SKCanvas canvas)
    {
        Canvas = canvas;
        softBlitter.Begin(canvas);
        PaintPrepared([new SKRectI(0, 0, Viewport.Width, Viewport.Height)]);
        Canvas = lastCanvas!;
        softBlitter.Begin(lastCanvas!);
    }

    /// <summary>The next painting paints everything: the window has lost its picture, as after an expose.</summary>
    public void RepaintAll() => repaintsAll = true;

    /// <summary>A summary that differs from the last: for a graphic that changes at each painting.</summary>
    public int Paintings { get; private set; }

    /// <summary>For a while nothing but ambient motion has changed on screen, and no input has come.</summary>
    public bool IsResting => Clock.RealTime - quietSince >= RestAfter;

    /// <summary>Adds a part of the window that a graphic has changed without moving, such as a band of the sky.</summary>
    public void AddDamage(SKRectI pixels)
    {
        damage.Add(pixels);
        if (!preparing!.IsAmbient)
            isQuiet = false;
    }

    void Prepare(World world, SKCanvas canvas, Viewport viewport)
    {
        Paintings++;
        drawList.Build(world.Root);
        damage.Begin(viewport);
        isQuiet = world.Input.Delivered == inputsSeen;
        inputsSeen = world.Input.Delivered;
        if (repaintsAll || canvas != lastCanvas || viewport != lastViewport || Fonts.Version != fontsVersion)
        {
            damage.AddWhole();
            isQuiet = false;
        }
        (repaintsAll, lastCanvas, lastViewport, fontsVersion) = (false, canvas, viewport, Fonts.Version);

        var window = new SKRect(0, 0, viewport.Width, viewport.Height);
        int backdrop = LastToHideAllBehind();
        hasBackdrop = backdrop >= 0;
        frame.Clear();
        hasShapesOverWindow = false;
        (lastReach, nextReach) = (nextReach, lastReach);
        (lastPainted, nextPainted) = (nextPainted, lastPainted);
        nextReach.Begin(viewport);
        nextPainted.Clear();
        int lastIndex = -1;
        bool keepsOrder = true;
        for (int i = Math.Max(backdrop, 0); i < drawList.Count; i++)
        {
            ref readonly var item = ref drawList[i];
            if (!IsInSight(item))
                continue;
            var graphic = item.Graphic;
            var clip = graphic.CoversWindow ? window : ToSkia(item.State.Clip.Transformed(viewport.ToPixels));
            var color = graphic.Color.WithAlpha(graphic.Alpha * item.State.Alpha);
            var toPixels = item.State.ToScreen * viewport.ToPixels;
            var placement = new Placement(item.Rect, toPixels, item.State.View.M11 * viewport.Density, color);
            preparing = graphic;
            var look = new Look(placement, clip, graphic.Prepare(this, placement));
            int reachFrom = nextReach.Count;
            nextReach.ClipTo(clip);
            graphic.AddReach(nextReach, placement);
            var painted = new Painted(frame.Count, look, reachFrom, nextReach.Count - reachFrom, graphic.IsAmbient);
            nextPainted[graphic] = painted;
            frame.Add(new Prepared(graphic, placement, clip, reachFrom, painted.ReachCount));
            hasShapesOverWindow |= graphic.DrawsShapes && graphic.CoversWindow;
            if (lastPainted.Remove(graphic, out var before))
            {
                keepsOrder &= before.Index > lastIndex;
                lastIndex = before.Index;
                if (before.Look == look)
                    continue;
                AddReachOf(lastReach, before);
            }
            AddReachOf(nextReach, painted);
        }
        // What is left was painted last time and is gone now.
        foreach (var gone in lastPainted.Values)
            AddReachOf(lastReach, gone);
        if (!keepsOrder)
        {
            damage.AddWhole();
            isQuiet = false;
        }
        if (!isQuiet)
            quietSince = Clock.RealTime;
        preparing = null;
    }

    void AddReachOf(Reach reach, in Painted painted)
    {
        for (int i = 0; i < painted.ReachCount; i++)
            damage.Add(reach[painted.ReachFrom + i]);
        isQuiet &= painted.IsAmbient || painted.ReachCount == 0;
    }

    /// <summary>
    /// Skia cuts a shape at the edge of a clip, which changes the outermost pixels inside it a little, and a long smoothed stroke all
    /// along. So a part of the window is painted on a scratch surface with a margin around it, strokes and shapes uncut, and only
    /// the part itself is copied: the same pixels as a whole painting.
    /// </summary>
    void PaintPrepared(IReadOnlyList<SKRectI> parts)
    {
        var window = new SKRectI(0, 0, Viewport.Width, Viewport.Height);
        if (parts is [var only] && only == window || !IsSoftware)
        {
            for (int i = 0; i < parts.Count; i++)
                PaintPart(parts[i], cutsShapes: true);
            return;
        }
        var shown = Canvas;
        if (scratch?.Size != Viewport)
        {
            scratch?.Dispose();
            scratch = new Backbuffer(Viewport, opaque: false);
        }
        for (int i = 0; i < parts.Count; i++)
        {
            var margin = parts[i];
            margin.Inflate(ScratchMargin, ScratchMargin);
            margin.Intersect(window);
            Canvas = scratch.Canvas;
            softBlitter.Begin(Canvas);
            PaintPart(margin, cutsShapes: false);
            Canvas = shown;
            softBlitter.Begin(Canvas);
            softBlitter.Copy(scratch.Image, parts[i]);
        }
    }

    /// <param name="cutsShapes">False on the scratch surface, where a graphic that draws shapes is drawn uncut by the part.</param>
    void PaintPart(SKRectI part, bool cutsShapes)
    {
        if (!hasBackdrop)
        {
            Canvas.Save();
            Canvas.ClipRect(part);
            Canvas.Clear(SKColors.Black);
            Canvas.Restore();
        }
        var clip = SKRect.Empty;
        Canvas.Save();
        foreach (var item in frame)
        {
            if (!Touches(item, part))
                continue;
            var wanted = item.Graphic.DrawsShapes && !cutsShapes ? item.Clip : SKRect.Intersect(item.Clip, part);
            if (wanted != clip)
            {
                Canvas.Restore();
                Canvas.Save();
                Canvas.ClipRect(clip = wanted);
            }
            item.Graphic.Paint(this, item.Placement);
        }
        Canvas.Restore();
    }

    bool Touches(in Prepared item, SKRectI part)
    {
        for (int i = 0; i < item.ReachCount; i++)
        {
            if (nextReach[item.ReachFrom + i].IntersectsWith(part))
                return true;
        }
        return false;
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

    public void Dispose()
    {
        bakes.Dispose();
        softBlitter.Dispose();
        scratch?.Dispose();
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

    /// <summary>All that decides a graphic's pixels.</summary>
    readonly record struct Look(Placement Placement, SKRect Clip, int Summary);

    /// <summary>A graphic as it was painted, and which of the painting's reach is its.</summary>
    readonly record struct Painted(int Index, Look Look, int ReachFrom, int ReachCount, bool IsAmbient);

    readonly record struct Prepared(Graphic Graphic, Placement Placement, SKRect Clip, int ReachFrom, int ReachCount);
}
