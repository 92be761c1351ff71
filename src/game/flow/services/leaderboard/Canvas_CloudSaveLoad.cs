/*
 * Shows a message and a turning hourglass over a dimmed screen; Show masks the back key and Hide
 * unmasks it.
 */
namespace TwoTurns.Game;

/// <summary>Keeps the player waiting, back key and all, while the leaderboard is read.</summary>
public sealed class Canvas_CloudSaveLoad : CanvasWindow<Canvas_CloudSaveLoad>
{
    public Label Text_CloudMsg = null!;

    Image hourglass = null!;

    public override void BuildLayout()
    {
        Kit.Dim(this);
        var panel = Kit.Panel(this, 800, 440);
        hourglass = Kit.Icon(panel, Pictures.Hourglass, 180).At(0, 80);
        Text_CloudMsg = Kit.Value(panel, Theme.Name).Across(Anchor.Bottom, 120, 130, margin: Theme.Padding);
    }

    public override void Show(Action? callback = null)
    {
        base.Show();
        iesc.mask = true;
        // Showing again would otherwise add a second turn to the running one, and start it from a
        // slanted picture.
        hourglass.KillTweens();
        hourglass.Object.Rotation = 0;
        hourglass.RotateTo(-360, 1.2f).Eased(Ease.InOutSine).Looping().InRealTime().TiedTo(this);
    }

    public override void Hide(Action? callback = null)
    {
        // A second Hide while one is under way stops here, and its callback doesn't run.
        if (ConfirmState(E_WindowState.Busy))
            return;
        ws |= E_WindowState.Busy;
        base.Hide(callback);
        iesc.mask = false;
    }

    public void SetText(string? msg) => Text_CloudMsg.Text = msg;
}
