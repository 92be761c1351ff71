namespace ZEV;

/// <summary>Removal in constant time: the last element moves into the gap, so the order is not kept.</summary>
public static class ListExtention
{
    /// <summary>An empty list is left alone, whatever the index.</summary>
    public static void RemoveByLastSwap<T>(this List<T> list, int willRemoveIndex)
    {
        if (list.Count == 0)
            return;
        list[willRemoveIndex] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    public static void RemoveByLastSwap<T>(this List<T> list, Predicate<T> func) => RemoveIfFound(list, list.FindIndex(func));

    public static void RemoveByLastSwap<T>(this List<T> list, T item) => RemoveIfFound(list, list.IndexOf(item));

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    static void RemoveIfFound<T>(List<T> list, int index)
    {
        if (index >= 0)
            list.RemoveByLastSwap(willRemoveIndex: index);
    }
}

/// <summary>Fills an array with one value.</summary>
public static class ArrayEx
{
    public static void Fill<T>(this T[] originalArray, T with) => Array.Fill(originalArray, with);
}
