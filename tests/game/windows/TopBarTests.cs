/*
 * Checks the bar of counters, item slots, buffs and the play timer in a simulated game. The driver
 * is not started in its field, because many tests must first choose a locale or fill in the
 * player, which StartInLobby passes to their callback. Most then let the game run a little, since
 * slots and texts follow in later frames, and read labels, fill amounts and whether a control can
 * be tapped. SlotOf finds an item's slot by id and expects exactly one.
 */
using System.Globalization;

namespace TwoTurns.Tests;

public sealed class TopBarTests : IDisposable
{
    readonly GameDriver game = new();

    static Canvas_TopBar Bar => Canvas_TopBar.inst;

    static PlayerInfo Player => GM.inst.playerInfo;

    static ItemInfo Item(string id) => ItemInfoSheet.Find(id)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARewardFliesToItsOwnCounterAndIsCreditedWhenItLands()
    {
        game.StartInLobby(player => (player.curCoin, player.curDia) = (123450, 123450));
        RewardFlight.Pay(RewardClip.Of(E_RewardType.Gold, 7), Canvas_Lobby.inst.Button_Shop, seconds: 1);
        RewardFlight.Pay(RewardClip.Of(E_RewardType.Dia, 7), Canvas_Lobby.inst.Button_Shop, seconds: 1);

        // The flights are still under way here, so the player's sums must be the old ones although
        // both rewards have been paid out.
        game.Wait(seconds: 1.2f);
        Assert.Equal((123450, 123450), (Player.curCoin, Player.curDia));
        AssertFlyingNear(Pictures.Coin, Bar.Rt_GoldIcon);
        AssertFlyingNear(Pictures.Diamond, Bar.Rt_DiamondIcon);

        game.WaitForFlights();
        // The same sum is written with a separator for gold and without one for diamonds, so the
        // two texts differ.
        Assert.Equal(("123,457", "123457"), (Bar.Tmp_Gold.Text, Bar.Tmp_Diamond.Text));
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "+7"));

        void AssertFlyingNear(Picture picture, ISceneNode counter)
        {
            // Single also proves that one live icon with this picture is in flight, so the
            // distance can't be taken from the wrong one.
            var icon = Canvas_MessageBase.inst.Object.AllBelow<Image>().Single(image => image.IsLive && image.Picture == picture);
            Assert.InRange(Vector2.Distance(icon.Object.WorldCentre, counter.Object.WorldCentre), 0, 150);
        }
    }

    [Theory]
    [InlineData("en", "1,234,567", "15.0%")]
    [InlineData("de", "1.234.567", "15,0\u00A0%")]
    [InlineData("fr", "1\u00A0234\u00A0567", "15,0\u00A0%")]
    [InlineData("ru", "1\u00A0234\u00A0567", "15,0\u00A0%")]
    [InlineData("vi", "1.234.567", "15,0%")]
    [InlineData("ja", "1,234,567", "15.0%")]
    public void NumbersAreWrittenAsThePlayersLanguageWritesThemNotAsTheMachineDoes(string locale, string grouped, string rate)
    {
        var machine = CultureInfo.CurrentCulture;
        // Fixes the machine's culture to one that writes 1,234,567. The German, French, Russian
        // and Vietnamese rows then pass only if the game goes by its own language.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        try
        {
            game.Host.Locale = locale;
            // For gold, grouped[..^4] drops the last separator and three digits, so 1,234,567
            // becomes 1,234K. The six digits of the diamonds fit and stay ungrouped.
            game.StartInLobby(player => (player.curCoin, player.curDia) = (1234567, 123456));

            // The bar writes a million in thousands, grouped as the language groups them.
            Assert.Equal((grouped[..^4] + "K", "123456"), (Bar.Tmp_Gold.Text, Bar.Tmp_Diamond.Text));
            Assert.Contains(grouped, TextInfoSheet.Format("MsgExchangeIconWithGold", 1234567));
            // One decimal is asked for, so 0.15 gives 15.0%; the decimal mark and the no-break
            // space before the sign depend on the language.
            Assert.Equal(rate, NumberText.Percent(0.15, 1));
        }
        finally
        {
            // Put back even when an assertion fails, so that later tests on this thread don't
            // inherit the change.
            CultureInfo.CurrentCulture = machine;
        }
    }

    /// <summary>A veteran's counters are written shorter rather than smaller, so that they read as large as anyone's.</summary>
    [Theory]
    [InlineData(999_999_999_999, 9_999, 9_999, "999B", "9999", "999999M")]
    [InlineData(999_999_999, 5_000, 5_000, "999M", "5000", "999999K")]
    [InlineData(12_480, 14, 14, "12,480", "14 / 14", "12480")]
    public void ALargeCountIsWrittenShorterAndNoCounterShrinks(long amount, int stage, int best, string written, string stageShown, string diamonds)
    {
        // One amount fills three counters, which shows that their limits differ. 999,999,999 is
        // 999M as gold and 999999K as diamonds. Digits are cut and not rounded, as rounding would
        // give 1000M. A four-digit stage leaves out the best one.
        game.StartInLobby(player =>
            (player.score, player.curCoin, player.curDia, player.curStageNumber, player.maxStageNumber) = (amount, amount, amount, stage, best));
        Label[] counters = [Bar.Tmp_Score, Bar.Tmp_Stage, Bar.Tmp_Gold, Bar.Tmp_Diamond];

        Assert.Equal([written, stageShown, written, diamonds], counters.Select(counter => counter.Text));
        // The fitted size must equal the style's own, which proves that the text fits without
        // being shrunk.
        Assert.All(counters, counter => Assert.Equal(Theme.OnGlass.Size, counter.FittedFontSize));
    }

    [Fact]
    public void TheCountersAreWrittenAnewInTheLanguageThatThePlayerChooses()
    {
        game.Host.Locale = "de";
        game.StartInLobby(player => player.curCoin = 3265);
        Assert.Equal("3.265", Bar.Tmp_Gold.Text);

        GM.inst.ChangeLanguage(Language.French);
        // Lets some frames pass, so that the bar can write its counters again.
        game.Wait(seconds: 0.1f);

        Assert.Equal("3\u00A0265", Bar.Tmp_Gold.Text);
    }

    [Fact]
    public void CountersExplainThemselvesOverAWindowThatKeepsTouchesFromTheStrip()
    {
        game.StartInLobby();
        Canvas_Rank.inst.Show();

        Assert.False(GameDriver.CanTap(Bar.ItemSlots.First()) || GameDriver.CanTap(Bar.Button_RemainTime));
        // Taps the place of the label on screen, since the counter must answer there even while
        // the window keeps touches from the slots.
        game.Tap(GameDriver.PointOf(Bar.Tmp_Gold));
        Assert.StartsWith("Your gold", game.WaitForDialog().Text_Message.Text);
    }

    [Fact]
    public void SlotsStandByRankAndNothingPushesABoardItemOutOfReach()
    {
        game.StartInLobby(player => player.buffSystem.OverLap(BuffInfoSheet.arr[0], out _, out _));
        // Adds three kinds of item to those held at the start, which makes the row longer than the
        // strip.
        foreach (string id in (string[])[ItemIds.DungeonTicket, "roullet_ticket", "common_item_armor"])
            Player.GetReward(E_RewardType.Item, id, 1, true, false);
        game.Wait(seconds: 1);

        // Slots stand in falling order of rank, whatever order the items arrived in.
        Assert.Equal([100, 90, 80, 70, 60, 50, 20, 10], Bar.ItemSlots.Select(slot => slot.Stack.itemInfo.uiArrageOrder));
        Assert.All(Bar.ItemSlots.Take(6), slot => Assert.True(GameDriver.CanTap(slot)));
        // The buff comes after the items and is out of reach until the row is dragged from the
        // sixth slot to the first, as done below.
        Assert.False(GameDriver.CanTap(Bar.BuffSlots.Single()));

        game.Host.Drag(GameDriver.PointOf(Bar.ItemSlots.ElementAt(5)), GameDriver.PointOf(Bar.ItemSlots.First()));
        game.Wait(seconds: 1);
        Assert.True(GameDriver.CanTap(Bar.BuffSlots.Single()) && GameDriver.CanTap(Bar.Button_SlotHelp));

        // This item has no cool time, and must not look as if it were cooling for good.
        Assert.Equal(0, SlotOf(ItemIds.DungeonTicket).Image_CoolTimeMask.FillAmount);
    }

    [Fact]
    public void AUsedItemShowsItsCountCoolTimeAndInputMaskAndItsLastUnitTakesTheSlotAway()
    {
        game.StartInLobby().Play(Canvas_Lobby.inst.Button_Play_Stage);
        // Both slots are fetched before use, because looking up the rockets after their last unit
        // is gone would throw.
        SlotItem timer = SlotOf("common_icon_timer"), rockets = SlotOf("common_icon_missile");

        game.UseItem("common_icon_timer");
        Assert.Equal(("3", "1.7"), (timer.Text_Count.Text, timer.Text_CoolTimeCount.Text));
        // The mask is filled by the share of cool time still left: it is nearly full just after
        // use and reaches 0 when the time is over.
        Assert.InRange(timer.Image_CoolTimeMask.FillAmount, 0.8f, 0.9f);
        // Using one item also blocks the others for a moment, so the mask appears on a slot that
        // was not tapped.
        Assert.True(rockets.Image_InputMaskTime.IsLive);

        game.Wait(seconds: 2);
        Assert.Equal((0, ""), (timer.Image_CoolTimeMask.FillAmount, timer.Text_CoolTimeCount.Text));
        Assert.False(rockets.Image_InputMaskTime.IsLive);

        game.UseItem("common_icon_missile");
        Assert.False(rockets.Exists);
        // The callback is static and would outlive the slot, so a removed slot must have
        // unsubscribed or it would still be called.
        Assert.DoesNotContain(GM.callbackGlobalInputMask!.GetInvocationList(), handler => handler.Target == rockets);

        // The row closes up: nothing is drawn in the strip but its slots, so no blank tile stands where the rockets were.
        var content = Bar.Scroll_View_Items.Content;
        // Items and buffs share the strip, so both kinds count as slots when looking for anything
        // drawn outside one.
        var slots = Bar.ItemSlots.Select(slot => slot.Object).Concat(Bar.BuffSlots.Select(slot => slot.Object)).ToList();
        Assert.DoesNotContain(
            game.Visible(), item => item.Graphic.Object.IsWithin(content) && !slots.Any(item.Graphic.Object.IsWithin));
    }

    [Fact]
    public void ABuffShowsItsTimeLeftAcrossARestartAndLeavesTheStripWhenItRunsOut()
    {
        game.StartInLobby(player => player.buffSystem.OverLap(BuffInfoSheet.arr[0], out _, out _));
        Player.buffSystem.insts[0].time_exitsRemainTime = 30.2f;
        game.Wait(seconds: 0.1f);
        Assert.Equal("30", Bar.BuffSlots.Single().Text_Count.Text);

        game.Restart().WaitForLobby();
        var buff = Assert.Single(Player.buffSystem.insts);
        float left = buff.time_exitsRemainTime;
        // The time must come back from storage as it was: neither started afresh nor run down to
        // nothing.
        Assert.InRange(left, 20, 30);
        game.Wait(seconds: 5);
        Assert.Equal(left - 5, buff.time_exitsRemainTime, 0.1f);
        // The figure is rounded up, so 24.3 seconds would read 25 and 0 can't show while time is
        // left.
        Assert.Equal($"{(int)MathF.Ceiling(buff.time_exitsRemainTime)}", Bar.BuffSlots.Single().Text_Count.Text);

        // Five seconds of the time in left have passed, so this timeout gives the buff about five
        // more than it needs.
        game.WaitUntil(() => !Bar.BuffSlots.Any(), timeout: left);
        Assert.Empty(Player.buffSystem.insts);
    }

    [Theory]
    [InlineData(true, "MsgIamIdleCheckTime")]
    [InlineData(false, "MsgIamIdleState")]
    public void TheTimerShowsWholeSecondsAndARingOnlyForATimeLimit(bool isStage, string toastKey)
    {
        game.StartInLobby().Play(isStage ? Canvas_Lobby.inst.Button_Play_Stage : Canvas_Lobby.inst.Button_Play_Idle);
        game.Tap(Bar.Button_RemainTime);
        // Called directly to have exact figures: 9.99 seconds must read 9, not 10, and a share of
        // 0.25 leaves a ring of 1 - 0.25 = 0.75. The ring is filled in both kinds of play but
        // shown just for a stage.
        Bar.Ref_RemainTime(0.25f, 9.99f);

        Assert.Contains(TextInfoSheet.GetText(toastKey), game.Toasts);
        Assert.Contains("9", game.VisibleTexts());
        Assert.Equal((isStage, 0.75f), (Bar.Image_TimeMask.IsLive, Bar.Image_TimeMask.FillAmount));

        // An alarm clock only where time runs out; a play without a limit shows the stopwatch of time played.
        Assert.Equal(isStage ? Pictures.AlarmClock : IconInfoSheet.sprite_Timer, Bar.Image_IdleTime.Picture);
    }

    [Theory]
    [InlineData(nameof(GameDriver.PlayStage), new string[0])]
    [InlineData(nameof(GameDriver.PlayIdle), new[] { ItemIds.ExtraTime })]
    [InlineData(nameof(GameDriver.PlayDungeon), new[] { ItemIds.ExtraTime })]
    public void AnItemThatCantActInThePlayHasAGreySlot(string play, string[] faded)
    {
        game.StartInLobby();
        Assert.All(Bar.ItemSlots, slot => Assert.True(slot.Button_Click.LooksAble));

        // Attribute arguments can't hold delegates, so the play is given as a method name and
        // found by reflection; nameof makes the compiler check that it exists.
        typeof(GameDriver).GetMethod(play)!.Invoke(game, null);
        game.Wait(seconds: 1);
        // Lists the ids of the faded slots, so a slot that is grey without reason fails as well as
        // one that should be and isn't.
        Assert.Equal(faded, Bar.ItemSlots.Where(slot => !slot.Button_Click.LooksAble).Select(slot => slot.Stack.itemInfo_id));

        // Neither the ornament nor a ticket ever acts on a board.
        foreach (string id in (string[])[ItemIds.Armour, ItemIds.DungeonTicket])
        {
            // AddItemSlot is passed along so that an item gained in the middle of a play gets its
            // slot at once.
            Player.inventory.AddItem(Item(id), 1, out _, out _, out _, true, Bar.AddItemSlot);
            var slot = Bar.ItemSlots.Single(slot => slot.Stack.itemInfo_id == id);
            Assert.False(slot.Button_Click.LooksAble);
            game.Tap(slot.Button_Click);
            // A tap on the grey slot must stay without effect and open no dialog.
            Assert.Null(game.TopDialog);
        }
    }

    [Fact]
    public void AWindowThatOpensJustAfterAnotherClosedKeepsTheStripHidden()
    {
        game.StartInLobby();
        Bar.SetToLobby();
        // The second call comes while the first may still be bringing the strip in. After a second
        // the last call must have won, and a late end of the first must not show the strip again.
        game.Wait(seconds: 0.1f);
        Bar.SetOtherLobbyWindow();
        game.Wait(seconds: 1);

        Assert.False(Bar.Scroll_View_Items.IsLive || Bar.Button_RemainTime.IsLive);
    }

    [Fact]
    public void AVeteransCountsAreWrittenAlikeAndKeepInsideTheirPlacesWithThePlusInReach()
    {
        game.StartInLobby(player =>
        {
            (player.score, player.curCoin, player.curDia) = (999_999_999, 999_999_999, 999_999_999);
            (player.curStageNumber, player.maxStageNumber) = (5000, 5000);
            // Tops the items up by what is missing to have_max, as adding the full amount to those
            // already held would go over the limit.
            foreach (var item in ItemInfoSheet.arr.Where(item => item.isCanSlot))
                player.inventory.AddItem(item.id, item.have_max - player.inventory.GetCount(item.id), out _);
            player.buffSystem.OverLap(BuffInfoSheet.arr[0], out _, out _);
        });
        game.Wait(seconds: 1);

        Label[] counters = [Bar.Tmp_Score, Bar.Tmp_Stage, Bar.Tmp_Gold, Bar.Tmp_Diamond];
        // Single over the distinct sizes proves that the four counters share one size; if one has
        // to shrink, the others must follow.
        float size = Assert.Single(counters.Select(counter => counter.FittedFontSize).Distinct());
        Assert.InRange(size, Theme.SmallestText, Theme.OnGlass.Size);
        Assert.All(counters, counter => Assert.False(counter.Overflows));

        Assert.Equal("999K", SlotOf(ItemIds.Potion).Text_Count.Text);
        // Slots that write no count are left out, having no text to measure.
        Assert.All(Bar.ItemSlots.Where(slot => slot.Text_Count.Text != ""), slot =>
        {
            Assert.True(slot.Text_Count.FittedFontSize >= Theme.SmallestText && !slot.Text_Count.Overflows);
            // The ink itself must lie inside the tile; the count is given as the message, so a
            // failure names the text that stuck out.
            Assert.True(slot.Image_BgRect.Object.WorldRect.Contains(slot.Text_Count.InkRect()), slot.Text_Count.Text);
        });
        Assert.True(GameDriver.CanTap(Bar.Button_SlotHelp));
    }

    /// <summary>
    /// Throws when the item has no slot or has two, so call it after the game has started and while
    /// the item is held.
    /// </summary>
    static SlotItem SlotOf(string itemId) => Bar.ItemSlots.Single(slot => slot.Stack.itemInfo_id == itemId);
}
