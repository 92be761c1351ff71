namespace TwoTurns.Game;

/// <summary>So many of an item.</summary>
public class ItemClip
{
    public string? itemInfoId;
    public long count;

    ItemInfo? itemInfo;

    /// <summary>Setting it sets <see cref="itemInfoId"/> too.</summary>
    public ItemInfo? ItemInfo
    {
        get => itemInfo ??= ItemInfoSheet.Find(itemInfoId);
        set => (itemInfo, itemInfoId) = (value, value?.id);
    }

    /// <summary>Null for an unknown item.</summary>
    public static ItemClip? GetNewClip(string? itemInfoId, int count) =>
        ItemInfoSheet.Find(itemInfoId) is { } item ? new ItemClip { ItemInfo = item, count = count } : null;
}

/// <summary>An item that a dealt card may carry.</summary>
public sealed class ItemDropClip : ItemClip
{
    /// <summary>The chance for each card, from 0 to 1.</summary>
    public float prob;
}
