using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>How an image shows only a part of itself.</summary>
public enum FillMode { None, FromLeft, Clockwise, Anticlockwise }

/// <summary>Shows a picture, tinted by its colour. Without a picture it shows nothing, unless it <see cref="IsSolid"/>.</summary>
public sealed class Image : Graphic
{
    static readonly SKPath?[] wedges = new SKPath?[360];

    public Picture? Picture;

    /// <summary>Fills its rectangle with its colour while it has no picture.</summary>
    public bool IsSolid;

    /// <summary>The round modes start at the top.</summary>
    public FillMode FillMode;

    BakeDensity density;
    Settling<Color> tint;
    // Beams are baked only once they have stood still for a while: they mostly turn, and are drawn from their shape meanwhile.
    Settling<Matrix3x2> place = new(settledAtFirst: false);
    float chosen;
    bool isTintBaked, isStill, isLeftOut;

    /// <summary>The part shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override bool IsOpaque => IsSolid && Picture is null && FillMode == FillMode.None;

    protected internal override bool DrawsShapes => FillMode != FillMode.None || (IsSolid && Picture is null && !CoversWindow);

    protected internal override int Prepare(Painter painter, in Placement placement)
    {
        if (Picture is null)
            return HashCode.Combine(IsSolid, CoversWindow, FillMode, FillAmount);
        chosen = density.Choose(placement);
        isTintBaked = Color != Color.White && Color.A > 0 && tint.HasSettledOn(Color);
        isStill = Picture.Beams is not null && place.HasSettledOn(placement.ToPixels);
        var size = Shape(placement.Rect).Size;
        isLeftOut = Picture.Beams is null && MathF.Min(size.X, size.Y) * chosen >= 0.5f
            && !painter.HasBakeInTime(Picture, size, chosen, isTintBaked ? Color : Color.White, placement);
        return HashCode.Combine(Picture, FillMode, FillAmount, chosen, isTintBaked, isStill, isLeftOut);
    }

    /// <summary>What the first painting bakes: the picture at its resting density, with its tint. Beams are drawn from their shape then.</summary>
    protected internal override void BakeAhead(Painter painter, in Placement placement)
    {
        if (Picture is null || Picture.Beams is not null)
            return;
        var size = Shape(placement.Rect).Size;
        if (MathF.Min(size.X, size.Y) * placement.RestingDensity >= 0.5f)
            painter.MakeAhead(Picture, size, placement.RestingDensity, Color.A > 0 ? Color : Color.White);
    }

    protected internal override void Paint(Painter painter, in Placement placement)
    {
        float amount = FillMode == FillMode.None ? 1 : FillAmount;
        if (amount == 0 || isLeftOut && Picture is not null)
            return;
        if (amount < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, placement.Rect.Transformed(placement.ToPixels), amount);
        }
        PaintWhole(painter, placement);
        if (amount < 1)
            painter.Canvas.Restore();
    }

    void PaintWhole(Painter painter, in Placement placement)
    {
        var rect = placement.Rect;
        if (Picture is null)
        {
            if (IsSolid && CoversWindow)
                painter.FillWindow(placement.Color);
            else if (IsSolid)
                painter.FillRect(rect, placement);
            return;
        }
        rect = Shape(rect);
        if (MathF.Min(rect.Width, rect.Height) * chosen < 0.5f || Picture.Beams is { } beams && painter.TryDraw(beams, rect, placement, isStill ? chosen : 0))
            return;
        // A steady tint, its own alpha included, is baked in; what is left to apply is the fading of the graphic and its groups.
        if (isTintBaked)
            painter.Draw(painter.Baked(Picture, rect.Size, chosen, Color), rect, placement with { Color = Color.White.WithAlpha(placement.Color.A / Color.A) });
        else
            painter.Draw(painter.Baked(Picture, rect.Size, chosen), rect, placement);
    }

    /// <summary>Where the picture is drawn in its rectangle.</summary>
    Rect Shape(Rect rect) => Picture is { IsSquare: true } ? Rect.Around(rect.Centre, new Vector2(MathF.Min(rect.Width, rect.Height))) : rect;

    void ClipToFill(SKCanvas canvas, Rect pixels, float amount)
    {
        if (FillMode == FillMode.FromLeft)
        {
            canvas.ClipRect(Painter.ToSkia(pixels.Grown(1)) with { Right = pixels.Min.X + pixels.Width * amount });
            return;
        }
        float reach = pixels.Width + pixels.Height;
        canvas.Translate(pixels.Centre.X, pixels.Centre.Y);
        canvas.Scale(FillMode == FillMode.Clockwise ? reach : -reach, reach);
        canvas.ClipPath(Wedge((int)(amount * wedges.Length)), antialias: true);
        canvas.ResetMatrix();
    }

    /// <summary>A slice of the unit circle, clockwise from the top. All are made together, so a draining ring allocates nothing.</summary>
    static SKPath Wedge(int degrees)
    {
        for (int sweep = 0; wedges[^1] is null; sweep++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(0, 0);
            path.ArcTo(new SKRect(-1, -1, 1, 1), -90, sweep, forceMoveTo: false);
            path.Close();
            wedges[sweep] = path.Detach();
        }
        return wedges[Math.Min(degrees, wedges.Length - 1)]!;
    }
}
