using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>The parts of the window, in pixels, that differ from the last painting: those alone are painted and shown.</summary>
public sealed class Damage
{
    /// <summary>Past this, rectangles are merged: a pass over the draw list for each would cost more than the pixels saved.</summary>
    const int MostRects = 16;

    readonly List<SKRectI> rects = [];
    SKRectI window;

    public IReadOnlyList<SKRectI> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    public bool IsWhole => rects.Count == 1 && rects[0] == window;

    /// <summary>Pixels in all.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in rects)
                area += (long)rect.Width * rect.Height;
            return area;
        }
    }

    internal void Begin(Viewport viewport)
    {
        window = new SKRectI(0, 0, viewport.Width, viewport.Height);
        rects.Clear();
    }

    internal void AddWhole() => Add(window);

    /// <summary>
    /// Where half the window is damaged, painting it whole costs less than painting each part with all that lies under it. Below
    /// that the parts win: a result window's turning rays and the sky's band damage some 45 %, and painted whole cost a quarter more.
    /// </summary>
    internal void WholeIfMost()
    {
        if (Area * 2 > (long)window.Width * window.Height)
        {
            rects.Clear();
            rects.Add(window);
        }
    }

    /// <summary>Keeps the rectangles apart: one that meets another is merged with it.</summary>
    internal void Add(SKRectI rect)
    {
        rect.Intersect(window);
        if (rect.IsEmpty)
            return;
        for (int i = 0; i < rects.Count; i++)
        {
            if (rects[i].Contains(rect))
                return;
            if (Meet(rects[i], rect))
            {
                rect.Union(rects[i]);
                rects.RemoveAt(i);
                i = -1;
            }
        }
        if (rects.Count == MostRects)
        {
            int cheapest = 0;
            for (int i = 1; i < rects.Count; i++)
            {
                if (Growth(rects[i], rect) < Growth(rects[cheapest], rect))
                    cheapest = i;
            }
            rect.Union(rects[cheapest]);
            rects.RemoveAt(cheapest);
            Add(rect);
            return;
        }
        rects.Add(rect);
    }

    static bool Meet(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    static long Growth(SKRectI a, SKRectI b)
    {
        var union = SKRectI.Union(a, b);
        return (long)union.Width * union.Height - (long)a.Width * a.Height;
    }
}

/// <summary>Collects the pixels that a graphic's painting may touch.</summary>
public sealed class Reach
{
    readonly List<SKRectI> rects = [];
    SKRectI window, clip;

    internal int Count => rects.Count;

    internal SKRectI this[int index] => rects[index];

    /// <summary>A rectangle of the graphic's own space, seen through a matrix to pixels, with a margin in its own units.</summary>
    public void Add(Rect rect, Matrix3x2 toPixels, float margin = 0)
    {
        var pixels = rect.Grown(margin).Transformed(toPixels);
        if (!float.IsFinite(pixels.Min.X + pixels.Min.Y + pixels.Max.X + pixels.Max.Y))
        {
            AddWindow();
            return;
        }
        // A pixel more on each side covers the smoothing of edges.
        var box = SKRectI.Ceiling(Painter.ToSkia(pixels), outwards: true);
        box.Inflate(1, 1);
        Add(box);
    }

    public void AddWindow() => Add(window);

    internal void Begin(Viewport viewport)
    {
        window = new SKRectI(0, 0, viewport.Width, viewport.Height);
        rects.Clear();
    }

    internal void Clear() => rects.Clear();

    /// <summary>What is added from now on is cut to this.</summary>
    internal void ClipTo(SKRect pixels) => clip = SKRectI.Ceiling(pixels, outwards: true);

    void Add(SKRectI box)
    {
        box.Intersect(clip);
        if (!box.IsEmpty)
            rects.Add(box);
    }
}
