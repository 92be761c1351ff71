/*
 * Plays the roulette through its buttons and checks that the player gets exactly what the wheel
 * shows, once, whatever interrupts it. The constructor opens the window in a lobby stocked with
 * tickets, so each test begins in front of a resting wheel. A spin costs a ticket, ends in a
 * dialog and pays by flights, after which new prizes must be drawn before the next spin. Tests
 * therefore go from tap to WaitForDialog, ConfirmDialog, WaitForWheel and WaitForFlights in that
 * order. Prizes are read from the slots' pictures and captions, not from the stored list, so that
 * display and payment are compared.
 */
namespace TwoTurns.Tests;

public sealed class RouletteTests : IDisposable
{
    const int StartingTickets = 150;

    /// <summary>
    /// Field initializers run before the constructor body, so the lobby is up and the tickets are
    /// in the inventory when the constructor opens the roulette.
    /// </summary>
    readonly GameDriver game =
        new GameDriver().StartInLobby(player => player.inventory.AddItem(ItemIds.RouletteTicket, StartingTickets, out _));

    public RouletteTests() => game.OpenRoulette();

    /// <summary>
    /// The points at which a spin can be cut short: before its result, with the result dialog open,
    /// and after it was confirmed.
    /// </summary>
    public enum Moment { Turning, ResultShown, PrizeFlying }

    static PlayerInfo Player => GM.inst.playerInfo;

    static Canvas_Roullet Roulette => Canvas_Roullet.inst;

    static long Tickets => Player.inventory.GetCount(ItemIds.RouletteTicket);

    static float Angle => Roulette.Rt_RoulletRotateCircle.Rotation;

