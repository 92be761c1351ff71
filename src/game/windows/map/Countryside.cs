/*
 * Paints the ground, road and scenery behind the map's stones, all worked out from line numbers
 * and the scroll offset, with no state kept per line. Paint finds the lines in sight, fills the
 * ground, then adds each line's road and scenery through Stamp, which skips what lies outside the
 * view. BakeAhead prepares the same pieces in the same sizes beforehand. Scene coordinates grow
 * upwards, while those inside a Picture grow downwards.
 */
using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>
/// The land that the map's road winds through. It stands still and paints only the lines that its scroll view has in sight,
/// from a few baked pieces, so that it costs the same at any stage.
/// </summary>
public sealed class Countryside : Graphic
{
    public const int Columns = 3;

    /// <summary>How far the road lies below the top of its line.</summary>
    public const float RoadDepth = 166;

    /// <summary>
    /// Five lines of three stages give each land 15 stages, and the four lands come round again
    /// after 60.
    /// </summary>
    const int LinesPerLand = 5;
    const float RoadWidth = 84, ShoreHeight = 56, LandmarkSize = 124, TreeSize = 104, DetailSize = 88;

    /// <summary>The room of one stage.</summary>
    public static readonly Vector2 Cell = new(240, 260);

    /// <summary>White with a billowing upper edge.</summary>
    public static readonly Picture CloudBank = new((canvas, size) =>
    {
        // Five translucent billows behind four solid ones that start 56 lower, so the bumps of the
        // two layers don't line up.
        Billows(canvas, size, count: 5, top: 0, Color.White.WithAlpha(0.6f));
        Billows(canvas, size, count: 4, top: 56, Color.Hex(0xEAF5FF));
    });

    static readonly Picture roadToRight = Road(direction: 1), roadToLeft = Road(direction: -1);
    /// <summary>
    /// Plain white, so that the tint it is stamped with comes out as exactly the ground's colour.
    /// </summary>
    static readonly Picture shore = new((canvas, size) => Billows(canvas, size, count: 7, top: 0, Color.White)) { Bleed = 2 };

    static readonly Land[] lands =
    [
        new(0x9ADB6E, Pictures.Tree, Pictures.Cottage, [Pictures.Tulip, Pictures.Sheep, Pictures.Sunflower]),
        new(0xF7D27E, Pictures.Palm, Pictures.Tent, [Pictures.Cactus, Pictures.Camel]),
        new(0x6CC592, Pictures.Fir, Pictures.Tree, [Pictures.Mushroom, Pictures.Hedgehog, Pictures.Butterfly]),
        new(0xC4E4FA, Pictures.Fir, Pictures.Mountain, [Pictures.Snowman, Pictures.Penguin]),
    ];

    /// <summary>
    /// Must be set before the first Paint, which reads its offset.
    /// </summary>
    public ScrollView Scroll = null!;

    public static int ColumnOnRoad(int line, int column) => RunsRight(line) ? column : Columns - 1 - column;

    /// <summary>
    /// Paint depends on the offset as well as on its placement, so the offset goes into this value
    /// and scrolling changes it. Anything else that Paint comes to read belongs here too.
    /// </summary>
    protected override int Prepare(Painter painter, in Placement placement) => HashCode.Combine(Scroll, Scroll.Offset);

    /// <summary>Every piece that a line may stamp, whichever lines are in sight when the map opens.</summary>
    protected override void BakeAhead(Painter painter, in Placement placement)
    {
        float density = placement.RestingDensity;
        // Sizes and density must equal those that Paint stamps with, or the pieces made here are
        // not the ones it asks for. The method leaves at the first MakeAhead that returns true,
        // and the remaining pieces wait for another call.
        if (painter.MakeAhead(roadToRight, StretchSize(placement.Rect), density) || painter.MakeAhead(roadToLeft, StretchSize(placement.Rect), density)
            || painter.MakeAhead(shore, new Vector2(placement.Rect.Width, ShoreHeight), density))
            return;
        foreach (var land in lands)
        {
            // The tree is made in two sizes because PaintScenery also uses it in the landmark's
            // place.
            if (painter.MakeAhead(land.Landmark, new Vector2(LandmarkSize), density) || painter.MakeAhead(land.Tree, new Vector2(LandmarkSize), density)
                || painter.MakeAhead(land.Tree, new Vector2(TreeSize), density) || land.Details.Any(detail => painter.MakeAhead(detail, new Vector2(DetailSize), density)))
                return;
        }
    }

