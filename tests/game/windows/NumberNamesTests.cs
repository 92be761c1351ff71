/*
 * Checks how numbers, dates and label pairs are written in several languages, on the ready screen,
 * top bar, lobby, leaderboard and version dialog. Two tests set the host's locale before the game
 * starts, so the language is picked at startup; the last one changes it in the running lobby.
 * Expected texts are spelled out in full, including no-break spaces, which look like plain ones
 * when a test fails.
 */
namespace TwoTurns.Tests;

/// <summary>A stage's number names it, so no language groups it, as amounts are; dates and label pairs read as each language writes them.</summary>
public sealed class NumberNamesTests : IDisposable
{
    /// <summary>
    /// Four digits, so that grouping would show: the same value reads "4,992" as an English amount
    /// but must stay "4992" as a stage.
    /// </summary>
    const int Stage = 4992;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en", "STAGE 4992", "4,992")]
    [InlineData("de", "ETAPPE 4992", "4.992")]
    [InlineData("fr", "ÉTAPE 4992", "4\u00A0992")]
    [InlineData("ja", "ステージ4992", "4,992")]
    public void AStageNumberIsNeverGroupedWhereAnAmountIs(string locale, string heading, string gold)
    {
        game.Host.Locale = locale;
        // Stage, best stage and gold all get the same number, so any difference between the texts
        // comes from the formatting alone.
        game.GetReady(PlayKind.NewStage, player => (player.curStageNumber, player.maxStageNumber, player.curCoin) = (Stage, Stage, Stage));

        Assert.Equal(heading, Canvas_ReadyToPlay.inst.Text_StageNumber.Text);
        var bar = Canvas_TopBar.inst;
        // On the best stage a counter too narrow for the pair shows the stage alone.
        Assert.Contains(bar.Tmp_Stage.Text, new[] { "4992 / 4992", "4992" });
        Assert.Equal(gold, bar.Tmp_Gold.Text);
        Assert.Equal("4992 / 4992", Canvas_Lobby.inst.Text_StageCount.Text);
    }

    [Theory]
    [InlineData("en", "Stage 4992", "3/5/2030\n5:08 PM")]
    [InlineData("de", "Etappe 4992", "05.03.2030\n17:08")]
    [InlineData("ru", "Этап 4992", "05.03.2030\n17:08")]
    [InlineData("fr", "Étape 4992", "05/03/2030\n17:08")]
    [InlineData("es", "Fase 4992", "05/03/2030\n17:08")]
    [InlineData("ja", "ステージ4992", "2030/03/05\n17:08")]
    [InlineData("zh", "第4992关", "2030/03/05\n17:08")]
    [InlineData("ko", "스테이지 4992", "2030. 03. 05.\n17:08")]
    [InlineData("id", "Babak 4992", "05/03/2030\n17.08")]
    public void TheLeaderboardWritesItsStagesAndDatesInThePlayersLanguage(string locale, string stage, string date)
    {
        // The record holds the stage and its time joined by "@", and is stored before the start so
        // that the game finds it there. The one moment, 17:08 on 5 March, becomes "3/5/2030" with
        // 5:08 PM in English and "05.03.2030" with 17:08 in German.
        game.Host.Storage.Files["leaderboard.json"] = """{ "best-stage": "4992@2030-03-05T17:08:00" }""";
        game.Host.Locale = locale;
        game.StartInLobby();
        game.Tap(Canvas_Lobby.inst.Button_Rank);

        Assert.Contains(stage, game.VisibleTexts());
        Assert.Contains(date, game.VisibleTexts());
    }

    [Theory]
    [InlineData(Language.English, "Version: 1.0.0", "Level 6")]
    [InlineData(Language.German, "Version: 1.0.0", "Level 6")]
    [InlineData(Language.French, "Version\u00A0: 1.0.0", "Niveau 6")]
    [InlineData(Language.Japanese, "バージョン：1.0.0", "レベル6")]
    public void ALabelAndItsValueAreWrittenAsTheLanguagePairsThem(Language language, string version, string level)
    {
        game.StartInLobby(player => player.curStageNumber = 6);
        GM.inst.ChangeLanguage(language);
        // Gives the open lobby a few frames to rewrite its texts in the new language.
        game.Wait(0.1f);
        Assert.Equal(level, Canvas_Lobby.inst.Text_Level.Text);

        game.Tap(game.OpenSettings().Button_VersionInfo);
        Assert.Equal(version, game.WaitForDialog().Text_Message.Text);
    }
}
