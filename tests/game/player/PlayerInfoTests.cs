/*
 * Checks the player's own rules without windows: best stages, the waits for videos, daily gift,
 * roulette and interstitials, and the crediting of rewards. Time moves only when a test moves the
 * host's clock, so waits of hours are checked to the second. Most wait tests get a pair of
 * functions from Timer, one that sets the stamp and one that reads the seconds left, and so put
 * different waits through the same steps. Changes to the wall clock alone stand beside real
 * passing of time, to show which of the two a wait follows.
 */
namespace TwoTurns.Tests;

public sealed class PlayerInfoTests : PlayerTest
{
    /// <summary>
    /// Going from 4 to 5 only equals the best and is not reported. Going 3 back from stage 2 stops
    /// at 1, not at -1, and leaves the best at 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1, 6, 6, true)]
    [InlineData(4, 5, 1, 5, 5, false)]
    [InlineData(2, 5, -3, 1, 5, false)]
    public void OnlyANewBestStageIsToBeReported(int stage, int best, int step, int newStage, int newBest, bool isNewBest)
    {
        (Player.curStageNumber, Player.maxStageNumber) = (stage, best);

        Assert.Equal(isNewBest, Player.IncressStage(step));
        Assert.Equal((newStage, newBest), (Player.curStageNumber, Player.maxStageNumber));
        Assert.Equal(isNewBest, Player.needMaxStageServerSave);
    }

    [Fact]
    public void VideosAreSpacedOutAndLimitedToTenADay()
    {
        Assert.Equal(0, Player.RemainRewardVideoCoolTime());
        for (int i = 0; i < 10; i++)
        {
            // True although 200 seconds of the pause are left from the video before: this call
            // answers for the day's limit, and the pause is read separately.
            Assert.True(Player.IsCanRewardVideo());
            Player.RecordLastVideoTime(FileTime.Now);
            PassSeconds(100);
            Assert.Equal(200, Player.RemainRewardVideoCoolTime(), 0.01f);
        }
        // The ten videos began 100 seconds apart and 1000 seconds have passed since the first,
        // which leaves the day's window after 86400 - 1000 = 85400.
        Assert.Equal(85400, Player.RemainRewardVideoTimeCheck(), 0.01f);
        PassSeconds(85399);
        Assert.False(Player.IsCanRewardVideo());
        PassSeconds(1);
        Assert.True(Player.IsCanRewardVideo());
        // Only the oldest stamp has expired, so nine remain, while the total keeps counting all
        // ten.
        Assert.Equal((9, 10), (Player.rewardVideoTimes.Count, Player.totalRewardMovieCount));
    }

    [Fact]
    public void TheDailyRewardIsDueTwelveHoursAfterTheFirstStartAndAfterEachClaim()
    {
        for (int day = 1; day <= 2; day++)
        {
            // Stops one second short of twelve hours and restarts, so the last second is counted
            // from the stored time. The first lap waits from the new player's start, the second
            // from the claim.
            PassSeconds(12 * 3600 - 1);
            SaveAndRestart();
            Assert.Equal(TimeSpan.FromSeconds(1), Player.DayReward_RemainTime());
            Assert.False(Player.DayReward_CanReward());
            PassSeconds(1);
            Assert.True(Player.DayReward_CanReward());
            Player.DayReward_Now();
            Assert.Equal(day, Player.dayReward_curDayIndex);
        }
    }

    [Fact]
    public void TheRouletteWaitsForItsFirstDrawAndThenTenMinutes()
    {
        // With no draw recorded yet the wait cannot have passed; it begins only with the stamp set
        // below.
        Assert.False(Player.IsPassedRoulletResetTime());
        Player.lastRoulletItemChangedTime = FileTime.Now;
        PassSeconds(599);
        Assert.False(Player.IsPassedRoulletResetTime());
        PassSeconds(2);
        Assert.True(Player.IsPassedRoulletResetTime());
    }

