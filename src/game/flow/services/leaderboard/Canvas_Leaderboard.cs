namespace TwoTurns.Game;

/// <summary>The built-in provider's screen: the best stages reached on this device, and when.</summary>
public sealed partial class Canvas_Leaderboard : PanelWindow<Canvas_Leaderboard>
{
    const string Vacant = "-";

    /// <summary>What was shown last, so that a change of language can write it again.</summary>
    List<LeaderboardScore>? shownScores = [];

    /// <summary>Null stands for scores that could not be read.</summary>
    public void ShowScores(List<LeaderboardScore>? scores)
    {
        Show();
        WriteScores(shownScores = scores);
    }

    protected override void SetUp() => GM.inst.changeLanguageCallback += () => WriteScores(shownScores);

    protected override void Open()
    {
        base.Open();
        SM.inst.PlayWOpen();
    }

    void WriteScores(List<LeaderboardScore>? scores)
    {
        Text_Note.Text = TextInfoSheet.GetText(scores switch
        {
            null => "Msg_CloudConnectionFail",
            [] => "MsgLeaderboardEmpty",
            _ => "MsgLeaderboardLocal",
        });
        foreach (var (rank, (stage, date)) in rows.Index())
        {
            var score = scores?.ElementAtOrDefault(rank);
            stage.Text = score is null ? Vacant : NumberNames.Stage(score.Value);
            date.Text = score is null ? null : $"{NumberText.Day(score.Reported)}\n{NumberText.TimeOfDay(score.Reported)}";
        }
    }
}
