/*
 * Holds the player to one button, dimming the rest through the spotlight while a bobbing arrow and
 * an optional hint stand by it. Show opens the window with no target; SetPointingTarget then
 * supplies the target and its callbacks, places the arrow and starts the bob and the hint's timer.
 * A touch that starts on the target takes pointState from NotDefined through Down and Up to Click,
 * with one callback for each step. Clear resets the state that these methods share, and LetGo also
 * hides the window.
 */
namespace TwoTurns.Game;

/// <summary>How far a touch on the arrow's target has come.</summary>
public enum E_PointState { NotDefined, Down, Up, Click }

/// <summary>Points at one button. It takes every touch, and passes on only those that start on that button.</summary>
public sealed partial class Canvas_Arrow : CanvasWindow<Canvas_Arrow>, ITouchTarget
{
    /// <summary>
    /// The arrow hangs below its target and bobs away from it, so ArrowAt keeps 190 + 100 = 290
    /// units clear under the target's lower edge.
    /// </summary>
    const float BobHeight = 100, BobTime = 0.5f, ArrowSize = 190;

    public E_PointState pointState;
    public SceneObject? pointingTargetUI;
    public Action<Touch>? pointingDown, pointingUp, pointingClick;
    public string? msg;
    public float flickingTime;
    public bool isAutoClosed;
    public Routine? flickingCor;

    /// <summary>From here on HideAll leaves the arrow alone.</summary>
    public override void Show(Action? callback = null)
    {
        base.Show();
        iesc.mask = true;
        Canvas_Root.HideAll -= Hide;
        Clear();
        Rt_Pointer.SetActive(false);
    }

    public void Clear()
    {
        (pointState, pointingTargetUI, spotlight.Target) = (E_PointState.NotDefined, null, null);
        pointingDown = pointingUp = pointingClick = null;
        (msg, flickingTime, isAutoClosed) = (null, 0, false);
        flickingCor?.Stop();
        flickingCor = null;
        Rt_Hint.SetActive(false);
    }

    /// <summary>
    /// A null target leaves the present one in place, while an inactive one closes the window.
    /// Clear has to run before the new values are stored, since it wipes the same fields.
    /// </summary>
    public void SetPointingTarget(
        SceneObject? pointingTargetUI, Action<Touch>? pointingDown, Action<Touch>? pointingUp, Action<Touch>? pointingClick,
        bool isAutoClosed, string? msg, float flickingTime)
    {
        if (pointingTargetUI is null)
            return;
        Clear();
        if (!pointingTargetUI.IsActiveInTree)
        {
            LetGo();
            return;
        }
        this.pointingTargetUI = spotlight.Target = pointingTargetUI;
        (this.pointingDown, this.pointingUp, this.pointingClick) = (pointingDown, pointingUp, pointingClick);
        (this.isAutoClosed, this.msg, this.flickingTime) = (isAutoClosed, msg, flickingTime);
        Rt_Pointer.SetActive(true);
        // The text and the hint's visibility are settled before Place, which measures the hint and
        // reckons with it only while it is active.
        Text_Hint.Text = msg;
        Rt_Hint.SetActive(msg is not null);
        Place();
        Bob();
        flickingCor = StartRoutine(Hint());
    }

    public void OnTouchDown(Touch touch)
    {
        pointState = E_PointState.NotDefined;
        if (pointingTargetUI?.WorldRect.Contains(touch.Position) == true)
            Relay(E_PointState.Down, pointingDown, touch);
    }

    public void OnTouchUp(Touch touch)
    {
        if (pointState == E_PointState.Down)
            Relay(E_PointState.Up, pointingUp, touch);
    }

    public void OnTouchClick(Touch touch)
    {
        // Down is accepted as well as Up, so a click counts whether or not the touch's release was
        // reported first.
        if (pointState is not (E_PointState.Down or E_PointState.Up))
            return;
        Relay(E_PointState.Click, pointingClick, touch);
        // Read after the callback has run: if that set a new target, the new target's isAutoClosed
        // decides.
        if (isAutoClosed)
            LetGo();
    }

    /// <summary>A target that has left the screen can never be touched, so the arrow goes rather than hold every touch.</summary>
    protected override void OnFrame()
    {
        if (pointingTargetUI is { IsActiveInTree: false })
            LetGo();
        else if (pointingTargetUI is not null && pointingTargetUI.WorldRect != placedFor)
            Place();
    }

    void LetGo()
    {
        Clear();
        HideAtOnce();
    }

    void Relay(E_PointState state, Action<Touch>? action, Touch touch)
    {
        // Set before the callback, so that a Clear or a new target made inside it is not
        // overwritten afterwards.
        pointState = state;
        action?.Invoke(touch);
    }

    void Bob()
    {
        // Idle bobbing is ambient motion: it lets a screen that waits for the player rest.
        Image_Pointer.IsAmbient = true;
        // A looping bob does not end by itself. Stopping it and returning to zero keeps a second
        // target from adding another bob or starting off its place.
        Image_Pointer.KillTweens();
        Image_Pointer.Object.Position = Vector2.Zero;
        Image_Pointer.MoveTo(new Vector2(0, BobHeight), BobTime).Eased(Ease.Linear).Looping(yoyo: true).InRealTime().TiedTo(this);
    }

    IEnumerator Hint()
    {
        yield return Wait.RealSeconds(flickingTime);
        Rt_Hint.SetActive(false);
        yield return ZevUtil.ws1sr;
    }
}
