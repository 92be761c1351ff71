namespace TwoTurns.Game;

/// <summary>A slot of the top bar's strip. It never polls: what it is bound to pushes every change to it.</summary>
public abstract partial class SlotBase : Component
{
    const long ThousandsFrom = 100_000;

    public ISlotItem? slotItem;
    public bool isLastInputMaskUpdateValue;

    /// <summary>For the slot's owner to keep; the slot itself goes by what is pushed to it.</summary>
    public bool isCoolTimeMaskActive = true, isInputMaskActive;

    public virtual void InsertSlot(ISlotItem slotItem)
    {
        this.slotItem = slotItem;
        Button_Click.OnPointClick = slotItem.ClickAction;
        (Image_Icon.Picture, Image_Icon.Alpha) = (slotItem.IconSprite, 1);
        slotItem.CountDisplayDelegate += RefreshCountText;
        slotItem.CoolTimeDisplayDelegate += RefreshCoolTimeText;
        slotItem.RemoveDelegate += RemoveAndDestroySlot;
        GM.callbackGlobalInputMask += RefreshGlobalInputMask;
        slotItem.RefreshCurrent();
    }

    public virtual void RemoveAndDestroySlot()
    {
        if (slotItem is not null)
        {
            slotItem.CountDisplayDelegate -= RefreshCountText;
            slotItem.CoolTimeDisplayDelegate -= RefreshCoolTimeText;
            slotItem.RemoveDelegate -= RemoveAndDestroySlot;
            GM.callbackGlobalInputMask -= RefreshGlobalInputMask;
        }
        (Image_Icon.Picture, Image_Icon.Alpha, Text_Count.Text, Button_Click.OnPointClick) = (null, 0, null, null);
        RefreshCoolTimeText(1, null);
        RefreshGlobalInputMask(false);

        // It lingers until the frame ends; as the last child it can't upset the place of a slot added before then.
        Object.SetActive(false);
        Object.MoveToFront();
        Object.Destroy();
    }

    /// <summary>Counts of five digits are written out; a larger one in thousands, so that a full stack still fits its card.</summary>
    public void RefreshCountText(long count, string countText) =>
        Text_Count.Text = count < ThousandsFrom ? countText : NumberText.InUnits(count, step: 1);

    public void RefreshRemainTimeText(float remainTime, string? remainTimeStr) => Text_Count.Text = remainTimeStr;

    /// <summary>The rate is the share of the cool time that has passed; the mask covers the rest.</summary>
    public void RefreshCoolTimeText(float rate, string? remainTimeString) =>
        (Text_CoolTimeCount.Text, Image_CoolTimeMask.FillAmount) = (remainTimeString, 1 - rate);

    /// <summary>The slot shows that its item waits: for its cool time, or for the lock on all items to end.</summary>
    public bool ShowsAWait => Image_InputMaskTime.IsLive || (Image_CoolTimeMask.IsLive && Image_CoolTimeMask.FillAmount > 0);

    public void RefreshGlobalInputMask(bool b)
    {
        if (b == isLastInputMaskUpdateValue)
            return;
        isLastInputMaskUpdateValue = b;
        Image_InputMaskTime.SetActive(b);
    }

    protected override void OnCreated() => Image_InputMaskTime.SetActive(isLastInputMaskUpdateValue);
}

/// <summary>The slot of an item stack.</summary>
public sealed class SlotItem : SlotBase
{
    public ItemInst Stack => (ItemInst)slotItem!.GetInst();

    /// <summary>An item that can't act in this kind of play looks it, as every control does. A tap still says why.</summary>
    public void ShowWhetherItActs(bool acts) => Button_Click.ShowCanAct(acts);

    public override void RemoveAndDestroySlot()
    {
        base.RemoveAndDestroySlot();
        Canvas_TopBar.inst.RefHorizontalItemSlot();
    }
}

/// <summary>The slot of a buff, which shows its remaining time where an item shows its count.</summary>
public sealed class SlotBuff : SlotBase
{
    public override void InsertSlot(ISlotItem slotItem)
    {
        slotItem.ExistTimeDisplayDelegate += RefreshRemainTimeText;
        base.InsertSlot(slotItem);
    }

    public override void RemoveAndDestroySlot()
    {
        slotItem?.ExistTimeDisplayDelegate -= RefreshRemainTimeText;
        base.RemoveAndDestroySlot();
        Canvas_TopBar.inst.RefHorizontalItemSlot();
    }
}

/// <summary>The slot of a debuff.</summary>
public sealed class SlotDebuff : SlotBase;
