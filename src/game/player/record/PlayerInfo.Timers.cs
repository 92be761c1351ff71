namespace TwoTurns.Game;

// The waits on the wall clock: rewarded videos, the daily reward and the roulette's new draw.
public sealed partial class PlayerInfo
{
    public void CleanUpRewardVideoTimes() =>
        rewardVideoTimes.RemoveAll(static time => FileTime.SecondsSince(time) >= GV.MaxRewardVideoDayIntervalToSeconds);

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
    public float RemainRewardVideoCoolTime() => SecondsLeft(GV.MaxRewardVideoCountIntervalToSeconds, lastRewardVideoTime);

    public float RemainRewardVidoeCoolTimeNormalized() => RemainRewardVideoCoolTime() / GV.MaxRewardVideoCountIntervalToSeconds;

    /// <summary>Zero or negative once the reward is due.</summary>
    public TimeSpan DayReward_RemainTime() =>
        FileTime.ToLocal(dayReward_lastRewardTime) - Clock.LocalNow + TimeSpan.FromSeconds(GV.DayReward_IntervalSeconds);

    public bool DayReward_CanReward() => DayReward_RemainTime() <= TimeSpan.Zero;

    /// <summary>Counts a claim and starts the next wait. The caller pays the reward.</summary>
    public void DayReward_Now()
    {
        dayReward_curDayIndex++;
        dayReward_lastRewardTime = FileTime.Now;
    }

    public float GetRemainRoulletResetTime() => SecondsLeft(GV.RourlletRewardClipChangeInterval, lastRoulletItemChangedTime);

    public bool IsPassedRoulletResetTime() => GetRemainRoulletResetTime() <= 0;

    static float SecondsLeft(float interval, long since) => Math.Max(interval - FileTime.SecondsSince(since), 0);
}
