/*
 * Builds the bestiary's panel and its list, whose growth is capped at 1100, and puts one hidden
 * row in the list as the template that AddSlot clones for each monster.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_MobCollection
{
    public SceneObject PanelRoot = null!;
    public ZevCustomButton Button_Close = null!;
    public Canvas_IconCollectionSlot IconSlotSample = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        PanelRoot = Kit.Panel(this, Theme.PanelWidth, 0).Stacking().At(0, -80);
        Kit.Crest(PanelRoot, Pictures.Dragon);
        Kit.Ribbon(PanelRoot, "Name_Bestiary", Theme.Purple);
        Button_Close = Kit.CloseButton(PanelRoot);
        var list = Kit.ScrollColumn(PanelRoot).At(0, 0);
        list.GrowsUpTo = 1100;
        IconSlotSample = Canvas_IconCollectionSlot.Build(list.Content).Hidden();
    }
}
