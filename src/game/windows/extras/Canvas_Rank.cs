/*
 * Lays out a panel with a trophy, an invitation and one button, and gives that button no action of
 * its own.
 */
namespace TwoTurns.Game;

/// <summary>A way to the ranking; whoever opens it binds the button.</summary>
public sealed class Canvas_Rank : CanvasWindow<Canvas_Rank>
{
    public Button Button_Rank = null!;

    public override void BuildLayout()
    {
        Kit.Dim(this);
        var panel = Kit.Panel(this, 800, 0).Stacking(spacing: Theme.Padding);
        Kit.Crest(panel, Pictures.Trophy);
        Kit.Ribbon(panel, "Name_Rank", Theme.Orange);
        Kit.Paragraph(panel, "Name_RankInvitation", Theme.Body);
        Button_Rank = Kit.PlainButton(Kit.Row(panel, Theme.ButtonHeight), Theme.Green, 420, Theme.ButtonHeight);
        // The bottom margin of LipHeight centres the caption on the button's face instead of on
        // its whole height.
        Kit.Text(Button_Rank, "Name_Ok", Theme.Green.Text(54)).Fill(Theme.Gap, 0, Theme.Gap, Art.LipHeight);
    }
}
