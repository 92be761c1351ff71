/*
 * Builds the farewell screen's controls and keeps them in fields for the other half of the class,
 * which fades them in. The fields are null until BuildLayout has run.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Quit
{
    public Image Image_Dim = null!;
    public Label Text_ThanksForPlay = null!, Text_Luck = null!, Text_Ordwane = null!;
    public Group CanvasGroup_ButtonQuit = null!;
    public ZevCustomButton Button_Quit = null!;

    public override void BuildLayout()
    {
        Image_Dim = Kit.Dim(this, Color.Black);
        Text_ThanksForPlay = Kit.Text(this, "Name_ThanksForPlaying", Theme.Shout).At(0, 160).Sized(960, 280);

        // Its colour is drawn at random, so a light outline keeps it readable on the dark sky.
        Text_Luck = Kit.Text(this, "Name_GoodLuck", new TextStyle(84, Theme.Ink, Color.White)).At(0, -50).Sized(960, 130);
        // The title is set directly as a value, while the two labels above are made from text
        // keys.
        Text_Ordwane = Kit.Value(this, Theme.OnSky with { Size = 48 }).At(Anchor.Bottom, 0, 200).Sized(960, 70);
        Text_Ordwane.Text = TwoTurnsGame.Title;

        // The little board and the button share this group, so one Alpha fades both and one
        // AcceptsInput blocks both.
        CanvasGroup_ButtonQuit = this.AddChild(new Group()).Fill();
        Kit.LittleBoard(CanvasGroup_ButtonQuit, 140, ["....", "FagF"], [(0, 1), (0, 0), (3, 0), (3, 1)]).At(0, 470);
        Button_Quit = Kit.Button(CanvasGroup_ButtonQuit, "Name_Quit", Theme.Green, width: 480).At(0, -360);
    }
}
