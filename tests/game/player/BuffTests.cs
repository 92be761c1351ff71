/*
 * Checks how buffs are granted, refused, timed and saved. The tests edit the shared teddy row
 * before or between grants, and Grant then sets the remaining time by hand, so each case starts
 * from a known number. OverLap either makes a new buff or changes the one already held in the same
 * group, and reports a refusal through its message.
 */
namespace TwoTurns.Tests;

public sealed class BuffTests : PlayerTest
{
    static BuffInfo Teddy => BuffInfoSheet.Find("keepsake_teddy")!;

    static BuffSystem Buffs => Player.buffSystem;

    /// <summary>
    /// The held buff has step 2 and the new row brings 60 seconds with a limit of 100. Adding to 40
    /// just reaches the limit, while 50 would make 110 and is refused. A lower step is refused
    /// unless allowed, and a reset replaces the 90 seconds left by 60.
    /// </summary>
    [Theory]
    [InlineData(E_TimeResetType.add, false, 40, 3, 100, null)]
    [InlineData(E_TimeResetType.add, false, 50, 2, 50, "EC_buf_ToMannyTime")]
    [InlineData(E_TimeResetType.add, false, 10, 1, 10, "EC_buf_StepLow")]
    [InlineData(E_TimeResetType.add, true, 10, 1, 70, null)]
    [InlineData(E_TimeResetType.reset, false, 90, 2, 60, null)]
    public void AGrantToAHeldGroupOnlyChangesItsTime(
        E_TimeResetType reset, bool allowLowStep, float left, int step, float leftAfter, string? refusal)
    {
        (Teddy.group_step, Teddy.time_resetType, Teddy.allowLowStep) = (2, reset, allowLowStep);
        var held = Grant(left);
        // The only place is already taken, so a grant that succeeds must have gone to the held
        // buff. Note that allowLowStep is set on the held row and not on the new one.
        Buffs.slot_maxCount = 1;
        var row = new BuffInfo
        {
            group_name = Teddy.group_name,
            group_step = step,
            time_resetType = reset,
            time_exists = 60,
            time_stackMax = 100,
        };

        Assert.Equal(refusal is null, Buffs.OverLap(row, out var made, out string? message));

        Assert.Equal(refusal is null ? null : TextInfoSheet.GetText(refusal), message);
        Assert.Null(made);
        Assert.Equal((Teddy, leftAfter), (Assert.Single(Buffs.insts).buffInfo, held.time_exitsRemainTime));
    }

    [Fact]
    public void ANewGroupNeedsAFreePlaceAndADuration()
    {
        Buffs.slot_maxCount = 0;
        Assert.False(Buffs.OverLap(Teddy, out _, out string? message));
        Assert.Equal(MsgCode.EC_buf_CanNotGetMoreBuff, message);

        (Buffs.slot_maxCount, Teddy.time_exists) = (1, 0);
        // A place is free now, so the missing duration alone causes this refusal.
        Assert.False(Buffs.OverLap(Teddy, out _, out _));
        Assert.Empty(Buffs.insts);
    }

    /// <summary>
    /// Real time counts even at scale 0, game time only while the clock runs, and None not at all.
    /// </summary>
    [Theory]
    [InlineData(E_TimeCheckType.RealTime, 0, 9)]
    [InlineData(E_TimeCheckType.GameTime, 0, 10)]
    [InlineData(E_TimeCheckType.GameTime, 1, 9)]
    [InlineData(E_TimeCheckType.None, 1, 10)]
    public void ABuffCountsOnItsOwnClock(E_TimeCheckType clock, float timeScale, float left)
    {
        (Teddy.time_checkType, Clock.Scale) = (clock, timeScale);
        var buff = Grant(10);

        Host.Wait(1);

        Assert.Equal(left, buff.time_exitsRemainTime, 0.02f);
    }

    [Fact]
    public void ABuffOutlastsARestartAndThenCountsDownToItsEnd()
    {
        Grant(6.4f);
        // The day passes before the save, yet the buff still shows its 6 seconds after the
        // restart, so time skipped without steps costs it nothing.
        Host.Time.Advance(TimeSpan.FromDays(1));
        SaveAndRestart();
        var buff = Assert.Single(Buffs.insts);
        var shown = new List<string?>();
        // The handlers go on the buff found after the restart, as the one granted earlier belongs
        // to the previous run.
        buff.ExistTimeDisplayDelegate += (_, text) => shown.Add(text);
        buff.RemoveDelegate += () => shown.Add("gone");

        Host.Wait(8);

        Assert.Equal(["6", "6", "5.0", "4.0", "3.0", "2.0", "1.0", "gone"], shown);
        Assert.Empty(Buffs.insts);
    }

    static BuffInst Grant(float secondsLeft)
    {
        Assert.True(Buffs.OverLap(Teddy, out var buff, out _));
        buff!.time_exitsRemainTime = secondsLeft;
        return buff;
    }
}
