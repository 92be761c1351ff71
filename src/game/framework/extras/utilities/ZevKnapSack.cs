namespace ZEV;

/// <summary>The set-up of a knapsack problem: the items, and the sack's capacity in steps of one unit.</summary>
public sealed class ZevKnapSack<T>
{
    /// <summary>The caller's own list, not a copy.</summary>
    public readonly List<T> items;

    public readonly float sackWeight;
    public readonly float[] sackWeights;
    public readonly List<float> weightList = [];
    public T[,]? sacks;

    public ZevKnapSack(List<T> items, float sackWeight, float sackUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sackUnit);
        (this.items, this.sackWeight) = (items, sackWeight);
        sackWeights = [.. Enumerable.Range(0, (int)MathF.Ceiling(sackWeight / sackUnit)).Select(step => step * sackUnit)];
    }

    /// <summary>Always null: the items carry neither a weight nor a worth to choose them by.</summary>
    public List<T>? GetMaxItems(float wantSackUnit) => null;
}
