/*
 * Checks how boards are dealt, from the choice of slots, pictures and carried items to the place,
 * touch areas and tint of the cards on screen, and what a match search allocates. Most tests call
 * Deal with a card count; those that depend on particular neighbours use Lay.
 */
namespace TwoTurns.Tests;

public sealed class DealTests : BoardTest
{
    [Fact]
    public void TheSeedDecidesTheSlotsAndPicturesButNotWhereEachCardLies()
    {
        // Keys are the occupied slots and values the pictures. The same seed must repeat the slots
        // and the set of pictures, yet place the pictures differently, while another seed changes
        // both.
        var (first, again, other) = (Faces(seed: 7), Faces(seed: 7), Faces(seed: 8));

        Assert.Equal(first.Keys, again.Keys);
        Assert.Equal(first.Values.Order(), again.Values.Order());
        Assert.NotEqual(first.Values, again.Values);
        Assert.NotEqual(first.Keys, other.Keys);
        Assert.NotEqual(first.Values.Order(), other.Values.Order());

        // Sorted by slot, so that two deals are compared slot by slot and not in the order of
        // insertion.
        SortedDictionary<int, string> Faces(int seed)
        {
            Deal(20, seed);
            return new(LiveCards.ToDictionary(card => card.indexNumber, card => card.iconInfo!.id));
        }
    }

    /// <summary>
    /// Numbered row by row, slot 3 has the lowest value and slot 2 the highest, while 0 and 1 tie
    /// at 0.5. The expected order has the trough first and the peak last, with 1 before 0 in the
    /// tie.
    /// </summary>
    [Fact]
    public void SlotsAreTakenFromThePeaksAndTroughsOfTheNoiseByTurns() =>
        Assert.Equal([3, 1, 0, 2], DealOrder.FromNoise(new[,] { { 0.5f, 0.5f }, { 1, 0 } }));

    [Fact]
    public void ADealOverAMovingBoardSettlesWithAPairAtTheEndOfItsLiveList()
    {
        Deal(80);
        // Short enough that the 80 cards are still on their way when the second deal replaces
        // them.
        Game.Wait(seconds: 0.2f);
        Deal(50);

        // The last two entries must be joinable at once, which guarantees a first move on the new
        // board.
        Assert.True(Board.FindMatchOnePaire(Board.allocatedIndex[^2..], out _, out _, out _));
        Game.Wait(seconds: 0.4f);
        // The count stays at 50 until the cards settle together, between 0.4 and 0.5 seconds after
        // the deal.
        Assert.Equal(50, Board.watingCount);
        Game.Wait(seconds: 0.1f);
        Assert.Equal(0, Board.watingCount);
        Assert.Equal(Icons.Count, LiveCards.DistinctBy(card => card.iconInfo).Count());
        AssertBoardIsConsistent();
    }

    [Fact]
    public void AnOddCountLeavesTheBoardAsItWas()
    {
        var cards = Board.boardCards;

        Assert.False(Deal(7));
        // Compares the reference, so a refused deal must not even build a new array.
        Assert.Same(cards, Board.boardCards);
        Assert.Contains(TextInfoSheet.GetText("MsgItNeedsEvenCountedCardNumber"), Game.Toasts);
    }

    [Fact]
    public void EarlierDropsWinAndOnlyOneScrollIsDealt()
    {
        // The first drop has a chance of -1 and is never carried. The scroll comes next with a
        // chance of 1 but is used once, and the jewel takes the other five cards.
        var (never, scroll, jewel) = (Drop("Gold", chance: -1), Drop(ItemIds.QuestScroll), Drop(ItemIds.Jewel));

        Deal(6, drops: [never, scroll, jewel]);

        var carried = Board.allocatedIndex.Select(slot => Board.boardCards![slot].ownItemDropInfo);
        Assert.Equal([scroll, jewel, jewel, jewel, jewel, jewel], carried);
    }

    [Fact]
    public void AFullBoardLiesBetweenTheBarsAndEveryPointOfACellTouchesItsCard()
    {
        Deal(80);
        Game.Wait(seconds: 1);

        foreach (var card in LiveCards)
        {
            // Two opposite corners, just inside a cell of size one: if they hit the card's button,
            // the touch areas leave no gap between neighbours. Their heights must also stay clear
            // of the banner and the top bar.
            foreach (var offset in new Vector2[] { new(-0.49f), new(0.49f) })
            {
                var point = GM.inst.cc.camMain.WorldToScreen(card.Object.WorldPosition + offset);
                Assert.InRange(point.Y, Theme.BannerHeight, Screen.Height - Theme.TopBarHeight);
                Assert.Same(card.Button_Click, Pointer.TargetAt(point));
            }
        }
    }

    [Fact]
    public void ATintDarkensRestingCardsButNotTheSelectedOne()
    {
        Lay("ab ba");
        // 0.39 to the right of the centre is still on the card but beside its picture, so the
        // colour read there is the background's.
        var besideThePicture = GM.inst.cc.camMain.WorldToScreen(Card(0, 0).Object.WorldPosition + new Vector2(0.39f, 0));

        Board.SetCardBgColor(GV.LegendaryItemBgColor);
        Assert.InRange(Game.Host.ColorAt(besideThePicture).Red, 85, 95);

        Game.Tap(Card(0, 0));
        Assert.InRange(Game.Host.ColorAt(besideThePicture).Red, 245, 255);
    }

    [Fact]
    public void SearchesAllocateNothingButThePathOfAMatch()
    {
        Lay("abcd bada");
        // These cover three outcomes: a and b differ, a and farA are alike but too many turns
        // apart, and farA and nearA join around the d between them.
        var (a, b, farA, nearA) = (Card(0, 0), Card(0, 1), Card(1, 1), Card(1, 3));

        Assert.Equal(0, Allocated(() => Board.GetMatchCountAll(int.MaxValue)));
        Assert.Equal(0, Allocated(() => Board.MatchCheck(a, b, out _)));
        Assert.Equal(0, Allocated(() => Board.MatchCheck(a, farA, out _)));
        // The yardstick for a match is one list with room for four points, the two ends and two
        // corners, so anything beyond it fails.
        long onePath = Allocated(() => GC.KeepAlive(new List<BoardCoord>(4)));
        Assert.Equal(onePath, Allocated(() => Board.MatchCheck(farA, nearA, out _)));

        static long Allocated(Action search)
        {
            // An unmeasured first run takes the one-time allocations. The counter is per thread,
            // so other threads do not disturb the difference.
            search();
            long before = GC.GetAllocatedBytesForCurrentThread();
            search();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
