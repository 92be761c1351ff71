/*
 * Keeps the units, times and owner of a single stack. MakeItemInst builds a complete one, while a
 * stack from the empty constructor needs itemInfo and myInven set before use, as
 * InventorySystem.Adopt does. ChangeCount checks a change, applies it and refreshes the slot's
 * count; an emptied stack stays in the list until DelFromInven takes it out and retires it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace TwoTurns.Game;

/// <summary>One stack of the inventory: some units of one item.</summary>
public sealed partial class ItemInst : HeldInst, IDisposable
{
    public string itemInfo_id = "";
    /// <summary>
    /// Null until the constructor or SetUpItemInfo sets it; the members below read it without a
    /// check.
    /// </summary>
    public ItemInfo itemInfo = null!;
    public float time_existPassTime;
    public long lot_cur;
    public E_ItemInstExitsState instState;

    /// <summary>Null once the stack has left the inventory.</summary>
    public InventorySystem? myInven;

    public ItemInst() { }

    public ItemInst(InventorySystem inven, long newInstanceId, ItemInfo itemInfo, long lotCount)
    {
        (myInven, inst_Id, lot_cur) = (inven, newInstanceId, lotCount);
        (this.itemInfo, itemInfo_id) = (itemInfo, itemInfo.id);
        // The age that Time_GetRemainTime gives for a real-time item is measured from here.
        time_getFileTimeLong = FileTime.Now;
    }

    public override Picture? IconSprite => itemInfo.GetIconSprite();

    /// <summary>
    /// The message can be dropped, because UseItem shows its reasons through RefuseAloud.
    /// </summary>
    public override Action ClickAction => () => UseItem(out _);

    /// <summary>How many more units fit.</summary>
    public long Room => Math.Max(itemInfo.oneSlot_max - lot_cur, 0);

    protected override float ReuseCoolTime => itemInfo.reuseCoolTime;

    /// <summary>
    /// Makes no stack for an id the sheet lacks, as SetUpItemInfo could not link such a stack
    /// again. The count isn't checked here: AddItem has already cut it to oneSlot_max.
    /// </summary>
    public static bool MakeItemInst(InventorySystem inven, long newInstId, ItemInfo itemInfo, long lotCount,
        [NotNullWhen(true)] out ItemInst? itemInst, out string? resultMsg)
    {
        itemInst = ItemInfoSheet.HasId(itemInfo.id) ? new ItemInst(inven, newInstId, itemInfo, lotCount) : null;
        resultMsg = itemInst is null ? $"{itemInfo.id} : {MsgCode.EC_Item_CanNotFound}" : null;
        return itemInst is not null;
    }

    /// <summary>
    /// On an unknown id itemInfo becomes null, so the caller must drop the stack when this is
    /// false.
    /// </summary>
    public bool SetUpItemInfo(string item_id) => (itemInfo = ItemInfoSheet.Find(item_id)!) is not null;

    public bool CanChangeCount(long count, out string? msg)
    {
        // Bounds this stack by have_max, not by oneSlot_max: callers keep to the slot size through
        // Room, and IsCanAdd checks the total over the item's stacks.
        if (count > itemInfo.have_max - lot_cur)
            return Outcome.Refuse(MsgCode.EC_Item_TryTooManyHave, out msg);
        // Going down to exactly 0 is allowed; taking 3 from 2 is refused.
        return lot_cur + count < 0 ? Outcome.Refuse(MsgCode.EC_Item_CountError, out msg) : Outcome.Accept(out msg);
    }

    public bool ChangeCount(long count, out string? msg)
    {
        if (!CanChangeCount(count, out msg))
            return false;
        lot_cur += count;
        RefreshCountUI();
        return true;
    }

    /// <summary>Ends an empty stack. False while it holds units.</summary>
    public bool DelFromInven()
    {
        // A second call finds myInven null and returns false, so the stack isn't retired again
        // from here.
        if (myInven is null || !myInven.DelItemInst(this, isForced: false))
            return false;
        (instState, myInven) = (E_ItemInstExitsState.Destroy, null);
        Retire();
        return true;
    }

    public void Dispose()
    {
        myInven?.DelItemInst(this, isForced: false);
        Retire();
        instState = E_ItemInstExitsState.Destroy;
    }

    /// <summary>
    /// Starts the cooldown at full length rather than clearing it; UseItem refuses while time
    /// remains.
    /// </summary>
    public void ResetCoolTime() => time_remainCoolTime = itemInfo.reuseCoolTime;

    /// <summary>The lifetime left of a game-time item, but the age of a real-time one.</summary>
    public float Time_GetRemainTime() => itemInfo.time_checkType switch
    {
        E_TimeCheckType.GameTime => Math.Max(itemInfo.time_exists - time_existPassTime, 0),
        E_TimeCheckType.RealTime => Math.Max(FileTime.SecondsSince(time_getFileTimeLong), 0),
        _ => float.MaxValue,
    };

    /// <summary>A stack never expires, however old it is.</summary>
    public void RemainTimeCheck() { }

    public override void RefreshCountUI() =>
        cbSlotCountingDisplays?.Invoke(lot_cur, NumberText.Of(lot_cur));

    /// <summary>
    /// The first value is the share already passed, the second the time left: 15 of 60 gives 0.25
    /// and 45. The test for 0 avoids a division by zero.
    /// </summary>
    public override void RefreshExistTimeUI() =>
        cbSlotExitsRemainTimeDisplays?.Invoke(
            itemInfo.time_exists > 0 ? time_existPassTime / itemInfo.time_exists : 0,
            (itemInfo.time_exists - time_existPassTime).ToString(NumberText.Format));

    protected override void TickExistTime()
    {
        // Without a clock the passed time stays as it is.
        if (itemInfo.time_checkType == E_TimeCheckType.None)
            return;
        RefreshExistTimeUI();
        time_existPassTime += FrameTimeOf(itemInfo.time_checkType);
        RemainTimeCheck();
    }
}
