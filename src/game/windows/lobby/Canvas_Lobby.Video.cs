/*
 * Shows how long the pause between reward videos still lasts and how many count towards the limit,
 * and takes the player from the offer to the diamonds. OnVideo only asks; TryVideo checks pause
 * and limit once the player confirms, then hands GM one callback for a watched video and one for a
 * failed one. Ref_VideoRewardButton runs every frame, while Ref_VideoCount runs on opening, every
 * ten seconds and after a watched video.
 */
namespace TwoTurns.Game;

// The offer of diamonds for a video.
public sealed partial class Canvas_Lobby
{
    const float TenthsShownUpTo = 5, DiamondFlightTime = 1.24f;

    /// <summary>The whole seconds of the pause between videos at the last redraw.</summary>
    int lastCoolTime;

    /// <summary>
    /// Above five seconds the label is rewritten only when the whole second changes: 12.9 and 12.1
    /// both read 12, so the second frame leaves it alone. That is why lastCoolTime is stored last,
    /// after the comparison.
    /// </summary>
    public void Ref_VideoRewardButton()
    {
        Image_VideoMask.FillAmount = playerInfo.RemainRewardVidoeCoolTimeNormalized();
        float seconds = playerInfo.RemainRewardVideoCoolTime();
        if (seconds <= 0)
            Text_VideoRemainTime.Text = "";
        else if (seconds <= TenthsShownUpTo)
            Text_VideoRemainTime.SetNumber(seconds, "0.0");
        else if ((int)seconds != lastCoolTime)
            Text_VideoRemainTime.SetNumber((int)seconds);
        lastCoolTime = (int)seconds;
    }

    public void Ref_VideoCount()
    {
        // The clean-up comes first because the count is read straight from the list.
        playerInfo.CleanUpRewardVideoTimes();
        Text_VideoTotalCount.Text = $"({CountText.Of(playerInfo.rewardVideoTimes.Count, (long)GV.MaxRewardVidoeCountIn24Hour)})";
    }

    public void OnVideo() => Canvas_PopUp.GetNewWindow(
        TextInfoSheet.GetText("MsgWinHelpMovieReward"),
        TryVideo, TextInfoSheet.GetTextConfirm, Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel);

    void TryVideo()
    {
        if (playerInfo.RemainRewardVidoeCoolTimeNormalized() > 0)
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgNotReadyYet");
        else if (!playerInfo.IsCanRewardVideo())
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgRewardVideoAllPlayed");
        else if (GoogleAdsManager.inst is not null)
            GM.inst.OnWatchVideo(OnVideoWatched, OnVideoFailed);
    }

    /// <summary>A video that failed or was left starts the pause too, but doesn't count towards the day's limit.</summary>
    static void OnVideoFailed() => playerInfo.lastRewardVideoTime = playerInfo.Moment();

    void OnVideoWatched()
    {
        playerInfo.RecordLastVideoTime(playerInfo.Moment());
        Ref_VideoCount();
        // The diamonds are owed before the dialog opens, and Receive pays out that same debt.
        var diamonds = playerInfo.Owe(RewardClip.Of(E_RewardType.Dia, GV.RewardVideoDiaCount));
        // Receive captures this variable, so it needs a value before the call that assigns it. The
        // button can only be tapped once the real dialog is in place.
        Canvas_PopUpIconHelpSimple dialog = null!;
        dialog = Canvas_PopUpIconHelpSimple.GetNewWindow(
            IconInfoSheet.sprite_diamond, GV.RewardVideoDiaCount, TextInfoSheet.GetText("Name_Reward"),
            TextInfoSheet.GetText("MsgGetDia"), Receive, TextInfoSheet.GetText("Name_Receive"),
            IsEscUseCloseAction: false, isShowCloseButton: false);

        void Receive() => RewardFlight.Pay(diamonds, dialog.Button_A, seconds: DiamondFlightTime);
    }
}
