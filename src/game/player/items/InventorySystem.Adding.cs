/*
 * Adds units of an item to the inventory. AddItem first asks IsCanAdd, which holds the units
 * already owned against have_max and, through Get_NeedSlotCount, the new stacks against
 * slot_remainCount. Only then does TopUp fill the held stacks and a loop make new ones for the
 * rest. The list of matching stacks is fetched once and handed along, so the check and the change
 * work on the same stacks.
 */
using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Game;

// Adding units: held stacks are topped up first, the rest goes into new ones.
public sealed partial class InventorySystem
{
    /// <param name="sameInsts">The item's stacks before the addition.</param>
    /// <param name="stack_all_or_noting">Makes no difference: an addition is always all or nothing.</param>
    public bool AddItem(ItemInfo? itemInfo, long lotCount, out List<ItemInst> newInsts, out List<ItemInst> sameInsts,
        out string? resultMsg, bool stack_all_or_noting = true, Action<ItemInst, bool>? ifNewItemCallback = null)
    {
        (newInsts, sameInsts) = ([], []);
        if (itemInfo is null)
            return Outcome.Refuse(MsgCode.EC_Item_CanNotFound, out resultMsg);
        // A refusal here comes before the first change, so no stack has been touched and newInsts
        // is still empty.
        if (!IsCanAdd(itemInfo, lotCount, out sameInsts, out resultMsg))
            return false;

        long remaining = TopUp(sameInsts, lotCount);
        while (remaining > 0)
        {
            // With a oneSlot_max of 10, a remainder of 25 makes stacks of 10, 10 and 5.
            long units = Math.Min(remaining, itemInfo.oneSlot_max);
            if (!ItemInst.MakeItemInst(this, NewInstanceId(), itemInfo, units, out var stack, out resultMsg))
                return false;
            newInsts.Add(stack);
            insts.Add(stack);
            stack.StartToCheck();
            remaining -= units;
        }
        // The callbacks wait until every new stack is in the list, so they see the finished
        // addition. Stacks that were only topped up are not reported.
        foreach (var stack in newInsts)
            ifNewItemCallback?.Invoke(stack, true);
        return true;
    }

    public bool AddItem(string item_id, long lotCount, [NotNullWhen(true)] out List<ItemInst>? newInsts,
        bool stack_all_or_noting = true, Action<ItemInst, bool>? ifNewItemCallback = null)
    {
        if (ItemInfoSheet.Find(item_id) is { } itemInfo)
            return AddItem(itemInfo, lotCount, out newInsts, out _, out _, stack_all_or_noting, ifNewItemCallback);
        Log.Info($"item_id ({item_id})를 찾을 수 없습니다.");
        // Null marks the unknown id; a refusal by IsCanAdd gives an empty list instead.
        newInsts = null;
        return false;
    }

    public bool IsCanAdd(ItemInfo itemInfo, long checkingStackCount, out List<ItemInst> sameInsts, out string? resultMsg)
    {
        List<ItemInst>? stacks = null;
        Get_HaveCount(itemInfo, ref stacks, out long held, out _);
        sameInsts = stacks;
        // Subtracting on this side keeps a huge count from overflowing, as held plus count could.
        // With a have_max of 99 and 95 held, 4 units pass and 5 are refused.
        if (checkingStackCount > itemInfo.have_max - held)
            return Outcome.Refuse(MsgCode.EC_Item_TryTooManyHave, out resultMsg);
        if (!Get_NeedSlotCount(itemInfo, checkingStackCount, ref stacks, out long needed, out resultMsg))
            return false;
        // Units that fit into held stacks need 0 new ones, so they pass even when no slot is free.
        return needed <= slot_remainCount || Outcome.Refuse(MsgCode.EC_Item_ShortSlot, out resultMsg);
    }

    /// <summary>How many new stacks an addition of <paramref name="chkingStackCount"/> units would make.</summary>
    public bool Get_NeedSlotCount(ItemInfo itemInfo, long chkingStackCount, ref List<ItemInst>? sameItemInsts,
        out long needSlotCount, out string? resultMsg)
    {
        needSlotCount = 0;
        if (chkingStackCount < 0)
            return Outcome.Refuse(MsgCode.EC_Item_CountError, out resultMsg);
        // Also guards the division below against a stack size of 0.
        if (itemInfo.oneSlot_max <= 0)
            return Outcome.Refuse(MsgCode.EC_Item_TryTooManyHave, out resultMsg);

        long rest = chkingStackCount;
        foreach (var stack in sameItemInsts ??= StacksOf(itemInfo))
            rest -= Math.Min(rest, stack.Room);
        // Rounds up: with stacks of 10, a rest of 25 gives 24 / 10 + 1 = 3, and 20 gives 19 / 10 +
        // 1 = 2.
        needSlotCount = rest == 0 ? 0 : (rest - 1) / itemInfo.oneSlot_max + 1;
        return Outcome.Accept(out resultMsg);
    }

    /// <summary>Returns the units that found no room.</summary>
    static long TopUp(List<ItemInst> stacks, long units)
    {
        foreach (var stack in stacks)
        {
            long step = Math.Min(units, stack.Room);
            // Full stacks have a step of 0 and are skipped. If ChangeCount refuses, the units stay
            // in the remainder.
            if (step > 0 && stack.ChangeCount(step, out _))
                units -= step;
        }
        return units;
    }
}
