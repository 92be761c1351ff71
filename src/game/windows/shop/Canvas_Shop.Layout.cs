namespace TwoTurns.Game;

public sealed partial class Canvas_Shop
{
    public Slot_ShopItem slot_ShopItem_Original = null!;

    /// <summary>Room after the last row, so that it can be scrolled clear of a toast.</summary>
    public SceneObject slot_ShopItem_Original_Empty1 = null!, slot_ShopItem_Original_Empty2 = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, title: "Name_Shop", out Button_Close, out Button_Help);
        var rows = Kit.ScrollList(Rt_Panel, spacing: 18);
        slot_ShopItem_Original = Slot_ShopItem.Build(rows);
        slot_ShopItem_Original_Empty1 = Kit.Space(rows, Theme.SmallGap);
        slot_ShopItem_Original_Empty2 = Kit.Space(rows, Theme.SmallGap);
    }
}
