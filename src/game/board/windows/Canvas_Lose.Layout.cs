/*
 * Builds the panel of the lost-stage window and fills the fields that the window's other methods
 * write to, fade and bind.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Lose
{
    public SceneObject Rt_Panel = null!;
    public Label Tmp_StageNumber = null!, Text_Msg = null!;
    public ZevCustomButton Button_Confirm = null!, Button_Home = null!, Button_Continue = null!;

    public override void BuildLayout()
    {
        // No heading is given here, as it holds the stage number, which Comfort writes on each
        // run.
        Rt_Panel = Kit.Announcement(this, Pictures.Snail, null, Theme.Blue, out Tmp_StageNumber);
        Text_Msg = Kit.Value(Rt_Panel, Theme.Heading with { Size = 52 }).Sized(0, 130);
        var tip = Kit.Well(Rt_Panel, 190);
        Kit.Icon(tip, Pictures.Bulb, 110).At(Anchor.Left, 86);
        Kit.Text(tip, "Name_LoseTip", Theme.Caption with { Size = 38 }, TextAnchor.MiddleLeft).Fill(166, 16, Theme.Gap, 16);

        var buttons = Kit.ButtonRow(Rt_Panel);
        // Stays hidden: Comfort switches it off again and fades in only the other two.
        Button_Confirm = Kit.MainButton(buttons, "Name_Confrim").Hidden();
        Button_Home = Kit.HomeButton(buttons);
        Button_Continue = Kit.MainButton(buttons, "Name_Replay", Glyphs.Refresh);
    }
}
