namespace TwoTurns.Engine;

/// <summary>Tweens, pauses and calls on one clock. Give it its steps first, then set it up like any tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float end;
    int currentLoop;

    public Sequence(ISceneNode? target = null) : base(target?.Object, 0, null, null) =>
        OnKill(() => steps.ForEach(step => step.Tween.Kill()));

    private protected override float Duration => end;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        tween.Kept().IsNested = true;
        steps.Add((end, tween));
        end += tween.Length;
        return this;
    }

    public Sequence Then(Action action) => Then(Tweens.Delay(0, action));

    public Sequence ThenWait(float seconds) => Then(Tweens.Delay(seconds, null));

    private protected override void PlayLoop(int loop, float fraction)
    {
        if (loop != currentLoop)
        {
            PlayTo(end);
            Show(0);
            currentLoop = loop;
        }
        PlayTo(fraction * end);
    }

    /// <summary>Only rewinding shows a sequence from outside, so this undoes the steps, last first.</summary>
    private protected override void Show(float fraction)
    {
        currentLoop = 0;
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    void PlayTo(float time)
    {
        foreach (var (start, tween) in steps)
        {
            if (time >= start && tween.FollowObjects())
                tween.Seek(time - start);
        }
    }
}
