namespace TwoTurns.Tools;

/// <summary>The title, the first-run page, the game manager's own dialogs and the farewell.</summary>
static class FlowScreens
{
    [Screen(nameof(Canvas_TitleLoading))]
    static void Title(GameDriver game)
    {
        game.StartAtTitle();
        game.WaitUntil(() => game.Title.TouchToStart_Image.IsActive);
        game.Wait(seconds: 0.7f);
    }

    [Screen("Canvas_TitleLoading-loading")]
    static void Loading(GameDriver game)
    {
        game.StartAtTitle();
        game.WaitUntil(() => game.Title.Image_Progress_Fg.FillAmount > 0.1f);
    }

    [Screen(nameof(Canvas_Thanks))]
    static void FirstRunPage(GameDriver game)
    {
        game.Start();
        game.Wait(seconds: 1);
        game.Tap(Canvas_Thanks.inst.Button_Skip);
        game.Wait(seconds: 1);
    }

    [Screen("Flow-dungeon-question")]
    static void DungeonQuestion(GameDriver game)
    {
        game.StartInLobby().Tap(Canvas_Lobby.inst.Button_EnterLegendaryDungeon);
        game.WaitForDialog();
    }

    [Screen("Flow-leave-question")]
    static void LeaveQuestion(GameDriver game)
    {
        game.StartInLobby().PlayDungeon().Back();
        game.Tap(Canvas_Pause.inst.Butotn_Home);
        game.WaitForDialog();
    }

    [Screen("Flow-first-stage-prize")]
    static void FirstStagePrize(GameDriver game)
    {
        game.StartInLobby();
        var player = GM.inst.playerInfo;
        (player.curStageNumber, player.maxStageNumber, player.isNeedFirstStageReward) = (1, 1, true);
        game.PlayStage();
        PuzzleBoard.inst.StageForceClear();
        game.Wait(seconds: 3);
    }

    [Screen("Flow-lottery")]
    static void Lottery(GameDriver game)
    {
        game.StartInLobby();
        while (game.TopDialog is null)
            GM.inst.RoulletTicketLottery(3);
        game.WaitForDialog();
    }

    [Screen(nameof(Canvas_Quit))]
    static void Farewell(GameDriver game)
    {
        game.StartInLobby();
        Canvas_Quit.inst.Show();
        game.Wait(seconds: 6);
    }
}
