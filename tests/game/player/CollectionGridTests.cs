/*
 * Checks the grid of collected cards, whose rows can be traded for rewards once complete. The grid
 * reads its cards and rewards from the tables and its counts from the save, so the tests restart
 * the player with altered keys or tables and look at what was made to fit. Counts and SetCounts
 * read and write one row at a time.
 */
namespace TwoTurns.Tests;

public sealed class CollectionGridTests : PlayerTest
{
    static Gacha<IconCollectionData> Grid => Player.gachar;

    static List<IconInfo> Cards => IconInfoSheet.legendCardIconInfos;

    [Fact]
    public void ALoadFitsTheSavedEntriesAndRowRewardsToTheTables()
    {
        string first = Cards[0].id, third = Cards[2].id;
        // The two entries of the first card add up to 1 + 7 = 8, unknown ids are dropped and cards
        // without an entry start at 0. With six cells in a row, index 13 is row 2, column 1.
        RestartWithKeys($$"""
            {"legendIconCollectionDatas":[{"iconId":"{{first}}","count":1},{"iconId":"gone","count":9},
                {"iconId":"{{third}}","count":3},{"iconId":"{{first}}","count":7}],
             "gachaRowRewardIds":["row_hammer","gone","row_hammer"]}
            """);

        Assert.Equal(Cards, Player.legendIconCollectionDatas.Select(entry => entry.iconInfo));
        Assert.Equal([8, 0, 3, 0, 0, 0], Counts(0));
        Assert.Equal(new Coord(2, 1), Grid[13]!.coord);
        Assert.Equal(["row_hammer", "row_hammer"], Player.gachaRowRewardIds[..2]);
        // Rows for which the save holds no valid reward must still get one, and the saved id list
        // must match the grid.
        Assert.Equal(Enumerable.Range(0, Grid.rowCount).Select(row => Grid.RewardOfRow(row)!.id), Player.gachaRowRewardIds);
    }

    [Fact]
    public void ACompleteRowTradesOneCopyOfEachCardForItsReward()
    {
        Grid.rowCompleteRewards[1] = RewardInfoSheet.Find("row_diamonds")!;
        SetCounts(1, [1, 2, 1, 3, 1, 1]);

        Assert.True(Grid.PayRowReward(1, 1));
        // The first payment left cells at 0, so the row is no longer complete; the diamonds below
        // confirm a single payout.
        Assert.False(Grid.PayRowReward(1, 1));

        Assert.Equal([0, 1, 0, 2, 0, 0], Counts(1));
        Assert.Equal(Grid.RewardOfRow(1)!.count, Player.curDia);
        string next = Grid.RandomRowRewardChange(1)!.id;
        Assert.Null(Grid.RandomRowRewardChange(Grid.rowCount));
        SaveAndRestart();
        Assert.Equal(next, Grid.RewardOfRow(1)!.id);
    }

    [Fact]
    public void TheMissingCellsOfAShortRowAreNeitherDrawnNorNeeded()
    {
        // Eight cards fill one row of six and put two in the next, so cell 2 of row 1 is empty.
        Restart(editTables: () => Cards.RemoveRange(8, Cards.Count - 8));

        for (int i = 0; i < 200; i++)
            Grid.SelectRandomItem()!.count++;
        Grid.ClearNew();

        Assert.Equal((2, null), (Grid.rowCount, Grid[1, 2]));
        Assert.True(Grid.PayRowReward(1, 1));
    }

    [Fact]
    public void ARowThatCannotPayCostsNothing()
    {
        Grid.rowCompleteRewards[0] = RewardInfoSheet.Find("row_hammer")!;
        // With a single place the inventory cannot take the hammer, so the payment must fail
        // before any card is spent.
        Player.inventory.slot_maxCount = 1;
        SetCounts(0, [1, 1, 1, 1, 1, 1]);
        Assert.False(Grid.PayRowReward(0, 1));

        // With the reward table emptied the row has nothing to pay out, and its saved cards must
        // stay.
        SaveAndRestart(editTables: () => RewardInfoSheet.gachaRowRewards.Clear());
        Assert.False(Grid.PayRowReward(0, 1));
        Assert.Null(Grid.RandomRowRewardChange(0));
        Assert.Equal([1, 1, 1, 1, 1, 1], Counts(0));
    }

    static IEnumerable<int> Counts(int row) => Grid.Row(row).Select(cell => cell.count);

    static void SetCounts(int row, int[] counts)
    {
        foreach (var (cell, count) in Grid.Row(row).Zip(counts))
            cell.count = count;
    }
}
