/*
 * Gives level and stage records their common columns and the helpers to read them. A derived
 * parser calls PrepareLinks on its table before reading rows, and its row reader then calls
 * ReadIcon, ReadCurrencyRewards and ReadExpReward where it needs them.
 */
namespace TwoTurns.Game;

/// <summary>What levels and stages have in common: a number, a seed, a picture and the pay for clearing them.</summary>
public abstract class ClearableRecord : DescribedRecord
{
    public string? iconId;
    public IconInfo? iconInfo;
    public int number, seed;
    public long clearRewardGold, clearRewardDiamond, clearRewardExp, clearRewardArchiveMedal;
    public string? grade, penaltyType;
    public int penaltyAmount;

    public Picture? Get_Icon() => iconInfo?.sprite;

    /// <summary>
    /// The product is a float and the cast drops its fraction, so Part(15, 0.5f) gives 7. Amounts
    /// above 16,777,216 can lose single units.
    /// </summary>
    protected static long Part(long amount, float fraction) => (long)(amount * fraction);

    protected static void PrepareLinks<T>(TableReader<T> table, RM? rm) where T : class, IUserDataSheet<T>, new()
    {
        table.Prepare(rm?._IconInfoSheet, "IconInfoSheet가");
        table.Prepare(rm?._EventInfoSheet, "eventInfoSheet가");
        table.Prepare(rm?._RewardInfoSheet, "rewardInfoSheet가");
    }

    protected void ReadIcon(RowReader row) => iconInfo = row.ReadLink<IconInfo>(out iconId, UDPLC.iconInfoSheet);

    protected void ReadCurrencyRewards(RowReader row)
    {
        ReadReward(row, out clearRewardGold, nameof(clearRewardGold), "골드");
        ReadReward(row, out clearRewardDiamond, nameof(clearRewardDiamond), "다이아");
        ReadReward(row, out clearRewardArchiveMedal, nameof(clearRewardArchiveMedal), "메달");
    }

    protected void ReadExpReward(RowReader row) => ReadReward(row, out clearRewardExp, nameof(clearRewardExp), "경험치");

    static void ReadReward(RowReader row, out long amount, string column, string kind)
    {
        row.Read(out amount, column: column);
        // A negative reward is reported but stays in the field; zero is allowed.
        if (amount < 0)
            row.Error(column, kind + " 보상이 0 보다 작습니다.");
    }
}
