/*
 * Builds the prize wheel's window and keeps its buttons dressed. BuildLayout makes the panel, two
 * corner figures, the wheel and three buttons; BuildWheel stacks the wheel's layers from the
 * coloured face up to the pointer, and BuildSlot places one prize on each segment. Filling,
 * dragging and spinning work on the objects stored here, so the layout has to be built before
 * them. DressButtons then follows the mask, the refresh flag and the tickets.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Roullet
{
    const float WheelSize = 900, PrizeRadius = 278, HubSize = 190;

    /// <summary>
    /// The number of colours is the number of slots: eight give 45 degrees each. A ninth would add
    /// a slot, and since stored prizes are kept only when there is one for each slot, opening the
    /// wheel would then draw new ones.
    /// </summary>
    static readonly Color[] segmentColors =
    [
        Theme.Purple.Base, Theme.Orange.Base, Theme.Blue.Base, Theme.Red.Base,
        Theme.Green.Base, Color.Hex(0xF472B6), Color.Hex(0x1FBFC9), Color.Hex(0xFFCB2E),
    ];

    public ZevCustomButton Button_Play = null!, Button_ChangeIconPos = null!, Button_Reset = null!;
    public Label Text_TicketCount = null!, Text_NextResetTime = null!;
    public Image Image_ResetMarker = null!, Image_SpinCircle = null!;
    public SceneObject Rt_RoulletRotateCircle = null!, Rt_RoulletArrow = null!, Rt_FocusBg = null!;

    /// <summary>Clockwise around the wheel, from the pointer when it isn't turned.</summary>
    public readonly List<SlotBasic> rewardSlots = [];

    public static int SlotCount => segmentColors.Length;

    DragArea grip = null!;
    /// <summary>
    /// Fades the refresh marker by alpha, apart from the white or black that SetResetDue gives the
    /// picture itself.
    /// </summary>
    Group markerShade = null!;
    (bool IsFree, bool CanReset, bool CanSpin)? dressedFor;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_Roulette", out Button_Close, out Button_Help, Theme.Purple);
        var body = Kit.Body(Rt_Panel);

        Text_TicketCount = CornerFigure(body, Anchor.TopLeft, "Name_Tickets", IconInfoSheet.sprite_ticket);
        Text_NextResetTime = CornerFigure(body, Anchor.TopRight, "Name_RefreshIn", Pictures.Hourglass);

        // The way a drag turns the wheel is judged from the middle of the screen, so that is where the hub lies.
        BuildWheel(Rt_Panel.AddChild("Wheel").Sized(WheelSize).At(0, -Rt_Panel.Position.Y));

        var tools = Kit.Row(body, 112).Across(Anchor.Bottom, 240, 112);
        Button_ChangeIconPos = Kit.Button(tools, "Name_Shuffle", Theme.Blue, 443, 112, Glyphs.Shuffle);
        Button_Reset = Kit.Button(tools, "Name_Refresh", Theme.Orange, 443, 112, Glyphs.Refresh);
        Image_ResetMarker = Button_Reset.Icon;
        markerShade = Image_ResetMarker.Object.Add<Group>();
        Button_Play = Kit.Button(body, "Name_Spin", Theme.Green, 620, 156, IconInfoSheet.sprite_ticket).At(Anchor.Bottom, 0, 78);
    }

    static Label CornerFigure(SceneObject body, Vector2 corner, string captionKey, Picture? picture)
    {
        var well = Kit.Surface(body, Art.Well).Pivoted(corner).At(corner).Sized(310, 156);
        Kit.Text(well, captionKey, Theme.Caption).Across(Anchor.Top, -36, 48, Theme.SmallGap);
        var row = Kit.Row(well, 80, Theme.SmallGap).Across(Anchor.Bottom, 54, 80);
        Kit.Icon(row, picture, 72);
        return Kit.Value(row, Theme.Heading).Snug(maxWidth: 200);
    }

    void BuildWheel(SceneObject stand)
    {
        // The face is 2% of 900, or 18 units, wider than the frame's opening, so that its hard
        // edge lies under the frame.
        const float faceSize = WheelSize * (WheelArt.Opening + 0.02f);
        int count = segmentColors.Length;
        stand.Add<TouchArea>();
        grip = stand.Add<DragArea>();

        var wheel = stand.AddChild(new WheelSegments { Colors = segmentColors, Seams = count }).Sized(faceSize).Object;
        Rt_RoulletRotateCircle = wheel;
        for (int i = 0; i < count; i++)
            rewardSlots.Add(BuildSlot(wheel, degreesClockwise: i * 360f / count));
        // One clear segment, then seven dim ones. Turned to a winner's own rotation, the clear one
        // lies over that slot while the rest of the wheel goes dark. The two seams edge the clear
        // segment.
        Color[] shades = [Color.Clear, .. Enumerable.Repeat(Theme.Dim.WithAlpha(0.55f), count - 1)];
        Rt_FocusBg = wheel.AddChild(new WheelSegments { Colors = shades, Seams = 2, SeamWidth = 14 }).Fill().Hidden().Object;
        // Turns the wheel by nothing, but sets each prize upright against its slot's rotation. The
        // wheel and its slots must exist by now.
        TurnClockwise(0);

        Kit.Surface(stand, WheelArt.Frame);
        stand.AddChild(new WheelLights { Wheel = wheel, Spotlight = Rt_FocusBg }).Sized(WheelSize * (1 + WheelArt.Opening) / 2);
        var hub = Kit.Icon(stand, WheelArt.Hub, HubSize);
        Image_SpinCircle = Kit.Icon(hub, Art.Pill, HubSize * 0.76f);
        Kit.Icon(hub, Pictures.Star, HubSize * 0.56f).At(0, 3);

        Rt_RoulletArrow = stand.AddChild("Pointer").At(Anchor.Top, 0, 14).Sized(0);
        Kit.Icon(Rt_RoulletArrow, WheelArt.Pointer, 0).Sized(112, 156).Pivoted(WheelArt.PointerPin)
            .Object.Add(new PointerFlick { Wheel = wheel, SlotCount = count });
    }

    static SlotBasic BuildSlot(SceneObject wheel, float degreesClockwise)
    {
        // Slot 2 of 8 sits at 90 degrees: 278 to the right of the hub, with a rotation of -90,
        // since positive is anticlockwise. On an unturned wheel TurnClockwise gives its face +90,
        // which leaves the prize upright.
        var place = WheelArt.Spoke(degreesClockwise) * PrizeRadius;
        var slot = SlotBasic.On(Kit.BareButton(wheel, null, 150, 150).At(place.X, place.Y));
        slot.Object.Rotation = -degreesClockwise;
        var plate = Kit.Icon(slot.buttonZev.Face!, WheelArt.Plate, 150);
        slot.Image_Fg = Kit.Icon(plate, null, 108).At(0, 4);
        slot.Text_Caption = Kit.Value(plate, Theme.Count with { Size = 46 }).Sized(170, 56).At(0, -62);
        return slot;
    }

    /// <summary>
    /// A button is bright only while it would act: none while the slots fill or a spin runs up to its prize, Spin only with
    /// fresh prizes and a ticket. One that can't act still answers, to say why not.
    /// </summary>
    void DressButtons()
    {
        bool isFree = !mask, isResetDue = Player.IsNeedRoulletResetReward;
        (bool IsFree, bool CanReset, bool CanSpin) state =
            (isFree, isFree && isResetDue, isFree && !isResetDue && Player.inventory.HasItem(ItemIds.RouletteTicket));
        if (dressedFor == state)
            return;
        dressedFor = state;
        Button_ChangeIconPos.ShowCanAct(state.IsFree);
        Button_Reset.ShowCanAct(state.CanReset);
        Button_Play.ShowCanAct(state.CanSpin);
        markerShade.Alpha = state.CanReset ? 1 : 0.35f;
    }
}
