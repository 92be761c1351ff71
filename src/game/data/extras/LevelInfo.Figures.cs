/*
 * Derives figures from a level's row: parts of its clear rewards, estimates of the cells that
 * lines cross, score and gold for a percentage, and the seed to use.
 */
namespace TwoTurns.Game;

public sealed partial class LevelInfo
{
    public long clearRewardGoldQuater => Part(clearRewardGold, 0.25f);

    public long clearRewardDiamondQuater => Part(clearRewardDiamond, 0.25f);

    public long clearRewardArchiveMedaldQuater => Part(clearRewardArchiveMedal, 0.25f);

    public long clearRewardExpdHalf => Part(clearRewardExp, 0.5f);

    /// <summary>The cells that the lines of a whole board cross, on average.</summary>
    public static int TtotalLineCellCount(int row, int col, int cardCount) =>
        (int)(cardCount * 0.5f * averageMoveCellCount(row, col));

    public static float SumValueOfLineCellCount(int row, int col, int cardCount) =>
        VelueOfOneCell(row, col, cardCount) * TtotalLineCellCount(row, col, cardCount);

    public static int GetIdleFirstClearRewardDia() => FirstClearDiamonds;

    public static long GetNewLevelDia() => FirstClearDiamonds;

    /// <summary>
    /// The full score is the square of the card count, 400 for 20 cards; a fraction is rounded up.
    /// </summary>
    public long GetLevelScore(float percent) => (long)MathF.Ceiling(Maths.Blend(0, cardCount * cardCount, percent));

    public long GetLevelGold(float percent) => (long)MathF.Ceiling(Maths.Blend(0, clearRewardGold, percent));

    public int GetAutoSeed(int seedOfSeed)
    {
        // With isAutoSeed, the same seedOfSeed and seed give the same result, and an overflowing
        // sum wraps round instead of throwing. Otherwise the level's own seed is returned and
        // seedOfSeed only reaches the log.
        int result = isAutoSeed ? new SeededRandom(unchecked(seedOfSeed + seed)).Next(int.MinValue, int.MaxValue) : seed;
        Log.Info($"seedOfSeed : {seedOfSeed} , return Value ( {result} )");
        return result;
    }
}
