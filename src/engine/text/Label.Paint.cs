/*
 * Paints a label by baking its text into an image once and drawing that image until its look
 * changes. Prepare fits the text, records the look and may bake early while the label grows in;
 * Paint bakes if still needed, then draws. BakeAhead makes the same bake for the resting density.
 * They share the cache, whose request and fit come from Fitted, so Fitted has to run before the
 * request is read or glyphs are drawn.
 */
using SkiaSharp;

namespace TwoTurns.Engine;

public sealed partial class Label
{
    // From the middle of a line down to its baseline, in font sizes: half the height of a capital.
    const float BaselineDrop = 0.355f;

    // Room for accents and descenders, in font sizes.
    const float InkMargin = 0.15f;

    /// <summary>
    /// Shared by all labels, so each drawing sets the style it needs and takes its shader off
    /// again.
    /// </summary>
    static readonly SKPaint ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    BakeDensity density;
    Look look;
    bool isLeftOut;

    /// <summary>
    /// Fractions of a rectangle with y 1 at the top: MiddleRight is 5, which gives x = 2 / 2 = 1
    /// and y = 1 - 1 / 2 = 0.5.
    /// </summary>
    Vector2 AlignmentPoint => new((int)Alignment % 3 / 2f, 1 - (int)Alignment / 3 / 2f);

    protected internal override int Prepare(Painter painter, in Placement placement)
    {
        var fit = Fitted();
        if (fit.TextSize.X is not > 0)
            return 0;
        // The colour goes in opaque, so fading the label does not call for a new bake.
        look = new Look(cache.Request, density.Choose(placement), Color.WithAlpha(1), Outline, OutlineColor, FootColor, Alignment);
        isLeftOut = false;
        // Growing in, it may have to wait for its bake: see Painter.HasBakeInTime.
        if ((cache.Bake is null || cache.Look != look) && Painter.IsGrowingIn(placement))
        {
            // Once the time for growing bakes is used up, Paint draws nothing for this label.
            isLeftOut = !painter.HasTimeForGrowingBakes;
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            if (!isLeftOut && BakeFor(painter, look, fit))
                painter.SpentOnGrowing(started);
        }
        return HashCode.Combine(look, fit, isLeftOut);
    }

    /// <summary>Text that overflows its rectangle reaches beyond it.</summary>
    protected internal override void AddReach(Reach reach, in Placement placement)
    {
        base.AddReach(reach, placement);
        if (Fitted().Overflows)
            reach.Add(TextRect(placement), placement.ToPixels, Painter.CullMargin);
    }

    protected internal override void Paint(Painter painter, in Placement placement)
    {
        var fit = Fitted();
        if (fit.TextSize.X is not > 0 || isLeftOut)
            return;
        BakeFor(painter, look, fit);
        painter.Draw(cache.Bake!.Value, TextRect(placement), placement.Untinted);
    }

    /// <summary>What the first painting bakes: the text at its resting density.</summary>
    protected internal override void BakeAhead(Painter painter, in Placement placement)
    {
        var fit = Fitted();
        var ahead = new Look(cache.Request, placement.RestingDensity, Color.WithAlpha(1), Outline, OutlineColor, FootColor, Alignment);
        if (fit.TextSize.X is > 0 && BakeFor(painter, ahead, fit))
            painter.MadeAhead();
    }

    /// <returns>Whether it was not baked so already.</returns>
    bool BakeFor(Painter painter, in Look look, in Fit fit)
    {
        if (cache.Bake is not null && cache.Look == look)
            return false;
        painter.CountOwnBake();
        DropBake();
        cache.Look = look;
        // Bake.Of comes after the look is stored, because DrawGlyphs reads the density from it.
        cache.Bake = Bake.Of(fit.TextSize, look.Density, fit.FontSize * (InkMargin + Outline), cache.Draw ??= DrawText);
        return true;
    }

    Rect TextRect(in Placement placement)
    {
        // Lines up the same fraction of text and rectangle, so overflowing text spreads away from
        // the side it is aligned to.
        var size = Fitted().TextSize;
        var corner = placement.Rect.At(AlignmentPoint) - size * AlignmentPoint;
        return new Rect(corner, corner + size);
    }

    protected override void OnDeactivated() => DropBake();

    void DropBake()
    {
        // Clearing the bake makes the next BakeFor draw again even when the look is unchanged.
        cache.Bake?.Image.Dispose();
        cache.Bake = null;
    }

    void DrawText(SKCanvas canvas, Vector2 size)
    {
        // The stroke is centred on the glyph's edge, hence twice the thickness; the fill drawn
        // afterwards covers its inner half.
        if (Outline > 0)
        {
            (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * Outline * FontFace.OutlineSize);
            DrawGlyphs(canvas, size, OutlineColor);
        }
        ink.Style = SKPaintStyle.Fill;
        // Set in glyph coordinates, from capital height to baseline, so the blend starts anew on
        // each line.
        using var blend = FootColor is not { } foot ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, -2 * BaselineDrop * FontFace.OutlineSize), SKPoint.Empty,
            [Color.WithAlpha(1), (SKColor)foot], SKShaderTileMode.Clamp);
        ink.Shader = blend;
        DrawGlyphs(canvas, size, null);
        ink.Shader = null;
    }

    void DrawGlyphs(SKCanvas canvas, Vector2 size, Color? color)
    {
        float fontSize = cache.Fit.FontSize, pixel = 1 / cache.Look.Density;
        for (int row = 0; row < shaped.Lines.Count; row++)
        {
            var line = shaped.Lines[row];
            float x = (size.X - line.Width * fontSize) * AlignmentPoint.X;
            // Rounded to whole baked pixels: at size 40, line height 1.25 and density 2, the first
            // baseline moves from 39.2 to 39.
            float baseline = MathF.Round(((row + 0.5f) * LineHeight + BaselineDrop) * fontSize / pixel) * pixel;
            for (int i = line.Start; i < line.End; i++)
            {
                var (_, shape, tagColor, _) = shaped.Glyphs[i];
                if (shape.Face.OutlineOf(shape.Id) is { } outline)
                {
                    // A given colour overrides the tags, which keeps the outline in one colour.
                    ink.Color = color ?? tagColor ?? Color.WithAlpha(1);
                    canvas.Save();
                    canvas.Translate(x, baseline);
                    canvas.Scale(fontSize / FontFace.OutlineSize);
                    canvas.DrawPath(outline, ink);
                    canvas.Restore();
                }
                x += shape.Advance * fontSize;
            }
        }
    }

    readonly record struct Look(
        FitRequest Text, float Density, Color Color, float Outline, Color OutlineColor, Color? FootColor, TextAnchor Alignment);

    sealed class Cache
    {
        public FitRequest Request;
        public Fit Fit;
        public Look Look;
        public Bake? Bake;
        public Action<SKCanvas, Vector2>? Draw;
    }
}
