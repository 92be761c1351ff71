namespace TwoTurns.Game;

/// <summary>
/// The legend cards: boxes add copies, a full row is traded for its reward, and ten copies for gold. Game time stands still
/// while it is open, so all that moves here runs on real time.
/// </summary>
public sealed partial class Canvas_Collection()
    : LobbyWindow<Canvas_Collection>(E_WindowOpenState.CollectionWindow, "MsgCollectionWindowHelp")
{
    const float MotionTime = 0.25f;

    bool holdsTime;

    static Gacha<IconCollectionData> Grid => Player.gachar;

    public override void OnClose()
    {
        if (mask)
            AskToWait();
        else
            Hide();
    }

    protected override void SetUp()
    {
        base.SetUp();
        EscLockback = AskToWait;
        Button_Remain.OnPointClick = OnRemainBox;
        Button_Open1.OnPointClick = OnOpenBox1;
        Button_Open10.OnPointClick = OnPoenBox10;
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
        Grid.ClearNew();
        return Recede(MotionTime).Eased(Ease.InBack);
    }

    protected override void OnDeactivated()
    {
        if (!holdsTime)
            return;
        GM.inst.ReleaseTimeScaleLock(true);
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
