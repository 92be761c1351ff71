/*
 * Checks what the usable items do to a running board, and how stock, cooldowns and refusals work.
 * A test lays out a few cards with Lay, uses an item through the driver, lets time pass and then
 * looks at the live cards, toasts, gold and board state. Many effects come late: a mix holds
 * Board.mask while it runs, and rockets remove cards when they land, so the waits between steps
 * are part of what is tested. Gold is expected at 2 per removed pair.
 */
namespace TwoTurns.Tests;

public sealed class BoardItemTests : BoardTest
{
    [Fact]
    public void TheFinderCountsMatchesAndMixesABoardWithoutAny()
    {
        // The expected 3 is neither the two pairs nor the six combinations; it fits counting each
        // card once if it can join a later one, as the first three can.
        Lay("aaaa");
        Game.UseItem(ItemIds.PairFinder);
        Assert.Contains(TextInfoSheet.Format("Msg_CardMatchCountable", 3), Game.Toasts);
        Assert.False(Board.mask);

        // Twins lie diagonally with the other picture in both corners between them, so a line
        // would need three turns and no match exists.
        Lay("ab ba");
        Game.UseItem(ItemIds.PairFinder);
        Assert.Contains(TextInfoSheet.GetText("MixedCard"), Game.Toasts);
        Game.WaitUntil(() => Game.FindPair() is not null);
    }

    [Fact]
    public void TheSpellMixesTheCardsAmongTheirSlots()
    {
        Lay("aabbccdd eeffgghh");
        // A copy of the order, because LiveCards is evaluated anew each time. The same cards must
        // end up in another order while slots 0 to 15 stay occupied.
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
        // The two a's are at opposite ends of their rows and cannot join, so the neighbouring b's
        // are the pair to be shown.
        Lay("abbcddee cffgghha");
        var (first, second) = (Card(0, 1), Card(0, 2));
        Game.Tap(Card(0, 0));

        Game.UseItem(ItemIds.Potion);
        Game.Wait(seconds: 3);
        // Nobody else may look different, so the card tapped before the potion must have lost its
        // selected picture. The hint still shows after three seconds.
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
        // After a mix the tapped card is still live and stays selected. After a match it is no
        // longer among the live cards, so the plain picture is expected everywhere.
        Assert.All(LiveCards, card => Assert.Same(card == first ? Art.SelectedCard : Art.Card, card.Image_Bg.Picture));
    }

    [Fact]
    public void TheHammerStaysArmedUntilItRemovesACardWithItsTwin()
    {
        // The a's and b's have twins that no line can reach, while c and d have no twin at all.
        Lay("abc bad");
        var cursor = Board.Object.GetBelow<HammerCursor>()!;
        Game.Tap(Card(1, 1));

        Game.UseItem(ItemIds.Hammer);
        // The c has no twin, so the hammer refuses it and stays armed for another tap.
        Game.Tap(Card(0, 2));
        Assert.Contains(TextInfoSheet.GetText("Msg_CannotClearCard"), Game.Toasts);
        Assert.True(cursor.IsLive);

        Game.Tap(Card(0, 0));
        WaitForRewards();
        // Cards are indexed by row * 8 + column, so the a's at (0,0) and (1,1) free slots 0 and 9.
        // The pair pays 2 gold but leaves cardClearCount at 0, and the selection made before the
        // hammer is gone.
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

        // The time limit is 2, so this wait ends the play with the hammer still unused.
        Game.Wait(seconds: 2);

        Assert.False(cursor.IsLive);
    }

    [Fact]
    public void ExtraTimePutsTheTimeOutOff()
    {
        Lay("aa", timeLimit: 5);

        Game.UseItem(ItemIds.ExtraTime);
        Assert.Contains(TextInfoSheet.Format("Msg_TimeAdded", 30), Game.Toasts);
        // 5 + 30 gives 35, and the little time already played brings the display of whole seconds
        // to 34. The play must outlast 34 more seconds and end within one further second.
        Assert.Equal("34", Canvas_TopBar.inst.Text_RemainTime.Text);

        Game.Wait(seconds: 34);
        Assert.Equal(E_GameState.StageModePlaying, GM.gs);
        Game.Wait(seconds: 1);
        Assert.Equal(E_GameState.StageModeDone, GM.gs);
    }

