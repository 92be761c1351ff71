namespace TwoTurns.Tests;

public sealed class TestModeTests : IDisposable
{
    readonly GameDriver game = new();

    static PlayerInfo Player => GM.inst.playerInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeysActInTestMode()
    {
        game.Settings.Overlay("""
            {"IsTest": true, "IsDebugMsg": true, "_testSystemLanguage": "German",
             "_itemIdForTest": "warrier_hammer", "_itemCountForTest": 3}
            """);
        game.StartInLobby();

        Press(Key.O, Key.O, Key.P, Key.Q, Key.Q, Key.W, Key.L, Key.K);
        Assert.Equal((2 + 3, 1), (Player.inventory.GetCount("warrier_hammer"), Player.simpleQuestInsts.Count));
        Assert.Equal((Language.German, true), (GM.Lang, Canvas_Arrow.inst.IsShown));

        game.Host.LogLines.Clear();
        Press(Key.S, Key.Digit0, Key.T);
        Assert.Equal(203, game.Host.LogLines.Count);
        Assert.StartsWith("Stage = 5 : Level = 4 : Cards = 26 : Times = ", game.Host.LogLines[3 + 5].Line);
    }

    [Fact]
    public void AnOrdinaryGameHasNoKeysAndNoFrameCounter()
    {
        game.StartInLobby();

        Press(Key.Q);

        Assert.Empty(Player.simpleQuestInsts);
        Assert.False(ZevFrameCounter.inst.IsLive);
    }

    [Fact]
    public void TheFrameCounterShowsTheFramesPerSecond()
    {
        game.Settings.Overlay("""{"_IsFrameTest": true}""");
        game.StartInLobby().Wait(seconds: 1);

        Assert.Contains("60", game.VisibleTexts());
    }

    [Fact]
    public void TheDeadLockBoardEndsInAMixAndThenAWin()
    {
        game.Settings.Overlay("""{"IsCardDeadLockTest": true, "_IsStageTest": true, "_TestStageNumber": 30}""");
        game.StartInLobby().PlayStage();

        for (int pair = 0; pair < 4; pair++)
            game.MatchPair();
        Assert.Equal(TextInfoSheet.GetText("Msg_NoMoreMatch"), game.WaitForDialog().Text_Message.Text);
        game.ClearBoard();

        Assert.Equal(31, Player.maxStageNumber);
    }

    void Press(params Key[] keys) => Array.ForEach(keys, game.Host.Press);
}
