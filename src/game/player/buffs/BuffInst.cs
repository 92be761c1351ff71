using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Game;

/// <summary>One active buff. It counts down only while the game runs, and has no effect on play.</summary>
public sealed class BuffInst : HeldInst, IDisposable
{
    public string buffInfo_id = "";
    public BuffInfo buffInfo = null!;
    public float time_exitsRemainTime;

    /// <summary>Null once the buff has ended.</summary>
    public BuffSystem? myBuffSystem;

    /// <summary>The whole seconds last shown.</summary>
    public long longOldRemainTime = long.MinValue;

    public BuffInst() { }

    public BuffInst(BuffSystem buffSystem, long newInstanceId, BuffInfo buffInfo)
    {
        (myBuffSystem, inst_Id) = (buffSystem, newInstanceId);
        (this.buffInfo, buffInfo_id) = (buffInfo, buffInfo.id);
        time_getFileTimeLong = FileTime.Now;
        time_exitsRemainTime = buffInfo.time_exists;
    }

    public override Picture? IconSprite => buffInfo.Get_Icon();

    public override Action ClickAction => SlotButtonClick;

    protected override float ReuseCoolTime => buffInfo.reuseCoolTime;

    public static bool MakeBuffInst(BuffSystem buffSystem, long newInstId, BuffInfo buffInfo,
        [NotNullWhen(true)] out BuffInst? buffInst, out string? resultMsg)
    {
        buffInst = BuffInfoSheet.HasId(buffInfo.id) ? new BuffInst(buffSystem, newInstId, buffInfo) : null;
        resultMsg = buffInst is null ? $"{buffInfo.id} : {MsgCode.EC_buf_CanNotFind}" : null;
        return buffInst is not null;
    }

    public bool SetupBuffInfo(string buffinfo_id) => (buffInfo = BuffInfoSheet.Find(buffinfo_id)!) is not null;

    public bool IsOfGroup(BuffInfo row) => buffInfo.group_name == row.group_name;

    public float Time_GetRemainExistTime() =>
        buffInfo.time_checkType == E_TimeCheckType.None ? float.MaxValue : time_exitsRemainTime;

    public void SlotButtonClick() => Log.Info(" SlotButtonClick ! ");

    /// <summary>Pushes the seconds left, and only when their whole number has changed.</summary>
    public override void RefreshExistTimeUI()
    {
        float left = Time_GetRemainExistTime();
        if (cbSlotExitsRemainTimeDisplays is null || (long)left == longOldRemainTime)
            return;
        longOldRemainTime = (long)left;
        cbSlotExitsRemainTimeDisplays(left, SecondsText(left));
    }

    public bool DelFromBuffSystem()
    {
        if (myBuffSystem is null || !myBuffSystem.DellBuffGroup(buffInfo, out _))
            return false;
        myBuffSystem = null;
        Retire();
        return true;
    }

    public void Dispose()
    {
        myBuffSystem?.DellBuffGroup(buffInfo, out _);
        Retire();
    }

    protected override void TickExistTime()
    {
        if (buffInfo.time_checkType == E_TimeCheckType.None)
            return;
        time_exitsRemainTime -= FrameTimeOf(buffInfo.time_checkType);
        RefreshExistTimeUI();
        if (time_exitsRemainTime < 0)
            DelFromBuffSystem();
    }
}
