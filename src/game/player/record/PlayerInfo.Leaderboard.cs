namespace TwoTurns.Game;

// The best stage, which is the player's score on the leaderboard.
public sealed partial class PlayerInfo
{
    static string LeaderboardId => GM.inst.settings.LeaderboardID;

    /// <summary>Sends a pending report. It stays pending, also across a restart, until the leaderboard has taken it.</summary>
    public void SaveMaxStageToServer()
    {
        if (!needMaxStageServerSave)
            return;
        int reported = maxStageNumber;
        GooglePlayManager.inst?.UpdateLeaderBoard(LeaderboardId, reported, () =>
        {
            // A better stage reached while this report was under way is still to be confirmed.
            if (reported >= maxStageNumber)
                needMaxStageServerSave = false;
        });
    }

    /// <summary>
    /// Moves the player up to the leaderboard's best stage. <paramref name="sucCallback"/> runs, before the save, only when
    /// that changed something; when there was nothing to restore, neither callback runs.
    /// </summary>
    public void LoadMaxStageFromServer(Action? sucCallback, Action? failCallback)
    {
        var waitWindow = Canvas_CloudSaveLoad.inst;
        waitWindow.Show();
        waitWindow.SetText(TextInfoSheet.GetText("Msg_CloudDatatLoad"));
        if (GooglePlayManager.inst is { } services)
        {
            services.LoadLeaderBoardScoreFromServer(LeaderboardId, OnRead, OnFailed);
            return;
        }
        waitWindow.Hide();
        failCallback?.Invoke();

        void OnRead(int serverMax)
        {
            waitWindow.Hide();
            if (maxStageNumber >= serverMax && curStageNumber >= serverMax)
                TellOfNothingToRestore(serverMax);
            else
                RestoreStage(serverMax, sucCallback);
        }

        void OnFailed(int _)
        {
            waitWindow.Hide();
            Canvas_MessageBase.inst.CenterMsgMegaPhone(TextInfoSheet.GetText("Msg_CloudConnectionFail"));
            failCallback?.Invoke();
        }
    }

    void TellOfNothingToRestore(int serverMax)
    {
        bool isAhead = maxStageNumber > serverMax;
        if (isAhead)
        {
            needMaxStageServerSave = true;
            SaveMaxStageToServer();
        }
        Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText(isAhead ? "MssReSaveToServer" : "MsgAlreadySameDataWithServer"));
    }

    void RestoreStage(int serverMax, Action? sucCallback)
    {
        (curStageNumber, maxStageNumber) = (serverMax, Math.Max(maxStageNumber, serverMax));
        sucCallback?.Invoke();
        GM.inst.SavePlayerData(this);
        Canvas_Lobby.inst.Ref_All();
        Canvas_TopBar.inst.Ref_All();
        Canvas_MessageBase.inst.CenterMsgMegaPhone(TextInfoSheet.GetText("Msg_DataReadFromServerOnBestStage"));
    }
}
