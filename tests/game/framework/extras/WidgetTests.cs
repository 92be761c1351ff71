/*
 * Checks interface widgets by their geometry and by the pixels painted: exit positions for sliding
 * elements, the screen transition, the loading dots and the snapping row. Each test builds its
 * widgets under one screen object in a headless world, then lets time pass or simulates keys and
 * drags. SnappingRow prepares the scrolling content for both kinds of snapping, so the drag tests
 * can share their expectations.
 */
using SkiaSharp;

namespace TwoTurns.Tests;

public sealed class WidgetTests : IDisposable
{
    static readonly Vector2 middle = Screen.Size / 2;

    readonly HeadlessHost host = new();
    readonly SceneObject screen;

    public WidgetTests() => screen = host.World.Root.AddChild("Screen").AsScreen();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnElementLeavesBeyondEverythingOnItsCanvas()
    {
        var canvas = screen.Add<Canvas>();
        var element = screen.AddChild("Element").Sized(200, 100).At(10, 50);
        // The overhang reaches up to 1050, beyond the canvas, so the upper exit is 1050 plus half
        // the element's height, 1100. To the sides the canvas edge at 540 decides, plus half the
        // width: 640.
        screen.AddChild("Holder").At(0, 1000).AddChild("Overhang").Sized(100);

        Assert.Equal(new(-640, 50), ZevUIAnimation._GetUiScreenLeftEndLocalPos(canvas, element));
        Assert.Equal(new(640, 50), ZevUIAnimation._GetUiScreenRightEndLocalPos(canvas, element));
        Assert.Equal(new(10, 1100), ZevUIAnimation._GetUiScreenUpEndLocalPos(canvas, element));
        Assert.Equal(new(10, -1010), ZevUIAnimation._GetUiScreenDownEndLocalPos(canvas, element));
    }

    [Fact]
    public void TheTransitionFadesThePaintedPictureInGameTime()
    {
        screen.AddChild("Camera").Add(new ZEV_ScreenTransition { TextureMaterial = new Material(), aniCurve = t => t });
        Kit.Dim(Kit.Layer(screen, "Page", Order.Page), Color.Hex(0xC80000));

        host.Press(Key.K);
        // Half of a half-second fade turns the red of 200 into about 100. The stopped clock must
        // then hold it there.
        host.Wait(seconds: 0.25f);
        Clock.Scale = 0;
        host.Wait(seconds: 1);
        Assert.InRange(host.ColorAt(middle).Red, 98, 102);

        Clock.Scale = 1;
        // Together with the quarter second before the stop this exceeds the length of the fade, so
        // the picture is fully black.
        host.Wait(seconds: 0.3f);
        Assert.Equal(SKColors.Black, host.ColorAt(middle));

        host.Press(Key.L);
        host.Wait(seconds: 0.6f);
        Assert.Equal(new SKColor(200, 0, 0), host.ColorAt(middle));
    }

    [Fact]
    public void TheLoadingDotsPopOneAtATimeAroundTheRing()
    {
        screen.Hidden();
        var ring = LoadingAnimation.Build(screen, dots: 4).Hidden();
        screen.SetActive(true);

        ring.Show();
        Assert.Equal([1, 0.4f, 0.6f, 0.8f], ring.loadingDot.Select(dot => MathF.Round(dot.Scale.X, 3)));

        // A tenth of a second puts each later check midway between two changes, which come every
        // 0.2 seconds, so a frame more or less does not matter.
        host.Wait(seconds: 0.1f);
        foreach (int expected in (int[])[1, 2, 3, 0])
        {
            host.Wait(seconds: 0.2f);
            Assert.Same(ring.loadingDot[expected], ring.loadingDot.Single(dot => dot.Scale.X == 1));
        }
    }

    /// <summary>
    /// With items 300 apart, a drag of 100 is nearest to item 0, 260 to item 1 and 520 to item 2.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(false, 260, 1)]
    [InlineData(true, 520, 2)]
    public void ASlowDragSettlesOnTheNearestItemAndEnlargesIt(bool selfBuilding, float dragged, int expected)
    {
        var snap = SnappingRow(selfBuilding);

        // Spreading the drag over 120 frames leaves little speed at release, so the distance alone
        // decides where it settles.
        host.Drag(middle, middle - new Vector2(dragged, 0), frames: 120);
        host.Wait(seconds: 2);

        Assert.Equal(-300 * expected, snap.Object.Position.X, tolerance: 1f);
        Assert.Equal(
            Enumerable.Range(0, 6).Select(i => i == expected ? 1 : 0.5f),
            snap.Object.Children.Select(item => MathF.Round(item.Scale.X, 2)));
    }

    [Fact]
    public void AFlingCoastsBeforeItSnaps()
    {
        var snap = SnappingRow(selfBuilding: false);

        snap.SetScrolling(true);
        // A drag of 400 alone would be nearest to item 1. Ending at item 2 or beyond proves that
        // the row coasted after the quick release.
        host.Drag(middle, middle - new Vector2(400, 0), frames: 8);
        Assert.True(snap.IsScrolling);
        snap.SetScrolling(false);
        host.Wait(seconds: 3);

        Assert.InRange(snap.nearestIndex, 2, 5);
        Assert.Equal(-300 * snap.nearestIndex, snap.Object.Position.X, tolerance: 1f);
    }

    /// <summary>Six items, 300 apart.</summary>
    SnapContent SnappingRow(bool selfBuilding)
    {
        var view = screen.AddChild(new TouchArea()).Fill().Object;
        // The extra 1500 is five gaps of 300, enough to bring the last of the six items to where
        // the first one rests.
        var content = view.AddChild("Content").Pivoted(Anchor.Left).At(Anchor.Left).Sized(Screen.Width + 1500, 300);
        var scroller = view.Add(new ScrollView { Content = content, IsHorizontal = true });
        var template = new SceneObject("Item").Sized(250).At(Anchor.Left);
        // The self-building sample clones the template itself; its item width of 250 plus the
        // offset of 50 gives the same spacing of 300.
        for (int i = 0; i < 6 && !selfBuilding; i++)
            template.Clone(content).At(Anchor.Left, 300 * i);
        var snap = content.Add<SnapContent>(selfBuilding
            ? new SnapScrollingSample
            {
                sr = scroller,
                panelCount = 6,
                StagePanelTemplate = template,
                StagePanelOffset = 50,
                StagePanelScaleOffset = 2,
            }
            : new SnapScrolling { expandSpeed = 5 });
        snap.snapSpeed = 15;
        host.Step(frames: 3);
        return snap;
    }
}
