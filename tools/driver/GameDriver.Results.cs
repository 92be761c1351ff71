namespace TwoTurns.Tools;

/// <summary>The plays of a seasoned player, by the result window that a win opens.</summary>
public enum PlayKind { NewStage, OldStage, Idle, Dungeon }

// The way from the lobby to each of the windows around a play.
public sealed partial class GameDriver
{
    /// <summary>Starts in the lobby and goes as far as the play's ready window; gives its play button.</summary>
    public ZevCustomButton GetReady(PlayKind play, Action<PlayerInfo>? prepare = null)
    {
        StartInLobby(player =>
        {
            player.curStageNumber = play == PlayKind.OldStage ? 2 : player.maxStageNumber;
            player.inventory.AddItem(ItemIds.DungeonTicket, GV.NeedLegendaryDungeonEnterTicketCount, out _);
            prepare?.Invoke(player);
        });
        var lobby = Canvas_Lobby.inst;
        var (entry, playButton) = play switch
        {
            PlayKind.Idle => (lobby.Button_Play_Idle, Canvas_IdleStageReady.inst.Button_Play),
            PlayKind.Dungeon => (lobby.Button_EnterLegendaryDungeon, Canvas_LegendaryDungeonReady.inst.Button_Play),
            _ => (lobby.Button_Play_Stage, Canvas_ReadyToPlay.inst.Button_Play),
        };
        Tap(entry);
        CloseAllDialogs();
        WaitUntil(() => CanTap(playButton));
        Wait(seconds: 1);
        return playButton;
    }

    public GameDriver Begin(PlayKind play, Action<PlayerInfo>? prepare = null)
    {
        Tap(GetReady(play, prepare));
        WaitUntil(() => GM.ConfirmGs(E_GameState.Playing));
        Wait(TapPause);
        return this;
    }

    /// <summary>Clears the board. The last pair's own rewards may still be in the air.</summary>
    public GameDriver Win(PlayKind play, Action<PlayerInfo>? prepare = null)
    {
        Begin(play, prepare).ClearBoard();
        return this;
    }

    /// <summary>Lets a stage's time run out, and taps until the lose window opens.</summary>
    public void RunOutOfTime()
    {
        Board.AddTime(-Board.clearTime);
        for (int taps = 0; !Canvas_Lose.inst.IsShown; taps++)
        {
            if (taps == 50)
                throw new InvalidOperationException("The lose window doesn't open.");
            if (TopDialog is null)
                Tap(Screen.Rect.Centre);
            else
                ConfirmDialog();
        }
    }
}
