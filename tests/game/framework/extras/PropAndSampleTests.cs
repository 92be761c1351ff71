/*
 * Runs the props, test helpers and samples that sit beside the main game, such as the backdrop,
 * flying items, pooled coins and key-driven test objects. The first class starts a game in the
 * lobby for each test and adds the object in question to its world, or enters a stage when the
 * board is needed. Several tests stop Clock.Scale to tell game time from real time. The second
 * class needs no game, only a text reader and writer.
 */
namespace TwoTurns.Tests;

public sealed class PropAndSampleTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartInLobby();

    static Camera MainCamera => CameraController.inst.camMain;

    static SceneObject Board => PuzzleBoard.inst.Object;

    SceneObject Root => game.Host.World.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackdropFadesInGameTime()
    {
        var image = Root.AddChild(new Image());
        var backdrop = image.Object.Add(new BoardBg { _rt = image.Object, Image_Bg = image });

        backdrop.StartRoutine(backdrop._ColorChangeCor(Color.Black, Color.White, dulation: 1));
        game.Wait(seconds: 0.5f);
        // Half of the one-second fade is done. With game time stopped, another real second must
        // leave the colour at 0.5.
        Clock.Scale = 0;
        game.Wait(seconds: 1);

        Assert.Equal(0.5f, image.Color.R, tolerance: 0.01f);
    }

    [Fact]
    public void AWordTileLeavesASeamAroundItself()
    {
        var tile = Root.AddChild(new WordItem { Image_Bg = Root.AddChild(new Image()) });

        tile._SetSize(new Vector2(100, 50));

        Assert.Equal(new(96, 49), Vector2.Round(tile.Image_Bg.Object.Size));
    }

    [Fact]
    public void AnItemFliesToThePointUnderAnInterfaceElementAndIsDestroyedThere()
    {
        game.PlayStage();
        Clock.Scale = 0;
        var item = Board.AddChild(new ItemMoveToUI());
        var target = Canvas_TopBar.inst.Rt_GoldIcon;
        List<Vector2> arrivals = [];

        // The position is taken inside the callback because the item is destroyed on arrival and
        // cannot be asked afterwards.
        item.MoveStart(target, () => arrivals.Add(GameDriver.PointOf(item)), delay: 0.2f);
        // Still inside the 0.2 second delay, so the item has not left its start.
        game.Wait(seconds: 0.15f);
        Assert.Equal(Vector2.Zero, item.Object.Position);
        game.WaitUntil(() => !item.Exists, timeout: 3);

        Assert.InRange(item.moveSpeed, 16.01f, 28);
        Assert.InRange(Vector2.Distance(arrivals.Single(), target.WorldPosition), 0, 0.1f);
    }

    [Fact]
    public void APooledCoinIsSeenUntilItFliesOutOfViewAndThenGoesBack()
    {
        game.PlayStage();
        Clock.Scale = 0;
        var pool = PuzzleBoard.inst._coinPool;
        var coin = pool.DequeComponent()!;
        var view = MainCamera.View;
        int arrivals = 0;

        coin._Regen(3, Board, Board.FromWorld(view.Centre), Vector3.UnitZ);
        // The coin goes one view width to the right in one second, after half a second of delay.
        // At 0.9 s it is 0.4 widths from the centre and visible, at 1.4 s it is 0.9 widths away
        // and past the edge at 0.5, and by 1.55 s it has arrived and is back in the queue.
        coin._GoToWorldPos(view.Centre + new Vector2(view.Width, 0), startDelay: 0.5f, speed: view.Width, () => arrivals++);
        game.Wait(seconds: 0.9f);
        Assert.True(coin._isVisible);
        game.Wait(seconds: 0.5f);
        Assert.Equal((false, 0), (coin._isVisible, arrivals));
        game.Wait(seconds: 0.15f);

        Assert.Equal((1, pool.totalCount), (arrivals, pool.queueCount));
    }

    [Fact]
    public void ThePoolRootPoolsOnlyItsFirstTemplate()
    {
        // The empty first entry is passed over. Two copies of "First" come out and then null, so
        // "Second" is never pooled.
        var pools = Root.AddChild(new PoolSystemRoot { P_Explosion = [null, new SceneObject("First"), new SceneObject("Second")] });

        game.Host.Step();

        Assert.Equal(["First", "First", null], Enumerable.Range(0, 3).Select(_ => pools.PP_Explosion.DequeObject()?.Name));
    }

    [Fact]
    public void KeysLogAndChangeTheCamerasAspect()
    {
        Root.AddChild(new CameraAspectRatioTest());
        Log.Enabled = true;
        // Starting the game may have logged lines already; only those caused by the key presses
        // should be compared.
        game.Host.LogLines.Clear();

        foreach (var key in (Key[])[Key.A, Key.B, Key.A])
            game.Host.Press(key);

        Assert.Equal(["0.5625", "0.5"], game.Host.LogLines.Select(entry => entry.Line));
        Assert.Equal(0.5f, MainCamera.View.Width / MainCamera.View.Height, tolerance: 0.0001f);
    }

    [Fact]
    public void TheAxesSteerAnObjectAlongItsOwnSides()
    {
        var steered = Root.AddChild(new AxisTest()).Object;
        // A quarter turn points the object's right side along world up and its lower side along
        // world right. Right is held for the whole second and S for the last half, which at 10
        // units a second gives 10 upwards and 5 to the right.
        steered.Rotation = 90;

        game.Host.World.Input.KeyDown(Key.Right);
        game.Wait(seconds: 0.5f);
        game.Host.World.Input.KeyDown(Key.S);
        game.Wait(seconds: 0.5f);

        Assert.Equal(new(5, 10), Vector2.Round(steered.Position));
    }

    [Fact]
    public void TheTestButtonShowsTheDevicesLanguageCode()
    {
        var holder = Kit.Layer(Canvas_Root.inst, "Holder", Order.Page);
        var button = Kit.PlainButton(holder, Theme.Blue, 200, 200);
        holder.Add<TestButton>();
        game.Host.Step();

        game.Tap(button);

        Assert.Contains("en", game.VisibleTexts());
    }
}

public sealed class ConsoleSampleTests
{
    /// <summary>
    /// The fixed line end keeps the expected text the same on every platform.
    /// </summary>
    readonly StringWriter console = new() { NewLine = "\n" };

    [Fact]
    public void ItGreetsAndWaitsForOneKey()
    {
        // Two characters are offered so that the "b" left over proves that only one was read.
        var keys = new StringReader("ab");

        Example.Program.Main([], keys, console);

        Assert.Equal(("Hello world\nPress any key...\n", "b"), (console.ToString(), keys.ReadToEnd()));
    }

    /// <summary>
    /// Even the name of a real framework type is refused, so a name cannot reach code by way of a
    /// type lookup.
    /// </summary>
    [Theory]
    [InlineData("System.Object", "ToString")]
    [InlineData("Example.Node", "ToString")]
    public void NoNameReachesOtherCode(string className, string operation) =>
        Assert.Throws<KeyNotFoundException>(() => Example.Program.Call(className, operation, console));
}
