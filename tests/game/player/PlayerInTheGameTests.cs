/*
 * Runs the whole game through GameDriver and checks what the player sees of rewards, saving,
 * damaged records and the leaderboard. A test starts in the lobby or plants a record, acts on the
 * player, lets game time pass, and reads toasts, dialogs and stored files. Restarts come in two
 * kinds: an orderly one saves on the way out, while a disorderly one shows only what had been
 * saved before it. The game is shared by a test's steps and disposed after it.
 */
namespace TwoTurns.Tests;

/// <summary>What the player sees of the record's rules, in the whole game.</summary>
public sealed class PlayerInTheGameTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the newly loaded player and not the
    /// one from before.
    /// </summary>
    static PlayerInfo Player => GM.inst.playerInfo;

    [Fact]
    public void OnlyACreditedRewardIsAnnounced()
    {
        game.StartInLobby();

        Player.GetReward(E_RewardType.Item, "Gold", 300, true, true);
        Player.GetReward(E_RewardType.Item, ItemIds.DungeonTicket, 1, true, true);
        // This third grant is expected to leave no trace: the list below holds two toasts for
        // three grants, and the item's name must not appear.
        Player.GetReward(E_RewardType.Item, ItemIds.PairFinder, 1, true, true);
        game.Wait(0.2f);

        // Each says what came and how many in one toast, the same in every language; a currency also rises by its counter.
        var said = FloatingCenterMessage.FloatingCenterMessages.Select(toast => (toast.Text_Message.Text, toast.Image_Icon.Picture, toast.Text_IconCounter.Text));
        string received = TextInfoSheet.GetText("Msg_Rewarded")!;
        Assert.Equal([(received, IconInfoSheet.sprite_gold, "300"), (received, ItemInfoSheet.Find(ItemIds.DungeonTicket)!.GetIconSprite(), "1")], said);
        Assert.Contains("+300", game.VisibleTexts());
        Assert.DoesNotContain(NameOf(ItemIds.DungeonTicket), game.VisibleTexts());
        Assert.DoesNotContain(NameOf(ItemIds.PairFinder), game.VisibleTexts());
        Assert.Contains(Canvas_TopBar.inst.ItemSlots, slot => slot.Stack.itemInfo_id == ItemIds.DungeonTicket);
    }

    [Fact]
    public void AnItemTappedInTheLobbyExplainsItselfAndIsKept()
    {
        game.StartInLobby();
        // Compared with the count held at the start, so the test does not depend on how many a new
        // player owns.
        long held = Player.inventory.GetCount("purple_portion");

        game.UseItem("purple_portion");

        Assert.Contains(NameOf("purple_portion"), game.VisibleTexts());
        Assert.Equal(held, Player.inventory.GetCount("purple_portion"));
    }

    [Fact]
    public void ARewardStillInFlightAtTheExitIsSaved()
    {
        game.StartInLobby(player => player.curCoin = 0);
        // The gold is added only by the callback, and the restart follows at once, so the 7 can be
        // in the record only if the exit runs the callback before it saves.
        Canvas_MessageBase.inst.FlyImage(null, Vector2.Zero, Vector2.One, 60, () => Player.AddGold(7), isSpeedBase: false);

        game.Restart();

        Assert.Equal(7, Player.curCoin);
    }

    [Fact]
    public void AFailingSaveIsToldOnceAndKeepsTheOldRecord()
    {
        game.StartInLobby(player => player.curCoin = 5);
        // Switched on only after the lobby is reached, so a record with 5 coins exists. It stays
        // on through the restart, so the exit cannot store the 8 coins held in memory either.
        game.Host.Storage.FailsWrites = true;

        for (int i = 0; i < 3; i++)
        {
            Player.AddGold(1);
            GM.inst.SavePlayerData(Player);
        }

        // Three saves failed, yet only one window may be open.
        Assert.Equal(TextInfoSheet.Format("Msg_SaveFailed", TextInfoSheet.GetText("Msg_SaveNoRoom")), Assert.Single(Canvas_PopUp.windowStackList).Text_Message.Text);
        game.Restart();
        Assert.Equal(5, Player.curCoin);
    }

    [Theory]
    [InlineData(WriteCause.NoRoom, "Auf dem Datenträger ist kein Platz mehr.")]
    [InlineData(WriteCause.NotAllowed, "Das Spiel darf nicht in seinen Speicherordner schreiben.")]
    [InlineData(WriteCause.ReadOnlyDisk, "Der Datenträger ist schreibgeschützt.")]
    [InlineData(WriteCause.TooLarge, "Die Speicherdatei wäre zu groß.")]
    [InlineData(WriteCause.Other, "Die Speicherdatei konnte nicht geschrieben werden.")]
    public void AFailedSaveSaysWhyInThePlayersLanguage(WriteCause cause, string why)
    {
        // Set before the start, so the game comes up in German. The reasons are spelled out in the
        // test data and not looked up, so a wrong or missing translation fails.
        game.Host.Locale = "de";
        game.StartInLobby();
        (game.Host.Storage.FailsWrites, game.Host.Storage.FailureCause) = (true, cause);

        GM.inst.SavePlayerData(Player);

        Assert.Equal(TextInfoSheet.Format("Msg_SaveFailed", why), game.WaitForDialog().Text_Message.Text);
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.BitFlipped)]
    [InlineData(Damage.ValuesSwapped)]
    [InlineData(Damage.ElementsRepeated)]
    public void AMangledRecordReachesTheLobbyAndItsLossIsTold(Damage damage)
    {
        var mangler = new SaveMangler();
        for (int round = 0; round < 10; round++)
        {
            game.Host.Storage.Files.Clear();
            new Preferences(game.Host.Storage).Set(PlayerInfo.saveKey, mangler.Next(damage));
            // An orderly end would save the running player and could replace the planted record
            // before it is ever read.
            game.Restart(orderly: false);
            // A player made anew or repaired may still be due for the tutorial, which would keep
            // the lobby from appearing.
            Player.isNeedFirstTutorial = false;
            if (GM.inst.SaveRecovery != Recovery.NotNeeded)
            {
                Assert.Equal(TextInfoSheet.GetText("Msg_SaveLost"), game.WaitForDialog().Text_Message.Text);
                game.ConfirmDialog();
            }
            game.WaitForLobby();
        }
    }

    /// <summary>
    /// The leaderboard holds 40 in each row. A player at stage 30 with best 50 moves up to 40 and
    /// keeps 50; one at 10 gets 40 for both. At 40 nothing changes, and at 45 with best 50 the
    /// score is raised to 50 instead. The last two rows expect neither callback.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 40, 50, 40, "Msg_DataReadFromServerOnBestStage", "restored")]
    [InlineData(10, 10, 40, 40, 40, "Msg_DataReadFromServerOnBestStage", "restored")]
    [InlineData(40, 40, 40, 40, 40, "MsgAlreadySameDataWithServer", null)]
    [InlineData(45, 50, 45, 50, 50, "MssReSaveToServer", null)]
    public void RestoringStageFortyNeverSetsThePlayerBack(
        int stage, int best, int newStage, int newBest, int newScore, string message, string? callback)
    {
        game.StartInLobby(player => (player.curStageNumber, player.maxStageNumber) = (stage, best));
        ScoreFile.Add(game.Settings.LeaderboardID, 40);

        Assert.Equal(callback, Restore());

        Assert.Contains(TextInfoSheet.GetText(message), game.VisibleTexts());
        Assert.Equal(newScore, ScoreFile.Read(game.Settings.LeaderboardID)![0].Value);
        // The disorderly restart shows that the stage had been saved by then and does not owe its
        // place in the record to an exit.
        game.Restart(orderly: false);
        Assert.Equal((newStage, newBest), (Player.curStageNumber, Player.maxStageNumber));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void RestoringFailsWithoutAScoreOrWithoutServices(bool hasServices, int toasts)
    {
        game.StartInLobby();
        if (!hasServices)
            GooglePlayManager.inst = null;

        Assert.Equal("failed", Restore());

        // A missing score is told in one toast; without services the failure reaches only the
        // callback.
        Assert.Equal(toasts, game.Toasts.Count());
        Assert.False(Canvas_CloudSaveLoad.inst.IsShown);
    }

    [Fact]
    public void ABestStageThatCouldNotBeReportedIsReportedAtTheNextStart()
    {
        game.StartInLobby();
        Player.IncressStage(1);
        // Only the second new best is reached with the leaderboard out of reach. The flag
        // needMaxStageServerSave carries the debt through the restart and must be cleared once the
        // score has been reported.
        game.Host.World.Root.GetBelow<LocalLeaderboard>()!.IsReachable = false;
        Player.IncressStage(1);
        game.Wait(1);

        game.Restart().WaitForLobby();

        Assert.Equal(Player.maxStageNumber, ScoreFile.Read(game.Settings.LeaderboardID)![0].Value);
        Assert.False(Player.needMaxStageServerSave);
    }

    public void Dispose() => game.Dispose();

    static string? NameOf(string itemId) => ItemInfoSheet.Find(itemId)!.GetName();

    /// <summary>Which of the callbacks ran.</summary>
    string? Restore()
    {
        // Stays null if neither callback has run by the end of the wait, which two rows of the
        // stage-forty test expect.
        string? outcome = null;
        Player.LoadMaxStageFromServer(() => outcome = "restored", () => outcome = "failed");
        game.Wait(1.5f);
        return outcome;
    }
}
