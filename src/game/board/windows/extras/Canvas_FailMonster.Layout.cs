/*
 * Builds the defeat panel with its two buttons, and keeps hold of the backdrop, heading and crest
 * so that the window can reach them later.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_FailMonster
{
    public SceneObject Rt_Panel = null!, Rt_Bg = null!, Rt_FailText = null!;
    public Label Text_Title = null!, Text_SubTitle = null!;
    public Image Image_Mob = null!;
    public ZevCustomButton ZevCustomButton_BackToLobby = null!, ZevCustomButton_PrevStage = null!;

    public override void BuildLayout()
    {
        // Has to come first, because the next statement takes the heading and the crest from what
        // this builds.
        Rt_Panel = Kit.Announcement(this, Pictures.Dragon, "Name_Defeated", Theme.Red, out var failText);
        (Rt_Bg, Rt_FailText, Image_Mob) = (Object.Child("Dim")!, failText.Object, Kit.CrestOf(Rt_Panel));
        Text_Title = Kit.Paragraph(Rt_Panel, "Name_MonsterWon", Theme.Heading);
        Text_SubTitle = Kit.Paragraph(Rt_Panel, "Msg_LowResult", Theme.Body);
        var buttons = Kit.ButtonRow(Rt_Panel);
        ZevCustomButton_BackToLobby = Kit.HomeButton(buttons);
        ZevCustomButton_PrevStage = Kit.MainButton(buttons, "Name_PreviousStage", Glyphs.Left);
    }
}
