/*
 * Lays out the message box in a fixed order: dim, panel, head, body, buttons, close button.
 * Derived dialogs change only the steps they override, Skin, BuildHead and BuildBody, and inherit
 * the rest.
 */
namespace ZEV;

public partial class Canvas_PopUp
{
    public Image Image_Dim = null!;
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Close = null!;
    public Label Text_Message = null!;
    public ZevCustomButton Button_B = null!;
    public Label Text_B = null!;
    public ZevCustomButton Button_A = null!;
    public Label Text_A = null!;

    protected virtual Picture Skin => Art.Panel;

    public override void BuildLayout()
    {
        Image_Dim = Kit.Dim(this);
        Rt_Panel = DialogKit.Panel(this, Skin);
        BuildHead();
        // An override has to assign Text_Message, because Pop writes the text and its alignment
        // there whatever the body looks like.
        BuildBody();
        DialogKit.Buttons(Rt_Panel, out Button_A, out Button_B);
        (Text_A, Text_B) = (Button_A.Caption, Button_B.Caption);
        Button_Close = Kit.CloseButton(Rt_Panel);
    }

    /// <summary>What stands astride the panel's top edge.</summary>
    protected virtual void BuildHead() => Kit.Icon(Rt_Panel, Pictures.Fox, 200).At(Anchor.Top, 0, 16).Floating();

    /// <summary>The message and whatever goes with it, above the buttons.</summary>
    protected virtual void BuildBody() => Text_Message = DialogKit.Message(DialogKit.Box(Rt_Panel));
}
