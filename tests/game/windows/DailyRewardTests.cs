/*
 * Drives the daily gift window of a running game from the lobby and checks when a gift is due,
 * what it pays and how a refusal reads. xUnit builds a new instance per test case, so each one
 * starts a fresh game and disposes it afterwards. Time passes in two ways: adding to Host.Time.Now
 * jumps the clock, while Wait and WaitUntil let the game run so that its texts and badges can
 * catch up. A claim pays only once its flights have landed, so tests that check a payment close
 * the window and call WaitForFlights first.
 */
namespace TwoTurns.Tests;

public sealed class DailyRewardTests : IDisposable
{
    static readonly TimeSpan interval = TimeSpan.FromHours(12);

    readonly GameDriver game = new GameDriver().StartInLobby();

    static PlayerInfo Player => GM.inst.playerInfo;

    static List<Canvas_DailyRewardContentSlot> Days => Canvas_DailyReward.inst.slots;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachGiftPaysOnLandingAndTheDaysGoOnPastTheEndOfACycle()
    {
        // Nine days run past the seven slots: day 7 taps slot 0 again and day 8 slot 1, while the
        // focused label goes on to "Day 8" and "Day 9".
        for (int day = 0; day < 9; day++)
        {
            var (slot, gold, diamonds) = (Days[day % 7], Player.curCoin, Player.curDia);
            game.Host.Time.Now += interval;
            game.WaitUntil(() => Canvas_Lobby.inst.Image_DayPresentNoti.IsLive);
            game.Tap(Canvas_Lobby.inst.Button_DayPresent);
            Assert.Equal([$"Day {day + 1}"], Days.Where(d => d.Image_Focus.IsLive).Select(d => d.Text_DayCount.Text));

            game.Tap(slot.Button_Reward);
            // The tap alone must not change the balance; the amounts read before it still hold
            // until the flights land.
            Assert.Equal((gold, diamonds), (Player.curCoin, Player.curDia));
            // The ticks start over with the cycle: after day 2 three slots carry one, after day 6
            // it is 7 % 7 = 0 and none does, after day 7 again one.
            Assert.Equal(Days.Take((day + 1) % 7), Days.Where(d => d.Image_CheckerMark.IsLive));
            game.Back();
            game.WaitForFlights();

            Assert.Equal((gold + slot.quesInfo!.clearRewardGold, diamonds + slot.quesInfo.clearRewardDia), (Player.curCoin, Player.curDia));
            Assert.False(Canvas_Lobby.inst.Image_DayPresentNoti.IsLive);
        }
    }

    [Fact]
    public void AClockSetBackAndRightAgainHandsOutNoGiftEarly()
    {
        for (int day = 0; day < 2; day++)
        {
            game.Host.Time.Now += interval;
            game.Tap(Canvas_Lobby.inst.Button_DayPresent);
            game.Tap(Days[day].Button_Reward);
            game.Back();
            game.WaitForFlights();
        }
        // Thirteen hours back now and thirteen forward after the restart cancel out, so only the
        // time played since the second gift has passed. That is why the countdown below still
        // reads 11:5x instead of the gift being due.
        game.Host.Time.Now -= interval + TimeSpan.FromHours(1);
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);
        game.Wait(seconds: 60);
        game.Back();
        game.Restart().WaitForLobby();
        game.Host.Time.Now += interval + TimeSpan.FromHours(1);
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);

        game.Tap(Days[2].Button_Reward);
        Assert.Equal([TextInfoSheet.GetText("Msg_RewardNeedMoreTime")], game.Toasts);
        Assert.StartsWith("11:5", Days[2].Text_RemainTime.Text);
        // Jumps exactly to the end of the countdown; the wait of just over a second lets the
        // window notice before the tap.
        game.Host.Time.Now += Player.DayReward_RemainTime();
        game.Wait(seconds: 1.1f);
        game.Tap(Days[2].Button_Reward);
        Assert.Equal(3, Player.dayReward_curDayIndex);
    }

    [Theory]
    [InlineData(0, "+150")]
    [InlineData(1, "+30")]
    public void AGiftFloatsItsGainOnceAndRingsOnce(int day, string gain)
    {
        Player.dayReward_curDayIndex = day;
        game.Host.Time.Now += interval;
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);

        game.Tap(Days[day].Button_Reward);
        game.WaitForFlights();

        var bubble = SM.inst.clipGetCoinBubble.audioClip;
        Assert.Equal(1, game.VisibleTexts().Count(text => text == gain));
        Assert.Single(SM.inst.AudioSourceSfxs, source => source.IsPlaying && source.Clip == bubble);
    }

    [Theory]
    [InlineData(0, 12, "Msg_RewardAlready")]
    [InlineData(2, 12, "Msg_RewardNeedSequence")]
    [InlineData(1, 11.9, "Msg_RewardNeedMoreTime")]
    public void AClaimOutOfTurnIsRefused(int slot, double hoursWaited, string message)
    {
        // With index 8 the slot in turn is 8 % 7 = 1. Slot 0 is therefore already taken, slot 2
        // comes too soon in the order, and slot 1 itself fails only because 11.9 hours are short
        // of 12.
        Player.dayReward_curDayIndex = 8;
        game.Host.Time.Now += TimeSpan.FromHours(hoursWaited);
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);

        game.Tap(Days[slot].Button_Reward);

        Assert.Equal([TextInfoSheet.GetText(message)], game.Toasts);
        // A refusal neither moves the index nor sends anything flying.
        Assert.Equal((8, 0), (Player.dayReward_curDayIndex, Canvas_MessageBase.inst.FlightCount));
    }

    [Fact]
    public void TheCountdownTurnsIntoTheGiftWhileTheWindowIsOpen()
    {
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);
        Assert.StartsWith("11:59:", Days[0].Text_RemainTime.Text);
        Assert.False(Days[0].Button_Reward.LooksAble);

        // Stops five seconds short, so the end of the countdown is reached by running frames with
        // the window open and not by a jump.
        game.Host.Time.Now += Player.DayReward_RemainTime() - TimeSpan.FromSeconds(5);
        game.WaitUntil(() => Days[0].Text_RemainTime.Text == "00:00:02");
        Assert.False(Days[0].Image_Focus.IsLive);
        game.Wait(3.1f);

        Assert.Equal((true, false, true), (Days[0].Image_Focus.IsLive, Days[0].Text_RemainTime.IsLive, Days[0].Button_Reward.LooksAble));
    }
}
