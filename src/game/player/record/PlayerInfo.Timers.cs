namespace TwoTurns.Game;

// The waits on the wall clock: rewarded videos, the daily reward and the roulette's new draw.
// A stamp ahead of the clock means that the clock was set back. Its wait starts again from now, so that no wait
// lasts longer than its own interval, however far ahead the stamp was.
public sealed partial class PlayerInfo
{
    public void CleanUpRewardVideoTimes()
    {
        for (int i = 0; i < rewardVideoTimes.Count; i++)
            rewardVideoTimes[i] = NotAhead(rewardVideoTimes[i]);
        rewardVideoTimes.RemoveAll(static time => FileTime.SecondsSince(time) >= GV.MaxRewardVideoDayIntervalToSeconds);
    }

    /// <summary>Seconds until the day's limit allows another video.</summary>
    public float RemainRewardVideoTimeCheck()
    {
        CleanUpRewardVideoTimes();
        return rewardVideoTimes.Count < GV.MaxRewardVidoeCountIn24Hour
            ? 0
            : GV.MaxRewardVideoDayIntervalToSeconds - FileTime.SecondsSince(rewardVideoTimes[0]);
    }

    public bool IsCanRewardVideo() => RemainRewardVideoTimeCheck() == 0;

    public void RecordLastVideoTime(long ToFileTimeUtc)
    {
        totalRewardMovieCount++;
        lastRewardVideoTime = FileTime.Now;
        rewardVideoTimes.Add(ToFileTimeUtc);
    }

    /// <summary>Seconds until the pause after the last video is over.</summary>
    public float RemainRewardVideoCoolTime() => SecondsLeft(GV.MaxRewardVideoCountIntervalToSeconds, ref lastRewardVideoTime);

    public float RemainRewardVidoeCoolTimeNormalized() => RemainRewardVideoCoolTime() / GV.MaxRewardVideoCountIntervalToSeconds;

    /// <summary>Zero or negative once the reward is due.</summary>
    public TimeSpan DayReward_RemainTime()
    {
        dayReward_lastRewardTime = NotAhead(dayReward_lastRewardTime);
        return FileTime.ToLocal(dayReward_lastRewardTime) - Clock.LocalNow + TimeSpan.FromSeconds(GV.DayReward_IntervalSeconds);
    }

    public bool DayReward_CanReward() => DayReward_RemainTime() <= TimeSpan.Zero;

    /// <summary>Counts a claim and starts the next wait. The caller pays the reward.</summary>
    public void DayReward_Now()
    {
        dayReward_curDayIndex++;
        dayReward_lastRewardTime = FileTime.Now;
    }

    public float GetRemainRoulletResetTime() => SecondsLeft(GV.RourlletRewardClipChangeInterval, ref lastRoulletItemChangedTime);

    public bool IsPassedRoulletResetTime() => GetRemainRoulletResetTime() <= 0;

    static float SecondsLeft(float interval, ref long since)
    {
        since = NotAhead(since);
        return Math.Max(interval - FileTime.SecondsSince(since), 0);
    }

    /// <summary>The smallest stamp, which a new record's roulette starts with, counts as ahead too: it waits a whole interval.</summary>
    static long NotAhead(long stamp) => FileTime.SecondsSince(stamp) < 0 ? FileTime.Now : stamp;
}
