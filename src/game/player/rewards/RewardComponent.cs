namespace TwoTurns.Game;

/// <summary>One reward of a table quest.</summary>
public class RewardComponent(E_RewardType rewardType, string? subId, long rewardCount)
{
    public E_RewardType rewardType = rewardType;
    public string? subId = subId;
    public long rewardCount = rewardCount;

    /// <summary>Whether the row that a reward of this kind names exists; true for a kind that names none.</summary>
    public static bool HasRow(E_RewardType rewardType, string? subId) => rewardType switch
    {
        E_RewardType.Item => ItemInfoSheet.HasId(subId),
        E_RewardType.RewardInfoId => RewardInfoSheet.HasId(subId),
        E_RewardType.Buff => BuffInfoSheet.HasId(subId),
        _ => true,
    };

    public bool Verify() => HasRow(rewardType, subId);

    public RewardClip ToClip() => new() { rewardType = rewardType, subId = subId, countOrIndex = rewardCount };

    public override string ToString() => $"{rewardType}::{subId ?? "-"}::{rewardCount}";
}
