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

    void MakeSeasoned(PlayerInfo player)
    {
        (player.version, player.isNeedFirstTutorial, player.isNeedFirstStageReward) = (Host.Version, false, false);
        player.openedWindowCheck = Enum.GetValues<E_WindowOpenState>().Aggregate((all, window) => all | window);
        (player.score, player.curCoin, player.curDia) = (12480, 3265, 180);
        (player.curStageNumber, player.maxStageNumber, player.curIdleLevelNumber, player.maxIdleLevelNumber) = (14, 14, 6, 9);
        (string Id, int Count)[] items =
            [("purple_portion", 5), ("spell_incantation", 3), ("warrier_hammer", 2), ("common_icon_timer", 4), ("common_icon_missile", 1)];
        foreach (var (id, count) in items)
            player.inventory.AddItem(id, count, out _);
    }
}
