namespace TwoTurns.Tools;

/// <summary>Plays the real game without a window, by pointer and back key, as a player would. Tests and tools share it.</summary>
public sealed partial class GameDriver(int seed = 1, IStorage? files = null) : IDisposable
{
    // Longer than a button ignores a second tap.
    const float TapPause = 0.3f;

    public HeadlessHost Host { get; } = new(seed, files);

    /// <summary>Change these before starting.</summary>
    public GameSettings Settings { get; set; } = new();

    public GameDriver StartAtTitle()
    {
        TwoTurnsGame.Start(Settings);
        Host.Step();
        return this;
    }

    /// <summary>Starts the game scene, past the title, with whatever is stored. No frame has run yet.</summary>
    public GameDriver Start()
    {
        Theme.UseFonts();
        Host.World.OpenScene(new StartScene(Settings));
        return this;
    }

    /// <summary>Ends the program as closing its window does, or as a crash would, and starts it again on the same storage.</summary>
    public GameDriver Restart(bool orderly = true)
    {
        if (orderly)
            Host.World.AnnounceQuit();
        Host.Restart();
        return Start();
    }

    public void Wait(float seconds) => Host.Wait(seconds);

    /// <summary>Runs frames until the condition holds, and fails if that takes too long.</summary>
    public void WaitUntil(
        Func<bool> condition, float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += HeadlessHost.FrameTime)
        {
            if (waited > timeout)
                throw new TimeoutException($"After {timeout} s it is still not true that {what}");
            Host.Step();
        }
    }

    /// <summary>The screen point at the middle of something, through whichever camera shows it.</summary>
    public static Vector2 PointOf(ISceneNode node)
    {
        var above = node.Object;
        while (above.Parent is not null && above.Get<Canvas>()?.Camera is null)
            above = above.Parent;
        return above.Get<Canvas>()?.Camera?.WorldToScreen(node.Object.WorldCentre) ?? node.Object.WorldCentre;
    }

    /// <summary>Whether a press on its middle would reach it now.</summary>
    public static bool CanTap(ISceneNode node) =>
        node.Object.IsActiveInTree && Pointer.TargetAt(PointOf(node)) is Component target && target.Object.IsWithin(node.Object);

    /// <summary>Waits until something can be reached through the real hit-testing, taps it, and pauses as a hand would.</summary>
    public void Tap(ISceneNode node, float timeout = 10)
    {
        WaitUntil(() => CanTap(node), timeout, $"{node.Object.Path} can be tapped");
        Tap(PointOf(node));
    }

    public void Tap(Vector2 point)
    {
        Host.Tap(point);
        Wait(TapPause);
    }

    public void Back()
    {
        Host.Press(Key.Escape);
        Wait(TapPause);
    }

    /// <summary>The texts of all labels that are on screen, from back to front.</summary>
    public IEnumerable<string> VisibleTexts() => Visible().Select(item => item.Graphic).OfType<Label>().Select(label => label.Text);

    /// <summary>Everything that is drawn or can be touched, from back to front.</summary>
    public List<DrawItem> Visible()
    {
        var list = new DrawList();
        list.Build(Host.World.Root);
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i]).Where(item => item.State.Alpha > 0)];
    }

    public void Dispose() => Host.Dispose();
}
