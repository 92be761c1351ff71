/*
 * Pins how a level or stage gets its size, rewards and range from its number, a seed or a list of
 * levels. Tests that need the tables keep a host or an EditedTables alive while they read; the
 * others call the static functions without one.
 */
namespace TwoTurns.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Cards are 20 + 2 × (number − 1), kept between 20 and 80; gold is 4 a card, and diamonds are
    /// one for each full ten cards. Level 30 thus has 78 cards, 312 gold and 7 diamonds. Numbers
    /// below 1 or above 31 take the figures at the ends, but level.number keeps what was passed in.
    /// </summary>
    [Theory]
    [InlineData(-5, 20, 80, 2, 69)]
    [InlineData(1, 20, 80, 2, 69)]
    [InlineData(2, 22, 88, 2, 77)]
    [InlineData(6, 30, 120, 3, 112)]
    [InlineData(16, 50, 200, 5, 222)]
    [InlineData(21, 60, 240, 6, 289)]
    [InlineData(30, 78, 312, 7, 434)]
    [InlineData(31, 80, 320, 8, 452)]
    [InlineData(int.MaxValue, 80, 320, 8, 452)]
    public void AnAutomaticLevelFollowsFromItsNumber(int number, int cards, long gold, long diamonds, float seconds)
    {
        using var host = Tables.NewWorld();

        var level = LevelInfo.GetAutoLevelInfo(number, seed: 9, row: 3, col: 3);

        Assert.Equal((cards, seconds), (level.cardCount, level.clearTime));
        Assert.Equal((gold, diamonds), (level.clearRewardGold, level.clearRewardDiamond));
        Assert.Equal((number, 9, 10, 8), (level.number, level.seed, level.rowCount, level.colCount));
    }

    /// <summary>
    /// The gold grows faster than the cards: 40 cards give 14, but 80 give 58.
    /// </summary>
    [Fact]
    public void ClearGoldIsReckonedInFloats() => Assert.Equal(
        [3, 4, 14, 26, 33, 58],
        new[] { 20, 22, 40, 52, 60, 80 }.Select(cards => LevelInfo.GetIdleLevelClearRewadGold(10, 8, cards)));

    /// <summary>
    /// The wave climbs over its first half and again over the rest, so 5 levels split into 2, 4 and
    /// 1, 3, 4.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, new[] { 2, 4, 1, 3, 4 })]
    [InlineData(1, 10, 7, new[] { 1, 7, 4, 9 })]
    [InlineData(3, 9, 42, new[] { 3, 4, 6, 3, 4, 7 })]
    public void AWaveRisesTwice(int min, int max, int seed, int[] wave) =>
        Assert.Equal(wave, StageInfo.GetLevelWave(min, max, wave.Length, seed));

    [Fact]
    public void AStageAlwaysDrawsTheSameLevel() => Assert.Equal(
        [1, 2, 1, 4, 2, 6, 3, 8, 4, 10, 6, 12, 7, 1, 9, 2, 11, 3, 13, 4, 15, 5, 16, 6, 17],
        Enumerable.Range(1, 25).Select(StageInfo.GetOneLevelFromLevlWave));

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "stage_first")]
    [InlineData(2, "stage_endless")]
    [InlineData(1000, "stage_endless")]
    public void TheStagesNeverRunOut(int number, string? id)
    {
        using var host = Tables.NewWorld();

        Assert.Equal(id, StageInfoSheet.GetNormalStageInfoWithAutoMaking(number)?.id);
    }

    [Fact]
    public void ListedLevelsSetAStagesRangeAndPay()
    {
        using var tables = new EditedTables("StageInfo", ..1, "levelListString=2,6,1,2");
        var stage = StageInfoSheet.arr[0];

        Assert.Equal((1, 6, 4), (stage.minLevel, stage.maxLevel, stage.needLevelCount));
        // Level 2 is listed twice, so it counts twice towards needLevelCount and pays its 88
        // twice.
        Assert.Equal(88 + 120 + 80 + 88, stage.Get_ClearRewardGold());
    }
}
