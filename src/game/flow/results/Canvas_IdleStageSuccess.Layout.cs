/*
 * Builds the idle result: a celebration panel with the level heading, the score line, three
 * figures (time, cards, gold) and a row of three buttons. The fields filled here are what the show
 * blanks, conceals and reveals piece by piece. DressHome is called later, at the end of each show,
 * because the look of the home button depends on whether it stands alone.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_IdleStageSuccess
{
    const float ButtonWidth = Kit.ThirdButtonWidth;

    public Label Tmp_StageNumber = null!, Tmp_Score = null!, Tmp_Time = null!, Tmp_CardCount = null!, Tmp_Gold = null!;
    public ZevCustomButton Button_Repeat = null!, Button_Next = null!;

    Image goldIcon = null!;
    Label goldCaption = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Party, "Name_Cleared", Theme.Orange, out _);
        Tmp_StageNumber = Kit.Value(Rt_Panel, Theme.Heading);
        Tmp_Score = Kit.ScoreLine(Rt_Panel, out _);
        var stats = Kit.Row(Rt_Panel, Kit.StatHeight, spacing: 20);
        Tmp_Time = Kit.Stat(stats, "Name_Time");
        Tmp_CardCount = Kit.Stat(stats, "Name_Cards");
        Tmp_Gold = Kit.Stat(stats, null, Art.LitWell, out goldCaption, out var figure);
        goldIcon = Kit.Icon(figure, IconInfoSheet.sprite_gold, 60);
        // The icon is made after the figure's label, so it has to be moved to the front of their
        // row.
        goldIcon.Object.SiblingIndex = 0;
        // The icon shares the row with the number, so the label gives up the icon's width and one
        // spacing; a long amount would otherwise overrun the cell.
        Tmp_Gold.MaxWidth -= goldIcon.Object.Width + figure.Spacing;

        var buttons = Kit.ButtonRow(Rt_Panel);
        Button_Home = Kit.Button(buttons, "Name_Home", Theme.Blue, ButtonWidth);
        Button_Repeat = Kit.Button(buttons, "Name_Replay", Theme.Orange, ButtonWidth);
        Button_Next = Kit.Button(buttons, "Name_Next", Theme.Green, ButtonWidth);
    }

    /// <summary>
    /// Both cases set the width, slab and outline, so a show after the tutorial undoes the large
    /// green button that the tutorial left.
    /// </summary>
    void DressHome(bool isMainAction)
    {
        (var tone, Button_Home.Object.Width) = isMainAction ? (Theme.Green, Kit.MainButtonWidth) : (Theme.Blue, ButtonWidth);
        (Button_Home.Image_BgRt!.Picture, Button_Home.Caption.OutlineColor) = (tone.Slab, tone.Dark);
    }
}
