/*
 * Lays out two square plates of keys in the lower corners of the screen: a direction pad on the
 * left, and view, search, settings and help keys on the right. BuildLayout makes each plate with
 * Plate and then sets keys on it with Key, on a grid of three by three.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Joystic
{
    /// <summary>
    /// Three pitches hold three keys but one small gap more than lies between them, so the margin
    /// on each side is Theme.Gap plus half a small gap.
    /// </summary>
    const float KeySize = 120, KeyPitch = KeySize + Theme.SmallGap, PadSize = 3 * KeyPitch + 2 * Theme.Gap;

    public SceneObject Go_Pad = null!, Go_AutoFollowMark = null!, Rt_ButtonPanel = null!;
    public ZevCustomButton Button_ViewNear = null!, Button_ViewFar = null!, Button_ViewReset = null!, Button_Search = null!;
    public ZevCustomButton Button_Setting = null!, Button_Help = null!, Button_CaptureTest = null!;
    public ZevCustomButton Button_Up = null!, Button_Down = null!, Button_Mid = null!, Button_Left = null!, Button_Right = null!;

    public override void BuildLayout()
    {
        Go_Pad = Plate(Anchor.BottomLeft, Theme.Padding);
        Button_Up = Key(Go_Pad, Glyphs.Up, Theme.Blue, 0, 1);
        Button_Left = Key(Go_Pad, Glyphs.Left, Theme.Blue, -1, 0);
        Button_Mid = Key(Go_Pad, Glyphs.Tick, Theme.Green, 0, 0);
        Button_Right = Key(Go_Pad, Glyphs.Right, Theme.Blue, 1, 0);
        Button_Down = Key(Go_Pad, Glyphs.Down, Theme.Blue, 0, -1);

        // Negative, because the offset from the right-hand corner has to lead inwards.
        Rt_ButtonPanel = Plate(Anchor.BottomRight, -Theme.Padding);
        Button_ViewNear = Key(Rt_ButtonPanel, Glyphs.Plus, Theme.Purple, -1, 1);
        Button_ViewReset = Key(Rt_ButtonPanel, Glyphs.Refresh, Theme.Purple, 0, 1);
        Button_ViewFar = Key(Rt_ButtonPanel, Pictures.Map, Theme.Purple, 1, 1);
        Button_Search = Key(Rt_ButtonPanel, Pictures.Bulb, Theme.Orange, 0, 0);
        Go_AutoFollowMark = Kit.Badge(Button_Search).Object;
        Button_Setting = Key(Rt_ButtonPanel, Pictures.Gear, Theme.Blue, -1, -1);
        Button_CaptureTest = Key(Rt_ButtonPanel, Pictures.Clapper, Theme.Grey, 0, -1);
        Button_Help = Key(Rt_ButtonPanel, Glyphs.Question, Theme.Blue, 1, -1);
    }

    /// <summary>
    /// Columns and rows count from the plate's middle, from -1 to 1, with rows running upwards: Up
    /// at (0, 1) stands one pitch above Mid at (0, 0).
    /// </summary>
    static ZevCustomButton Key(SceneObject plate, Picture glyph, Tone tone, int column, int row) =>
        Kit.IconButton(plate, glyph, tone, KeySize).At(column * KeyPitch, row * KeyPitch);

    /// <summary>
    /// The corner serves as both pivot and anchor, so the plate's own corner is what stands off the
    /// screen's corner, raised above the banner's height.
    /// </summary>
    SceneObject Plate(Vector2 corner, float x) =>
        Kit.Surface(this, Art.Glass).Pivoted(corner).At(corner, x, Theme.BannerHeight + Theme.Gap).Sized(PadSize).Object;
}
