namespace TwoTurns.Game;

/// <summary>Shuffles an array or a list in place.</summary>
public static class Shuffle
{
    public static void Do<T>(IList<T>? arr) => Mix(arr, Chance.Next);

    /// <summary>Repeats for the same seed. Without a generator, one is seeded from the time.</summary>
    public static void Do<T>(IList<T>? arr, SeededRandom? rnd) => Mix(arr, (rnd ?? new SeededRandom()).Next);

    /// <summary>Any one of the items, with equal chance; null when there is none.</summary>
    public static T? PickOne<T>(IReadOnlyList<T>? items) where T : class =>
        items is { Count: > 0 } ? items[Chance.Next(0, items.Count)] : null;

    static void Mix<T>(IList<T>? items, Func<int, int, int> draw)
    {
        if (items is null)
            return;
        for (int i = 0; i < items.Count - 1; i++)
        {
            int j = draw(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
