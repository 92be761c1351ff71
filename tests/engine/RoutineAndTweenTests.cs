/*
 * Checks the timing of routines and tweens, and what happens to them when their owner goes
 * inactive or is destroyed. Each test starts them on the shared owner, steps the host, and
 * compares the order of the collected notes or the owner's position, scale and alpha. NoteAfter
 * and Guarded build the routines: one writes its note when a wait is over, the other when its
 * steps end or are stopped.
 */
namespace TwoTurns.Tests;

public sealed class RoutineAndTweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> notes = [];
    readonly Group owner;

    public RoutineAndTweenTests() => owner = host.World.Root.AddChild(new Group());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Thirty frames make half a second, so nothing may be noted after 29. Within the frame the
    /// tweens come before the routines, though the routines were started first.
    /// </summary>
    [Fact]
    public void OnlyRealTimeWaitsAndTweensRunWhileGameTimeStandsStill()
    {
        Clock.Scale = 0;
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "game wait"));
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real wait"));
        owner.MoveTo(new Vector2(10, 0), 0.5f).OnComplete(() => notes.Add("game tween"));
        owner.FadeTo(0, 0.5f).InRealTime().OnComplete(() => notes.Add("real tween"));

        host.Step(29);
        Assert.Empty(notes);
        host.Step();
        Assert.Equal(["real tween", "real wait"], notes);
        Assert.Equal((0, Vector2.Zero), (owner.Alpha, owner.Object.Position));

        Clock.Scale = 1;
        host.Wait(0.5f);
        Assert.Equal(["real tween", "real wait", "game tween", "game wait"], notes);
    }

    /// <summary>
    /// The inner finally block runs before the outer one, both within SetActive. The routine that
    /// waits belongs to another group and goes on only as frames pass. Waiting 10 seconds outlasts
    /// the 9 of the stopped wait, so a revived routine would show up as "never".
    /// </summary>
    [Fact]
    public void DeactivationStopsRoutinesRunsTheirFinallyBlocksAndReleasesWhoeverWaits()
    {
        var stopped = owner.StartRoutine(Guarded("outer", Guarded("inner", NoteAfter(Wait.Seconds(9), "never"))));
        host.World.Root.AddChild(new Group()).StartRoutine(NoteAfter(stopped, "resumed"));

        owner.SetActive(false);
        Assert.Equal(["inner", "outer"], notes);
        owner.SetActive(true);
        host.Wait(10);
        Assert.Equal(["inner", "outer", "resumed"], notes);
    }

    [Fact]
    public void ARoutineThatDeactivatesItsOwnerFinishesItsStep()
    {
        owner.StartRoutine(Guarded("finally", Steps()));
        host.Step(3);
        Assert.Equal(["rest of the step", "finally"], notes);

        IEnumerator Steps()
        {
            yield return null;
            owner.SetActive(false);
            notes.Add("rest of the step");
            yield return null;
            notes.Add("never");
        }
    }

    [Fact]
    public void AWaitingRoutineGoesOnInTheFrameInWhichTheOtherEnds()
    {
        owner.StartRoutine(Outer());
        host.Step();
        Assert.Equal(["inner", "outer"], notes);

        IEnumerator Outer()
        {
            yield return owner.StartRoutine(NoteAfter(null, "inner"));
            notes.Add("outer");
        }
    }

    /// <summary>
    /// The move covers 1 in 2 seconds, so it stands at 0.25 when the owner goes after half a
    /// second. Only a tween killed there stays at that value; completing jumps to 1, and being
    /// untied lets it run on. The kill callback also follows a normal completion.
    /// </summary>
    [Theory]
    [InlineData("untied", 1, "completed killed")]
    [InlineData("tied", 0.25f, "killed")]
    [InlineData("tied to complete", 1, "completed killed")]
    [InlineData("destroyed", 0.25f, "killed")]
    public void ATweenOutlivesItsInactiveTargetOnlyWhenUntied(string kind, float reached, string calls)
    {
        var tween = owner.MoveTo(Vector2.UnitX, 2).Eased(Ease.Linear)
            .OnComplete(() => notes.Add("completed")).OnKill(() => notes.Add("killed"));
        // "untied" doesn't start with "tied", so it passes by here, as does "destroyed".
        if (kind.StartsWith("tied"))
            tween.TiedTo(owner, kind == "tied" ? WhenInactive.Kill : WhenInactive.Complete);
        host.Wait(0.5f);
        if (kind == "destroyed")
            owner.Object.Destroy();
        else
            owner.SetActive(false);
        host.Wait(2);

        Assert.Equal(reached, owner.Object.Position.X, 0.01f);
        Assert.Equal(calls, string.Join(' ', notes));
    }

    /// <summary>
    /// By speed, 600 at 1200 a second takes 0.5 seconds. With the delay of 0.25 the move peaks at
    /// 0.75 and is back at 1.25, so the delay counts once and not again for the way back.
    /// </summary>
    [Fact]
    public void DelaySpeedAndYoyoAddUp()
    {
        var tween = owner.MoveTo(new Vector2(600, 0), 1200).BySpeed().After(0.25f).Eased(Ease.Linear).Looping(2, yoyo: true);

        float[] path = [.. Enumerable.Range(0, 5).Select(_ => XAfter(0.25f))];

        Assert.Equal([0, 300, 600, 300, 0], path, (a, b) => MathF.Abs(a - b) < 0.1f);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void ATimeThatIsNotANumberCountsAsNoneSoThatNobodyWaitsForEver()
    {
        Clock.Scale = float.NaN;
        host.Step();
        Clock.Scale = 1;
        Tween[] tweens =
        [
            owner.FadeTo(0, float.NaN),
            owner.FadeTo(0, 0.1f).After(float.NaN),
            owner.MoveTo(new Vector2(float.NaN), 100).BySpeed(),
            new Sequence().ThenWait(float.NaN),
        ];
        host.Wait(0.5f);

        Assert.All(tweens, tween => Assert.True(tween.IsComplete));
        // The frame with the unusable scale added nothing to the game time.
        Assert.Equal(0.5, Clock.GameTime, 0.001);
    }

    [Fact]
    public void AKeptPunchReturnsToRestAndCanBeRestartedMidway()
    {
        var punch = owner.PunchScale(1, 0.5f, vibrato: 2).Kept();
        host.Wait(0.25f);
        Assert.Equal(2, owner.Object.Scale.X, 0.01f);

        punch.Restart();
        Assert.Equal(Vector2.One, owner.Object.Scale);
        host.Wait(1);
        Assert.Equal(Vector2.One, owner.Object.Scale);
        Assert.True(punch is { IsAlive: true, IsComplete: true });
    }

    /// <summary>
    /// The looks fall at 0.25, 0.75, 1.25 and 1.75 seconds. The 20 at 0.75 is halfway from 10 to
    /// 30, so the second move takes its start when its turn comes, not when it is made, which would
    /// give 15. The second loop begins at 0 again.
    /// </summary>
    [Fact]
    public void ASequencePlaysItsStepsInTurnOnEveryLoop()
    {
        new Sequence()
            .Then(owner.MoveTo(new Vector2(10, 0), 0.5f).Eased(Ease.Linear))
            .Then(() => notes.Add("between"))
            .Then(owner.MoveTo(new Vector2(30, 0), 0.5f).Eased(Ease.Linear))
            .Looping(2)
            .OnComplete(() => notes.Add("done"));

        float[] path = [.. Enumerable.Range(0, 4).Select(i => XAfter(i == 0 ? 0.25f : 0.5f))];
        host.Wait(1);

        Assert.Equal([5, 20, 5, 20], path, (a, b) => MathF.Abs(a - b) < 0.1f);
        Assert.Equal(["between", "between", "done"], notes);
    }

    float XAfter(float seconds)
    {
        host.Wait(seconds);
        return owner.Object.Position.X;
    }

    IEnumerator NoteAfter(object? awaited, string note)
    {
        yield return awaited;
        notes.Add(note);
    }

    /// <summary>
    /// An iterator's finally block runs when its steps end or when it is disposed, so the note
    /// shows that a stopped routine is disposed and not just dropped.
    /// </summary>
    IEnumerator Guarded(string note, IEnumerator steps)
    {
        try
        {
            yield return steps;
        }
        finally
        {
            notes.Add(note);
        }
    }
}
