using System.Diagnostics;

namespace TwoTurns.Tools;

/// <summary>
/// Paints every frame of a scripted play and times it whole, step and painting, and between frames gives the painter time to
/// bake ahead, as the desktop does. For each window that opens, and for the item strip that a mode reveals, it puts the window's
/// first frame over the median of the frames that follow while it grows in.
/// </summary>
sealed class FirstFrames : IDisposable
{
    /// <summary>About as long as a window takes to grow in, which is what its later frames are busy with.</summary>
    const int LaterFrames = 12;

    readonly GameDriver game;
    readonly HashSet<SceneObject> shown = [];
    readonly List<(string Name, double First, List<double> Later)> openings = [];
    long frameStart;

    public FirstFrames(GameDriver game)
    {
        this.game = game;
        shown.UnionWith(Watched().Where(each => each.IsActiveInTree));
        frameStart = Stopwatch.GetTimestamp();
        game.Host.AfterStep = TimeFrame;
    }

    /// <summary>Each opening's first frame over the median of its later ones, worst first.</summary>
    public List<(string Name, double Ratio)> Ratios => [.. openings
        .Where(opening => opening.Later.Count == LaterFrames)
        .Select(opening => (opening.Name, opening.First / FrameTimer.Percentile(opening.Later, 0.5)))
        .OrderBy(each => -each.Item2)];

    public void Dispose() => game.Host.AfterStep = null;

    IEnumerable<SceneObject> Watched()
    {
        foreach (var window in Canvas_Root.inst.Object.Children)
        {
            if (window.Get<Canvas>() is not null)
                yield return window;
        }
        yield return Strip;
    }

    static SceneObject Strip => Canvas_TopBar.inst.Scroll_View_Items.Object;

    void TimeFrame()
    {
        game.Host.Paint();
        double ms = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        foreach (var (_, _, later) in openings)
        {
            if (later.Count < LaterFrames)
                later.Add(ms);
        }
        foreach (var each in Watched())
        {
            if (!each.IsActiveInTree)
                shown.Remove(each);
            else if (shown.Add(each))
                openings.Add((each == Strip ? "item_strip" : each.Name, ms, []));
        }
        // What the desktop does between frames, in time it would otherwise sleep.
        game.Host.BakeAhead();
        frameStart = Stopwatch.GetTimestamp();
    }
}
