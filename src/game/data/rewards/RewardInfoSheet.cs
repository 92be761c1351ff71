namespace TwoTurns.Game;

/// <summary>The reward table.</summary>
public sealed partial class RewardInfoSheet : UserDataSheet<RewardInfo>
{
    /// <summary>What a complete row of the collection can pay.</summary>
    public static List<RewardInfo> gachaRowRewards = [];

    static RewardInfoSheet() => StaticState.OnReset(() => gachaRowRewards = []);

    public static RewardInfo? GetRandomGachaRowRewards() => Shuffle.PickOne(gachaRowRewards);

    protected override void OnActivated()
    {
        base.OnActivated();
        if (arr is not null)
            gachaRowRewards = [.. arr.Where(row => row.contentType == E_ContentType.GachaRowReward).OrderBy(row => row.uiPrio)];
    }
}
