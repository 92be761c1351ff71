namespace TwoTurns.Engine;

/// <summary>What happens to a tween when the object it is tied to is deactivated.</summary>
public enum WhenInactive { Kill, Complete }

/// <summary>
/// A value animated over time. It starts by itself on the next frame, from the value it finds then, and is killed when it
/// completes (unless <see cref="Kept"/>) or when its target is destroyed. Make one with <see cref="Tweens"/>.
/// </summary>
public class Tween : IActivity
{
    public const int Forever = -1;

    const float Slack = 1e-5f;

    readonly Func<float>? begin;
    readonly Action<float>? apply;
    float duration, delay, elapsed;
    int loops = 1, startFrame = Clock.Frame;
    bool yoyo, realTime, bySpeed, kept, begun, paused;
    Ease ease = Ease.OutQuad;
    SceneObject? tiedTo;
    WhenInactive whenInactive;
    Action? completed, killed;

    /// <param name="begin">Reads the start value and answers the distance to go.</param>
    /// <param name="apply">Writes the value for an eased fraction of the way.</param>
    internal Tween(SceneObject? target, float duration, Func<float>? begin, Action<float>? apply)
    {
        (Target, this.duration, this.begin, this.apply) = (target, Maths.AtLeastZero(duration), begin, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsRunning => IsAlive && !IsComplete;

    internal SceneObject? Target { get; private set; }

    /// <summary>A sequence has taken over the tween's clock.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from the start to the end, with the delay and every loop.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected virtual float Duration => duration;

    public Tween Eased(Ease ease) => Set(ref this.ease, ease);

    /// <summary>Waits this long before it starts.</summary>
    public Tween After(float seconds) => Set(ref delay, Maths.AtLeastZero(seconds));

    /// <summary>Plays <paramref name="times"/> times; with <paramref name="yoyo"/> every second one runs backwards.</summary>
    public Tween Looping(int times = Forever, bool yoyo = false) => Set(ref loops, times).Set(ref this.yoyo, yoyo);

    public Tween InRealTime(bool realTime = true) => Set(ref this.realTime, realTime);

    /// <summary>Reads the duration it was given as a speed in units a second.</summary>
    public Tween BySpeed(bool bySpeed = true) => Set(ref this.bySpeed, bySpeed);

    /// <summary>Stays alive when it completes, so that it can be rewound or restarted.</summary>
    public Tween Kept() => Set(ref kept, true);

    public Tween TiedTo(ISceneNode node, WhenInactive then = WhenInactive.Kill)
    {
        Target ??= node.Object;
        return Set(ref tiedTo, node.Object).Set(ref whenInactive, then);
    }

    public Tween OnComplete(Action? action) => Set(ref completed, completed + action);

    /// <summary>Runs when the tween is killed, which includes the kill that follows its completion.</summary>
    public Tween OnKill(Action? action) => Set(ref killed, killed + action);

    /// <summary>Jumps to the end and runs the completion. A tween that loops forever has no end and goes on.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Forever)
            Seek(float.MaxValue);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        IsAlive = false;
        Guard.Run(killed);
    }

    /// <summary>Goes back to the start value and waits there for a <see cref="Restart"/>.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        if (begun)
            Show(0);
        (elapsed, IsComplete, paused, startFrame) = (0, false, true, Clock.Frame);
    }

    public void Restart()
    {
        Rewind();
        paused = false;
    }

    /// <summary>Ends the tween if its objects ask for that; true when it may move.</summary>
    internal bool FollowObjects()
    {
        if (Target is { Exists: false } || tiedTo is { Exists: false })
            Kill();
        else if (tiedTo is { IsActiveInTree: false })
            Kill(complete: whenInactive == WhenInactive.Complete);
        return IsRunning;
    }

    internal bool IsTiedWithin(SceneObject ancestor) => tiedTo?.IsWithin(ancestor) == true;

    internal void Advance()
    {
        float delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (!IsNested && FollowObjects() && !paused && startFrame != Clock.Frame && delta > 0)
            Seek(elapsed + delta);
    }

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsRunning || time + Slack < delay)
            return;
        BeginOnce();
        bool ended = time + Slack >= Length;
        float played = ended ? loops : MathF.Max(time - delay, 0) / MathF.Max(Duration, Slack);
        int loop = ended ? loops - 1 : (int)played;
        PlayLoop(loop, yoyo && loop % 2 == 1 ? 1 - (played - loop) : played - loop);
        if (!ended || !IsRunning)
            return;
        IsComplete = true;
        Guard.Run(completed);
        if (!kept && IsComplete)
            Kill();
    }

    private protected virtual void PlayLoop(int loop, float fraction) => Show(fraction);

    private protected virtual void Show(float fraction)
    {
        if (apply is not null)
            Guard.Run((apply, value: ease.At(fraction)), static call => call.apply(call.value));
    }

    void BeginOnce()
    {
        if (begun)
            return;
        begun = true;
        float distance = begin?.Invoke() ?? 0;
        if (bySpeed)
            duration = duration > 0 && float.IsFinite(distance) ? distance / duration : 0;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