    protected override void Paint(Painter painter, in Placement placement)
    {
        var view = placement.Rect;
        int first = Math.Max(0, (int)(Scroll.Offset / Cell.Y) - 1), count = (int)(view.Height / Cell.Y) + 4;
        float firstTop = view.Max.Y + Scroll.Offset - first * Cell.Y;
        var stretchSize = StretchSize(view);
        // The ground must come first, as it fills the whole view.
        PaintGround(painter, placement, first, count, firstTop);
        for (int i = 0; i < count; i++)
        {
            var road = new Vector2(view.Centre.X, firstTop - i * Cell.Y - RoadDepth);
            var stretch = RunsRight(first + i) ? roadToRight : roadToLeft;
            // The picture spans from this line's road to the next, so its centre lies half a cell
            // below the road.
            Stamp(painter, placement, stretch, road - new Vector2(0, Cell.Y / 2), stretchSize);
            PaintScenery(painter, placement, first + i, road, reach: view.Width / 2 - LandmarkSize / 2 - Theme.SmallGap);
        }
    }

    /// <summary>
    /// One cell from road to road, with a road's width spare above and below for the stroke and its
    /// sway.
    /// </summary>
    static Vector2 StretchSize(Rect view) => new(view.Width, Cell.Y + 2 * RoadWidth);

    static bool RunsRight(int line) => line % 2 == 0;

    static Land LandOf(int line) => lands[line / LinesPerLand % lands.Length];

    static void PaintGround(Painter painter, in Placement placement, int first, int count, float firstTop)
    {
        var view = placement.Rect;
        painter.FillRect(view, placement with { Color = placement.Color * LandOf(first).Ground });
        for (int i = LinesPerLand - first % LinesPerLand; i < count; i += LinesPerLand)
        {
            float border = firstTop - i * Cell.Y + ShoreHeight / 2;
            var tinted = placement with { Color = placement.Color * LandOf(first + i).Ground };
            var size = new Vector2(view.Width, ShoreHeight);
            // The shore reaches 2 below the border, so no seam shows between it and the fill.
            Stamp(painter, tinted, shore, new Vector2(view.Centre.X, border + ShoreHeight / 2 - 2), size);
            // Each land is filled from its border to the bottom of the view, and the next one
            // paints over the lower part. A border below the view would leave nothing to fill.
            if (border > view.Min.Y)
                painter.FillRect(view with { Max = view.Max with { Y = border } }, tinted);
        }
    }

    /// <summary>
    /// Something large where the road leaves an edge free, <paramref name="reach"/> from the middle so that all of it shows,
    /// and something small between two stretches.
    /// </summary>
    static void PaintScenery(Painter painter, in Placement placement, int line, Vector2 road, float reach)
    {
        var land = LandOf(line);
        // A line that runs right is entered by a bend on its left, which leaves the space above
        // its right end free for the landmark. Lines that run left mirror this.
        float side = RunsRight(line) ? 1 : -1;
        // Within a land's five lines, the first and fourth get the landmark and the others a large
        // tree.
        var landmark = line % LinesPerLand % 3 == 0 ? land.Landmark : land.Tree;
        var detail = land.Details[line % land.Details.Length];

        // The first line has no bend above it, and its landmark is where the road begins.
        var edge = line == 0 ? new Vector2(-reach, 96) : new Vector2(reach * side, 128);
        Stamp(painter, placement, landmark, road + edge, new Vector2(LandmarkSize));
        // Stones stand 240 apart, so the detail and the tree, about 120 from the middle, fall
        // between two of them.
        Stamp(painter, placement, detail, road + new Vector2(-116 * side, 118), new Vector2(DetailSize));
        Stamp(painter, placement, land.Tree, road + new Vector2(122 * side, 118), new Vector2(TreeSize));
    }

