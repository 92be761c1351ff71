/*
 * Keeps the active stage rows sorted by type in static fields, so that a lookup scans the rows of
 * one type. OnActivated passes the table's rows to SortByType, and the reset handler passes none,
 * which empties the arrays and sets the single rows to null. StageInfo.Paser also writes
 * autoGenStageInfo while it parses, before the table is activated.
 */
namespace TwoTurns.Game;

/// <summary>The stage table, and its rows by type.</summary>
public sealed class StageInfoSheet : UserDataSheet<StageInfo>
{
    /// <summary>The row that serves every stage number from its own upward.</summary>
    public static StageInfo? autoGenStageInfo;

    /// <summary>
    /// The first row of the type in table order, or null when there is none.
    /// </summary>
    public static StageInfo? autoPlayStage, tutorialStageInfo;
    public static StageInfo[] normalStages = [], goldStage = [], diamondStage = [], movieStage = [], mobNormalStage = [];

    static StageInfoSheet() => StaticState.OnReset(() => SortByType([]));

    /// <summary>The row of a stage number; null for a number below 1.</summary>
    public static StageInfo? GetNormalStageInfoWithAutoMaking(int stageNumber) =>
        stageNumber < autoGenStageInfo?.number ? Array.Find(normalStages, row => row.number == stageNumber) : autoGenStageInfo;

    /// <summary>
    /// Matches openLevel against the stage's own number; null when no MobNormal stage has it.
    /// </summary>
    public static StageInfo? GetMobNormalStageInfo(int openLevel) =>
        Array.Find(mobNormalStage, stage => stage.number == openLevel);

    protected override void OnActivated()
    {
        base.OnActivated();
        SortByType(arr ?? []);
    }

    /// <summary>
    /// Assigns every field afresh, so no row of an earlier table stays reachable through them.
    /// </summary>
    static void SortByType(StageInfo[] stages)
    {
        autoPlayStage = Of(E_StageType.AutoPlayMode).FirstOrDefault();
        autoGenStageInfo = Array.Find(stages, stage => stage.isGenAutoMaxStage);
        tutorialStageInfo = Of(E_StageType.Tutorial).FirstOrDefault();
        normalStages = Of(E_StageType.Normal);
        goldStage = Of(E_StageType.Dungeon_Gold);
        diamondStage = Of(E_StageType.Dungeon_Diamond);
        movieStage = Of(E_StageType.Dungeon_Movie);
        mobNormalStage = Of(E_StageType.MobNormal);

        StageInfo[] Of(E_StageType type) => Array.FindAll(stages, stage => stage.stageType == type);
    }
}
