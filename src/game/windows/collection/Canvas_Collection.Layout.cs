/*
 * Builds the collection window: a scrolling list of card rows above a showcase with the box, its
 * count and the two opening buttons. One row and one cell are built as hidden templates, which the
 * grid code copies for every row, card and reward. Dress and PlaceAsReward then adapt those
 * copies, and ClipOnlyIfScrolling settles the clipping once the rows exist.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Collection
{
    const int RowsInSight = 4;
    const float RowHeight = 188, RowGap = 16, RowInset = 14, CardWidth = 112, CardHeight = 144, RewardWidth = 124;
    const float ShowcaseHeight = 400, FlyingCardSize = 170;

    /// <summary>
    /// The face of a cell without a card; BuildCell starts with it and Dress returns to it.
    /// </summary>
    static readonly Picture emptyPlace = Art.Rounded(24, Theme.Lip.WithAlpha(0.4f));
    static readonly Picture showcase =
        new((canvas, size) => canvas.Round(Brush.Box(size), 40, Theme.Purple.Base, Theme.Purple.Dark));
    static readonly Color silhouette = Color.Black.WithAlpha(0.28f);

    public ZevCustomButton Button_Remain = null!;
    public Label Text_RemainCount = null!;
    public ZevCustomButton Button_Open1 = null!, Button_Open10 = null!;
    public SlotBasic Button_OriginalRowSlot = null!, Button_OriginalColSlot = null!;

    ScrollView rows = null!;
    Particles boxConfetti = null!;

    /// <summary>The panel ends above the toasts, of which every opened box brings one.</summary>
    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_Collection", out Button_Close, out Button_Help, Theme.Purple);
        Rt_Panel.Stacking(Theme.SmallGap).At(0, 50);
        // The list is 4 * 188 = 752 high. Spacing is zero because each row carries its gap inside
        // its own height.
        rows = Kit.ScrollColumn(Kit.Space(Rt_Panel, RowsInSight * RowHeight), spacing: 0);
        Button_OriginalRowSlot = BuildRow(rows.Content).Hidden();
        Button_OriginalColSlot = BuildCell(rows.Content).Hidden();
        BuildShowcase(Kit.Surface(Rt_Panel, showcase).At(0, 0).Sized(ShowcaseHeight));
    }

    static SlotBasic BuildRow(SceneObject parent)
    {
        var row = parent.AddChild(new RowLayout { Spacing = 6, Padding = new Padding(RowInset, 0), Alignment = Anchor.Left });
        row.Named("Row").Sized(RowHeight);
        // The well leaves 8 free above and below, so it is 172 high in a row of 188 and
        // neighbouring wells stand 16 apart. Floating keeps it out of the row's layout, which
        // would otherwise give it a place among the cards.
        Kit.Surface(row, Art.Well).Fill(0, RowGap / 2, 0, RowGap / 2).Floating();
        // The arrow's centre is 14 + 124 + 28 = 166 from the right edge. At 38 wide it starts 9
        // before the reward cell, which reaches 138 from that edge.
        Kit.Icon(row, Glyphs.Right, 38, Theme.Lip).At(Anchor.Right, -RowInset - RewardWidth - 28).Floating();
        return row.Object.Add(new SlotBasic { canvasGroup = row.Object.Add<Group>() });
    }

    /// <summary>The frame marks a new card, and the coin one that can be exchanged.</summary>
    static SlotBasic BuildCell(SceneObject parent)
    {
        var button = Kit.BareButton(parent, emptyPlace, CardWidth, CardHeight);
        var (face, slot) = (button.Face!, SlotBasic.On(button));
        slot.Image_BgEdge = Kit.Surface(face, Art.SelectedCard).Hidden();
        slot.Image_Fg = Kit.Icon(face, null, 88, silhouette).At(0, 14);
        slot.Text_Caption = Kit.Value(face, Theme.Count).Across(Anchor.Bottom, 32, 48, margin: 4);
        slot.Text_Caption.Wraps = false;
        slot.Image_Notify = Kit.Icon(face, Pictures.Coin, 46).At(Anchor.TopRight, -18, -12).Hidden();
        return slot;
    }

    /// <summary>
    /// Reward cells are copies of the card cell, so this takes them out of the row's layout and
    /// pins them to its right end. The centre lies 14 + 62 = 76 from the edge, whatever number of
    /// cards stands before it.
    /// </summary>
    static void PlaceAsReward(SlotBasic cell) =>
        cell.Floating().Sized(RewardWidth, CardHeight).At(Anchor.Right, -RowInset - RewardWidth / 2);

    /// <summary>Stands a cell's picture on a face; without one it is a silhouette in an empty place.</summary>
    static void Dress(SlotBasic cell, Picture? face) =>
        (cell.Image_Bg.Picture, cell.Image_Fg.Color) = face is null ? (emptyPlace, silhouette) : (face, Color.White);

    void BuildShowcase(Image stage)
    {
        const float boxX = 224, buttonX = -244, buttonWidth = 408;
        // The rays are added before the box button, so they turn behind it; rays, box and confetti
        // share boxX to stay on one axis.
        Kit.Icon(stage, Art.Rays, ShowcaseHeight, Theme.Gold).At(Anchor.Left, boxX).Object.Add(new Spin { DegreesPerSecond = -14 });
        Button_Remain = Kit.BareButton(stage, null, 260, 300).Named(nameof(Button_Remain)).At(Anchor.Left, boxX);
        Kit.Icon(Button_Remain.Face!, IconInfoSheet.sprite_blueBox, 236).At(0, 26);
        var tag = Kit.Surface(Button_Remain.Face!, Art.Pill, Theme.Ink).At(0, -124).Sized(190, 72);
        Text_RemainCount = Kit.Value(tag, Theme.OnGlass with { Size = 52, Color = Theme.Gold }).Sized(166, 72);

        Button_Open1 = Kit.Button(stage, "Name_OpenOne", Theme.Green, buttonWidth).At(Anchor.Right, buttonX, 80);
        Button_Open10 = Kit.Button(stage, "Name_OpenTen", Theme.Orange, buttonWidth).At(Anchor.Right, buttonX, -80);
        Button_Open1.m_ScaleFactor = Button_Open10.m_ScaleFactor = new Vector2(1.08f);

        // Nothing bursts until Launch calls Play. Bursts can overlap when boxes are opened
        // quickly, and a capacity of 120 holds six whole ones of 18.
        boxConfetti = Kit.Confetti(stage).At(Anchor.Left, boxX, 70).Sized(120, 20);
        (boxConfetti.PlaysOnActivation, boxConfetti.BurstCount, boxConfetti.Capacity) = (false, 18, 120);
        (boxConfetti.Lifetime, boxConfetti.Direction, boxConfetti.Speed) = ((0.7f, 1.2f), (50, 130), (400, 950));
    }

    /// <summary>While all rows are in sight, a card at the edge may swell beyond the list.</summary>
    void ClipOnlyIfScrolling()
    {
        // MaxOffset is only right after a layout pass over the present rows, so this must come
        // before the test below. Four rows fill the 752 exactly and leave no offset, so clipping
        // goes off; a fifth gives an offset of 188 and turns it on.
        Layout.Refresh(Rt_Panel);
        rows.Content.GetAbove<Clip>()!.Enabled = rows.MaxOffset > 0;
    }
}