    [Fact]
    public void ARefusedItemKeepsItsUnitAndSaysWhy()
    {
        Lay("aabbccdd");
        Player.inventory.AddItem(Item(ItemIds.Armour), 1, out _, out _, out _, true, Canvas_TopBar.inst.AddItemSlot);
        // Arms the hammer, so that the first refusal below is a second use while one is pending.
        Game.UseItem(ItemIds.Hammer);
        (string Item, string? Reason, Action? Before)[] refusals =
        [
            (ItemIds.Hammer, MsgCode.MSG_ClickForDeleteCard, null),
            (ItemIds.Armour, Item(ItemIds.Armour).GetExplain(), null),
            (ItemIds.Rockets, MsgCode.EC_item_CanNotUseNow, Board.MixCardsInPosition),
            (ItemIds.ExtraTime, TextInfoSheet.GetText("MsgIamIdleState"), () => GM.gs = E_GameState.IdleModePlaying),
        ];
        // The order matters: the hammer must come while it is still armed, and extra time last,
        // because its preparation changes the game state and nothing restores it.
        foreach (var (item, reason, before) in refusals)
        {
            var slot = Canvas_TopBar.inst.ItemSlots.First(slot => slot.Stack.itemInfo_id == item);
            // Old toasts, a running mix or a cooldown would blur the reason, so they have to pass
            // first. The preparation comes after this wait, since the mix it may start sets the
            // very mask waited for.
            Game.WaitUntil(() => !Game.Toasts.Any() && !Board.mask && slot.Stack.time_remainCoolTime <= 0);
            before?.Invoke();
            long held = Player.inventory.GetCount(item);
            Game.TapInStrip(slot);
            // The item's name is in both tuples so that a failure tells which row it belongs to.
            Assert.Equal((item, held), (item, Player.inventory.GetCount(item)));
            Assert.Equal([reason], Game.Toasts);
        }
    }

    [Fact]
    public void AUseSpendsAUnitMasksInputAndCoolsItsGroupOnRealTime()
    {
        // Both stacks are put into one cooldown group with different times, 2 for the spell and 3
        // for the potion. Using the spell must start both, each with its own time.
        Lay("aabbccdd eeffgghh");
        var (spell, potion) = (Stack(ItemIds.Spell), Stack(ItemIds.Potion));
        (spell.lot_cur, spell.itemInfo.reuseCoolTime, spell.itemInfo.inputMaskTime) = (2, 2, 0.5f);
        (spell.itemInfo.reuseCoolTimeGroup, potion.itemInfo.reuseCoolTimeGroup, potion.itemInfo.reuseCoolTime) = (77, 77, 3);
        (float Rate, string? Text) shown = default;
        spell.CoolTimeDisplayDelegate += (rate, text) => shown = (rate, text);
        // Stops game time, so the cooldown can advance only on real time.
        Clock.Scale = 0;

        Assert.True(spell.UseItem(out _));
        Assert.Equal((1, 0.5f), (spell.lot_cur, GM.globalInputMaskTime));
        Assert.Equal((2, 3), (spell.time_remainCoolTime, potion.time_remainCoolTime));

        Game.Wait(1.5f);
        // 1.5 of 2 seconds have passed: the rate is 0.75 and 0.5 seconds remain. Another 0.6
        // passes the end, which reports a rate of 1 and no text.
        Assert.Equal(0.75f, shown.Rate, 0.01f);
        Assert.Equal("0.5", shown.Text);
        Assert.False(spell.UseItem(out _));

        Game.Wait(0.6f);
        Assert.Equal((1, null), shown);
        // This spends the second of the two units, so the stack leaves the inventory and is marked
        // as destroyed.
        Assert.True(spell.UseItem(out _));
        Assert.False(Player.inventory.HasItem(ItemIds.Spell));
        Assert.Equal(E_ItemInstExitsState.Destroy, spell.instState);
    }

