namespace TwoTurns.Game;

/// <summary>
/// A window over the lobby. While it is open the top bar shows only its counters; the back key closes it; and the first
/// time a player opens it, it explains itself.
/// </summary>
/// <param name="openedBit">The bit that remembers the first opening in the player's record.</param>
public abstract class LobbyWindow<T>(E_WindowOpenState openedBit) : CanvasWindow<T> where T : Component
{
    const float FirstHelpDelay = 0.5f;

    protected static PlayerInfo Player => GM.inst.playerInfo;

    public abstract void OnHelp();

    public override void Show(Action? callback = null)
    {
        base.Show();
        mask = false;
        Open();
        if (!Player.openedWindowCheck.HasFlag(openedBit))
        {
            Player.openedWindowCheck |= openedBit;
            StartRoutine(HelpAfterAMoment());
        }
        Canvas_TopBar.inst.SetOtherLobbyWindow();
    }

    public override void Hide(Action? callback = null) => HideAfter(Close, () =>
    {
        callback?.Invoke();
        OnClosed();
        Canvas_TopBar.inst.SetToLobby();
    });

    protected override void AwakeInit()
    {
        base.AwakeInit();
        EscCallback ??= () => Hide();
    }

    /// <summary>The window's own part of opening: its sound, its panel's animation, its contents.</summary>
    protected abstract void Open();

    /// <summary>The window's own part of closing. The window is gone when the tween ends.</summary>
    protected abstract Tween Close();

    /// <summary>Runs when the closing tween has ended.</summary>
    protected virtual void OnClosed() { }

    IEnumerator HelpAfterAMoment()
    {
        yield return Wait.RealSeconds(FirstHelpDelay);
        if (!ConfirmState(E_WindowState.Busy))
            OnHelp();
    }
}
