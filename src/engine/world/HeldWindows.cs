namespace TwoTurns.Engine;

/// <summary>
/// Windows whose content is known only as they open, such as a dialog's text, are held back from painting until the painter has
/// baked them between frames, so that their first frame makes no bakes of its own. They still catch touches meanwhile. A window
/// is held for as many frames as that takes, a few at most: it shows at once with a host that never gives time to bake ahead, and
/// after <see cref="MostSeconds"/> whatever happens.
/// </summary>
public sealed class HeldWindows(World world)
{
    public const float MostSeconds = 0.25f;

    readonly List<(SceneObject Window, double Until)> held = [];

    public bool IsEmpty => held.Count == 0;

    /// <summary>Holds the window back until it is baked. Call it as the window opens.</summary>
    public void Add(SceneObject window)
    {
        held.Add((window, Clock.RealTime + MostSeconds));
        world.IsBakingAhead = true;
    }

    /// <summary>Whether the window is still held back from painting.</summary>
    public bool Holds(SceneObject window)
    {
        LetGoOfLapsed();
        return IsHeld(window);
    }

    /// <summary>As <see cref="Holds"/>, as it stood when the last lapsed were let go of.</summary>
    internal bool IsHeld(SceneObject window)
    {
        for (int i = 0; i < held.Count; i++)
        {
            if (held[i].Window == window)
                return true;
        }
        return false;
    }

    /// <summary>The first window still held back, to be baked before all else; lets go of those whose time is up.</summary>
    internal SceneObject? First
    {
        get
        {
            LetGoOfLapsed();
            return held.Count > 0 ? held[0].Window : null;
        }
    }

    internal void Release(SceneObject window)
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Window == window)
                held.RemoveAt(i);
        }
    }

    /// <summary>Lets go of the windows that have gone, and of those that have waited long enough, or would wait for nothing.</summary>
    internal void LetGoOfLapsed()
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var (window, until) = held[i];
            if (!window.IsActiveInTree || world.BakedAheadAfter < 0 || Clock.RealTime >= until)
                held.RemoveAt(i);
        }
    }
}
