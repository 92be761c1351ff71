namespace TwoTurns.Game;

/// <summary>The hub between plays: the three ways to play, the video offer, and a button for every other window.</summary>
public sealed partial class Canvas_Lobby : CanvasWindow<Canvas_Lobby>
{
    /// <summary>For what changes with the wall clock while the lobby stays open.</summary>
    static readonly Wait refreshInterval = Wait.Seconds(10);

    static PlayerInfo playerInfo => GM.inst.playerInfo;

    public override void Show(Action? callback = null)
    {
        base.Show();
        // Shown as the window over it closes, it stays covered for a few frames more, in which its texts can be baked.
        World.Current.BakeNext(Object);

        // The lobby may be open already, with its loops running.
        StopAllRoutines();
        LevelTextUpdate();
        Ref_All();
        Ref_AllNoti();
        Ref_VideoCount();
        Ref_VideoRewardButton();
        GM.ShowWhetherLinked(Button_Rate, RM.Url_Rate);
        StartGlitter();
        StartRoutine(FollowTheClock());
        StartRoutine(BakeAheadWhenOnTop());
    }

    /// <summary>The lobby with nothing over it but the toasts and the guide arrow, which only point into it.</summary>
    public static bool StandsOnTop()
    {
        var escs = ZevEsc.escs;
        int at = escs.IndexOf(GM.inst);
        for (int i = at + 1; at >= 0 && i < escs.Count; i++)
        {
            if (escs[i] != Canvas_MessageBase.inst && escs[i] != Canvas_Arrow.inst)
                return false;
        }
        return at >= 0;
    }

    public override void Hide(Action? callback = null)
    {
        HideNow(callback);
        Ref_AllNoti();
    }

    public void Ref_All()
    {
        Ref_TextIdleCount();
        Ref_TextStageCount();
    }

    public void Ref_TextIdleCount()
    {
        var (current, highest) = (playerInfo.curIdleLevelNumber, playerInfo.maxIdleLevelNumber);
        Text_IdleCount.Text = NumberNames.Count(current, highest);
        Button_IdleLeftCount.SetInteractable(current > 1);
        Button_IdleRightCount.SetInteractable(current < highest);
    }

    /// <summary>The current stage, and the level that Play plays for it: whatever moves the one brings the other along.</summary>
    public void Ref_TextStageCount()
    {
        var (current, highest) = (playerInfo.curStageNumber, playerInfo.maxStageNumber);
        Text_StageCount.Text = NumberNames.Count(current, highest);
        CanActLook.Show(BtnStageModeDown.Object, current > 1);
        CanActLook.Show(BtnStageModeUp.Object, current < highest);
        Text_Level.Text = NumberNames.Level(StageLevels.LevelOf(playerInfo.curStageNumber));
    }

    /// <summary>The texts in the player's language.</summary>
    public void LevelTextUpdate() => Ref_TextStageCount();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Canvas_Root.SetToSafeArea(Rt_Safe);
        BindPlayButtons();
        BindWindowButtons();
        GM.inst.changeLanguageCallback += LevelTextUpdate;
    }

    protected override void OnFrame() => Ref_VideoRewardButton();

    /// <summary>
    /// Whenever the lobby comes to stand on top, the windows that its buttons open are baked ahead, the likeliest first, so that
    /// none opens with a stall. Again each time, since a window that closes lets its texts' bakes go.
    /// </summary>
    IEnumerator BakeAheadWhenOnTop()
    {
        bool wasOnTop = false;
        while (true)
        {
            bool isOnTop = StandsOnTop();
            if (isOnTop && !wasOnTop)
            {
                World.Current.BakeAhead(
                    Canvas_ReadyToPlay.inst.Object, Canvas_IdleStageReady.inst.Object, Canvas_Shop.inst.Object,
                    Canvas_Roullet.inst.Object, Canvas_Stage.inst.Object, Canvas_Collection.inst.Object,
                    Canvas_DailyReward.inst.Object, Canvas_Quest.inst.Object, Canvas_CardCollectReward.inst.Object,
                    Canvas_SimpleQuest.inst.Object, Canvas_Setting.inst.Object, Canvas_Leaderboard.inst.Object);
            }
            wasOnTop = isOnTop;
            yield return null;
        }
    }

    IEnumerator FollowTheClock()
    {
        while (true)
        {
            yield return refreshInterval;
            Ref_VideoCount();
            Ref_DayPresentNoti();
            Ref_TimeQuestRewardNoti();
        }
    }
}