    [Theory]
    [InlineData("video pause", 300, 1.0)]
    [InlineData("video pause", 300, 60_000_000.0)]
    [InlineData("videos of a day", 86400, 1.0)]
    [InlineData("videos of a day", 86400, 60_000_000.0)]
    [InlineData("daily gift", 43200, 1.0)]
    [InlineData("daily gift", 43200, 60_000_000.0)]
    [InlineData("roulette", 600, 1.0)]
    [InlineData("roulette", 600, 60_000_000.0)]
    public void AStampAheadOfTheClockWaitsTheTrueWaitAndAtMostItsIntervalWhenNoClockCouldHaveWrittenIt(
        string wait, int interval, double hoursAhead)
    {
        long ahead = (Host.Time.Now + TimeSpan.FromHours(hoursAhead)).UtcDateTime.ToFileTimeUtc();
        (Action stamp, Func<double> left) = Timer(wait, ahead);
        stamp();
        // A stamp is believed up to one interval ahead. One hour ahead, the daily gift waits 43200
        // + 3600 = 46800 seconds, but the video pause, whose interval is only 300, waits 300. A
        // stamp 60 million hours ahead is cut to the interval for each wait.
        double trueWait = hoursAhead * 3600 > interval ? interval : interval + hoursAhead * 3600;

        Assert.InRange(left(), trueWait - 1, trueWait);
        PassSeconds((int)trueWait - 1);
        Assert.InRange(left(), 0.5, 1);
        PassSeconds(1);
        // Some waits go below zero once they are over, so the value is cut off at 0 before it is
        // compared.
        Assert.Equal(0, Math.Max(left(), 0));
    }

    [Theory]
    [InlineData("video pause", 300)]
    [InlineData("videos of a day", 86400)]
    [InlineData("daily gift", 43200)]
    [InlineData("roulette", 600)]
    public void TimeIsCountedOnceAndNeverBackwards(string wait, int interval)
    {
        (Action stamp, Func<double> left) = Timer(wait, Player.Moment());
        stamp();
        PassSeconds(100);
        Assert.InRange(left(), interval - 101, interval - 99);

        // Sets the wall clock back without any time passing: the seconds left must not grow.
        Host.Time.Now -= TimeSpan.FromSeconds(3 * interval);
        Assert.InRange(left(), interval - 101, interval - 99);
        SaveAndRestart();
        PassSeconds(50);
        // The same 50 seconds are reported a second time, yet only 150 in all may be counted, not
        // 200.
        Player.PassRealTime(50);
        Assert.InRange(left(), interval - 151, interval - 149);
        // A jump forward must not shorten the wait either.
        Host.Time.Now += TimeSpan.FromSeconds(3 * interval);
        Assert.InRange(left(), interval - 151, interval - 149);

        PassSeconds(interval - 151);
        Assert.InRange(left(), 0.5, 1.5);
        PassSeconds(1);
        Assert.Equal(0, Math.Max(left(), 0));
    }

