/*
 * Plays the card collection through its window: opening boxes, trading full rows for rewards and
 * exchanging ten copies for gold. Open prepares the player and taps into the window, and the tests
 * then tap, wait and compare the stored counts with what is shown. Rewards fly to their place
 * before they show in the player, so the order of taps and waits matters. Several tests act on
 * purpose while something is still in flight.
 */
namespace TwoTurns.Tests;

public sealed class CollectionTests : IDisposable
{
    readonly GameDriver game = new();

    static PlayerInfo Player => GM.inst.playerInfo;

    static Gacha<IconCollectionData> Grid => Player.gachar;

    static Canvas_Collection Window => Canvas_Collection.inst;

    static long Boxes => Player.inventory.GetCount(ItemIds.CardBox);

    static int Copies => Player.legendIconCollectionDatas.Sum(card => card.count);

    public void Dispose() => game.Dispose();

    [Fact]
    public void BoxesBecomeCardsThatStayNewUntilTheWindowCloses()
    {
        Open(boxes: 11);
        // Ten of the eleven boxes are opening when the close button and Back are tried. Both are
        // refused with the same message, which is therefore shown once with ×2.
        game.Tap(Window.Button_Open10);
        game.Tap(Window.Button_Close);
        game.Back();
        Assert.Single(game.Toasts, toast => toast == $"{TextInfoSheet.GetText("MsgWaitMoment")} ×2");
        game.Wait(2);
        var opened = Assert.Single(FloatingCenterMessage.FloatingCenterMessages, toast => toast.Text_Message.Text == TextInfoSheet.GetText("MsgBoxOpendBox"));
        Assert.Equal("10", opened.Text_IconCounter.Text);
        Assert.Equal((1, 10, true), (Boxes, Copies, Window.IsShown));
        Assert.Equal((true, false), (Window.Button_Open1.LooksAble, Window.Button_Open10.LooksAble));

        game.Tap(Window.Button_Open10);
        AssertToast("MsgBoxShort");
        // One box is left, so the second tap must find none: the total is 11 cards and not 12.
        game.Tap(Window.Button_Open1);
        game.Tap(Window.Button_Open1);
        game.Wait(2);
        Assert.Equal((0, 11, "0"), (Boxes, Copies, Window.Text_RemainCount.Text));
        Assert.False(Window.Button_Open1.LooksAble);
        // A card without copies has an empty caption and no mark. The scale must be back at one,
        // or an animation has left its slot enlarged.
        Assert.All(Player.legendIconCollectionDatas, card => Assert.Equal(
            (card.count > 0 ? $"{card.count}" : "", card.count > 0, Vector2.One),
            (card.linkedSlot!.Text_Caption.Text, card.linkedSlot.Image_BgEdge.IsLive, card.linkedSlot.Object.Scale)));

        game.Back();
        game.Tap(Canvas_Lobby.inst.Button_Collection);
        Assert.DoesNotContain(Window.iconSlots, slot => slot.Image_BgEdge.IsLive);
    }

    [Fact]
    public void ABoxIsKeptWhileItsCardCouldNotFly()
    {
        Open(boxes: 20);
        // Sixteen calls with no time between them open only fifteen boxes. The last is refused and
        // its box stays, which leaves 5 of 20.
        for (int i = 0; i < 16; i++)
            Window.OnOpenBox1();
        Assert.Equal((5, 15), (Boxes, Copies));

        game.Wait(2);
        // The flights have landed by now, so emptying the pool by hand leaves no picture for the
        // next card. The box must then be kept rather than opened unseen.
        while (Canvas_MessageBase.inst.flyImagePool.queueCount > 0)
            Canvas_MessageBase.inst.flyImagePool.DequeComponent();
        game.Tap(Window.Button_Open1);
        AssertToast("MsgBoxCannotOpenBoxNow");
        Assert.Equal((5, 15), (Boxes, Copies));
    }

