namespace TwoTurns.Game;

// The levels that are played all come from these formulas. They run in floats, step by step: doubles would pay differently.
public sealed partial class LevelInfo
{
    public const int minGetAutoLevelCardCount = 20;

    /// <summary>The highest level that a stage or a dungeon can draw.</summary>
    public const int maxLevelNumber = 21;

    const int BoardRows = 10, BoardColumns = 8, CardsAddedPerLevel = 2, GoldPerCard = 4, FirstClearDiamonds = 10;
    const float DiamondsPerCard = 0.1f, SecondsPerEffort = 2.5f, UnpaidShareOfCards = 0.65f, GoldPerLineValue = 0.25f;

    /// <summary>Fills the shared template row, so a level obtained earlier changes with it. The grid is always 10 by 8.</summary>
    public static LevelInfo GetAutoLevelInfo(int levelNumber, int seed, int row, int col) => GetLevelInfo(
        levelNumber, seed, GetAutoLevelCardCount(levelNumber), GetAutoLevelClearRewardGold(levelNumber),
        GetAutoLevelClearRewardDia(levelNumber), GetAutoLevelClearTime(levelNumber, BoardRows, BoardColumns));

    /// <exception cref="FatalException">The level table has no template row.</exception>
    public static LevelInfo GetLevelInfo(
        int levelNumber, int seed, int cardCount, int clearGoldReward, int clearDiaReward, int clearTime)
    {
        var level = LevelInfoSheet.autoLevelInfo
            ?? throw new FatalException($"The table tables/LevelInfo.tsv has no row \"{LevelInfoSheet.TemplateId}\".");
        (level.number, level.seed, level.cardCount, level.clearTime) = (levelNumber, seed, cardCount, clearTime);
        (level.clearRewardGold, level.clearRewardDiamond) = (clearGoldReward, clearDiaReward);
        return level;
    }

    public static int GetAutoLevelCardCount(int levelNumber) => (int)Math.Clamp(
        minGetAutoLevelCardCount + (levelNumber - 1L) * CardsAddedPerLevel, minGetAutoLevelCardCount, BoardRows * BoardColumns);

    public static int GetAutoLevelClearRewardGold(int lvelNumber) => GetAutoLevelCardCount(lvelNumber) * GoldPerCard;

    public static int GetAutoLevelClearRewardDia(int lvelNumber) => (int)(GetAutoLevelCardCount(lvelNumber) * DiamondsPerCard);

    /// <summary>Seconds. Each card is allowed more time the fuller the board is with it.</summary>
    public static int GetAutoLevelClearTime(int levelNumber, int row, int col)
    {
        float effort = 0;
        for (int i = 0, count = GetAutoLevelCardCount(levelNumber); i < count; i++)
        {
            float fullness = i / (float)(row * col);
            effort += Maths.Blend(0.1f, 1, fullness);
            effort += MathF.Exp(fullness);
        }
        return (int)((effort + 1) * SecondsPerEffort);
    }

    public static int GetIdleLevelClearRewadGold(int row, int col, int cardCount)
    {
        int paidCards = cardCount - (int)(cardCount * UnpaidShareOfCards);
        return (int)(VelueOfOneCell(row, col, cardCount) * paidCards * GoldPerLineValue);
    }

    public static int GetStageFirstClearRewardDia() => FirstClearDiamonds;

    /// <summary>The average length, in cells, of a line between two cards.</summary>
    public static float averageMoveCellCount(int row, int col) => (row + col + 1) * 0.5f;

    public static float VelueOfOneCell(int row, int col, int cardCount) => 1 / averageMoveCellCount(row, col) * cardCount;
}
