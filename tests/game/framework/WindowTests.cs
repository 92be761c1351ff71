/*
 * Exercises opening, closing, back-key routing, button gating and pooling on a headless host. The
 * constructor builds a screen with a camera and a Canvas_Root, adds two windows, hangs the tree
 * under the world root and waits a second before a test begins. Closing overrides Hide so that its
 * close takes time, while Plain keeps the inherited Hide, and the tests play one against the
 * other. The notes list records callbacks in the order they run.
 */
namespace TwoTurns.Tests;

public sealed class WindowTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> notes = [];
    readonly Closing first;
    readonly Plain second;

    public WindowTests()
    {
        var root = new SceneObject("Root").AsScreen();
        root.AddChild(Canvas_Root.CameraName).Add<Camera>();
        root.Add<Canvas_Root>();
        first = Kit.Window<Closing>(root, 1);
        second = Kit.Window<Plain>(root, 2);
        root.SetParent(host.World.Root);
        host.Wait(1);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBackKeyGoesToTheTopmostWindowThatAnswersOrIsMasked()
    {
        first.EscCallback = () => notes.Add("first");
        first.Show();
        second.Show();
        // The second window is on top but has neither callback nor mask, so the press falls
        // through and notes "first".
        PressBack();
        // A mask without an EscLockback still swallows the key: this press adds no note.
        second.mask = true;
        PressBack();
        second.EscLockback = () => notes.Add("locked");
        PressBack();
        // Hiding and showing again drops the mask, so the last press reaches the first window
        // again.
        second.Hide();
        second.Show();
        PressBack();

        Assert.Equal(["first", "locked", "first"], notes);

        static void PressBack() => ZevEsc.GetCallbakcOrFallback()?.Invoke();
    }

    [Fact]
    public void AClosingWindowClosesOnceEvenUnderHideAll()
    {
        first.Show();
        second.Show();
        first.Hide(() => notes.Add("closed"));
        first.Hide(() => notes.Add("again"));
        // HideAll closes the second window at once, but the first is still shrinking and stays
        // shown until its own close ends. Only the callback of the first Hide call runs.
        Canvas_Root.HideAll!(null);
        Assert.Equal((true, false), (first.IsShown, second.IsShown));

        host.Wait(1);
        Assert.Equal(["closed"], notes);
        Assert.Equal(E_WindowState.AwakInited, first.ws);
        Assert.Empty(ZevEsc.escs);
    }

    [Fact]
    public void AWindowShownWhileClosingStaysOpenAndCanCloseAgain()
    {
        first.Show();
        first.Hide();
        // Showing the window calls off the pending close; the wait gives a close that was still
        // running time to finish.
        first.Show();
        host.Wait(1);
        Assert.True(first.IsShown);

        first.Hide();
        host.Wait(1);
        Assert.False(first.IsShown);
    }

    [Fact]
    public void ButtonsAreGatedAndObeyTheCountedLock()
    {
        int clicks = 0;
        second.Show();
        second.Button.OnPointClick = () => clicks++;

        Assert.Equal(1, ClicksAfterTap(pause: 0.15f));
        // This tap comes too soon after the counted one and is ignored. The next has had two
        // pauses of 0.15 and counts again.
        Assert.Equal(1, ClicksAfterTap(pause: 0.15f));
        Assert.Equal(2, ClicksAfterTap());
        // The surplus true at the start earns no credit. The locks run 0, 1, 2, 1, so one more
        // true is needed before taps count.
        foreach (bool give in (bool[])[true, false, false, true])
            Canvas_Root.inst._SetInteractable(give);
        Assert.Equal(2, ClicksAfterTap());
        Canvas_Root.inst._SetInteractable(true);
        Assert.Equal(3, ClicksAfterTap());
        second.Button.SetInteractable(false);
        Assert.Equal(3, ClicksAfterTap());

        int ClicksAfterTap(float pause = 0.3f)
        {
            host.Tap(Screen.Size / 2);
            host.Wait(pause);
            return clicks;
        }
    }

    [Fact]
    public void APressedButtonSwellsAndIsAtRestWhenItsWindowComesBack()
    {
        second.Show();
        host.Step();
        host.World.Input.Press(Screen.Size / 2);
        host.Wait(0.2f);
        Assert.Equal(1.18f, second.Button.m_BgRt.Scale.X, 0.001f);

        // No release is ever sent, so Hide itself must reset the scale and the pressed flag.
        second.Hide();
        Assert.Equal((Vector2.One, false), (second.Button.m_BgRt.Scale, second.Button._isPointDown));
    }

    [Fact]
    public void APoolHandsOutItsOldestFreeCopyAndNeverGrows()
    {
        var home = host.World.Root.AddChild("Home");
        var pool = new PoolSystem<Image>(new SceneObject("Template").Add<Image>().Object, home, 2, true);
        var (a, b) = (pool.DequeComponent()!, pool.DequeComponent()!);
        Assert.Null(pool.DequeComponent());
        Assert.False(pool.GenerateFist(a.Object, home, 5, true));

        b.Object.SetParent(host.World.Root);
        b.SetActive(true);
        // Switching b off frees it before CallBackAll brings a back, so b is handed out first and
        // a second.
        b.SetActive(false);
        pool.CallBackAll();
        host.Step();

        Assert.Same(home, b.Object.Parent);
        Assert.Equal([b, a, null], [pool.DequeComponent(), pool.DequeComponent(), pool.DequeComponent()]);
    }

    sealed class Plain : CanvasWindow<Plain>
    {
        public ZevCustomButton Button = null!;

        public override void BuildLayout() => Button = Kit.IconButton(this, Glyphs.Tick, Theme.Green);
    }

    sealed class Closing : CanvasWindow<Closing>
    {
        public override void BuildLayout() { }

        public override void Hide(Action? callback = null) => HideAfter(() => this.ShrinkAway(), callback);
    }
}