    [Fact]
    public void ASecondPotionShowsAnotherPairAndMixesWhenNoneIsLeftToShow()
    {
        Lay("aabb");
        Game.UseItem(ItemIds.Potion);
        Game.UseItem(ItemIds.Potion);
        // The second potion adds its pair to the first one's hint, which covers all four cards. A
        // third finds nothing left to show and starts a mix.
        Assert.Equal(4, LiveCards.Count(card => card.Image_Bg.Picture == Art.HintedCard));

        Game.UseItem(ItemIds.Potion);
        Assert.Equal([TextInfoSheet.GetText("MixedCard")], Game.Toasts.TakeLast(1));
        Assert.True(Board.mask);
    }

    [Fact]
    public void APotionOnAStuckBoardMixesItAndThenShowsAPair()
    {
        Lay("ab ba");
        long held = Player.inventory.GetCount(ItemIds.Potion);

        Game.UseItem(ItemIds.Potion);
        Assert.Contains(TextInfoSheet.GetText("MixedCard"), Game.Toasts);
        Game.WaitUntil(() => Game.FindPair() is not null);
        Game.Wait(seconds: 0.5f);

        // Mixing and then showing a pair costs one unit together, not two.
        Assert.Equal(held - 1, Player.inventory.GetCount(ItemIds.Potion));
        var pair = Game.FindPair()!.Value;
        Assert.Equal([pair.First, pair.Second], LiveCards.Where(card => card.Image_Bg.Picture == Art.HintedCard).OrderBy(ByIndex));
    }

    [Fact]
    public void AHammerThatLeavesNoMatchBringsTheNoMatchDialog()
    {
        // The c's lie one above the other and are the sole match. Once the hammer takes them, the
        // rest is the stuck layout "ab ba".
        Lay("abc bac");
        Game.UseItem(ItemIds.Hammer);
        Game.Tap(Card(0, 2));
        Assert.Null(Game.TopDialog);

        // Deal passes an autoMixDelayTime of 1, so the dialog is absent right after the tap and
        // expected after 1.1 seconds. Game time then stands still.
        Game.Wait(seconds: 1.1f);

        Assert.Equal(TextInfoSheet.GetText("Msg_NoMoreMatch"), Game.WaitForDialog().Text_Message.Text);
        Assert.Equal(0, Clock.Delta);
    }

    [Fact]
    public void RocketsRemoveThreePairsWhenTheyLand()
    {
        Lay("abcde edcba");

        Game.UseItem(ItemIds.Rockets);
        Game.Wait(seconds: 1.6f);
        // At 1.6 seconds the rockets are still on their way and all ten cards are live; three
        // pairs go on landing, leaving 4 cards and 6 gold.
        Assert.Equal(10, LiveCards.Count());
        WaitForRewards();

        Assert.Equal((4, 6), (LiveCards.Count(), GoldEarned));
        // Rockets are BoardCard objects below the grid too, so a count equal to the cells shows
        // that none is left behind.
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

        // Two pairs at 2 gold make 4, whoever removed them, and the board is won once.
        Assert.Equal((1, 4), (Wins, GoldEarned));
    }

    [Fact]
    public void RocketsLeaveNoCardWithoutATwinWhenThePlayerSplitsTheirPair()
    {
        Lay("aaaaaa");
        // Limits the rockets to one pair, so exactly one split has to be made good.
        ItemInfoSheet.Find(ItemIds.Rockets)!.EventInfo!.doubles = [1];

        // The first card of a picture is in every pair that is picked; its partner is the other one with a rocket over it.
        Game.UseItem(ItemIds.Rockets);
        var rockets = Board._grid.Object.AllBelow<BoardCard>().Where(card => card.state.v == E_BoardCardState.RocketAllocated);
        // In a single row the horizontal position identifies a card, so the partner chosen here is
        // one without a rocket above it. The player takes two of six cards and the rockets must
        // still take two, leaving 2.
        Join(Card(0, 0), LiveCards.First(card => rockets.All(rocket => rocket.Object.Position.X != card.Object.Position.X)));
        Game.Wait(seconds: 2);

        Assert.Equal(2, LiveCards.Count());
    }

