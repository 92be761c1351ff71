/*
 * Builds the widgets of a strip slot, which the other half of the class fills and clears. Build
 * makes a button of the full pitch, hangs the icon, two masks and two labels on its face, and adds
 * the finished slot to the button's object last. That order matters, since OnCreated already uses
 * Image_InputMaskTime.
 */
namespace TwoTurns.Game;

public abstract partial class SlotBase
{
    /// <summary>The room that a slot takes in the strip, and the card that is drawn in it.</summary>
    public const float Pitch = 120, CardSize = 112;

    public ZevCustomButton Button_Click = null!;
    public Image Image_BgRect = null!, Image_Icon = null!, Image_CoolTimeMask = null!, Image_InputMaskTime = null!;
    public Label Text_Count = null!, Text_CoolTimeCount = null!;

    /// <summary>
    /// One rounded shape serves both masks; each tints it with its own translucent colour.
    /// </summary>
    static readonly Picture cover = Art.Rounded(CardSize * 0.2f, Color.White);

    public static T Build<T>(ISceneNode parent, Picture card) where T : SlotBase, new()
    {
        var button = Kit.BareButton(parent, card, Pitch, Pitch).Named(typeof(T).Name);
        button.m_ScaleFactor = new Vector2(1.1f);
        var face = button.Face!;
        // The card is inset by (120 - 112) / 2 = 4 on each side. The parts are created from back
        // to front: icon, masks, then the labels, which stay readable over a mask.
        var slot = new T
        {
            Button_Click = button,
            Image_BgRect = button.Image_BgRt!.Fill((Pitch - CardSize) / 2),
            Image_Icon = Kit.Icon(face, null, CardSize * 0.72f).At(0, 6),
            Image_InputMaskTime = Kit.Surface(face, cover, Theme.Grey.Dark.WithAlpha(0.45f)),
            Image_CoolTimeMask = Kit.Surface(face, cover, Theme.Ink.WithAlpha(0.56f)),
            Text_CoolTimeCount = Kit.Value(face, Theme.Count with { Size = 46, Color = Theme.Gold }).Fill(4, 4, 4, 28),
            // Small enough that a usual count leaves the picture free; five digits fit inside the card.
            Text_Count = Kit.Value(face, Theme.Count with { Size = 32 }, TextAnchor.MiddleRight).Across(Anchor.Bottom, 18, 44, margin: 8),
        };
        (slot.Image_CoolTimeMask.FillMode, slot.Image_CoolTimeMask.FillAmount) = (FillMode.Anticlockwise, 0);
        slot.Text_Count.Wraps = slot.Text_CoolTimeCount.Wraps = false;
        slot.Text_Count.Outline = 0.14f;
        return button.Object.Add(slot);
    }
}
