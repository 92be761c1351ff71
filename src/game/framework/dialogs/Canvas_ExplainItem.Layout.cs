/*
 * Builds the item explanation window: a dim, then a panel that stacks the name ribbon, the picture
 * with its count, the scrolling text and a row of buttons. BuildLayout assigns every field here,
 * so it has to run before the code that fills the labels or binds the OK button.
 */
namespace ZEV;

public sealed partial class Canvas_ExplainItem
{
    public SceneObject Rt_Panel = null!;
    public Label ExplainPanel_ItemName = null!;
    public Image ExplainPanel_Image_Icon = null!;
    public Label ExplainPanel_Text_IconCountUnit = null!;
    public Label ExplainPanel_Text_Explain = null!;
    public ZevCustomButton ExplainPanel_Button_Ok = null!;

    // Nothing binds or fills the buy button, so it stays hidden.
    public ZevCustomButton ExplainPanel_Button_Buy = null!;
    public Image ExplainPanel_Button_Image_Icon = null!;
    public Label ExplainPanel_Button_Text_Price = null!;

    public override void BuildLayout()
    {
        Kit.Dim(this);
        Rt_Panel = DialogKit.Panel(this, Art.Panel);
        ExplainPanel_ItemName = Kit.Ribbon(Rt_Panel, null, Theme.Blue, width: 760);
        DialogKit.Showpiece(Rt_Panel, out ExplainPanel_Image_Icon, out ExplainPanel_Text_IconCountUnit);
        // Message puts the label inside a ScrollView, which the refresh code looks up from the
        // label to reset the scroll. Text higher than 620 scrolls.
        ExplainPanel_Text_Explain = DialogKit.Message(DialogKit.Well(Rt_Panel), maxHeight: 620);

        var buttons = Kit.Row(Rt_Panel, Theme.ButtonHeight);
        ExplainPanel_Button_Buy = Kit.Button(buttons, null, Theme.Orange, 360, icon: Pictures.Coin).Hidden();
        ExplainPanel_Button_Image_Icon = ExplainPanel_Button_Buy.Icon;
        ExplainPanel_Button_Text_Price = ExplainPanel_Button_Buy.Caption;
        ExplainPanel_Button_Ok = Kit.Button(buttons, "Name_Ok", Theme.Green);
    }
}