    [Fact]
    public void RocketsThatLandDuringAMixTakeTheirPairsWhenItEnds()
    {
        Lay("abcde edcba");

        Game.UseItem(ItemIds.Rockets);
        // The list keeps hold of the flying rockets, which would drop out of the query once their
        // state changes.
        var rockets = Rockets().ToList();
        // Waits until the lowest rocket is within one unit above the top card, so that it lands
        // while the mix is running.
        Game.WaitUntil(() => rockets.Min(rocket => rocket.Object.Position.Y) < LiveCards.Max(card => card.Object.Position.Y) + 1);
        Board.MixCardsInPosition();
        Game.WaitUntil(() => !rockets.Any(rocket => rocket.IsLive));
        // The rockets have gone but the mix still holds the mask, so the removal of their pairs
        // must wait and all ten cards remain.
        Assert.Equal((10, true), (LiveCards.Count(), Board.mask));
        WaitForRewards();

        Assert.Equal((4, 6), (LiveCards.Count(), GoldEarned));
        AssertBoardIsConsistent();
    }

    /// <summary>
    /// Three pairs are taken if there are that many: 8 cards leave 2, and 4 cards leave none.
    /// </summary>
    [Theory]
    [InlineData("aaaaaaaa", 2)]
    [InlineData("aaaabbcc", 2)]
    [InlineData("aaaa", 0)]
    public void RocketsTakeAsManyPairsAsTheirCountWhileAnyAreLeft(string cards, int left)
    {
        Lay(cards);

        Game.UseItem(ItemIds.Rockets);
        WaitForRewards();
        Game.Wait(seconds: 2);

        Assert.Equal(left, LiveCards.Count());
        AssertBoardIsConsistent();
    }

    [Fact]
    public void RocketsWhosePairThePlayerTookTakeAnotherPair()
    {
        Lay("aabbcc");
        ItemInfoSheet.Find(ItemIds.Rockets)!.EventInfo!.doubles = [1];

        Game.UseItem(ItemIds.Rockets);
        // Finds the two cards under the rockets by their horizontal position, which is enough in a
        // single row. The player then joins them, and the rockets must pick another pair: 6 - 2 -
        // 2 leaves 2.
        var targets = LiveCards.Where(card => Rockets().Any(rocket => rocket.Object.Position.X == card.Object.Position.X)).ToList();
        Join(targets[0], targets[1]);
        Game.Wait(seconds: 2);

        Assert.Equal(2, LiveCards.Count());
    }

    [Fact]
    public void RocketsFromAnEarlierBoardRemoveNothing()
    {
        Lay("aabb");
        Game.UseItem(ItemIds.Rockets);

        // Replaces the board while the rockets of the first are in flight; the new cards have the
        // same layout, so a stale target would show as a missing card or gold.
        Lay("aabb");
        Game.Wait(seconds: 2);
        WaitForRewards();

        Assert.Equal((4, 0), (LiveCards.Count(), GoldEarned));
    }

    static ItemInfo Item(string id) => ItemInfoSheet.Find(id)!;

    static ItemInst Stack(string id) => Player.inventory.insts.First(stack => stack.itemInfo_id == id);

    static int ByIndex(BoardCard card) => card.indexNumber;

    /// <summary>
    /// Evaluated anew at each enumeration, so a rocket vanishes from it when its state changes;
    /// call ToList to follow particular rockets.
    /// </summary>
    static IEnumerable<BoardCard> Rockets() =>
        Board._grid.Object.AllBelow<BoardCard>().Where(card => card.state.v == E_BoardCardState.RocketAllocated);
}
