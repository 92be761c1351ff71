namespace TwoTurns.Game;

/// <summary>A reward with the panel that shows it on a wheel.</summary>
public sealed class RoulletReward(E_RewardType rewardType, string? subId, long rewardCount)
    : RewardComponent(rewardType, subId, rewardCount)
{
    public SceneObject? Rt_panel;
}

/// <summary>So many of anything, as a prize on a wheel.</summary>
public sealed class RoulletItem<T>(T? item, long count)
{
    public T? item = item;
    public long count = count;

    public RoulletItem() : this(default, 0) { }
}

/// <summary>An item's id with a count.</summary>
public struct ItemCountStruct
{
    public string? _id;
    public int _count;
}
