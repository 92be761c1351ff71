/*
 * Builds a row with a framed icon, a column of two texts and a progress bar, and a reward button.
 * Canvas_Quest calls Build once, for its hidden sample, and clones that; InitUI fills in the
 * pictures and texts of each clone.
 */
namespace TwoTurns.Game;

public sealed partial class QuestSlot
{
    public Image Image_QuestIcon = null!;
    public Label Text_Caption = null!;
    public Label? Text_Explain;
    public Image Image_Prg_Fg = null!;
    public Label Text_CompleteCount = null!;
    public ZevCustomButton Button_Reward = null!;
    public Label Text_RewardCount = null!;
    public Image Image_RewardIcon = null!;

    public static QuestSlot Build(ISceneNode list)
    {
        // The texts and the bar share one centre, 204 + 460 / 2 = 434, and so span 204 to 664.
        // Changing left or width moves all three together.
        const float left = 204, width = 460, middle = left + width / 2;
        var row = Kit.Well(list, 236);
        var slot = row.Object.Add<QuestSlot>();
        var frame = Kit.Surface(row, Art.WhiteWell).At(Anchor.Left, 104).Sized(160);
        slot.Image_QuestIcon = Kit.Icon(frame, null, 124);

        slot.Text_Caption = Kit.Value(row, Theme.Name, TextAnchor.MiddleLeft).At(Anchor.Left, middle, 68).Sized(width, 60);
        slot.Text_Explain = Kit.Value(row, Theme.Caption, TextAnchor.MiddleLeft).At(Anchor.Left, middle, 8).Sized(width, 66);
        slot.Text_Explain.LineHeight = 1.1f;
        var bar = Kit.ProgressBar(row, Theme.Blue, out slot.Image_Prg_Fg, width, 56).At(Anchor.Left, middle, -62);
        slot.Text_CompleteCount = Kit.Value(bar, Theme.OnSky).Fill();

        // The button's own icon and caption serve as the reward's picture and count, so InitUI
        // sets the face of the button through those two fields.
        slot.Button_Reward = Kit.Button(row, null, Theme.Green, 200, 120, Pictures.Diamond).At(Anchor.Right, -122);
        (slot.Image_RewardIcon, slot.Text_RewardCount) = (slot.Button_Reward.Icon, slot.Button_Reward.Caption);
        return slot;
    }
}