    // A clock a year ahead when the gift was claimed, then put right, and the game closed for half a day at a time. The
    // machine's clock counts the time closed; across a restart, which it can't count, the wall clock is trusted again.
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 12 * 3600)]
    [InlineData(true, 2, 0)]
    public void AClockThatRanAheadHoldsAWaitUpByAtMostOneInterval(bool machineRestarts, int halfDaysClosed, int secondsLeft)
    {
        Host.Time.Now += TimeSpan.FromDays(365);
        Player.DayReward_Now();
        Host.Time.Now -= TimeSpan.FromDays(365);
        GM.inst.SavePlayerData(Player);

        // Closed for 12 hours on a running machine, the gift is due. After a machine restart those
        // hours can't be measured, and the stamp a year ahead is cut to a full interval, so 43200
        // seconds remain; a second half day then brings them to 0.
        for (int i = 0; i < halfDaysClosed; i++)
        {
            Host.Time.Advance(TimeSpan.FromHours(12));
            if (machineRestarts)
                Host.Time.RestartMachine();
            Restart();
            // As the lobby's badge looks at the gift, and the lobby saves.
            _ = Player.DayReward_RemainTime();
            // Saving after the look keeps the shortened wait, so that the next lap can count its
            // half day from there.
            GM.inst.SavePlayerData(Player);
        }

        Assert.Equal(secondsLeft, Math.Max(Player.DayReward_RemainTime().TotalSeconds, 0), 0.01);
    }

    // Berlin puts its clocks forward at 01:00 UTC on 28 March 2027: no wait may come an hour early or late across that.
    [Theory]
    [InlineData("daily gift", "2027-03-27 20:00", 43200)]
    [InlineData("video pause", "2027-03-28 00:58", 300)]
    [InlineData("roulette", "2027-03-28 00:55", 600)]
    [InlineData("interstitial", "2027-03-28 00:58", 400)]
    public void EveryWaitCountsUniversalTimeAcrossAChangeOfSummerTime(string wait, string claimedAt, int interval)
    {
        Host.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // The added Z makes the text universal time. Each start is chosen so that its wait runs
        // across 01:00: 00:58 plus 300 seconds ends at 01:03.
        Host.Time.Now = DateTimeOffset.Parse(claimedAt + "Z", System.Globalization.CultureInfo.InvariantCulture);
        Func<double> left;
        if (wait == "interstitial")
        {
            Player.lastInterstitalTick = Player.Moment();
            // An interstitial's turn is taken only when it is due, so the seconds left are only ever nought or one.
            left = () => Player.TakeInterstitialTurn(interval) ? 0 : 1;
        }
        else
        {
            (Action stamp, left) = Timer(wait, Player.Moment());
            stamp();
        }

        // Asks two seconds before the end and one second after it. For the interstitial this also
        // shows that a refused turn does not begin the wait anew.
        PassSeconds(interval - 2);
        Assert.True(left() > 0);
        PassSeconds(3);
        Assert.Equal(0, Math.Max(left(), 0));
    }

    /// <summary>
    /// Fractions are dropped, so 2.9 gives 2. A currency named as an item is credited like the
    /// currency itself. Nought tickets are accepted and change nothing, whereas ten million, an
    /// unknown item and the last two reward types are refused.
    /// </summary>
    [Theory]
    [InlineData(E_RewardType.Dia, null, 2.9f, true, "dia 2")]
    [InlineData(E_RewardType.Item, "Dia", 3, true, "dia 3")]
    [InlineData(E_RewardType.Gold, null, 300, true, "gold 300")]
    [InlineData(E_RewardType.Item, "Gold", 300, true, "gold 300")]
    [InlineData(E_RewardType.Rune, null, 3, true, "rune 3")]
    [InlineData(E_RewardType.Item, "Rune", 3, true, "rune 3")]
    [InlineData(E_RewardType.Score, null, 7, true, "score 7")]
    [InlineData(E_RewardType.Item, "roullet_ticket", 2, true, "ticket 2")]
    [InlineData(E_RewardType.Item, "roullet_ticket", 0, true, "")]
    [InlineData(E_RewardType.Item, "roullet_ticket", 1e7f, false, "")]
    [InlineData(E_RewardType.Item, "no_such_item", 1, false, "")]
    [InlineData(E_RewardType.Buff, "keepsake_teddy", 1, false, "")]
    [InlineData(E_RewardType.RewardInfoId, "row_diamonds", 1, false, "")]
    public void ARewardIsCreditedOrReportedAsRefused(E_RewardType type, string? subId, float amount, bool answer, string gained)
    {
        // CanCredit is asked first, on the same holdings, and must give the answer that GetReward
        // then gives.
        Assert.Equal(answer, Player.CanCredit(new RewardClip { rewardType = type, subId = subId, countOrIndex = amount }));
        Assert.Equal(answer, Player.GetReward(type, subId, amount, true, true));

        (string Name, long Count)[] holdings =
        [
            ("dia", Player.curDia), ("gold", Player.curCoin), ("rune", Player.curRune), ("score", Player.score),
            ("ticket", Player.inventory.GetCount("roullet_ticket")),
        ];
        // Only holdings other than zero are listed, so the text also shows that no second currency
        // was credited.
        Assert.Equal(gained, string.Join(", ", holdings.Where(h => h.Count != 0).Select(h => $"{h.Name} {h.Count}")));
    }

    /// <summary>
    /// Both functions look Player up when they are called, so they go on working after a restart.
    /// The stamp is not set until the caller runs the first one. The day's limit needs ten equal
    /// stamps, because fewer videos cause no wait; a name not listed gives the roulette.
    /// </summary>
    static (Action Stamp, Func<double> SecondsLeft) Timer(string wait, long stamp) => wait switch
    {
        "video pause" => (() => Player.lastRewardVideoTime = stamp, () => Player.RemainRewardVideoCoolTime()),
        "videos of a day" => (() => Player.rewardVideoTimes.AddRange(Enumerable.Repeat(stamp, 10)), () => Player.RemainRewardVideoTimeCheck()),
        "daily gift" => (() => Player.dayReward_lastRewardTime = stamp, () => Player.DayReward_RemainTime().TotalSeconds),
        _ => (() => Player.lastRoulletItemChangedTime = stamp, () => Player.GetRemainRoulletResetTime()),
    };

    void PassSeconds(int seconds) => Host.Time.Advance(TimeSpan.FromSeconds(seconds));
}
