using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Game;

/// <summary>The player's items, as stacks. Units are added and removed all or nothing.</summary>
public sealed partial class InventorySystem : HeldList<ItemInst>
{
    public override void SetUp()
    {
        base.SetUp();
        if (!HasItem(ItemIds.PairFinder))
            AddItem(ItemIds.PairFinder, 1, out _);
    }

    public bool HasItem(string itemInfoId) => insts.Exists(stack => stack.itemInfo_id == itemInfoId);

    public long GetCount(string itemInfoId)
    {
        // A plain loop: the lobby's badges ask while the game rests, when nothing may be allocated.
        long count = 0;
        foreach (var stack in insts)
            count += stack.itemInfo_id == itemInfoId ? stack.lot_cur : 0;
        return count;
    }

    public bool Get_HaveCount(ItemInfo itemInfo, [NotNull] ref List<ItemInst>? sameItemInsts, out long haveCount,
        out string? resultMsg)
    {
        sameItemInsts ??= StacksOf(itemInfo);
        haveCount = sameItemInsts.Sum(stack => stack.lot_cur);
        return Outcome.Accept(out resultMsg);
    }

    /// <summary>True when exactly <paramref name="lotCount"/> units were removed; otherwise none were.</summary>
    public bool DelItem(string item_id, long lotCount, out string? resultMsg)
    {
        if (lotCount <= 0)
            return Outcome.Refuse(MsgCode.EC_Item_CountError, out resultMsg);
        if (ItemInfoSheet.Find(item_id) is not { } itemInfo)
            return Outcome.Refuse($"{item_id} : {MsgCode.EC_Item_CanNotFound}", out resultMsg);
        resultMsg = null;
        return DelItem(itemInfo, lotCount, out _) > 0;
    }

    /// <summary>Returns the units removed: all that were asked for, or 0 when fewer are held.</summary>
    public long DelItem(ItemInfo itemInfo, long lotCount, out List<ItemInst> sameInsts)
    {
        sameInsts = StacksOf(itemInfo);
        if (lotCount <= 0 || GetCount(itemInfo.id) < lotCount)
            return 0;
        // Newest first. A stack too small for its share is passed over, and drained only if the others fall short.
        long remaining = Take(sameInsts, lotCount, drainSmallStacks: false);
        return lotCount - Take(sameInsts, remaining, drainSmallStacks: true);
    }

    /// <summary>Takes a stack off the list. One that still holds units goes only when forced.</summary>
    public bool DelItemInst(ItemInst itemInst, bool isForced) => (isForced || itemInst.lot_cur <= 0) && insts.Remove(itemInst);

    public bool UseItemInst(ItemInst? inst) => inst is not null && inst.UseItem(out _);

    public void LogPritnt()
    {
        Log.Info($"인베토리의 모든 아이템 : {insts.Count}");
        foreach (var stack in insts)
        {
            float time = stack.Time_GetRemainTime();
            Log.Info($"{stack.inst_Id} : {stack.itemInfo_id} : 슬롯 랏 ( {stack.lot_cur}  ) : 남은시간 ( {time} )");
        }
    }

    protected override bool Adopt(ItemInst stack)
    {
        if (stack.lot_cur <= 0 || !stack.SetUpItemInfo(stack.itemInfo_id))
            return false;
        if (!stack.itemInfo.Verify(out string? fault))
            return Outcome.Fail(fault);
        // Beyond these limits the stack could never be used again.
        stack.lot_cur = Math.Min(stack.lot_cur, stack.itemInfo.have_max);
        stack.time_remainCoolTime = Math.Min(stack.time_remainCoolTime, Math.Max(stack.itemInfo.reuseCoolTime, 0));
        stack.myInven = this;
        return true;
    }

    List<ItemInst> StacksOf(ItemInfo itemInfo) => insts.FindAll(stack => stack.itemInfo.id_HashCode == itemInfo.id_HashCode);

    /// <summary>Returns the units that are still to be taken.</summary>
    static long Take(List<ItemInst> stacks, long remaining, bool drainSmallStacks)
    {
        for (int i = stacks.Count - 1; i >= 0 && remaining > 0; i--)
        {
            var stack = stacks[i];
            long step = Math.Min(remaining, drainSmallStacks ? stack.lot_cur : stack.itemInfo.oneSlot_max);
            if (step <= 0 || !stack.ChangeCount(-step, out _))
                continue;
            remaining -= step;
            if (stack.lot_cur <= 0)
                stack.DelFromInven();
        }
        return remaining;
    }
}
