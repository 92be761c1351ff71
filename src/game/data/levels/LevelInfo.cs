/*
 * Reads the level table and keeps hold of the row that automatic levels are written into. Paser
 * prepares the linked sheets and runs Read on each row. When the sheet is activated it looks up
 * the template row, which GetLevelInfo later overwrites and returns.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>What the board deals: a grid, a number of cards, a seed and a time limit.</summary>
public sealed partial class LevelInfo : ClearableRecord, IUserDataSheet<LevelInfo>
{
    /// <summary>
    /// GetLevelInfo overwrites cardCount but not rowCount or colCount, so the template row's own
    /// grid must hold up to 80 cards.
    /// </summary>
    public int rowCount, colCount, cardCount;
    public float cardClearItemPorp;
    public long maxCardGold, maxCardDia, maxCardAchiveMedal;
    public bool isAutoSeed;

    /// <summary>The time limit in seconds.</summary>
    public float clearTime;

    public float autoMixDelayTime;
    public string? clearRewardInfoId;
    public RewardInfo? rewardInfo;

    /// <summary>
    /// A null result isn't remembered, so a lookup that finds nothing is repeated on the next
    /// access.
    /// </summary>
    public RewardInfo? RewardInfo => rewardInfo ??= RewardInfoSheet.Find(clearRewardInfoId);

    public static LevelInfo[]? Paser(TableSource source)
    {
        if (TableReader<LevelInfo>.Open(source, Strict | MarkEndsRow | ReportsNoText) is not { } table)
            return null;
        PrepareLinks(table, source.Holder);
        return table.ReadRows((info, row) => info.Read(row));
    }

    public Func<TableSource, LevelInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        ReadIcon(row);
        row.Read(out number);
        row.Read(out rowCount);
        row.Read(out colCount);
        row.Read(out cardCount);
        row.Read(out cardClearItemPorp);
        row.Read(out maxCardGold);
        row.Read(out maxCardDia);
        row.Read(out maxCardAchiveMedal);
        row.Read(out seed);
        row.Read(out isAutoSeed);
        row.Read(out clearTime);
        row.Read(out autoMixDelayTime);
        ReadCurrencyRewards(row);
        ReadExpReward(row);
        row.ReadLink<RewardInfo>(out clearRewardInfoId);
        row.Read(out grade);
        ReadDescriptions(row, required: true);
        row.Number(this);
        return true;
    }
}

/// <summary>The level table.</summary>
public sealed class LevelInfoSheet : UserDataSheet<LevelInfo>
{
    public const string TemplateId = "Lv AutoLevel";

    /// <summary>The one row that every automatic level is written into.</summary>
    public static LevelInfo? autoLevelInfo;

    /// <summary>
    /// The static field would otherwise keep pointing at a row of the old table after a reset.
    /// </summary>
    static LevelInfoSheet() => StaticState.OnReset(() => autoLevelInfo = null);

    protected override void OnActivated()
    {
        base.OnActivated();
        // Null if the table lacks the template row; GetLevelInfo then throws.
        autoLevelInfo = Find(TemplateId);
    }
}