    [Theory]
    [InlineData("sweep")]
    [InlineData("exit")]
    public void NothingIsLostOrDoubledWhenTheAnimationsAreCutShort(string how)
    {
        Open(boxes: 10, firstRow: [1, 1, 1, 1, 1, 1]);
        game.Host.Tap(GameDriver.PointOf(Window.Button_Open10));
        game.Host.Tap(GameDriver.PointOf(Window.rowRewardButtons[0]));
        game.Wait(0.2f);
        // The reward is still on its way when the cut comes, so nothing has been credited yet.
        Assert.Equal(0, Player.curDia);

        if (how == "exit")
            game.Restart();
        else
            GM.inst.EnterLobby(isFadeOn: false);
        game.WaitForLobby().Wait(2);

        var icons = Canvas_MessageBase.inst.flyImagePool;
        // Neither 0 nor 10, which proves that the cut fell in the middle of the opening.
        Assert.InRange(Boxes, 1, 9);
        // The row used up its six cards, so each remaining copy came from a box, and boxes and
        // copies still add up to 10. The 25 diamonds arrive once, time runs at normal speed, and
        // each flying picture is back in its pool.
        Assert.Equal((10, 25, 1, icons.totalCount), (Boxes + Copies, Player.curDia, Clock.Scale, icons.queueCount));
        game.Tap(Canvas_Lobby.inst.Button_Collection);
        game.Tap(Window.Button_Close);
        Assert.False(Window.IsShown);
    }

    [Fact]
    public void ARowPaysOncePerTapAndShowsItsNextReward()
    {
        Open(firstRow: [2, 2, 2, 3, 2, 2]);
        var button = Window.rowRewardButtons[0];
        game.Tap(Window.rowRewardButtons[1]);
        AssertToast("MsgRowRewardFail");

        game.Tap(button);
        // The row still holds a complete second set here, so only the button itself can stop this
        // tap from paying twice.
        game.Tap(GameDriver.PointOf(button));
        game.WaitForFlights();

        Assert.Equal(25, Player.curDia);
        // One copy of each card is taken: 2, 2, 2, 3, 2, 2 becomes 1, 1, 1, 2, 1, 1.
        Assert.Equal(["1", "1", "1", "2", "1", "1"], Window.iconSlots[..6].Select(slot => slot.Text_Caption.Text));
        Assert.NotEqual("row_diamonds", Grid.RewardOfRow(0)!.id);
        Assert.Equal(Grid.RewardOfRow(0)!.itemInfo!.GetIconSprite(), button.Image_Fg.Picture);
        Assert.Equal(Color.White, button.Image_Fg.Color);
        Assert.True(GameDriver.CanTap(button));
    }

    [Fact]
    public void TicketsThatLandAfterTheWindowHasClosedLightTheDungeonsBadge()
    {
        Open(firstRow: [1, 1, 1, 1, 1, 1], reward: "row_dungeon_tickets");
        // One ticket short of an entry, so the badge depends on the tickets still in flight.
        Player.inventory.AddItem(ItemIds.DungeonTicket, GV.NeedLegendaryDungeonEnterTicketCount - 1, out _);
        game.Host.Tap(GameDriver.PointOf(Window.rowRewardButtons[0]));
        game.Back();
        Assert.False(Window.IsShown || Canvas_Lobby.inst.Image_EnterLegendaryDungeonNoti.IsLive);

        game.WaitForFlights();
        Assert.True(Canvas_Lobby.inst.Image_EnterLegendaryDungeonNoti.IsLive);
    }

    [Fact]
    public void ARewardThatTheBagRefusesStaysOnOffer()
    {
        Open(firstRow: [1, 1, 1, 1, 1, 1], reward: "row_roulette_ticket");
        // With a single place the bag can't take the ticket. The six cards must then stay, since
        // they are the price of the reward.
        Player.inventory.slot_maxCount = 1;
        game.Tap(Window.rowRewardButtons[0]);
        game.WaitForFlights();

        AssertToast("EC_Item_TryTooManyHave");
        Assert.Equal((6, "row_roulette_ticket"), (Copies, Grid.RewardOfRow(0)!.id));
    }

    [Fact]
    public void TenCopiesAreExchangedForGoldUnlessThePlayerCancels()
    {
        Open(firstRow: [10, 9, 1, 1, 1, 1]);
        game.Tap(Window.iconSlots[1]);
        AssertToast("MsgExchangeIconShortCount");
        game.Tap(Window.iconSlots[0]);
        Assert.Equal(("Exchange", "Cancel"), (game.TopDialog!.Text_A.Text, game.TopDialog.Text_B.Text));
        game.Tap(game.TopDialog.Button_B);
        // Cancelling costs nothing, and the same ten copies can be offered again below.
        Assert.Equal((10, 0), (Grid[0]!.count, Player.curCoin));

        game.Tap(Window.iconSlots[0]);
        game.ConfirmDialog();

        Assert.Equal((0, 100, "100"), (Grid[0]!.count, Player.curCoin, Canvas_TopBar.inst.Tmp_Gold.Text));
        // The first card is down to 0 copies, so its row is no longer complete and both pictures
        // lose their full colour.
        Assert.All([Window.iconSlots[0], Window.rowRewardButtons[0]], slot => Assert.NotEqual(Color.White, slot.Image_Fg.Color));
    }

