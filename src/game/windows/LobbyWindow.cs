namespace TwoTurns.Game;

/// <summary>
/// A window over the lobby. While it is open the top bar shows only its counters, and the first time a player opens it,
/// it explains itself.
/// </summary>
/// <param name="openedBit">The bit that remembers the first opening in the player's record.</param>
/// <param name="helpKey">The text of its help dialog.</param>
public abstract class LobbyWindow<T>(E_WindowOpenState openedBit, string helpKey) : PanelWindow<T> where T : Component
{
    const float FirstHelpDelay = 0.5f, RecededScale = 0.25f;

    public ZevCustomButton Button_Help = null!;

    public void OnHelp() => Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText(helpKey));

    public override void Show(Action? callback = null)
    {
        mask = false;
        base.Show();
        if (!Player.openedWindowCheck.HasFlag(openedBit))
        {
            Player.openedWindowCheck |= openedBit;
            StartRoutine(HelpAfterAMoment());
        }
        Canvas_TopBar.inst.SetOtherLobbyWindow();
    }

    public override void Hide(Action? callback = null) => base.Hide(callback + Canvas_TopBar.inst.SetToLobby);

    protected override void SetUp()
    {
        Button_Help.OnPointClick = OnHelp;
        Canvas_Root.HideAll -= Hide;
        Canvas_Root.HideAll += Sweep;
    }

    protected override void OnDestroyed() => Canvas_Root.HideAll -= Sweep;

    /// <summary>A way to close: the panel draws back into the distance, on real time.</summary>
    protected Tween Recede(float seconds)
    {
        SM.inst.PlayWClose();
        return Rt_Panel.ShrinkAway(seconds, to: RecededScale).InRealTime();
    }

    /// <summary>A way to close: the panel shrinks to nothing over a lobby that is brought up to date.</summary>
    protected Tween ShrinkIntoLobby()
    {
        SM.inst.PlayWClose();
        GM.inst.ResumeGameTime();
        Canvas_Lobby.inst.Show();
        return Rt_Panel.ShrinkAway().InRealTime();
    }

    /// <summary>A change of screen can't be refused, and the new screen must get neither the lobby nor its top bar.</summary>
    void Sweep(Action? callback) => HideAtOnce();

    IEnumerator HelpAfterAMoment()
    {
        yield return Wait.RealSeconds(FirstHelpDelay);
        if (!ConfirmState(E_WindowState.Busy))
            OnHelp();
    }
}
