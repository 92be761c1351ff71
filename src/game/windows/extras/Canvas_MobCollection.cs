/*
 * Fills the bestiary with rows and animates the window in and out. OnCreated binds the close
 * button, then calls AddSlot for each index below the number of Normal monsters; AddSlot clones
 * the hidden template and gives the copy its monster. Whether a row is open is decided there, from
 * the player's progress at that moment.
 */
namespace TwoTurns.Game;

/// <summary>The bestiary: a slot for each normal monster, open as far as the player has come.</summary>
public sealed partial class Canvas_MobCollection : CanvasWindow<Canvas_MobCollection>
{
    const float CloseTime = 0.13f;

    /// <summary>The template, then the slots made from it.</summary>
    public readonly List<Canvas_IconCollectionSlot> IconSlots = [];

    public override void Show(Action? callback = null)
    {
        base.Show();
        PanelRoot.Pop(vibrato: 2);
    }

    public override void Hide(Action? callback = null) =>
        HideAfter(() => PanelRoot.ShrinkAway(CloseTime, to: 0.25f).InRealTime(), callback);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Close.OnPointClick = () => Hide();
        // Must run before the loop: it collects the template from the layout, so the row for index
        // 0 becomes entry 1 of the list.
        IconSlots.AddRange(Object.AllBelow<Canvas_IconCollectionSlot>());
        int count = MobInfoSheet.arr.Count(mob => mob.mobGrade == E_MobGrade.Normal);
        for (int i = 0; i < count; i++)
            AddSlot(i);
    }

    void AddSlot(int index)
    {
        var slot = IconSlotSample.Clone();
        slot.SetActive(true);
        // Matches on openLvIndex, not on the place in the array. The first match wins, and without
        // one the slot gets null.
        var mob = Array.Find(MobInfoSheet.arr, row => row.openLvIndex == index);
        // With mob_curIndex at 4, the rows 0 to 4 are open and row 5 is locked.
        slot.InitUI(index, mob, isOpenSlot: GM.inst.playerInfo.mob_curIndex >= index);
        IconSlots.Add(slot);
    }
}
