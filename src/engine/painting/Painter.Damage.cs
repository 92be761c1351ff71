using System.Diagnostics;
using SkiaSharp;

namespace TwoTurns.Engine;

// What differs from the last painting, and painting only that: a graphic that appeared, went or changed damages its old
// and its new reach, and only the graphics that meet the damage are painted, clipped to it.
public sealed partial class Painter
{
    /// <summary>Paints only what differs from the last painting on the same canvas, and tells where that is.</summary>
    /// <param name="keepsPixels">False for a surface that forgets its picture once shown: all of it is painted, if anything changed.</param>
    public Damage Paint(World world, SKCanvas canvas, Viewport viewport, bool keepsPixels = true)
    {
        (Canvas, Viewport) = (canvas, viewport);
        softBlitter.Begin(canvas);
        bakes.FitTo(viewport);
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
        growingBakesMs = 0;
        growingBakesBudgetMs = Math.Max(LeastGrowingBakesMs, GrowingBakesMs * viewport.Width * viewport.Height / (Screen.Width * Screen.Height));
        world.Held.LetGoOfLapsed();
        drawList.Build(world.Root, held: world.Held);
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
            var placement = PlacementOf(item, viewport);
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

    static Placement PlacementOf(in DrawItem item, Viewport viewport)
    {
        var color = item.Graphic.Color.WithAlpha(item.Graphic.Alpha * item.State.Alpha);
        return new Placement(item.Rect, item.State.ToScreen * viewport.ToPixels, item.State.View.M11 * viewport.Density, color);
    }

    /// <summary>
    /// Between frames, in time that the host would otherwise sleep: makes the bakes of the windows that <see cref="World.Held"/>
    /// holds back, and then those that the windows of <see cref="World.ToBakeAhead"/> will need when they open, as many as fit in
    /// <paramref name="milliseconds"/> (a bake that is begun is finished).
    /// </summary>
    public void BakeAhead(World world, double milliseconds)
    {
        long started = Stopwatch.GetTimestamp();
        world.BakedAheadAfter = world.Frames;
        if (world.BakeNextCalls != nextCalls)
        {
            ahead.Clear();
            nextCalls = world.BakeNextCalls;
        }
        while (Stopwatch.GetElapsedTime(started).TotalMilliseconds < milliseconds)
        {
            if (!BakeOneHeld(world) && !BakeOneAhead(world))
            {
                world.IsBakingAhead = false;
                return;
            }
        }
    }

    /// <returns>False when no window is held back any longer.</returns>
    bool BakeOneHeld(World world)
    {
        while (true)
        {
            if (heldWindow is not null && world.Held.IsHeld(heldWindow))
            {
                if (BakeOneOf(held))
                    return true;
                world.Held.Release(heldWindow);
            }
            held.Clear();
            heldWindow = world.Held.First;
            if (heldWindow is null)
                return false;
            QueueToBake(world, heldWindow, held);
        }
    }

    /// <returns>False when nothing is left to bake.</returns>
    bool BakeOneAhead(World world)
    {
        while (!BakeOneOf(ahead))
        {
            if (!world.ToBakeAhead.TryDequeue(out var window))
                return false;
            if (world.BakeAheadCalls != aheadCalls)
            {
                bakes.ForgetAhead();
                aheadCalls = world.BakeAheadCalls;
            }
            QueueToBake(world, window, ahead);
        }
        return true;
    }

    /// <summary>Queues each graphic of the window as it will show, laid out now so that it has the size that it opens with.</summary>
    void QueueToBake(World world, SceneObject window, Queue<(Graphic, Placement)> queue)
    {
        Layout.Refresh(window);
        aheadList.Build(world.Root, asShown: window);
        for (int i = 0; i < aheadList.Count; i++)
        {
            ref readonly var item = ref aheadList[i];
            if (item.Graphic.Object.IsWithin(window))
                queue.Enqueue((item.Graphic, PlacementOf(item, Viewport)));
        }
    }

    /// <summary>Asks the graphics of the queue in turn for one bake.</summary>
    /// <returns>False when none has any left to make.</returns>
    bool BakeOneOf(Queue<(Graphic, Placement)> queue)
    {
        while (queue.TryDequeue(out var next))
        {
            var (graphic, placement) = next;
            // One in sight makes its bakes as it is painted.
            if (nextPainted.ContainsKey(graphic))
                continue;
            madeAhead = false;
            graphic.BakeAhead(this, placement);
            if (!madeAhead)
                continue;
            // It makes one bake a call, and is asked again until it makes none.
            queue.Enqueue(next);
            return true;
        }
        return false;
    }

    /// <summary>For <see cref="Graphic.BakeAhead"/>: makes the bake that <see cref="Baked"/> would, unless it is made or there is no room.</summary>
    /// <returns>Whether it was made.</returns>
    public bool MakeAhead(Picture picture, Vector2 size, float density, Color? tint = null)
    {
        bool made = bakes.MakeAhead(picture, size, density, tint ?? Color.White);
        madeAhead |= made;
        return made;
    }

    /// <summary>For <see cref="Graphic.BakeAhead"/> of a graphic that keeps its own bake: it has made one.</summary>
    internal void MadeAhead() => madeAhead = true;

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

    /// <summary>All that decides a graphic's pixels.</summary>
    readonly record struct Look(Placement Placement, SKRect Clip, int Summary);

    /// <summary>A graphic as it was painted, and which of the painting's reach is its.</summary>
    readonly record struct Painted(int Index, Look Look, int ReachFrom, int ReachCount, bool IsAmbient);

    readonly record struct Prepared(Graphic Graphic, Placement Placement, SKRect Clip, int ReachFrom, int ReachCount);
}
