/*
 * Builds the node tree of one card-collect slot and stores its parts in the fields that InitUI and
 * RefreshUI later fill from a quest. The window builds a single slot as a hidden template and
 * clones it for each quest, so nothing here may depend on a quest.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_CardCollectRewardSlot
{
    public static readonly Vector2 Size = new(218, 270);

    public ZevCustomButton Button_Reward = null!;
    public Image Image_CollectIcon = null!, Image_RewardIcon = null!;
    public Label Text_RewardValue = null!;
    public Image Image_Progress_Fg = null!;
    public Label Text_CurrentCount = null!;
    public Image Image_Focus = null!;

    /// <summary>The whole slot is the button. The highlight brings a green slab with it, which stands under the reward.</summary>
    public static Canvas_CardCollectRewardSlot Build(ISceneNode grid)
    {
        const float margin = 16;
        var button = Kit.BareButton(grid, Art.Well, Size.X, Size.Y);
        button.m_ScaleFactor = new Vector2(0.94f);
        // The component sits on the button's own node, so destroying the slot's Object takes the
        // button and its whole face along.
        var (face, slot) = (button.Face!, button.Object.Add(new Canvas_CardCollectRewardSlot { Button_Reward = button }));

        // The highlight goes onto the face first, so that the picture, bar and reward added later
        // are drawn over it.
        slot.Image_Focus = Kit.Surface(face, Art.LitWell);
        Kit.Surface(slot.Image_Focus, Theme.Green.Slab).Across(Anchor.Bottom, 48, 70, margin);
        slot.Image_CollectIcon = Kit.Icon(face, null, 112).At(Anchor.Top, 0, -70);
        var bar = Kit.ProgressBar(face, Theme.Blue, out slot.Image_Progress_Fg).Across(Anchor.Bottom, 114, 46, margin);
        slot.Text_CurrentCount = Kit.Value(bar, Theme.OnSky with { Size = 32 }).Fill();

        var reward = Kit.Row(face, 56, spacing: 8).Across(Anchor.Bottom, 51, 56);
        slot.Image_RewardIcon = Kit.Icon(reward, null, 50);
        slot.Text_RewardValue = Kit.Value(reward, Theme.Count).Snug(maxWidth: 120);
        return slot;
    }
}
