namespace TwoTurns.Game;

public enum E_TopbarState
{
    NotDefined,
    Lobby,

    /// <summary>A window covers the lobby, and with it the strip and the timer.</summary>
    LobbyOtherWindow,
    Play,
}

/// <summary>The bar at the top of the screen: four counters, the strip of items and buffs, and the play timer.</summary>
public sealed partial class Canvas_TopBar : CanvasWindow<Canvas_TopBar>
{
    /// <summary>The bar slides in from out of sight above its place.</summary>
    const float SlideHeight = 350, SlideTime = 0.25f, RevealDelay = 0.25f;

    /// <summary>The shares of the time limit at which the timer's ring turns orange, and red.</summary>
    const float HurryRate = 0.3f, AlarmRate = 0.12f;

    public E_TopbarState state;

    /// <summary>The bar's resting offset from its anchor at the top of the safe area, which follows the window's shape.</summary>
    public Vector2 originalLocalPos;

    float _lastRemainRate = float.MinValue, _lastRemainTime = float.MinValue;
    bool isTimedPlay;
    Tween? reveal;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Rt_BarUI.KillTweens();
        Rt_BarUI.Position = originalLocalPos;
        var rest = Rt_BarUI.LocalPosition;
        Rt_BarUI.LocalPosition = rest + new Vector2(0, SlideHeight);
        Rt_BarUI.MoveLocalTo(rest, SlideTime).Eased(Ease.OutCubic).InRealTime();
        ShowStripAndTimer(false);
        Ref_All();
    }

    public void SetToLobby() => ChangeMode(E_TopbarState.Lobby, hasTimeLimit: false);

    public void SetToIdleMode() => ChangeMode(E_TopbarState.Play, hasTimeLimit: false);

    public void SetToLegendaryMode() => SetToIdleMode();

    public void SetToStageMode() => ChangeMode(E_TopbarState.Play, hasTimeLimit: true);

    public void SetOtherLobbyWindow()
    {
        state = E_TopbarState.LobbyOtherWindow;
        reveal?.Kill();
        ShowStripAndTimer(false);
    }

    /// <summary>Called on every frame of a play. The rate is the share of the time limit that is left.</summary>
    public void Ref_RemainTime(float remainTimeRate, float remainTime)
    {
        if (remainTimeRate != _lastRemainRate)
            ShowTimeLeft(remainTimeRate);
        if (remainTime != _lastRemainTime)
            Text_RemainTime.SetNumber((int)remainTime);
        (_lastRemainRate, _lastRemainTime) = (remainTimeRate, remainTime);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_SlotHelp.OnPointClick = OnSlotHelp;
        GM.inst.changeLanguageCallback += Ref_All;
        PreparePunches();
        Canvas_Root.SetToSafeArea(RtPanel);
        originalLocalPos = Rt_BarUI.Position;

        // The first entry into the lobby, with its guide and its toasts, comes before the bar's first frame.
        Canvas_MessageBase.inst.ToastsUnderTopBar = LobbyStandsOnTop;
    }

    protected override void OnStarted()
    {
        FillStrip();
        Ref_All();
    }

    /// <summary>
    /// The lobby with nothing over it but the guide arrow, which only points into it; its foot is a row of buttons. A window
    /// over it keeps the foot for toasts.
    /// </summary>
    bool LobbyStandsOnTop() => state == E_TopbarState.Lobby && Canvas_Lobby.StandsOnTop();

    /// <summary>Takes the strip and the timer away, and brings them back a moment later dressed for the new mode.</summary>
    void ChangeMode(E_TopbarState mode, bool hasTimeLimit)
    {
        (state, isTimedPlay) = (mode, hasTimeLimit);
        foreach (var slot in ItemSlots.ToList())
            ShowWhetherItActs(slot);
        ShowStripAndTimer(false);
        (_lastRemainRate, _lastRemainTime) = (float.MinValue, float.MinValue);
        ShowTimeLeft(1);
        DressTimer(showsSeconds: mode == E_TopbarState.Play, hasTimeLimit);
        string toast = hasTimeLimit ? "MsgIamIdleCheckTime" : "MsgIamIdleState";
        Button_RemainTime.Clicked = () => Canvas_MessageBase.inst.CenterMsgByTextId(toast);

        // The slots may have changed their looks, the timer its colour, and their texts let their bakes go as they were hidden.
        World.Current.BakeNext(strip, Button_RemainTime.Object);
        reveal?.Kill();
        reveal = Tweens.Delay(RevealDelay, () =>
        {
            ShowStripAndTimer(true);
            Button_RemainTime.Pop(vibrato: 1);
        });
    }

    void ShowStripAndTimer(bool show)
    {
        strip.SetActive(show);
        Button_RemainTime.SetActive(show);
    }

    void ShowTimeLeft(float rate)
    {
        Image_TimeMask.FillAmount = 1 - rate;
        timeRing.Color = (rate > HurryRate ? Theme.Green : rate > AlarmRate ? Theme.Orange : Theme.Red).Light;
    }
}
