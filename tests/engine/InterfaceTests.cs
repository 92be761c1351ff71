/*
 * Checks touch input, text layout and painting against a HeadlessHost. A test builds a small scene
 * under the shared screen object, drives it by stepping frames or sending touches, then reads back
 * clicks, label measures or pixel colours. Clickable makes the targets that write to the click
 * list, and PaintedIn paints the world into a bitmap of a chosen channel order, so that our own
 * drawing can be held against Skia's. The baking tests depend on the order of Step, Paint and
 * BakeAhead, since they compare counts of bakes taken between those calls.
 */
using SkiaSharp;

namespace TwoTurns.Tests;

public sealed class InterfaceTests : IDisposable
{
    static readonly Vector2 middle = Screen.Size / 2;

    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];
    readonly SceneObject screen;

    public InterfaceTests()
    {
        Theme.UseFonts();
        screen = host.World.Root.AddChild("Screen").AsScreen();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The holder sits 300 to the right of the touched point and its child is moved 300 back, so
    /// front covers back while the 50 wide holder stays clear of the touch. Refusing input differs
    /// from letting touches through: front still takes the hit, so neither is clicked and the list
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("nothing special", "front")]
    [InlineData("higher canvas behind", "back")]
    [InlineData("lifted behind", "back")]
    [InlineData("lets touches through", "back")]
    [InlineData("refuses input", "")]
    [InlineData("canvas disabled", "back")]
    [InlineData("clipped away", "back")]
    [InlineData("not a number", "back")]
    public void TheTopmostHitGetsTheClick(string change, string expected)
    {
        var back = Clickable(screen, "back");
        var holder = screen.AddChild("holder").Sized(50).At(300, 0);
        Clickable(holder, "front").At(-300, 0);
        // The cast to object gives arms of different types a common one. A name that matches no
        // arm leaves the scene as built.
        _ = change switch
        {
            "higher canvas behind" => back.Add(new Canvas { Order = 1 }),
            "lifted behind" => back.Lift = 1,
            "lets touches through" => holder.Add(new Group { CatchesTouches = false }),
            "refuses input" => holder.Add(new Group { AcceptsInput = false }),
            "canvas disabled" => holder.Add(new Canvas { Enabled = false }),
            "clipped away" => holder.Add<Clip>(),
            "not a number" => holder.Scale = new Vector2(float.NaN),
            _ => (object)0,
        };

        // Press and release arrive within one frame.
        host.World.Input.Press(middle);
        host.World.Input.Release(middle);
        host.Step();

        Assert.Equal(expected, string.Concat(clicks));
    }

    /// <summary>
    /// Ten rows of 200 make 2000 in a box 600 high, which leaves 1400 to scroll. The middle is 300
    /// below the box's top, inside row 1 (200 to 400), so the tap clicks that row; the drag starts
    /// on the same spot and must add no second click.
    /// </summary>
    [Fact]
    public void ADragScrollsCoastsAndCancelsTheClickAndTheWheelStopsAtTheEnd()
    {
        var view = Kit.ScrollColumn(screen.AddChild("Box").Sized(400, 600), spacing: 0);
        for (int i = 0; i < 10; i++)
            Clickable(view.Content, $"row {i}");
        host.Step();
        Assert.Equal(1400, view.MaxOffset);

        host.Tap(middle);
        host.Drag(middle, middle + new Vector2(0, 90));
        // Read before the two seconds' wait, so whatever is gained after it is coasting alone.
        float released = view.Offset;
        host.Wait(2);
        Assert.Equal(["row 1"], clicks);
        Assert.InRange(released, 70, 100);
        Assert.True(view.Offset > released + 20);

        host.World.Input.Wheel(-50);
        host.Wait(2);
        Assert.Equal(1400, view.Offset, 0.01f);
    }

    /// <summary>
    /// The long word shows the last two stages: at a width of 330 it shrinks to 34 and stays on one
    /// line, while at 200 it ends at 30, broken over two lines, and must still report that it
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 40, 1, false)]
    [InlineData("one two three four five six", 300, 40, 2, false)]
    [InlineData("同じ絵の\u200Bカードを\u200Bつなげよう。", 340, 40, 2, false)]
    [InlineData("<color=#FF0000>one</color>\ntwo", 400, 40, 2, false)]
    [InlineData("Spielstandsicherung", 330, 34, 1, false)]
    [InlineData("Spielstandsicherung", 200, 30, 2, true)]
    public void TextWrapsThenShrinksThenOwnsUp(string text, float width, float size, int lines, bool overflows)
    {
        var label = screen.AddChild(new Label { Text = text }).Sized(width, 100);

        Assert.Equal(size, label.FittedFontSize, 1f);
        Assert.Equal(lines, label.TextSize.Y / (label.FittedFontSize * label.LineHeight), 0.01f);
        Assert.Equal(overflows, label.Overflows);
        Assert.Empty(label.MissingCharacters());
    }

    /// <summary>
    /// The smallest size equals the font size, so a label can wrap but not shrink. The count of
    /// lines is checked first, because a text that was never broken would pass the digit check
    /// without proving anything.
    /// </summary>
    [Theory]
    [InlineData("A new gift waits for you every 12 hours.", 340)]
    [InlineData("Wait 12 <color=#FF0000>hours</color> for it", 180)]
    [InlineData("あと\u200B12時間で\u200B届きます", 150)]
    public void ANumberKeepsTheWordAfterItOnItsLine(string text, float width)
    {
        var label = screen.AddChild(new Label { Text = text, FontSize = 40, MinFontSize = 40 }).Sized(width, 400);

        Assert.True(label.LineTexts().Count() > 1);
        Assert.DoesNotContain(label.LineTexts(), line => char.IsAsciiDigit(line[^1]));
    }

    /// <summary>At no width does a line end on a word that leads the next: a Korean numeral or demonstrative, a Russian preposition.</summary>
    [Theory]
    [InlineData("룰렛 티켓 한 장으로 두 번까지 돌려요", "한 두")]
    [InlineData("스무 번째 스테이지마다 이 카드를 세 장씩 받아요", "스무 이 세")]
    [InlineData("Билет в подземелье и с ним к пару", "в и с к")]
    public void AWordThatLeadsTheNextIsNeverLeftAtALinesEnd(string text, string leaders)
    {
        var label = screen.AddChild(new Label { Text = text, FontSize = 40, MinFontSize = 40 });

        for (float width = 280; width < 900; width += 10)
        {
            var lines = label.Sized(width, 400).LineTexts().ToList();
            // The last line is left out, since nothing follows it. Asking for the whole line or a
            // space before the word keeps a longer word with the same ending from counting.
            Assert.DoesNotContain(lines.SkipLast(1), line => leaders.Split(' ').Any(word => line == word || line.EndsWith($" {word}")));
        }
    }

    /// <summary>
    /// Zero-width spaces mark where a line may break, and LineTexts has to leave them out, as the
    /// expected lines have none. The thank-you without a mark must stay whole even at a width of
    /// 200.
    /// </summary>
    [Theory]
    [InlineData("遊んで\u200Bくれて\u200Bありがとう！", 260, "遊んでくれて|ありがとう！")]
    [InlineData("ありがとう！", 200, "ありがとう！")]
    [InlineData("获得\u200B金币\u200B奖励", 210, "获得金币|奖励")]
    public void ChineseAndJapaneseLinesBreakOnlyBetweenTheirPhrases(string text, float width, string lines)
    {
        var label = screen.AddChild(new Label { Text = text, FontSize = 40 }).Sized(width, 400);

        Assert.Equal(lines.Split('|'), label.LineTexts());
    }

    /// <summary>
    /// Filling each line as far as it goes would leave "a" alone under a first line of full width.
    /// A widest line at least 40 shorter than that shows that more than the new word moved down.
    /// </summary>
    [Fact]
    public void AParagraphIsNarrowedRatherThanEndOnAStrayWord()
    {
        var label = screen.AddChild(new Label { Text = "one two three four five" }).Sized(2000, 100);
        float fullLine = label.TextSize.X;

        // One unit of spare width can't hold the added word, so the text has to wrap.
        label.Sized(fullLine + 1, 100).Text += " a";

        Assert.Equal(2 * label.FontSize * label.LineHeight, label.TextSize.Y);
        Assert.InRange(label.TextSize.X, fullLine / 2, fullLine - 40);
    }

    /// <summary>
    /// The bar is 4000 wide and half filled from the left, so its red ends at the middle, between
    /// the looks at 500 and 580. It would also cover x = -100, but that lies beside the screen,
    /// where only the white backdrop may show.
    /// </summary>
    [Fact]
    public void InAWideWindowTheScreenStaysCentredAndOnlyBackdropsReachBeyondIt()
    {
        host.Viewport = new Viewport(800, 480);
        Kit.Dim(screen, Color.White);
        var bar = screen.AddChild(new Image { IsSolid = true, Color = new Color(1, 0, 0), FillMode = FillMode.FromLeft }).Sized(4000, 100);
        bar.FillAmount = 0.5f;

        Assert.Equal(new Vector2(400, 240), host.Viewport.ScreenToPixel(middle));
        Assert.Equal(SKColors.Red, host.ColorAt(middle with { X = 500 }));
        Assert.Equal(SKColors.White, host.ColorAt(middle with { X = 580 }));
        Assert.Equal(SKColors.White, host.ColorAt(middle with { X = -100 }));
    }

    /// <summary>
    /// The same world is painted both ways and compared pixel by pixel. The limit of 12 is on the
    /// red and blue differences together, so 7 in one and 6 in the other already fail.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.8f)]
    [InlineData(0, 1.37f, 0, 0.8f)]
    [InlineData(0, 2.5f, 0, 1)]
    [InlineData(33, 0.8f, 0, 0.8f)]
    [InlineData(33, 1.2f, 0, 1)]
    [InlineData(-120, 1, 500, 0.8f)]
    public void OurOwnBlittingMatchesSkias(float degrees, float scale, float x, float alpha)
    {
        Kit.Dim(screen, Theme.SkyTop);
        var icon = Kit.Icon(screen, Pictures.Fox, 400, Color.Hex(0xFFC080, alpha)).At(x, 0).Object;
        (icon.Rotation, icon.Scale) = (degrees, new Vector2(scale));

        // A surface in another channel order is left to Skia.
        var (ours, skias) = (PaintedIn(SKColorType.Bgra8888), PaintedIn(SKColorType.Rgba8888));

        // Guards the comparison below: two paintings that both lack the icon would match.
        Assert.Contains(ours, pixel => pixel.Red > 200);
        Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue)).Max(), 0, 12);
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.13f)]
    [InlineData(1.5f)]
    [InlineData(3.1f)]
    public void AnEnlargedPanelFilledRunByRunMatchesSkia(float scale)
    {
        Kit.Dim(screen, Theme.SkyTop);
        // Changing every frame, the scale is never baked: the panel's bake is stretched.
        var panel = Kit.Panel(screen, 300, 200).At(13, 0);
        // From 1.5 the scale goes to 1.501 and 1.502, so it never rests before the two pictures
        // are taken at its last value.
        for (int frame = 0; frame < 3; frame++)
        {
            panel.Scale = new Vector2(scale + frame * 0.001f);
            host.Paint();
        }

        var (ours, skias) = (PaintedIn(SKColorType.Bgra8888), PaintedIn(SKColorType.Rgba8888));

        Assert.Contains(ours, pixel => pixel == (SKColor)Theme.Cream);
        Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue)).Max(), 0, 12);
    }

    /// <summary>
    /// A positive raysSize gives square rays of that size, and 0 gives the glow in a box of 900 by
    /// 420. The order of the paintings matters: the moving one must come before the loop that
    /// settles the beams, and the picture is swapped last because it stays swapped.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 800)]
    [InlineData(7, 1, 0, 1, 800)]
    [InlineData(45, 0.6f, 0, 0.8f, 800)]
    [InlineData(-100, 1, 0, 1, 800)]
    [InlineData(200, 1, 380, 0.5f, 800)]
    [InlineData(0, 1, 0, 0.5f, 0)]
    [InlineData(0, 1.3f, 300, 1, 0)]
    [InlineData(30, 0.7f, 0, 1, 0)]
    public void BeamsDrawnFromTheirShapeLookAsSkiaDrawsThem(float degrees, float scale, float x, float alpha, float raysSize)
    {
        Kit.Dim(screen, Theme.SkyTop);
        var tint = Color.Hex(0xFFC080, alpha);
        // Without beams, a glow fills a box that needn't be square.
        var picture = raysSize > 0 ? Art.Rays : Art.Glow;
        var beams = raysSize > 0 ? Kit.Icon(screen, picture, raysSize, tint) : Kit.Surface(screen, picture, tint).Sized(900, 420);
        (beams.Object.Rotation, beams.Object.Scale) = (degrees, new Vector2(scale));
        beams.Object.At(x, 0);

        // Seen for the first time they count as moving; after ten paintings in one place they are baked.
        var moving = PaintedIn(SKColorType.Bgra8888);
        for (int i = 0; i < Painter.FramesToSettle; i++)
            host.Paint();
        var still = PaintedIn(SKColorType.Bgra8888);
        // The same drawing, as a picture that is no beams to the painter: Skia's gradients make its bake.
        beams.Picture = new Picture((canvas, size) => picture.DrawInto(canvas, SKRect.Create(size.X, size.Y))) { IsSquare = picture.IsSquare };
        var skias = PaintedIn(SKColorType.Rgba8888);

        foreach (var ours in (SKColor[][])[moving, still])
        {
            // They differ at the edges, where a bake is smoothed twice, and most at the centre, where the beams meet.
            var differences = ours.Zip(skias, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue))).ToArray();
            Assert.Contains(ours, pixel => pixel.Red > 140);
            // The average catches a faint error spread over the whole picture, the count a strong
            // one in a small place: of 518400 pixels, 5184 may differ by more than 8.
            Assert.InRange(differences.Average(), 0, 0.4);
            Assert.InRange(differences.Count(difference => difference > 8), 0, differences.Length / 100);
        }
    }

    /// <summary>
    /// Both rows get the same ten rounds of stepping, painting and baking time; only naming the
    /// window differs. The row that doesn't name it must make bakes on opening, which proves that
    /// the window needs some.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowBakedAheadOpensWithoutMakingABake(bool isBakedAhead)
    {
        Kit.Dim(screen, Theme.SkyTop);
        var window = screen.AddChild("Window").Sized(800, 600);
        Kit.Panel(window, 800, 0).Stacking();
        Kit.Icon(window.Child("Rt_Panel")!, Pictures.Trophy, 200, Theme.Gold);
        Kit.Value(window.Child("Rt_Panel")!, Theme.Count).Text = "12,480";
        window.SetActive(false);
        if (isBakedAhead)
            host.World.BakeAhead(window);
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            host.Paint();
            host.BakeAhead();
        }

        int before = host.BakesMade;
        window.SetActive(true);
        host.Step();
        host.Paint();

        Assert.Equal(isBakedAhead, host.BakesMade == before);
    }

    /// <summary>A window whose text is known only as it opens is painted once the time between frames has baked it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldWindowIsPaintedOnceItIsBakedAndIsTouchedMeanwhile(bool hostGivesTimeToBake)
    {
        Kit.Dim(screen, Theme.SkyTop);
        // Up to the first look at the window, this call is the only difference between the rows.
        // It comes before there is a window to bake, and yet it decides whether the held window
        // waits or is painted at once.
        if (hostGivesTimeToBake)
            host.BakeAhead();
        var sky = host.ColorAt(middle);
        var window = Clickable(screen, "window").Sized(800, 600);
        Kit.Panel(window, 800, 0).Stacking();
        Kit.Value(window.Child("Rt_Panel")!, Theme.Count).Text = "Known only now";
        host.World.Held.Add(window);

        host.Step();
        // Looked up before the baking, so in the row that waits, the touch has to find a window
        // that isn't seen yet.
        var touched = Pointer.TargetAt(middle) as Component;
        bool shownAtOnce = host.ColorAt(middle) != sky;
        if (hostGivesTimeToBake)
            host.BakeAhead();
        host.Step();
        int before = host.BakesMade;

        Assert.NotEqual(sky, host.ColorAt(middle));
        Assert.Equal(!hostGivesTimeToBake, shownAtOnce);
        Assert.Equal(before, host.BakesMade);
        Assert.True(touched?.Object.IsWithin(window));
    }

    /// <summary>As the desktop does, a frame gives the painter time between frames only while something is named.</summary>
    [Fact]
    public void AWaitForBakesLastsUntilTheyAreMadeAfterALongTimeWithNothingToBake()
    {
        var window = screen.AddChild("Window").Sized(800, 600);
        Kit.Value(window, Theme.Count).Text = "Dealt under the black";
        window.SetActive(false);
        host.World.BakeAhead();
        for (int i = 0; i < 30; i++)
            Frame();
        int before = host.BakesMade;

        bool isBaked = false;
        host.World.BakeNext(window);
        // The routine gets a group of its own because the window is inactive, and routines stop
        // with their owner.
        screen.AddChild(new Group()).StartRoutine(Mark());
        host.Step();
        bool endedAtOnce = isBaked;
        for (int i = 0; i < 3; i++)
            Frame();

        // The first step gives no time to bake, so the wait must still hold after it and end
        // within the three full frames. The raised count rules out a wait that ended with nothing
        // baked.
        Assert.Equal((false, true), (endedAtOnce, isBaked));
        Assert.True(host.BakesMade > before);

        void Frame()
        {
            host.Step();
            host.Paint();
            if (host.World.IsBakingAhead)
                host.BakeAhead();
        }

        IEnumerator Mark()
        {
            yield return host.World.UntilBakedAhead(most: 10);
            isBaked = true;
        }
    }

    /// <summary>
    /// The look is 150 to the right of the middle: inside the window at a width of 400, which
    /// reaches 200 to each side, and outside it at 200, which reaches 100.
    /// </summary>
    [Fact]
    public void AClipThatChangesAloneRepaintsWhatItCutsOrLetsThrough()
    {
        Kit.Dim(screen, Color.White);
        var window = screen.AddChild("Window").Sized(400, 400);
        window.Add<Clip>();
        window.AddChild(new Image { IsSolid = true, Color = new Color(1, 0, 0) }).Sized(600, 300);
        var inside = middle with { X = middle.X + 150 };
        Assert.Equal(SKColors.Red, host.ColorAt(inside));

        // The picture stays where it is, and only what it is seen through changes.
        window.Sized(200, 400);
        host.Step();
        Assert.Equal(SKColors.White, host.ColorAt(inside));
        window.Sized(400, 400);
        host.Step();
        Assert.Equal(SKColors.Red, host.ColorAt(inside));
    }

    /// <summary>
    /// Black away from the square shows that the effect ran, and red in the middle that the square
    /// was painted after it. Clear fills all that the canvas is clipped to, so the black also shows
    /// that the picture keeps to its box.
    /// </summary>
    [Fact]
    public void WhatLiesInFrontOfAScreenEffectIsStillPainted()
    {
        Kit.Dim(screen, Color.White);
        screen.AddChild(new Canvas { Order = 1 }).Object.Add<Blackout>();
        var turned = screen.AddChild(new Image { Picture = new((canvas, _) => canvas.Clear(SKColors.Red)) }).Sized(200).Object;
        turned.Add(new Canvas { Order = 2 });
        turned.Rotation = 30;

        Assert.Equal((SKColors.Red, SKColors.Black), (host.ColorAt(middle), host.ColorAt(middle / 2)));
    }

    /// <summary>
    /// The ring's punch loops every second, which is 60 frames. The first 70 frames take it through
    /// a whole loop, so that what is made only once exists already; their count is thrown away, and
    /// the next full loop must allocate nothing.
    /// </summary>
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        screen.AddChild(Sky.Day());
        var list = Kit.ScrollColumn(Kit.Panel(screen, 800, 800)).Content;
        Kit.Button(list, null, Theme.Green, icon: Pictures.Coin).Caption.Text = "300";
        Kit.Icon(list, Art.Ring, 100, Theme.Gold).PunchScale(0.2f, 1).Looping();

        BytesOver(frames: 70);
        Assert.Equal(0, BytesOver(frames: 60));

        long BytesOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                host.Paint();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>The world painted on a new surface: one in another channel order than ours is left to Skia.</summary>
    SKColor[] PaintedIn(SKColorType type)
    {
        // The surface draws straight into the bitmap's memory, so the bitmap is declared first and
        // thereby disposed last. Pixels gives SKColor values for either channel order, which makes
        // the results comparable.
        using var bitmap = new SKBitmap(new SKImageInfo(540, 960, type));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        using var painter = new Painter();
        painter.Paint(host.World, surface.Canvas, host.Viewport);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The names land in the shared list in the order of the clicks. The size of 200 is also the
    /// row height that the scrolling test counts on.
    /// </summary>
    SceneObject Clickable(ISceneNode parent, string name)
    {
        var target = parent.AddChild(new TouchArea()).Sized(200).Object;
        target.Add(new Button { Clicked = () => clicks.Add(name) });
        return target;
    }

    sealed class Blackout : ScreenEffect
    {
        protected override void OnRenderedImage(SKImage source, Painter destination) => destination.FillWindow(Color.Black);
    }
}
