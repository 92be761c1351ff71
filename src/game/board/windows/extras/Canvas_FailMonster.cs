/*
 * Runs three tweens while a lost fight is told of: OnActivated starts them for the backdrop, the
 * heading and the panel, and Hide ends them before the window goes.
 */
namespace TwoTurns.Game;

/// <summary>Tells of a fight lost to a monster. Whoever opens it binds its buttons.</summary>
public sealed partial class Canvas_FailMonster : CanvasWindow<Canvas_FailMonster>
{
    public readonly int escLockKey = nameof(Canvas_FailMonster).GetHashCode();

    Tween? backdropFade, failTextPulse, panelEntrance;

    public bool EscLockFunc() => IsShown;

    public override void Hide(Action? callback = null)
    {
        if (IsShown)
        {
            End(backdropFade, complete: true);
            // A pulse that loops has no end to jump to, so it is left at its start, the heading's
            // normal size; the other two finish at full dim and full size.
            End(failTextPulse, complete: false);
            End(panelEntrance, complete: true);
        }
        HideAtOnce();
    }

    protected override void OnActivated()
    {
        var backdrop = Rt_Bg.Get<Image>()!;
        backdrop.Alpha = 0;
        backdropFade = backdrop.FadeTo(Theme.Dim.A, 0.3f).InRealTime().TiedTo(this, WhenInactive.Complete);
        failTextPulse = Rt_FailText.ScaleTo(1.08f, 0.6f).Eased(Ease.InOutSine).Looping(yoyo: true).InRealTime().TiedTo(this);
        panelEntrance = Rt_Panel.GrowIn(0.3f).Eased(Ease.OutBack).InRealTime();
    }

    static void End(Tween? tween, bool complete)
    {
        tween?.Rewind();
        tween?.Kill(complete);
    }
}
