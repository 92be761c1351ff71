/*
 * Builds one row for each score that is kept and remembers its two labels in rank order, so that
 * WriteScores can fill the rows by index without building them again.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Leaderboard
{
    public Label Text_Note = null!;

    readonly List<(Label Stage, Label Date)> rows = [];

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, 920, 0).Stacking(20).At(0, -110);
        Kit.Crest(Rt_Panel, Pictures.Trophy);
        Kit.Ribbon(Rt_Panel, "Name_Leaderboard", Theme.Orange);
        Button_Close = Kit.CloseButton(Rt_Panel);
        for (int rank = 0; rank < ScoreFile.ScoresKept; rank++)
            rows.Add(BuildRow(rank));
        Text_Note = Kit.Value(Rt_Panel, Theme.Caption with { Size = 38 }).Sized(0, 110);
    }

    (Label, Label) BuildRow(int rank)
    {
        Picture[] medals = [Pictures.GoldMedal, Pictures.SilverMedal, Pictures.BronzeMedal];
        var row = Kit.Well(Rt_Panel, 150);
        if (rank == 0)
            row.Picture = Art.LitWell;
        // Ranks 0 to 2 get a medal; rank 3 has none left and shows "4".
        if (rank < medals.Length)
            Kit.Icon(row, medals[rank], 116).At(Anchor.Left, 86);
        else
            Kit.Value(row, Theme.Heading with { Color = Theme.Brown }).At(Anchor.Left, 86).Sized(100).Text = $"{rank + 1}";
        // The date spans 36 to 256 from the right edge, so the stage's inset of 260 keeps clear of
        // it.
        return (
            Kit.Value(row, Theme.Heading, TextAnchor.MiddleLeft).Fill(170, 0, 260, 0),
            Kit.Value(row, Theme.Caption, TextAnchor.MiddleRight).At(Anchor.Right, -146).Sized(220, 110));
    }
}