    static void Stamp(Painter painter, in Placement placement, Picture picture, Vector2 centre, Vector2 size)
    {
        // The overlap is tested before the picture is asked for, so pieces out of sight are not
        // baked here.
        var rect = Rect.Around(centre, size);
        if (rect.Overlaps(placement.Rect))
            painter.Draw(painter.Baked(picture, size, placement.RestingDensity), rect, placement);
    }

    /// <summary>A stretch through a line's stones and the bend down to the next. Stones hide the joints.</summary>
    static Picture Road(int direction) => new((canvas, size) =>
    {
        const float sway = 44;
        float step = Cell.X, bend = Cell.Y * 0.64f;
        using var builder = new SKPathBuilder();
        // Starts 2 before the first stone's centre, to overlap the end of the bend from the line
        // above.
        builder.MoveTo(-step - 2, 0);
        builder.CubicTo(-step * 0.6f, 0, -step * 0.5f, sway, 0, 0);
        builder.CubicTo(step * 0.5f, -sway, step * 0.6f, 0, step, 0);
        // With both handles 166 out, the curve itself swings three quarters of that, about 125
        // beyond the last stone. Half the road's width takes it to about 407 from the middle,
        // which the picture must have room for on either side.
        builder.CubicTo(step + bend, 0, step + bend, Cell.Y, step, Cell.Y);
        using var path = builder.Detach();
        using var dashes = SKPathEffect.CreateDash([22, 24], 0);
        // The origin moves to the middle stone before the scaling, so that a direction of -1
        // mirrors the road about the middle column.
        canvas.Translate(size.X / 2, RoadWidth);
        canvas.Scale(direction, 1);
        Stroke(Color.Hex(0xC2955A), RoadWidth);
        // Being 16 narrower than the stroke beneath, it leaves an edge of 8 on both sides.
        Stroke(Color.Hex(0xFFF1D0), RoadWidth - 16);
        Stroke(Theme.Lip, 8, dashes);

        void Stroke(Color color, float width, SKPathEffect? effect = null)
        {
            using var pen = Brush.Pen(color, width);
            (pen.PathEffect, pen.StrokeCap) = (effect, effect is null ? SKStrokeCap.Butt : SKStrokeCap.Round);
            canvas.DrawPath(path, pen);
        }
    });

    /// <summary>
    /// Draws all the bumps and the body as a single path, so that a translucent colour doesn't grow
    /// denser where they overlap.
    /// </summary>
    static void Billows(SKCanvas canvas, Vector2 size, int count, float top, Color color)
    {
        float width = size.X / count, radius = width * 0.66f;
        using var shape = new SKPathBuilder();
        // The radius is 0.66 of a bump's width, more than half, so neighbours merge without gaps.
        // Every second circle sits 0.14 of a radius lower, which makes the edge uneven.
        for (int i = 0; i < count; i++)
            shape.AddCircle((i + 0.5f) * width, top + radius * (1 + i % 2 * 0.14f), radius);
        // The body starts at the height of the upper circles' centres and runs past the sides and
        // bottom, so that no gap is left there.
        shape.AddRect(new SKRect(-radius, top + radius, size.X + radius, size.Y + 2 * radius));
        using var path = shape.Detach();
        using var paint = Brush.Solid(color);
        canvas.DrawPath(path, paint);
    }

    sealed record Land(uint Rgb, Picture Tree, Picture Landmark, Picture[] Details)
    {
        public Color Ground => Color.Hex(Rgb);
    }
}
