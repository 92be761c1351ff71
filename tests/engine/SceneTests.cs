/*
 * Runs small object trees in a headless host and checks callback order, cloning, stretched layout,
 * scene loading, exceptions and clock limits. Probe components write "name callback" into the list
 * named calls, which the test shares with them. AssertCalls empties that list, runs one action and
 * compares what the action left there, so a test reads as a sequence of causes and effects. xUnit
 * builds a new instance per test, which gives every test its own host and list, and Dispose ends
 * the host.
 */
namespace TwoTurns.Tests;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void LifeCycleCallsComeInOrderAndInsideTheirCauses()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Probe { Calls = calls });
        parent.AddChild("child").Add(new Probe { Calls = calls });
        // The parent is not yet below the world's root, so neither adding components nor adding a
        // child has called anything; SetParent then brings the created and activated calls.
        Assert.Empty(calls);

        AssertCalls(() => parent.SetParent(host.World.Root), "parent created", "parent activated", "child created", "child activated");
        // Started waits for the first step after activation, and both objects are started before
        // either gets its frame.
        AssertCalls(() => host.Step(), "parent started", "child started", "parent frame", "child frame");
        AssertCalls(() => parent.SetActive(false), "parent deactivated", "child deactivated");
        AssertCalls(() => parent.SetActive(true), "parent activated", "child activated");
        // No expected calls are passed: Destroy itself stays silent and the object still exists.
        // The next step gives it one last frame and then deactivates and destroys it, parent
        // before child.
        AssertCalls(parent.Destroy);
        Assert.True(parent.Exists);
        AssertCalls(
            () => host.Step(),
            "parent frame", "child frame", "parent deactivated", "child deactivated", "parent destroyed", "child destroyed");
        Assert.False(parent.Exists);
        Assert.Empty(host.World.Root.Children);
    }

    [Fact]
    public void ACloneRefersToItsOwnSubtreeAndHasNoHandlers()
    {
        var outside = host.World.Root.AddChild("outside");
        var source = new SceneObject("source").Sized(30, 40);
        var inside = source.AddChild(new Label { Text = "hello" });
        // Inside points into the subtree that is cloned and Outside points elsewhere, so the copy
        // must redirect the first and keep the second. Both mixes the two kinds in one list.
        var holder = source.Add(new Holder { Inside = inside, Outside = outside, Handler = () => { } });
        holder.Both.AddRange([inside.Object, outside]);

        var copy = holder.Clone(host.World.Root);
        // Changed after cloning, so the "hello" expected below proves that the copy has its own
        // label.
        inside.Text = "other";

        Assert.Same(copy.Object, copy.Inside!.Object.Parent);
        Assert.Equal("hello", copy.Inside.Text);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([copy.Inside.Object, outside], copy.Both);
        Assert.Equal([inside.Object, outside], holder.Both);
        Assert.Null(copy.Handler);
        Assert.Equal(new Vector2(30, 40), copy.Object.Size);
    }

    [Fact]
    public void AStretchedObjectTakesAnySizeWhateverItHadBefore()
    {
        // The band stretches in width alone. Set to 200 under a parent of 300, it is 100 narrower;
        // when the parent grows to 400 it becomes 300, while its height stays 50.
        var band = host.World.Root.AddChild("parent").Sized(300).AddChild("band").Across(Anchor.Top, 0, height: float.NaN);

        (band.Width, band.Height) = (200, 50);
        band.Parent!.Width = 400;

        Assert.Equal(new Vector2(300, 50), band.Size);
    }

    [Fact]
    public void AHeldBackSceneIsBuiltAStepAFrameAndReplacesAllButSurvivors()
    {
        var old = host.World.Root.AddChild("old");
        var survivor = host.World.Root.AddChild("survivor");
        survivor.SurvivesSceneChange = true;

        var load = host.World.LoadScene(new TwoStepScene(calls), holdActivation: true);
        host.Step();
        // One of two build steps is done, and building accounts for 0.9 of the progress: 0.9 / 2 =
        // 0.45. The value then rests at 0.9 until MayActivate is set.
        Assert.Equal(0.45f, load.Progress);
        host.Step(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.True(old.Exists);
        Assert.Empty(calls);

        load.MayActivate = true;
        AssertCalls(() => host.Step(), "first created", "first activated", "second created", "second activated");
        Assert.False(old.Exists);
        Assert.True(survivor.Exists);
    }

    [Fact]
    public void AnExceptionEndsOneCallbackButNotTheFrame()
    {
        // Added before "later", so the exception is thrown first and the other object's frame must
        // still follow before Step rethrows.
        host.World.Root.AddChild(new Thrower());
        host.World.Root.AddChild("later").Add(new Probe { Calls = calls });

        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("later frame", calls);
    }

    [Fact]
    public void TheWorldStandsStillInTheBackgroundAndCapsLongFrames()
    {
        host.World.SetInBackground(true);
        host.Wait(1);
        host.World.SetInBackground(false);
        host.World.Step(5);

        // The second spent in the background adds nothing, and the step of 5 is cut to
        // LongestFrame, so one longest frame is the whole elapsed time.
        Assert.Equal(Clock.LongestFrame, Clock.RealTime, 5);
    }

    /// <summary>
    /// Clearing first keeps calls of earlier actions out of the comparison. With no expected
    /// strings, it asserts that the action calls nothing.
    /// </summary>
    void AssertCalls(Action cause, params string[] expected)
    {
        calls.Clear();
        cause();
        Assert.Equal(expected, calls);
    }

    sealed class Probe : Component
    {
        public List<string> Calls = [];

        protected override void OnCreated() => Note("created");

        protected override void OnActivated() => Note("activated");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame() => Note("frame");

        protected override void OnDeactivated() => Note("deactivated");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string call) => Calls.Add($"{Object.Name} {call}");
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Holder : Component
    {
        public readonly List<SceneObject> Both = [];
        public Label? Inside;
        public SceneObject? Outside;
        public Action? Handler;
    }

    /// <summary>
    /// Returns its two steps as separate actions, which lets the world run one per frame; nothing
    /// is added until an action is invoked.
    /// </summary>
    sealed class TwoStepScene(List<string> calls) : Scene
    {
        protected override IEnumerable<Action> BuildSteps() =>
            [() => AddTop("first").Add(new Probe { Calls = calls }), () => AddTop("second").Add(new Probe { Calls = calls })];
    }
}
