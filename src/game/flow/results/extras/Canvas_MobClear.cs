/*
 * Shows the result of a play that its opener describes. UISetting empties the window and switches
 * its pieces off, so it has to come before the opener fills anything in. Collecting runs
 * rewardCallback, reveals the filled cells and then brings in the home button. OnHome words a
 * message for the kind of stage, fades the window, enters the lobby and shows the message there.
 */
namespace TwoTurns.Game;

/// <summary>The result of a monster stage or of a gold, diamond or video dungeon. Whoever opens it fills it.</summary>
public sealed partial class Canvas_MobClear : CanvasWindow<Canvas_MobClear>
{
    const float SettleTime = 0.44f, CellPause = 0.15f, HomePause = 0.35f;

    public readonly List<Canvas_StageClearSlot> RewardSlots = [];
    public Action? rewardCallback;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Rt_Panel.Pop();
        SM.inst.MuteBgm(true);
        SM.inst.PlayEgmWin();
        FloatingCenterMessage.AllTransparent(0);
    }

    /// <summary>Empties the window; neither argument is read.</summary>
    public void UISetting(StageConfig? stageConfig, Picture? sprite)
    {
        Image_ClearMob.Picture = null;
        Text_Time.Text = Text_ClearCards.Text = Text_ArchivePoint.Text = "";
        ISceneNode[] pieces = [Image_ClearMob, Button_RewardAll, Button_Home, TextTouchReward, TextBackToHome, .. RewardSlots];
        foreach (var piece in pieces)
            piece.Object.SetActive(false);
        // A default that only shows a message. It overwrites any earlier callback, so an opener
        // with its own must set it after this call.
        rewardCallback = () => Toast(TextInfoSheet.GetText("Msg_Rewarded"));
        StartRoutine(Settle());

        static IEnumerator Settle()
        {
            yield return Wait.Seconds(SettleTime);
        }
    }

    public void OnReward() => StartRoutine(RevealRewards());

    /// <summary>
    /// The callback runs before HideAtOnce, in the order they are joined; a null callback leaves
    /// just the hiding.
    /// </summary>
    public void HideAndCallback(Action? callback) => canvasGroup.FadeAway().OnComplete(callback + HideAtOnce);

    protected override void AwakeInit()
    {
        // Without this guard a second call would add the same cells to RewardSlots again.
        if (ConfirmState(E_WindowState.AwakInited))
            return;
        base.AwakeInit();
        RewardSlots.AddRange(Object.AllBelow<Canvas_StageClearSlot>());
        Button_RewardAll.OnPointClick = OnReward;
        Button_Home.OnPointClick = OnHome;
    }

    static void Toast(string? message) => Canvas_MessageBase.inst.CenterMsgMegaPhone(message);

    void OnHome()
    {
        var play = GM.inst.stageConfig;
        // The message is worded before the lobby is entered, while the stage just played is still
        // the current one. Other stage types, or a play without stage info, give null, and the
        // window then stays open.
        string? news = play.curStageInfo?.stageType switch
        {
            E_StageType.MobNormal => string.Format(MsgCode.MsgClearStageNumber ?? "", NumberText.Name(play.stageNumber)),
            E_StageType.Dungeon_Gold => MsgCode.MsgClearGoldDungeon,
            E_StageType.Dungeon_Diamond => MsgCode.MsgClearDiaDungeon,
            E_StageType.Dungeon_Movie => MsgCode.MsgClearMovieDungeon,
            _ => null,
        };
        if (news is null)
            return;
        HideAndCallback(() =>
        {
            GM.inst.EnterLobby(true, null);
            Toast(news);
        });
    }

    IEnumerator RevealRewards()
    {
        // Runs before the cells are looked through, so pictures that the callback sets still
        // count.
        rewardCallback?.Invoke();
        Button_RewardAll.SetActive(false);
        TextTouchReward.SetActive(false);
        // A cell without a picture holds no reward; it stays hidden and costs no pause. With two
        // filled cells, home appears after 2 * 0.15 + 0.35 = 0.65 seconds and its hint after 1
        // second.
        foreach (var cell in RewardSlots.Where(cell => cell.Image_Icon.Picture is not null))
        {
            cell.SetActive(true);
            yield return Wait.Seconds(CellPause);
        }
        yield return Wait.Seconds(HomePause);
        Button_Home.SetActive(true);
        yield return Wait.Seconds(HomePause);
        TextBackToHome.SetActive(true);
    }
}
