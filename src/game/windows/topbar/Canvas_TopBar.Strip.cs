namespace TwoTurns.Game;

// The strip of item and buff slots.
public sealed partial class Canvas_TopBar
{
    /// <summary>The item slots that are shown, from the left.</summary>
    public IEnumerable<SlotItem> ItemSlots => slot_ItemParentTr.AllBelow<SlotItem>().Where(slot => slot.Object.IsActive);

    public IEnumerable<SlotBuff> BuffSlots => slot_BuffParentTr.AllBelow<SlotBuff>().Where(slot => slot.Object.IsActive);

    /// <summary>Slots stand in falling order of their items' rank, a new one ahead of its equals.</summary>
    public void AddItemSlot(ItemInst inst, bool isBeRorceSlotUIRefresh)
    {
        if (!inst.itemInfo.isCanSlot)
            return;
        int index = ItemSlots.Count(slot => slot.Stack.itemInfo.uiArrageOrder > inst.itemInfo.uiArrageOrder);
        var slot = (SlotItem)AddSlot(slot_ItemOri, inst, index);
        slot.Text_Count.SetActive(inst.itemInfo_id != ItemIds.PairFinder);
        ShowWhetherItActs(slot);
        if (isBeRorceSlotUIRefresh)
            RefHorizontalItemSlot();
    }

    public void AddBufSlot(BuffInst inst, bool isBeRorceSlotUIRefresh)
    {
        if (!inst.buffInfo.isCanSlot)
            return;
        AddSlot(slot_BufOri, inst, index: 0);
        Log.Info($"AddBufSlot : {inst.buffInfo_id}");
        if (isBeRorceSlotUIRefresh)
            RefHorizontalItemSlot();
    }

    /// <summary>Nothing gives debuffs a slot, so their group stays out of the strip.</summary>
    public void RefHorizontalItemSlot() => slot_DebuffParentTr.SetActive(false);

    /// <summary>In a play, the slots of items that can't act in it look so. In the lobby every item has something to say.</summary>
    void ShowWhetherItActs(SlotItem slot) =>
        slot.ShowWhetherItActs(state != E_TopbarState.Play || GameEvent.ActsInPlay(slot.Stack.itemInfo, isTimedPlay));

    public void Ref_ItemSlots() => Player.inventory.insts.ForEach(stack => stack.RefreshCurrent());

    public void Ref_ItemSlot(string itemId)
    {
        foreach (var stack in Player.inventory.insts.Where(stack => stack.itemInfo_id == itemId))
            stack.RefreshCurrent();
    }

    public void OnSlotHelp() => Canvas_PopUpIconHelp.GetNewWindow(
        IconInfoSheet.GetIconSprite("common_item_shop"), 0,
        TextInfoSheet.GetText("Name_Shop"), TextInfoSheet.GetText("MsgBuyInTheShop"));

    /// <summary>What was granted before the bar's first frame has its slot already.</summary>
    void FillStrip()
    {
        foreach (var stack in Player.inventory.insts.Where(HasNoSlot))
            AddItemSlot(stack, false);
        foreach (var buff in Player.buffSystem.insts.Where(HasNoSlot))
            AddBufSlot(buff, false);
        RefHorizontalItemSlot();
    }

    bool HasNoSlot(ISlotItem item) => Scroll_View_Items.Content.AllBelow<SlotBase>().All(slot => slot.slotItem != item);

    static SlotBase AddSlot(SlotBase template, ISlotItem item, int index)
    {
        var slot = template.Clone();
        slot.InsertSlot(item);
        slot.SetActive(true);
        slot.Object.SiblingIndex = index;
        return slot;
    }
}
