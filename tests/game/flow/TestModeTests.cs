/*
 * Drives whole games through a GameDriver to check what the settings switches for testing turn on:
 * extra keys, a lobby button, a frame counter and prepared boards. Each test lays a piece of JSON
 * over the settings before StartInLobby, then presses keys or taps, and reads the outcome from
 * static instances such as GM.inst and Canvas_Lobby.inst. xUnit makes a new instance of the class
 * for each test, so each one gets its own driver, and Dispose ends that game before the next
 * begins.
 */
namespace TwoTurns.Tests;

public sealed class TestModeTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up through GM.inst at each use, so after a Restart it gives the player of the game
    /// now running, not one kept from before.
    /// </summary>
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

        // Only the joint outcome of these presses is checked: two Q presses and one W, for
        // instance, have to leave exactly one quest.
        Press(Key.O, Key.O, Key.P, Key.Q, Key.Q, Key.W, Key.L, Key.K);
        Assert.Equal((2 + 3, 1), (Player.inventory.GetCount("warrier_hammer"), Player.simpleQuestInsts.Count));
        Assert.Equal((Language.German, true), (GM.Lang, Canvas_Arrow.inst.IsShown));

        // Emptied here so that the count of 203 covers only the lines logged by the three presses
        // that follow.
        game.Host.LogLines.Clear();
        Press(Key.S, Key.Digit0, Key.T);
        Assert.Equal(203, game.Host.LogLines.Count);
        // Index 3 + 5 is the ninth line since the clearing, and it must report stage 5; one line
        // more or less before it shifts the index and fails the test.
        Assert.StartsWith("Stage = 5 : Level = 4 : Cards = 26 : Times = ", game.Host.LogLines[3 + 5].Line);
    }

    [Fact]
    public void TheSwitchedKeysAndTheLobbysTestButtonAct()
    {
        game.Settings.Overlay("""{"IsTest": true, "IsSaveTest": true, "IsCardClearTest": true}""");
        game.StartInLobby();
        // Read before the presses because boxes and tickets are checked as a gain of 100, while
        // coins and diamonds are checked as absolute amounts.
        long boxes = Player.inventory.GetCount(ItemIds.CardBox), tickets = Player.inventory.GetCount(ItemIds.DungeonTicket);

        Press(Key.Digit0, Key.S);
        game.Tap(Canvas_Lobby.inst.Button_Test);
        Assert.Equal((100_000, 100_000), (Player.curCoin, Player.curDia));
        Assert.Equal(
            (boxes + 100, tickets + 100),
            (Player.inventory.GetCount(ItemIds.CardBox), Player.inventory.GetCount(ItemIds.DungeonTicket)));

        // The key S saved the counted cards, and the supplies came after it.
        game.Restart(orderly: false);
        // The 10 anchors were counted before S was pressed, so they outlive the disorderly
        // restart; the 100,000 coins came later and are lost with it.
        Assert.Equal(10, AnchorsCounted());
        Assert.NotEqual(100_000, Player.curCoin);
    }

    [Fact]
    public void AnOrdinaryGameHasNoKeysNoTestButtonAndNoFrameCounter()
    {
        // IsTest is left out on purpose: IsCardClearTest alone must not bring the key 0 to life.
        game.Settings.Overlay("""{"IsCardClearTest": true}""");
        game.StartInLobby();

        Press(Key.Q, Key.Digit0);

        Assert.Equal((0, 0), (Player.simpleQuestInsts.Count, AnchorsCounted()));
        Assert.False(Canvas_Lobby.inst.Button_Test.IsLive || ZevFrameCounter.inst.IsLive);
    }

    [Fact]
    public void TheArrowKeyInAPlayLeavesTheBoardAndTheBackKeyWorking()
    {
        game.Settings.Overlay("""{"IsTest": true}""");
        game.StartInLobby().PlayStage();

        Press(Key.K);
        game.Wait(seconds: 0.5f);
        Assert.False(Canvas_Arrow.inst.IsShown);
        // A pair joined and a pause opened show that the key left neither the board nor the back
        // key blocked.
        Assert.True(game.MatchPair());
        game.Back();
        Assert.True(Canvas_Pause.inst.IsShown);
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

        // Four pairs exhaust the matches this board offers, which brings up the dialog about it;
        // confirming that dialog mixes the cards. The win at stage 30 then raises maxStageNumber
        // to 31.
        for (int pair = 0; pair < 4; pair++)
            game.MatchPair();
        Assert.Equal(TextInfoSheet.GetText("Msg_NoMoreMatch"), game.WaitForDialog().Text_Message.Text);
        game.ConfirmDialog();
        Assert.True(game.MatchPair(), "The mix lets a pair be joined.");
        game.ClearBoard();

        Assert.Equal(31, Player.maxStageNumber);
    }

    /// <summary>
    /// Single throws when the quest is missing or listed twice, so a result of 0 means that the
    /// quest is there with nothing counted yet.
    /// </summary>
    static long AnchorsCounted() =>
        Player.questSystem.questInstList.Single(quest => quest.questId == "collect_anchor").iconCollector[0].count_cur;

    void Press(params Key[] keys) => Array.ForEach(keys, game.Host.Press);
}