    /// <summary>
    /// Found by distance on screen and so independent of SlotAt and of the stored result: the slot
    /// nearest the arrow is the one a player would call the winner.
    /// </summary>
    static SlotBasic SlotUnderPointer =>
        Roulette.rewardSlots.MinBy(slot => Vector2.Distance(slot.Object.WorldPosition, Roulette.Rt_RoulletArrow.WorldPosition))!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Eight slots are 45 degrees wide and centred on multiples of 45, so the seams lie at 22.5,
    /// 67.5 and so on. At 22.5 the next slot begins, and from 337.5 the count wraps round to slot
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(22.4f, 0)]
    [InlineData(22.5f, 1)]
    [InlineData(337.4f, 7)]
    [InlineData(337.5f, 0)]
    [InlineData(359.9f, 0)]
    public void ASeamBelongsToTheSlotAfterIt(float degrees, int slot) => Assert.Equal(slot, Canvas_Roullet.SlotAt(degrees, 8));

    [Fact]
    public void ThePrizeShownUnderThePointerIsTheOnlyThingPaid()
    {
        HashSet<SlotBasic> winners = [];
        int blanks = 0;
        // Runs at least 40 spins and goes on until every slot has won and a blank has come up. The
        // tickets bound it: spin 151 would have none left and fail the checks.
        for (int spin = 1; spin <= 40 || winners.Count < Roulette.rewardSlots.Count || blanks == 0; spin++)
        {
            // Shuffling before each spin keeps a prize from staying tied to one slot, so a mix-up
            // of position and prize would show.
            TapAndWait(Roulette.Button_ChangeIconPos);
            // Taken before the spin and then raised by the shown prize only, so a payment of
            // anything else makes the two differ.
            var expected = Holdings();
            game.Tap(Roulette.Button_Play);
            var dialog = Assert.IsType<Canvas_PopUpIconHelpSimple>(game.WaitForDialog());
            var slot = SlotUnderPointer;
            Assert.Equal((slot.Image_Fg.Picture, slot.Object.Rotation), (dialog.Image_Icon.Picture, Roulette.Rt_FocusBg.Rotation));
            game.ConfirmDialog();
            game.WaitForWheel();
            game.WaitForFlights();

            blanks += AddShownPrize(expected, slot) ? 0 : 1;
            Assert.Equal(expected, Holdings());
            Assert.Equal($"{StartingTickets - spin}", Roulette.Text_TicketCount.Text);
            winners.Add(slot);
            // Draws new prizes, without which the next spin would be refused.
            TapAndWait(Roulette.Button_Reset);
        }
    }

    [Fact]
    public void ASpinningWheelAnswersNothing()
    {
        // A copy, since the player's own list could otherwise change along with the one it is
        // compared to.
        var prizes = Player.roulletRewardClips.ToList();
        game.Tap(Roulette.Button_Play);

        ZevCustomButton[] buttons = [Roulette.Button_Play, Roulette.Button_ChangeIconPos, Roulette.Button_Reset, Roulette.Button_Close];
        foreach (var button in buttons)
            game.Tap(button);
        game.Back();
        game.Host.Drag(new Vector2(400, 1200), new Vector2(700, 1200));

        // Four buttons and the back key make five refusals, which the toast merges into one line
        // with a count. The drag adds no toast; that it was ignored shows in rotPower staying 0.
        Assert.Equal($"{TextInfoSheet.GetText("MsgCanAfterMinutes")} ×5", game.Toasts.Last());
        Assert.Equal((true, StartingTickets - 1, 0), (Roulette.IsShown, Tickets, Roulette.rotPower));
        Assert.Equal(prizes, Player.roulletRewardClips);
    }

    [Fact]
    public void NoButtonLooksReadyUntilThePrizeShowsAndSpinNeedsATicket()
    {
        // Leaves a single ticket, so the one spin below also uses up the last.
        Player.inventory.DelItem(ItemIds.RouletteTicket, StartingTickets - 1, out _);
        game.Host.Step();
        Assert.Equal(("green", "grey", "blue"), Tones());

        game.Tap(Roulette.Button_Play);
        // Looks at the tones on every frame until the result appears; the range check ends the
        // test after 600 frames should no dialog come.
        for (int frame = 0; game.TopDialog is null; frame++)
        {
            Assert.Equal(("grey", "grey", "grey"), Tones());
            Assert.InRange(frame, 0, 60 * 10);
            game.Host.Step();
        }
        game.ConfirmDialog();
        game.WaitForWheel();
        game.Host.Step();
        // With the prize paid, refreshing is what is left to do, so it turns orange. Spin stays
        // grey even after the refresh, because the ticket is gone.
        Assert.Equal(("grey", "orange", "blue"), Tones());

        TapAndWait(Roulette.Button_Reset);
        game.Host.Step();
        Assert.Equal(("grey", "grey", "blue"), Tones());

        static (string Spin, string Refresh, string Shuffle) Tones() =>
            (ToneOf(Roulette.Button_Play), ToneOf(Roulette.Button_Reset), ToneOf(Roulette.Button_ChangeIconPos));

        // A button that does not look able is grey whatever its picture; otherwise the tone is
        // found by its background, and Single throws if no tone matches.
        static string ToneOf(ZevCustomButton button) => button.LooksAble
            ? new Dictionary<string, Tone> { ["green"] = Theme.Green, ["orange"] = Theme.Orange, ["blue"] = Theme.Blue }
                .Single(tone => tone.Value.Slab == button.Image_BgRt!.Picture).Key
            : "grey";
    }

    [Theory]
    [InlineData(Moment.Turning, false)]
    [InlineData(Moment.Turning, true)]
    [InlineData(Moment.ResultShown, false)]
    [InlineData(Moment.ResultShown, true)]
    [InlineData(Moment.PrizeFlying, false)]
    [InlineData(Moment.PrizeFlying, true)]
    public void ASpinCutShortStillPaysOnce(Moment moment, bool byQuitting)
    {
        // Every slot pays 77 gold, so the outcome is known wherever the wheel stops: 0 means the
        // prize was lost and 154 that it was paid twice.
        Player.roulletRewardClips =
            [.. Roulette.rewardSlots.Select(_ => new RewardClip { rewardType = E_RewardType.Gold, countOrIndex = 77 })];
        long gold = Player.curCoin;
        game.Tap(Roulette.Button_Play);
        if (moment == Moment.ResultShown)
            game.WaitForDialog();
        if (moment == Moment.PrizeFlying)
            game.ConfirmDialog();

        // Quitting restarts the game and ends in the lobby, the other way enters an idle level and
        // leaves the lobby hidden, as the last assertion expects.
        if (byQuitting)
            game.Restart();
        else
            GM.inst.EnterIdleMode(1, true);
        game.Wait(10);

        Assert.Equal((gold + 77, StartingTickets - 1, true), (Player.curCoin, Tickets, Player.IsNeedRoulletResetReward));
        Assert.Equal((false, byQuitting), (Roulette.IsShown, Canvas_Lobby.inst.IsShown));
    }

    [Theory]
    [InlineData(true, "MsgRoulletResetExplain")]
    [InlineData(false, "MsgRoulletNeedTicket")]
    public void ASpinNeedsFreshPrizesFirstAndThenATicket(bool isResetDue, string message)
    {
        // With no tickets in either case, the first row has both reasons to refuse and shows which
        // one is named first: the due refresh.
        Player.inventory.DelItem(ItemIds.RouletteTicket, StartingTickets, out _);
        Player.IsNeedRoulletResetReward = isResetDue;

        game.Tap(Roulette.Button_Play);

        Assert.Equal((TextInfoSheet.GetText(message), 0), (game.WaitForDialog().Text_Message.Text, Angle));
    }

    [Fact]
    public void ASpinIsRefusedWhileAPrizeOnTheWheelCanNotBePaidWhole()
    {
        Player.roulletRewardClips[1] = RewardClip.Of(E_RewardType.Gold, 500);
        // Leaves room for 499 gold while one slot offers 500. The spin is refused before the wheel
        // turns or a ticket is taken, wherever it might have stopped.
        Player.curCoin = PlayerInfo.MostCurrency - 499;

        game.Tap(Roulette.Button_Play);

        Assert.Contains(TextInfoSheet.GetText("EC_Money_TooMuchGold"), game.Toasts);
        Assert.Equal((StartingTickets, 0), (Tickets, Angle));
    }

    [Fact]
    public void ThePrizesStayForTenMinutesAlsoAcrossARestart()
    {
        var (prizes, drawn) = (PrizesShown(), Player.lastRoulletItemChangedTime);
        // The refresh is not yet due, so this tap must leave the prizes as they are; the
        // comparison after the restart would reveal a new draw.
        game.Tap(Roulette.Button_Reset);
        game.Restart().WaitForLobby();

        // At 590 of 600 seconds a little under ten remain once the window is open, hence "00:09"
        // and a marker that is still black.
        SetClock(drawn, secondsLater: 590);
        game.OpenRoulette();
        Assert.Equal(prizes, PrizesShown());
        Assert.Equal(("00:09", Color.Black), (Roulette.Text_NextResetTime.Text, Roulette.Image_ResetMarker.Color));

        game.Wait(11);
        Assert.Equal(("00:00", Color.White), (Roulette.Text_NextResetTime.Text, Roulette.Image_ResetMarker.Color));
        TapAndWait(Roulette.Button_Reset);
        // Arguments are evaluated from left to right: the old list is passed first, then the new
        // one is assigned and passed, so one line both compares and moves on.
        Assert.NotEqual(prizes, prizes = PrizesShown());
        Assert.Equal(Color.Black, Roulette.Image_ResetMarker.Color);

        game.Back();
        // Here the ten minutes run out while the window is closed, and opening it draws new prizes
        // without a tap on refresh.
        SetClock(Player.lastRoulletItemChangedTime, secondsLater: 600);
        game.OpenRoulette();
        Assert.NotEqual(prizes, PrizesShown());
        Assert.Equal(Canvas_Roullet.BlankId, Player.roulletRewardClips[0].subId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60_000_000)]
    public void PrizesDrawnBeforeTheClockWasSetBackAreDueTenMinutesLater(double hoursAhead)
    {
        // The window is closed while the stamp is changed, because it is on opening that a stamp
        // ahead of the clock is replaced by a full ten minutes.
        game.Back();
        Player.lastRoulletItemChangedTime = (game.Host.Time.Now + TimeSpan.FromHours(hoursAhead)).UtcDateTime.ToFileTimeUtc();
        game.OpenRoulette();
        Assert.Contains(Roulette.Text_NextResetTime.Text, (string[])["10:00", "09:59"]);

        // 597 seconds and the 1.1 waited come to about 598, still too early; 3 and another 1.1
        // carry it past 600.
        game.Host.Time.Now += TimeSpan.FromSeconds(597);
        game.Wait(1.1f);
        Assert.Equal(Color.Black, Roulette.Image_ResetMarker.Color);
        game.Host.Time.Now += TimeSpan.FromSeconds(3);
        game.Wait(1.1f);
        Assert.Equal(("00:00", Color.White), (Roulette.Text_NextResetTime.Text, Roulette.Image_ResetMarker.Color));
    }

    [Fact]
    public void AShuffleMovesThePrizesAndKeepsThem()
    {
        var before = PrizesShown();
        TapAndWait(Roulette.Button_ChangeIconPos);
        // The lists compare in slot order and must differ; as sets they must match, so no prize or
        // caption was lost or changed.
        Assert.NotEqual(before, PrizesShown());
        Assert.Equal(before.ToHashSet(), PrizesShown().ToHashSet());
    }

    [Fact]
    public void TheWheelFollowsTheHandOnEverySideAndRestsAgainWhenItIsReopened()
    {
        for (int stroke = 0; stroke < 8; stroke++)
        {
            // Gives each of the sides 0, 90, 180 and 270 two strokes, one of 24 degrees forward
            // and one back, since a drag turned into rotation along one axis only would go the
            // wrong way on some side.
            var (side, turn) = (stroke / 2 * 90, stroke % 2 == 0 ? 12 : -12);
            float before = Angle;
            game.Host.Drag(OnWheel(side - turn), OnWheel(side + turn));
            // Compares directions only; AngleBetween handles the step across 0, where plain
            // subtraction would give the wrong sign.
            Assert.Equal(MathF.Sign(turn), MathF.Sign(Maths.AngleBetween(Angle, before)));
            Assert.Null(game.TopDialog);

            game.Back();
            game.OpenRoulette();
            Assert.Equal(0, Roulette.rotPower);
        }

        static Vector2 OnWheel(float degrees) => Roulette.Rt_RoulletRotateCircle.WorldPosition + WheelArt.Spoke(degrees) * 280;
    }

    static List<(Picture?, string)> PrizesShown() =>
        [.. Roulette.rewardSlots.Select(slot => (slot.Image_Fg.Picture, slot.Text_Caption.Text))];

    /// <summary>What the player holds of everything but tickets, by its picture.</summary>
    static Dictionary<Picture, long> Holdings() => new(Player.inventory.insts
        .Where(stack => stack.itemInfo_id != ItemIds.RouletteTicket)
        .AggregateBy(stack => stack.itemInfo.GetIconSprite()!, 0L, (units, stack) => units + stack.lot_cur))
    {
        [IconInfoSheet.sprite_gold!] = Player.curCoin,
        [IconInfoSheet.sprite_diamond!] = Player.curDia,
    };

    /// <summary>False for the blank.</summary>
    static bool AddShownPrize(Dictionary<Picture, long> holdings, SlotBasic slot)
    {
        var picture = slot.Image_Fg.Picture!;
        // The bomb picture marks the blank, so nothing is added and the caller counts it.
        if (picture == IconInfoSheet.sprite_bomb)
            return false;
        // A caption such as "1,200" is read with the game's own separators as 1200; one that is no
        // number stands for a single item and counts as 1.
        holdings[picture] = holdings.GetValueOrDefault(picture) + (long.TryParse(slot.Text_Caption.Text, System.Globalization.NumberStyles.AllowThousands, NumberText.Format, out long count) ? count : 1);
        return true;
    }

    void TapAndWait(ZevCustomButton button)
    {
        game.Tap(button);
        game.WaitForWheel();
    }

    /// <summary>
    /// The stamp is a UTC file time and stays UTC here, so the offset from the draw does not depend
    /// on the machine's time zone.
    /// </summary>
    void SetClock(long stamp, int secondsLater) => game.Host.Time.Now = DateTime.FromFileTimeUtc(stamp).AddSeconds(secondsLater);
}
