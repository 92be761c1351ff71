/*
 * Builds the page for one tip: a note and a close button at the top, the tip's picture over its
 * rays, a text panel, and a foot. Open calls BuildLayout before it wires the buttons and starts
 * the tweens, which need these fields. IsVideo must be set earlier still, because it picks the
 * backdrop's colour.
 */
namespace TwoTurns.Game;

public sealed partial class AdvertPage
{
    public ZevCustomButton Button_Close = null!, Button_Continue = null!;
    public SceneObject Rt_Countdown = null!;
    public Image Image_Rays = null!, Image_Tip = null!, Image_Countdown = null!;
    public Label Text_Countdown = null!;

    void BuildLayout(Tip tip)
    {
        Kit.Dim(this, (IsVideo ? Theme.Purple : Theme.Blue).Dark);
        Image_Rays = Kit.Icon(this, Art.Rays, 880, Color.White.WithAlpha(0.6f)).At(0, 380);
        Image_Tip = Kit.Icon(this, tip.Picture, 420).At(0, 380);

        var note = Kit.Surface(this, Art.Glass).Pivoted(Anchor.Left).At(Anchor.TopLeft, Theme.Padding, -96).Sized(620, 88);
        Kit.Text(note, "Name_NoRealAdvert", Theme.OnGlass).Fill(Theme.Gap, 0, Theme.Gap, 0);
        Button_Close = Kit.IconButton(this, Glyphs.Cross, Theme.Red, 104).Named("Button_Close").At(Anchor.TopRight, -92, -96);

        var panel = Kit.Panel(this, 920, 420).At(0, -230);
        Kit.Ribbon(panel, "Name_Tip", Theme.Orange, 480);
        Kit.Text(panel, tip.Key, Theme.Heading).Fill(60, 84, 60, 48);

        const float footY = 300;
        Button_Continue = Kit.Button(this, "Name_Continue", Theme.Green, 560).At(Anchor.Bottom, 0, footY);
        // Takes the same place as Button_Continue; ShowCountdown turns one on and the other off.
        Rt_Countdown = Kit.Surface(this, Art.Glass).At(Anchor.Bottom, 0, footY).Sized(920, 200).Object;
        var dial = Kit.Icon(Rt_Countdown, Art.Ring, 150, Color.White.WithAlpha(0.2f)).At(Anchor.Left, 110);
        // Lies on the faint ring of the same size, which is left showing as PlayVideo empties this
        // one.
        Image_Countdown = Kit.Icon(dial, Art.Ring, 150, Theme.Green.Light);
        Image_Countdown.FillMode = FillMode.Clockwise;
        Text_Countdown = Kit.Value(dial, Theme.OnGlass with { Size = 72 }).Fill();
        // The dial ends 185 from the left and the diamond 169 from the right, so 210 and 190 clear
        // both.
        Kit.Text(Rt_Countdown, "Name_WatchToEnd", Theme.OnGlass).Fill(210, Theme.SmallGap, 190, Theme.SmallGap);
        Kit.Icon(Rt_Countdown, Pictures.Diamond, 130).At(Anchor.Right, -104);
    }
}
