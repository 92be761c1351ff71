namespace TwoTurns.Engine;

/// <summary>The one place where mutable statics are put back, so that every new world starts clean.</summary>
public static class StaticState
{
    static readonly List<Action> resets = [];

    /// <summary>Called from a static constructor; <paramref name="reset"/> restores that class's starting values.</summary>
    public static void OnReset(Action reset) => resets.Add(reset);

    internal static void Reset()
    {
        // A reset can touch a class for the first time and so register another.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
