namespace TwoTurns.Tools;

// The ways into the lobby and the plays.
public sealed partial class GameDriver
{
    public Canvas_TitleLoading Title => Host.World.Root.GetBelow<Canvas_TitleLoading>()!;

    /// <summary>Starts with a player who has seen every first-time page and owns a little of everything.</summary>
    /// <param name="prepare">Changes that player before the first frame.</param>
    public GameDriver StartInLobby(Action<PlayerInfo>? prepare = null)
    {
        Start();
        MakeSeasoned(GM.inst.playerInfo);
        prepare?.Invoke(GM.inst.playerInfo);
        return WaitForLobby();
    }

    /// <summary>Waits until the lobby is built and takes input.</summary>
    public GameDriver WaitForLobby()
    {
        WaitUntil(() => GM.gs == E_GameState.Lobby && ZevEsc.escs.Contains(GM.inst), what: "the lobby is shown");
        Wait(TapPause);
        return this;
    }

    /// <summary>From the lobby into the current stage, up to the first move.</summary>
    public GameDriver PlayStage()
    {
        Tap(Canvas_Lobby.inst.Button_Play_Stage);
        return PressPlay(Canvas_ReadyToPlay.inst);
    }

    /// <summary>From the lobby into the current idle level, up to the first move.</summary>
    public GameDriver PlayIdle()
    {
        Tap(Canvas_Lobby.inst.Button_Play_Idle);
        return PressPlay(Canvas_IdleStageReady.inst);
    }

    /// <summary>From the lobby into the dungeon, up to the first move. A player who is short of tickets is given them.</summary>
    public GameDriver PlayDungeon()
    {
        if (!GM.inst.playerInfo.HaveEnterLegendaryDungeonTicket)
            GM.inst.playerInfo.inventory.AddItem(ItemIds.DungeonTicket, GV.NeedLegendaryDungeonEnterTicketCount, out _);
        Tap(Canvas_Lobby.inst.Button_EnterLegendaryDungeon);
        ConfirmDialog();
        return PressPlay(Canvas_LegendaryDungeonReady.inst);
    }

    /// <summary>Waits for a ready window, confirming the dialogs that come before it, and starts the play.</summary>
    public GameDriver PressPlay<T>(ReadyWindow<T> ready) where T : Component
    {
        WaitUntil(() => ready.IsShown || TopDialog is not null, what: $"{typeof(T).Name} is shown");
        CloseAllDialogs();
        Tap(ready.Button_Play);
        WaitUntil(() => !ready.IsShown && PuzzleBoard.inst.watingCount == 0, what: "the cards can be touched");
        return this;
    }

    void MakeSeasoned(PlayerInfo player)
    {
        (player.version, player.isNeedFirstTutorial, player.isNeedFirstStageReward) = (Host.Version, false, false);
        player.openedWindowCheck = Enum.GetValues<E_WindowOpenState>().Aggregate((all, window) => all | window);
        (player.score, player.curCoin, player.curDia) = (12480, 3265, 180);
        (player.curStageNumber, player.maxStageNumber, player.curIdleLevelNumber, player.maxIdleLevelNumber) = (14, 14, 6, 9);
        (string Id, int Count)[] items =
        [
            ("purple_portion", 5), ("spell_incantation", 3), ("warrier_hammer", 2),
            ("common_icon_timer", 4), ("common_icon_missile", 1),
        ];
        foreach (var (id, count) in items)
            player.inventory.AddItem(id, count, out _);
    }
}
