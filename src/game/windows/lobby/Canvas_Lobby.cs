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
