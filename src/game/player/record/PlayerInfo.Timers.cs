namespace TwoTurns.Game;

// The waits: rewarded videos, the daily reward, the roulette's new draw and the pacing of interstitials.
// Time is counted once and never backwards. The record keeps the latest moment that the game has seen: while the game runs it
// moves on by the real time that frames run on, and it jumps to the wall clock whenever that is later. Every wait is measured
// against it, and a claim keeps the stamp it was given, so a clock set back and then right again hands out nothing early.
// The time that the game was closed counts too, by the machine's own clock, which nobody sets: so a clock that once ran far
// ahead and was put right holds no wait up, and setting the clock back and forth still gains nothing. That clock counts only
// until the machine starts again (and is read only on Linux). Where it can't tell the time closed, the moment may lead the wall
// clock by nothing: it is brought back to the wall clock, and a stamp then more than an interval ahead is taken as the moment.
// So an honest player whose clock ran ahead waits at most one interval more, and the most that a cheat can gain is one early
// claim of each wait for every start of the machine (or, off Linux, of the game) with the clock set back. Every wait counts
// universal time; local time is only for what is shown.
public sealed partial class PlayerInfo
{
    /// <summary>The file time of <see cref="Moment"/>, as last seen.</summary>
    public long latestMoment;

    /// <summary>The machine's start, and the ticks since it, when <see cref="latestMoment"/> was last seen.</summary>
    public string momentMachineStart = "";
    public long momentUptime;

    /// <summary>The latest moment that the game has seen, as a file time: never before the wall clock, and never going back.</summary>
    public long Moment()
    {
        latestMoment = Math.Max(latestMoment, FileTime.Now);
        NoteUptime();
        return latestMoment;
    }

    /// <summary>Moves the moment on by a frame's real time, which a change of the wall clock doesn't touch.</summary>
    public void PassRealTime(float seconds)
    {
        latestMoment = Math.Max(latestMoment + (long)(seconds * TimeSpan.TicksPerSecond), FileTime.Now);
        NoteUptime();
    }

    /// <summary>Moves the loaded moment on by the real time that the machine has run since it was seen, if it has not restarted.</summary>
    void CountTimeClosed()
    {
        if (World.Host.Uptime is { } now && now.Start == momentMachineStart && now.SinceStart.Ticks >= momentUptime)
            latestMoment += now.SinceStart.Ticks - momentUptime;
        else
            latestMoment = Math.Min(latestMoment, FileTime.Now);
        NoteUptime();
    }

    void NoteUptime()
    {
        if (World.Host.Uptime is { } now)
            (momentMachineStart, momentUptime) = (now.Start, now.SinceStart.Ticks);
    }

    public void CleanUpRewardVideoTimes()
    {
        float day = GV.MaxRewardVideoDayIntervalToSeconds;
        for (int i = 0; i < rewardVideoTimes.Count; i++)
            rewardVideoTimes[i] = Trusted(rewardVideoTimes[i], Moment(), day);
        rewardVideoTimes.RemoveAll(time => SecondsSince(time) >= day);
    }

    /// <summary>Seconds until the day's limit allows another video.</summary>
    public float RemainRewardVideoTimeCheck()
    {
        CleanUpRewardVideoTimes();
        return rewardVideoTimes.Count < GV.MaxRewardVidoeCountIn24Hour
            ? 0
            : GV.MaxRewardVideoDayIntervalToSeconds - SecondsSince(rewardVideoTimes[0]);
    }

    public bool IsCanRewardVideo() => RemainRewardVideoTimeCheck() == 0;

    public void RecordLastVideoTime(long ToFileTimeUtc)
    {
        totalRewardMovieCount++;
        lastRewardVideoTime = Moment();
        rewardVideoTimes.Add(ToFileTimeUtc);
    }

    /// <summary>Seconds until the pause after the last video is over.</summary>
    public float RemainRewardVideoCoolTime() => SecondsLeft(GV.MaxRewardVideoCountIntervalToSeconds, ref lastRewardVideoTime);

    public float RemainRewardVidoeCoolTimeNormalized() => RemainRewardVideoCoolTime() / GV.MaxRewardVideoCountIntervalToSeconds;

    /// <summary>Zero or negative once the reward is due.</summary>
    public TimeSpan DayReward_RemainTime()
    {
        var interval = TimeSpan.FromSeconds(GV.DayReward_IntervalSeconds);
        dayReward_lastRewardTime = Trusted(dayReward_lastRewardTime, Moment(), (float)interval.TotalSeconds);
        return TimeSpan.FromTicks(dayReward_lastRewardTime - Moment()) + interval;
    }

    public bool DayReward_CanReward() => DayReward_RemainTime() <= TimeSpan.Zero;

    /// <summary>Counts a claim and starts the next wait. The caller pays the reward.</summary>
    public void DayReward_Now()
    {
        dayReward_curDayIndex++;
        dayReward_lastRewardTime = Moment();
    }

    public float GetRemainRoulletResetTime() => SecondsLeft(GV.RourlletRewardClipChangeInterval, ref lastRoulletItemChangedTime);

    public bool IsPassedRoulletResetTime() => GetRemainRoulletResetTime() <= 0;

    /// <summary>Whether an interstitial may be shown now, at least the interval after the last one; if so, this is the last one.</summary>
    public bool TakeInterstitialTurn(long intervalSeconds)
    {
        long now = Moment();
        lastInterstitalTick = Trusted(lastInterstitalTick, now, intervalSeconds);
        if ((double)(now - lastInterstitalTick) / TimeSpan.TicksPerSecond <= intervalSeconds)
            return false;
        lastInterstitalTick = now;
        return true;
    }

    float SecondsLeft(float interval, ref long since)
    {
        since = Trusted(since, Moment(), interval);
        return Math.Max(interval - SecondsSince(since), 0);
    }

    float SecondsSince(long stamp) => (float)unchecked(Moment() - stamp) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// A stamp later than the moment by more than a whole interval can't have been written by any clock; it is taken as the
    /// moment, so that no wait blocks for ever. The difference wraps around, so the smallest stamp, which a new record's roulette
    /// starts with, counts as far ahead: its first draw waits a whole interval.
    /// </summary>
    static long Trusted(long stamp, long moment, float interval) =>
        unchecked(stamp - moment) > interval * TimeSpan.TicksPerSecond ? moment : stamp;
}
