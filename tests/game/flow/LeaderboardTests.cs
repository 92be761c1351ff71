/*
 * Plays the game against its leaderboard file and checks that the best stage is reported to it,
 * survives the loss of the save and can be bought back from the settings window. The tests change
 * the in-memory files or the services through the driver, restart, and read the result from the
 * player and from the file. Player goes through the static GM.inst, so after a restart it means
 * the player of the new run. Restore walks the whole buy-back and checks the message it ends in.
 */
namespace TwoTurns.Tests;

public sealed class LeaderboardTests : IDisposable
{
    const string File = "leaderboard.json";

    readonly GameDriver game = new();

    static PlayerInfo Player => GM.inst.playerInfo;

    Dictionary<string, string> Files => game.Host.Storage.Files;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The price is 200 diamonds: with exactly 200 the player gets stage 37 back and has 0 left,
    /// while with 199 the restore is refused and the new player stays at 14 with all 199.
    /// </summary>
    [Theory]
    [InlineData(200, 37, 0, "MsgRestoreSuccessFormServer")]
    [InlineData(199, 14, 199, "MsgDiaShort")]
    public void TheBestStageOutlivesTheSave(long diamonds, int stageAfter, long diamondsAfter, string message)
    {
        game.StartInLobby();
        Player.IncressStage(37 - Player.curStageNumber);
        // Only the leaderboard file is left, so after the restart nothing else can still know of
        // stage 37.
        foreach (string name in Files.Keys.Where(name => name != File).ToList())
            Files.Remove(name);
        game.Host.Restart();
        game.StartInLobby(player => player.curDia = diamonds);

        Restore(message);

        game.Restart(orderly: false);
        Assert.Equal((stageAfter, stageAfter, diamondsAfter), (Player.curStageNumber, Player.maxStageNumber, Player.curDia));
    }

    /// <summary>
    /// Null stands for no file at all. 4294967333 is 2^32 + 37, so a reader that cut it to 32 bits
    /// would take it for a believable 37 instead of refusing it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{ "best-stage": "37@2030-""")]
    [InlineData("""{ "best-stage": 37 }""")]
    [InlineData("""{ "best-stage": "37@yesterday" }""")]
    [InlineData("""{ "best-stage": "4294967333@2030-03-04T12:00:00" }""")]
    public void AMissingOrDamagedFileIsAFailedReadThatTheNextRecordMends(string? contents)
    {
        if (contents is not null)
            Files[File] = contents;
        game.StartInLobby(player => player.curDia = 200);
        game.Tap(Canvas_Lobby.inst.Button_Rank);
        string note = contents is null ? "MsgLeaderboardEmpty" : "Msg_CloudConnectionFail";
        Assert.Contains(TextInfoSheet.GetText(note), game.VisibleTexts());
        game.Back();

        // A read that fails must cost nothing, so the 200 diamonds are still there afterwards.
        Restore("MsgFailedCheckNetworkState");
        Assert.Equal((14, 200), (Player.maxStageNumber, Player.curDia));

        Player.IncressStage(1);
        Assert.Equal([15], RecordedStages());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReportThatFailsIsMadeAgainAtTheNextStart(bool diskIsFull, bool connectionIsLost)
    {
        game.StartInLobby();
        (game.Host.Storage.FailsWrites, game.Leaderboard.IsReachable) = (diskIsFull, !connectionIsLost);
        Player.IncressStage(1);
        game.Wait(1);
        Assert.Empty(RecordedStages());

        // The disk has to work again before this save, since the next start learns only from the
        // save that stage 15 is still unreported.
        game.Host.Storage.FailsWrites = false;
        GM.inst.SavePlayerData(Player);
        game.Restart().WaitForLobby();

        Assert.Equal([15], RecordedStages());
        Assert.False(Player.needMaxStageServerSave);
    }

    [Fact]
    public void TheBoardTakesScoresOnceSignedInAndKeepsTheBestFive()
    {
        // Sign-in is still under way here, so both callbacks must stay silent. The 99 is dropped,
        // not queued: it would otherwise head the list below. Of the eight later scores the
        // repeated 10 counts once, and 3 and 2 fall off the end.
        game.Start();
        GooglePlayManager.inst!.SocialLogin(() => Assert.Fail("A second sign-in ran beside the first."));
        GooglePlayManager.inst.UpdateLeaderBoard(game.Settings.LeaderboardID, 99, () => Assert.Fail("Reported too early."));
        game.Wait(1);

        foreach (int stage in (int[])[3, 10, 9, 10, 2, 7, 8, 4])
            GooglePlayManager.inst.UpdateLeaderBoard(game.Settings.LeaderboardID, stage, null);

        Assert.Equal([10, 9, 8, 7, 4], RecordedStages());
    }

    [Fact]
    public void TheGameRunsWithEveryServiceOff()
    {
        game.Switch(on: false, nameof(GM.IsRewardVideoInit), nameof(GM.IsInitGpgs)).StartInLobby(player => player.curDia = 200);
        bool videoFailed = false;

        Player.IncressStage(1);
        game.Tap(Canvas_Lobby.inst.Button_Rank);
        game.Tap(Canvas_Lobby.inst.Button_VideoReward);
        game.ConfirmDialog();
        // With video switched off the failure callback still has to run, or a caller would wait
        // for an answer that never comes.
        GM.inst.OnWatchVideo(null, () => videoFailed = true);
        Restore("MsgFailedCheckNetworkState");

        Assert.True(videoFailed);
        Assert.Equal(200, Player.curDia);
        Assert.DoesNotContain(File, Files.Keys);
    }

    IEnumerable<long> RecordedStages() => ScoreFile.Read(game.Settings.LeaderboardID)!.Select(score => score.Value);

    /// <summary>
    /// A button that looks disabled answers with a toast and opens no dialog, which fits only the
    /// case of too few diamonds. Otherwise Escape is pressed while the cloud window is up: it must
    /// neither cancel the restore nor reach the settings window beneath, and the cloud window must
    /// have let go of its mask by the end.
    /// </summary>
    void Restore(string expectedMessage)
    {
        var restore = game.OpenSettings().Button_RestoreMaxStage;
        game.Tap(restore);
        if (!restore.LooksAble)
        {
            // A greyed button asks nothing: it says at once why it can't act.
            Assert.Equal((null, "MsgDiaShort"), (game.TopDialog, expectedMessage));
            Assert.Contains(TextInfoSheet.GetText(expectedMessage), game.Toasts);
            return;
        }
        game.ConfirmDialog();
        if (Canvas_CloudSaveLoad.inst.IsShown)
            game.Host.Press(Key.Escape);
        Assert.Equal(TextInfoSheet.GetText(expectedMessage), game.WaitForDialog().Text_Message.Text);
        Assert.False(Canvas_CloudSaveLoad.inst.IsShown || Canvas_CloudSaveLoad.inst.iesc.mask);
        Assert.True(Canvas_Setting.inst.IsShown);
    }
}
