/*
 * Builds a card for one skin, with a caption, a pointer for the character, a price row and a lock
 * over all of it. Build assembles the parts before adding the component to the panel, because
 * OnCreated subscribes to Button_Mask. A tap on the lock plays a sound and shows a message;
 * choosing through Button_Select is left to whoever handles that button.
 */
namespace TwoTurns.Game;

/// <summary>A skin to choose, under a lock that says so when it is tapped.</summary>
public sealed class SkinItem : Component
{
    public SceneObject Rt_Panel = null!, Rt_CharPointer = null!, Rt_Mask = null!;
    public Label Text_Caption = null!, Text_Price = null!;
    public Button Button_Select = null!, Button_Mask = null!;
    public Image Image_Daller = null!;

    public static SkinItem Build(ISceneNode parent)
    {
        var panel = Kit.Panel(parent, 300, 400);
        var skin = new SkinItem { Rt_Panel = panel, Button_Select = panel.Add<Button>() };
        skin.Text_Caption = Kit.Value(panel, Theme.Name).Across(Anchor.Top, -56, 64, Theme.Gap);
        skin.Rt_CharPointer = panel.AddChild(nameof(Rt_CharPointer)).Sized(180);
        var price = Kit.Row(panel, 64, Theme.SmallGap).Across(Anchor.Bottom, 64, 64);
        skin.Image_Daller = Kit.Icon(price, Pictures.Diamond, 56);
        skin.Text_Price = Kit.Value(price, Theme.Name).Snug(maxWidth: 180);

        // Created after the other parts so that it covers them, and catches touches so that a tap
        // doesn't reach Button_Select beneath.
        var mask = Kit.Surface(panel, Art.Glass);
        mask.CatchesTouches = true;
        Kit.Icon(mask, Pictures.Lock, 120);
        (skin.Rt_Mask, skin.Button_Mask) = (mask.Object, mask.Object.Add<Button>());
        return panel.Add(skin);
    }

    public void OnButtonMask()
    {
        SM.inst.PlayBtnClickRandomPitch();
        Canvas_MessageBase.inst.CenterMsgByTextId("Txid_OpenSkin");
    }

    protected override void OnCreated() => Button_Mask.Clicked += OnButtonMask;
}
