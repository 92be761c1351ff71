namespace TwoTurns.Game;

/// <summary>
/// The legend cards: boxes add copies, a full row is traded for its reward, and ten copies for gold. Game time stands still
/// while it is open, so all that moves here runs on real time.
/// </summary>
public sealed partial class Canvas_Collection() : LobbyWindow<Canvas_Collection>(E_WindowOpenState.CollectionWindow)
{
    const float MotionTime = 0.25f;

    bool holdsTime;

    static Gacha<IconCollectionData> Grid => Player.gachar;

    public override void OnHelp() => Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText("MsgCollectionWindowHelp"));

    public void OnClose()
    {
        if (mask)
            AskToWait();
        else
            Hide();
    }

    protected override void AwakeInit()
    {
        if (ConfirmState(E_WindowState.AwakInited))
            return;
        base.AwakeInit();
        (EscCallback, EscLockback) = (OnClose, AskToWait);
        (Button_Help.OnPointClick, Button_Close.OnPointClick) = (OnHelp, OnClose);
        Button_Remain.OnPointClick = OnRemainBox;
        (Button_Open1.OnPointClick, Button_Open10.OnPointClick) = (OnOpenBox1, OnPoenBox10);
    }

    protected override void Open()
    {
        // A count of the dialogs' lock, so that the help closing over this window doesn't set the clock running.
        GM.inst.StackTimeScaleLock(!holdsTime);
        (holdsTime, GM.inst._TimeMultiple) = (true, 0);
        Rt_Panel.Pop(duration: MotionTime, vibrato: 1).Eased(Ease.InOutCubic);
        Ref_CollectionSlots(Grid);
        ClipOnlyIfScrolling();
    }

    protected override Tween Close()
    {
        SM.inst.PlayWClose();
        Grid.ClearNew();
        return Rt_Panel.ShrinkAway(MotionTime, to: 0.25f).Eased(Ease.InBack).InRealTime();
    }

    protected override void OnClosed()
    {
        GM.inst.ReleaseTimeScaleLock(holdsTime);
        (holdsTime, GM.inst._TimeMultiple) = (false, 1);
        Grid.ClearNew();
    }

    static void Toast(string key) => Canvas_MessageBase.inst.CenterMsgByTextId(key);

    static void AskToWait() => Toast("MsgWaitMoment");

    static void ToastInTurn(string first, float delay, string second)
    {
        Toast(first);
        GM.inst.StartRoutineUnScaledTime(delay, () => Toast(second));
    }
}
