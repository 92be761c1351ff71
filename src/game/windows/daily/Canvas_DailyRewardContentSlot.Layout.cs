/*
 * Builds the slot for one day's gift and dresses it for its state. Build makes the template that
 * the window clones, and MakeGrand widens a clone that would stand alone in the last row. Dress
 * sets the day tag's colours, fades the prize and chooses between the collect slab and the lock at
 * the foot.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_DailyRewardContentSlot
{
    public static readonly Vector2 Size = new(287, 418);

    /// <summary>Thin enough that the shade of a claimed day only greys its well.</summary>
    static readonly Picture veil = Art.Rounded(32, Color.White.WithAlpha(0.16f));

    public ZevCustomButton Button_Reward = null!;
    public Image Image_RewardIcon = null!, Image_Bg = null!, Image_CheckerMark = null!, Image_Focus = null!;
    public Label Text_RewardCount = null!, Text_DayCount = null!, Text_RemainTime = null!;
    Image dayTag = null!, collectSlab = null!, lockMark = null!;
    Group prize = null!;

    /// <summary>The whole slot is the button: the day at its head, the reward in the middle and its state at the foot.</summary>
    public static Canvas_DailyRewardContentSlot Build(ISceneNode grid)
    {
        const float margin = 18, footHeight = 84;
        var slot = grid.AddChild(new Canvas_DailyRewardContentSlot());
        slot.Button_Reward = Kit.BareButton(slot, Art.Well, Size.X, Size.Y).Fill();
        slot.Button_Reward.m_ScaleFactor = new Vector2(0.95f);
        var face = slot.Button_Reward.Face!;

        // Surfaces are added from back to front: the veil, then the highlight, then the tag, prize
        // and foot.
        slot.Image_Bg = Kit.Surface(face, veil);
        slot.Image_Focus = Kit.Surface(face, Art.LitWell);
        // The centre is 18 + 30 = 48 below the top edge, so the tag keeps the same margin of 18
        // above it as at its sides.
        slot.dayTag = Kit.Surface(face, null).At(Anchor.Top, 0, -margin - 30).Sized(Size.X - 2 * margin, 60);
        slot.Text_DayCount = Kit.Value(slot.dayTag, Theme.Blue.Text(40)).Fill();

        // Icon and count share a group, so that Dress can fade both with one alpha and leave the
        // tag and foot at full strength.
        slot.prize = face.AddChild(new Group()).Named("Prize").Fill();
        slot.Image_RewardIcon = Kit.Icon(slot.prize, null, 150).At(0, 44);
        slot.Text_RewardCount = Kit.Value(slot.prize, Theme.Heading).Sized(Size.X - 2 * margin, 72).At(0, -68);

        // The slab, remaining time, lock and tick all share this place, so whoever shows one must
        // see that the others are hidden.
        var foot = face.AddChild("Foot").At(Anchor.Bottom, 0, margin + footHeight / 2).Sized(Size.X - 2 * margin, footHeight);
        slot.collectSlab = Kit.Surface(foot, Theme.Green.Slab);
        Kit.Text(slot.collectSlab, "Name_Collect", Theme.Green.Text(40)).Fill(12, 0, 12, 8);
        slot.Text_RemainTime = Kit.Value(foot, Theme.Name with { Color = Theme.Orange.Dark }).Fill();
        slot.lockMark = Kit.Icon(foot, Pictures.Lock, 60, Color.White.WithAlpha(0.6f));
        slot.Image_CheckerMark = Kit.Icon(foot, Theme.Green.Bar, 76);
        Kit.Icon(slot.Image_CheckerMark, Glyphs.Tick, 46);
        return slot;
    }

    /// <summary>Stretches the slot over the empty cells beside it, for the crowning gift of a cycle.</summary>
    public void MakeGrand(float extraWidth)
    {
        // The negative inset pushes the right edge out past the slot's own grid cell, which keeps
        // its size. Parts placed from the centre move to the middle of the wider face. Call it
        // once for a slot, since each call adds more pictures.
        Button_Reward.Fill(0, 0, -extraWidth, 0);
        // The rays are added last but moved to the front of the child order, so they are drawn
        // behind the icon.
        Kit.Icon(prize, Art.Rays, 300, Theme.Orange.Light).At(-96, 0).Object.SiblingIndex = 0;
        Image_RewardIcon.Sized(190).At(-96, 0);
        Text_RewardCount.Sized(200, 130).At(110, 4).FontSize = 96;
        // The left picture, at -330, keeps its scale of 1; the right one, at 330, gets -1 and is
        // mirrored, so the two face each other symmetrically.
        foreach (int side in (int[])[-1, 1])
            Kit.Icon(prize, Pictures.Party, 150).At(side * 330, 0).Object.Scale = new Vector2(-side, 1);
    }

    /// <summary>
    /// Claimed outranks next when the colour is chosen. A next day that isn't due yet is orange
    /// with neither slab nor lock; a later day is blue and locked.
    /// </summary>
    void Dress(bool isClaimed, bool isNext, bool isDue)
    {
        var tone = isClaimed ? Theme.Grey : isNext ? Theme.Orange : Theme.Blue;
        (dayTag.Picture, Text_DayCount.OutlineColor, prize.Alpha) = (tone.Bar, tone.Dark, isClaimed ? 0.5f : 1);
        collectSlab.SetActive(isDue);
        lockMark.SetActive(!isClaimed && !isNext);
    }
}
