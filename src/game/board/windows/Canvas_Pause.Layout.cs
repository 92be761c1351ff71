/*
 * Lays out the pause window's heading, note and two buttons, which OnCreated binds.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Pause
{
    public SceneObject Rt_Panel = null!;
    public Label Text_msg = null!;
    public ZevCustomButton Butotn_Home = null!, Button_Contiue = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Announcement(this, Pictures.Teacup, "Name_Pause", Theme.Blue, out _);
        // Only a starting text: Show puts the id that fits the game state into this label's
        // GlobalText.
        Text_msg = Kit.Paragraph(Rt_Panel, "Name_PauseNote", Theme.Body);
        var buttons = Kit.ButtonRow(Rt_Panel);
        Butotn_Home = Kit.HomeButton(buttons);
        Button_Contiue = Kit.MainButton(buttons, "Name_Continue", Glyphs.Play);
    }
}
