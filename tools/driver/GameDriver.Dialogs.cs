namespace TwoTurns.Tools;

public sealed partial class GameDriver
{
    /// <summary>The dialog in front; null when none is open.</summary>
    public Canvas_PopUp? TopDialog => Canvas_PopUp.windowStackList.FindLast(dialog => dialog.IsShown);

    /// <summary>The texts of the toasts that are alive, oldest first.</summary>
    public IEnumerable<string> Toasts => FloatingCenterMessage.FloatingCenterMessages.Select(toast => toast.Text_Message.Text);

    /// <summary>Waits until a dialog is open and takes input.</summary>
    public Canvas_PopUp WaitForDialog()
    {
        WaitUntil(() => TopDialog?.ConfirmState(E_WindowState.CanInput) == true, what: "a dialog is open");
        return TopDialog!;
    }

    /// <summary>Waits for a dialog and taps its first button.</summary>
    public void ConfirmDialog() => Tap(WaitForDialog().Button_A);

    /// <summary>Waits for a dialog and declines: by its second button, else by its close button, else by the back key.</summary>
    public void CancelDialog()
    {
        var dialog = WaitForDialog();
        if (new[] { dialog.Button_B, dialog.Button_Close }.FirstOrDefault(button => button.Object.IsActive) is { } way)
            Tap(way);
        else
            Back();
    }

    /// <summary>Confirms dialogs until none is open, those that the confirming opens included.</summary>
    public void CloseAllDialogs()
    {
        const int endless = 50;
        for (int closed = 0; TopDialog is not null; closed++)
        {
            if (closed == endless)
                throw new InvalidOperationException($"The dialogs don't end: \"{TopDialog.Text_Message.Text}\"");
            ConfirmDialog();
        }
    }

    /// <summary>Waits until every flying icon has landed, and so paid what it carries.</summary>
    public void WaitForFlights() => WaitUntil(() => Canvas_MessageBase.inst.FlightCount == 0);
}
