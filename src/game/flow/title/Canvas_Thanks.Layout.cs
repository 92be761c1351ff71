/*
 * Builds the first-run page: a panel of four pictured lines over a sky, with the Skip and Start
 * buttons below. AddSlot makes each line, adds it to slotLists and returns an empty place for its
 * picture. The order of these calls is the order in which RevealSlots shows the lines.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Thanks
{
    const float SlotHeight = 276, PictureWidth = 350, Cell = 78;

    public readonly List<SceneObject> slotLists = [];
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Skip = null!, Button_Start = null!;

    public override void BuildLayout()
    {
        this.AddChild(Sky.Day(Sky.Drift)).Fill().CatchesTouches = true;
        Rt_Panel = Kit.Panel(this, Theme.PanelWidth, 0).At(0, -30).Stacking();
        Kit.Ribbon(Rt_Panel, "Name_Welcome", Theme.Orange);

        Kit.LittleBoard(AddSlot("Tuto_PageTapPair"), Cell, ["gasa", "F..F", "sgag"], [(0, 1), (3, 1)]);
        // Points are (column, row). The line leaves the F at (0, 1), turns at (0, 0) and (3, 0),
        // and reaches the F at (3, 2): two turns, through empty cells only.
        Kit.LittleBoard(AddSlot("Tuto_PageTwoTurns"), Cell, ["....", "Fag.", "sgsF"], [(0, 1), (0, 0), (3, 0), (3, 2)]);
        AddPrizes(AddSlot("Tuto_PageClearBoard"));
        AddKeyCap(AddSlot("Tuto_PageBackKey"));

        var buttons = Kit.Row(Rt_Panel, Theme.ButtonHeight + Theme.Gap);
        Button_Skip = Kit.Button(buttons, "Name_Skip", Theme.Blue, width: 480);
        // Hidden until RevealSlots swaps it for the Skip button.
        Button_Start = Kit.Button(buttons, "Name_Start", Theme.Green, width: 480).Hidden();
    }

    /// <summary>A line of the page in a well that waits for it; gives the place of its picture.</summary>
    SceneObject AddSlot(string key)
    {
        // The Group sits on the slot and not on the well, so Reveal can fade the content while the
        // empty well keeps its place in the panel.
        var slot = Kit.Well(Rt_Panel, SlotHeight).AddChild(new Group()).Named("Slot").Fill().Object;
        slotLists.Add(slot);
        Kit.Text(slot, key, Theme.Body, TextAnchor.MiddleLeft)
            .Fill(PictureWidth + Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.SmallGap);
        return slot.AddChild("Picture").At(Anchor.Left, PictureWidth / 2 + Theme.SmallGap);
    }

    static void AddPrizes(SceneObject place)
    {
        Kit.Icon(place, Pictures.Trophy, 200);
        Kit.Icon(place, Pictures.Coin, 104).At(-106, -56);
        Kit.Icon(place, Pictures.Diamond, 104).At(106, -56);
    }

    static void AddKeyCap(SceneObject place)
    {
        var key = Kit.Surface(place, Theme.Blue.Slab).At(0, 0).Sized(200, 170);
        Kit.Value(key, Theme.Blue.Text(72)).Fill(0, 0, 0, Art.LipHeight).Text = "Esc";
    }
}
