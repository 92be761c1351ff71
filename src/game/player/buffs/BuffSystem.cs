using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Game;

/// <summary>The active buffs, one for each group: granting a row of a held group only changes the held buff's time.</summary>
public sealed class BuffSystem : HeldList<BuffInst>
{
    public bool IsCanAdd(BuffInfo buffInfo, out string? resultMsg)
    {
        if (HeldOfGroup(buffInfo) is not { } held)
        {
            return buffInfo.time_exists > 0 && slot_remainCount == 0
                ? Outcome.Refuse(MsgCode.EC_buf_CanNotGetMoreBuff, out resultMsg)
                : Outcome.Accept(out resultMsg);
        }
        if (buffInfo.group_step < held.buffInfo.group_step && !held.buffInfo.allowLowStep)
            return Outcome.Refuse(MsgCode.EC_buf_StepLow, out resultMsg);
        if (buffInfo.time_resetType == E_TimeResetType.add
            && buffInfo.time_stackMax < held.Time_GetRemainExistTime() + buffInfo.time_exists)
            return Outcome.Refuse(MsgCode.EC_buf_ToMannyTime, out resultMsg);
        return Outcome.Accept(out resultMsg);
    }

    /// <summary>Grants a buff. <paramref name="newBuffInstOut"/> is set only when its group was not held.</summary>
    public bool OverLap(BuffInfo buffInfo, out BuffInst? newBuffInstOut, out string? resultMsg)
    {
        newBuffInstOut = null;
        if (buffInfo.time_exists <= 0)
        {
            resultMsg = $"OverLap buffInfo.time_exists 0 : {buffInfo.id}";
            ZevUtil.Log(resultMsg);
            return false;
        }
        if (!IsCanAdd(buffInfo, out resultMsg))
            return false;
        if (HeldOfGroup(buffInfo) is { } held)
        {
            float kept = held.buffInfo.time_resetType == E_TimeResetType.add ? held.time_exitsRemainTime : 0;
            held.time_exitsRemainTime = kept + buffInfo.time_exists;
            return true;
        }
        if (!MakeNewInst(buffInfo, out newBuffInstOut, out resultMsg))
            return false;
        insts.Add(newBuffInstOut);
        newBuffInstOut.StartToCheck();
        return true;
    }

    public bool MakeNewInst(BuffInfo buffInfo, [NotNullWhen(true)] out BuffInst? newInst, out string? resultMsg)
    {
        long id = NewInstanceId();
        if (id >= 0)
            return BuffInst.MakeBuffInst(this, id, buffInfo, out newInst, out resultMsg);
        (newInst, resultMsg) = (null, MsgCode.EC_buf_CanNotMakeNewBuff);
        return false;
    }

    public bool DellBuffGroup(BuffInfo buffInfo, out string? msg)
    {
        if (string.IsNullOrWhiteSpace(buffInfo.id))
            return Outcome.Refuse($"{buffInfo.id} : {MsgCode.EC_buf_CanNotFind}", out msg);
        if (HeldOfGroup(buffInfo) is not { } held)
            return Outcome.Refuse(MsgCode.EC_buf_CanNotFind, out msg);
        insts.Remove(held);
        return Outcome.Accept(out msg);
    }

    public void LogPritnt()
    {
        Log.Info($"모든 버프들 : {insts.Count}");
        foreach (var buff in insts)
            Log.Info($"{buff.inst_Id} : {buff.buffInfo_id} : {buff.Time_GetRemainExistTime()} : {buff.time_exitsRemainTime} ");
    }

    public void SystemMessage() { }

    protected override bool Adopt(BuffInst buff)
    {
        if (!buff.SetupBuffInfo(buff.buffInfo_id))
            return false;
        if (!buff.buffInfo.Verify(out string? fault))
            return Outcome.Fail(fault);
        // An ending buff removes the first of its group, so a second one would take the wrong buff with it.
        bool isGroupTaken = insts.Exists(other => other != buff && other.IsOfGroup(buff.buffInfo));
        if (isGroupTaken || buff.Time_GetRemainExistTime() <= 0)
            return false;
        buff.myBuffSystem = this;
        return true;
    }

    BuffInst? HeldOfGroup(BuffInfo buffInfo) => insts.Find(buff => buff.IsOfGroup(buffInfo));
}
