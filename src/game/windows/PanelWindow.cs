namespace TwoTurns.Game;

/// <summary>A panel that its close button and the back key close. Unless it says otherwise, it pops in and shrinks away.</summary>
public abstract class PanelWindow<T> : CanvasWindow<T> where T : Component
{
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Close = null!;

    protected static PlayerInfo Player => GM.inst.playerInfo;

    protected override bool ShowsWhenBaked => true;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Open();
    }

    public override void Hide(Action? callback = null) => HideAfter(Close, callback);

    /// <summary>The player asks to leave, by the close button or the back key.</summary>
    public virtual void OnClose() => Hide();

    protected sealed override void AwakeInit()
    {
        if (ConfirmState(E_WindowState.AwakInited))
            return;
        base.AwakeInit();
        Button_Close.OnPointClick = EscCallback = OnClose;
        SetUp();
    }

    /// <summary>Binds the window's other buttons and builds its lists. Runs once, when the player has been loaded.</summary>
    protected virtual void SetUp() { }

    /// <summary>The window's own part of opening: its sound, its panel's animation, its contents.</summary>
    protected virtual void Open() => Rt_Panel.Pop();

    /// <summary>The window's own part of closing. The window is gone when the tween ends.</summary>
    protected virtual Tween Close()
    {
        SM.inst.PlayWClose();
        return Rt_Panel.ShrinkAway().InRealTime();
    }

    /// <summary>Grows the panel from nothing to two voices, each at a pitch of its own, also while game time stands still.</summary>
    protected void GrowInWithChord()
    {
        SM.inst.PlayWOpen();
        Rt_Panel.GrowIn().InRealTime();
        SM.inst.PlayWOpen();
    }
}
