namespace TwoTurns.Tests;

public sealed class BoardItemTests : BoardTest
{
    [Fact]
    public void TheFinderCountsMatchesAndMixesABoardWithoutAny()
    {
        Lay("aaaa");
        Game.UseItem(ItemIds.PairFinder);
        Assert.Contains(TextInfoSheet.Format("Msg_CardMatchCountable", 3), Game.Toasts);
        Assert.False(Board.mask);

        Lay("ab ba");
        Game.UseItem(ItemIds.PairFinder);
        Assert.Contains(TextInfoSheet.GetText("MixedCard"), Game.Toasts);
        Game.WaitUntil(() => Game.FindPair() is not null);
    }

    [Fact]
    public void TheSpellMixesTheCardsAmongTheirSlots()
    {
        Lay("aabbccdd eeffgghh");
        var before = LiveCards.ToList();

        Game.UseItem(ItemIds.Spell);
        Game.WaitUntil(() => !Board.mask);

        Assert.NotEqual(before, LiveCards);
        Assert.Equal(Enumerable.Range(0, 16), Board.allocatedIndex.Order());
        AssertBoardIsConsistent();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePotionShowsAPairUntilItIsMatchedOrMixedAway(bool mixes)
    {
        Lay("abbcddee cffgghha");
        var (first, second) = (Card(0, 1), Card(0, 2));
        Game.Tap(Card(0, 0));

        Game.UseItem(ItemIds.Potion);
        Game.Wait(seconds: 3);
        Assert.Equal([first, second], LiveCards.Where(card => card.Image_Bg.Picture != Art.Card));
        Assert.Same(Art.HintedCard, first.Image_Bg.Picture);
        Game.WaitUntil(() => Board.lineRenderers.Any(line => line.PointCount > 0), timeout: 0.1f);

        Game.Tap(first);
        if (mixes)
            Game.UseItem(ItemIds.Spell);
        else
            Game.Tap(second);
        Game.Wait(seconds: 1);
        Assert.All(Board.lineRenderers, line => Assert.Equal(0, line.PointCount));
        Assert.All(LiveCards, card => Assert.Same(card == first ? Art.SelectedCard : Art.Card, card.Image_Bg.Picture));
    }

    [Fact]
    public void TheHammerStaysArmedUntilItRemovesACardWithItsTwin()
    {
        Lay("abc bad");
        var cursor = Board.Object.GetBelow<HammerCursor>()!;
        Game.Tap(Card(1, 1));

        Game.UseItem(ItemIds.Hammer);
        Game.Tap(Card(0, 2));
        Assert.Contains(TextInfoSheet.GetText("Msg_CannotClearCard"), Game.Toasts);
        Assert.True(cursor.IsLive);

        Game.Tap(Card(0, 0));
        WaitForRewards();
        Assert.Equal([1, 2, 8, 10], Board.allocatedIndex.Order());
        Assert.Equal((2, 0), (GoldEarned, GM.inst.stageConfig.cardClearCount));
        Assert.True(Board is { selectedItem0: null, GameEvent_WarriorHammer: null } && !cursor.IsLive);
    }

    [Fact]
    public void AnUnusedHammerIsPutAwayWhenThePlayEnds()
    {
        Lay("aabb", timeLimit: 2);
        var cursor = Board.Object.GetBelow<HammerCursor>()!;
        Game.UseItem(ItemIds.Hammer);
        Assert.True(cursor.IsLive);

        Game.Wait(seconds: 2);

        Assert.False(cursor.IsLive);
    }

    [Fact]
    public void ExtraTimePutsTheTimeOutOff()
    {
        Lay("aa", timeLimit: 5);

        Game.UseItem(ItemIds.ExtraTime);
        Assert.Contains(TextInfoSheet.Format("Msg_TimeAdded", 30), Game.Toasts);
        Assert.Equal("34", Canvas_TopBar.inst.Text_RemainTime.Text);

        Game.Wait(seconds: 34);
        Assert.Equal(E_GameState.StageModePlaying, GM.gs);
        Game.Wait(seconds: 1);
        Assert.Equal(E_GameState.StageModeDone, GM.gs);
    }

    [Fact]
    public void NoUnitIsSpentOnASecondHammerOnAMovingBoardOrOnTimeWithoutALimit()
    {
        Lay("aabbccdd");
        Game.UseItem(ItemIds.Hammer);
        AssertKept(ItemIds.Hammer);

        Board.MixCardsInPosition();
        AssertKept(ItemIds.Rockets);

        Game.WaitUntil(() => !Board.mask);
        GM.gs = E_GameState.IdleModePlaying;
        AssertKept(ItemIds.ExtraTime);

        static void AssertKept(string itemId)
        {
            var stack = Player.inventory.insts.First(stack => stack.itemInfo_id == itemId);
            (stack.time_remainCoolTime, GM.globalInputMaskTime) = (0, 0);
            long held = stack.lot_cur;
            Assert.False(stack.UseItem(out string? refusal));
            Assert.Equal((held, null), (stack.lot_cur, refusal));
        }
    }

    [Fact]
    public void RocketsRemoveThreePairsWhenTheyLand()
    {
        Lay("abcde edcba");

        Game.UseItem(ItemIds.Rockets);
        Game.Wait(seconds: 1.6f);
        Assert.Equal(10, LiveCards.Count());
        WaitForRewards();

        Assert.Equal((4, 6), (LiveCards.Count(), GoldEarned));
        Assert.Equal(Board.CellCount, Board._grid.Object.AllBelow<BoardCard>().Count(card => card.IsLive));
        AssertBoardIsConsistent();
    }

    [Fact]
    public void RocketsPayNothingForAPairThatThePlayerRemovedFirst()
    {
        Lay("aabb");

        Game.UseItem(ItemIds.Rockets);
        Game.MatchPair();
        Game.Wait(seconds: 2);
        WaitForRewards();

        Assert.Equal((1, 4), (Wins, GoldEarned));
    }

    [Fact]
    public void RocketsLeaveNoCardWithoutATwinWhenThePlayerSplitsTheirPair()
    {
        Lay("aaaaaa");
        ItemInfoSheet.Find(ItemIds.Rockets)!.EventInfo!.doubles = [1];

        // The first card of a picture is in every pair that is picked; its partner is the other one with a rocket over it.
        Game.UseItem(ItemIds.Rockets);
        var rockets = Board._grid.Object.AllBelow<BoardCard>().Where(card => card.state.v == E_BoardCardState.RocketAllocated);
        Join(Card(0, 0), LiveCards.First(card => rockets.All(rocket => rocket.Object.Position.X != card.Object.Position.X)));
        Game.Wait(seconds: 2);

        Assert.Equal(2, LiveCards.Count());
    }

    [Fact]
    public void RocketsFromAnEarlierBoardRemoveNothing()
    {
        Lay("aabb");
        Game.UseItem(ItemIds.Rockets);

        Lay("aabb");
        Game.Wait(seconds: 2);
        WaitForRewards();

        Assert.Equal((4, 0), (LiveCards.Count(), GoldEarned));
    }
}