    [Fact]
    public void AnExchangeThatTheGoldCanNotTakeIsRefusedAndKeepsTheCards()
    {
        Open(firstRow: [10, 1, 1, 1, 1, 1]);
        // One coin too many: with the exchange added, the total would be MostCurrency + 1. The
        // exchange is refused whole instead of stopping at the ceiling, which would cost the
        // player cards for less gold.
        Player.curCoin = PlayerInfo.MostCurrency - GV.collectionExchangeGold + 1;

        game.Tap(Window.iconSlots[0]);
        game.ConfirmDialog();

        AssertToast("EC_Money_TooMuchGold");
        Assert.Equal((10, PlayerInfo.MostCurrency - GV.collectionExchangeGold + 1), (Grid[0]!.count, Player.curCoin));
    }

    [Fact]
    public void AnExchangeIsRefusedWhenARowHasTakenItsTenthCopy()
    {
        Open(firstRow: [10, 1, 1, 1, 1, 1]);
        // The row takes one of the ten copies while the exchange dialog is open. The count must
        // therefore be checked again on confirming, when only 9 are left.
        game.Host.Tap(GameDriver.PointOf(Window.rowRewardButtons[0]));
        game.Tap(Window.iconSlots[0]);
        game.WaitForFlights();
        game.ConfirmDialog();

        AssertToast("MsgExchangeIconShortCount");
        Assert.Equal((9, 0, 25), (Grid[0]!.count, Player.curCoin, Player.curDia));
    }

    [Fact]
    public void TimeStandsStillPastTheFirstHelpAndRunsAgainAfterClosing()
    {
        // Zero marks no window as opened yet, so the first help appears. Closing it must not set
        // time going again, since the window beneath is still open.
        game.StartInLobby(player => player.openedWindowCheck = 0);
        game.Tap(Canvas_Lobby.inst.Button_Collection);
        game.ConfirmDialog();
        Assert.Equal((0, 0), (Clock.Scale, GM.inst._TimeMultiple));

        game.Back();
        Assert.Equal((1, 1), (Clock.Scale, GM.inst._TimeMultiple));
    }

    [Fact]
    public void MissingCellsAndRewardsAreHidden()
    {
        game.Start();
        IconInfoSheet.legendCardIconInfos.RemoveRange(8, IconInfoSheet.legendCardIconInfos.Count - 8);
        RewardInfoSheet.gachaRowRewards.Clear();
        // The player is loaded again after the tables were cut, so the grid is built from eight
        // cards and no row rewards.
        GM.inst.LoadPlayerData(Player);
        Window.Show();
        game.Wait(0.4f);

        // Eight of the twelve cells have a card; the others stay in the layout with an alpha of 0.
        Assert.Equal([.. Enumerable.Repeat(1f, 8), 0, 0, 0, 0], Window.iconSlots.Select(slot => slot.canvasGroup.Alpha));
        Assert.Equal([0f, 0f], Window.rowRewardButtons.Select(slot => slot.canvasGroup.Alpha));
    }

    /// <summary>
    /// Starts in the lobby with no money and opens the collection. The given counts go to the first
    /// row in order, and without them the row stays as it was. The reward has to be an id that the
    /// table still holds, since it is looked up before its row is removed.
    /// </summary>
    void Open(int boxes = 0, int[]? firstRow = null, string reward = "row_diamonds")
    {
        game.StartInLobby(player =>
        {
            (player.curCoin, player.curDia) = (0, 0);
            player.inventory.AddItem(ItemIds.CardBox, boxes, out _);
            player.gachar.rowCompleteRewards[0] = RewardInfoSheet.Find(reward)!;
            foreach (var (card, count) in player.gachar.Row(0).Zip(firstRow ?? []))
                card.count = count;
        });

        // Whatever is drawn next then differs from what was on offer.
        RewardInfoSheet.gachaRowRewards.RemoveAll(row => row.id == reward);
        game.Tap(Canvas_Lobby.inst.Button_Collection);
    }

    /// <summary>
    /// Looks among the collected toasts, so the message needn't be the latest one.
    /// </summary>
    void AssertToast(string key) => Assert.Contains(TextInfoSheet.GetText(key), game.Toasts);
}
