using SkiaSharp;

namespace TwoTurns.Tests;

/// <summary>
/// Painting only what changed leaves the very picture that painting everything does, over the scripted play to every screen
/// and the rest that follows it, in windows of three shapes.
/// </summary>
public sealed class DamageTests : IDisposable
{
    // Small, so that each frame of each play can be painted twice; tall, wide and the game's own shape.
    static readonly Viewport[] sizes = [new(180, 320), new(251, 377), new(320, 203)];

    readonly GameDriver game = new();
    int frames;

    public static TheoryData<string> Screens => [.. ScreenAttribute.All().Select(screen => screen.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachFramePaintedInPartsEqualsTheWholeOne(string screen)
    {
        var (_, setUp) = ScreenAttribute.All().Single(each => each.Name == screen);
        game.Host.Viewport = sizes[screen.Sum(letter => letter) % sizes.Length];
        game.Host.AfterStep = PaintBothWaysAndCompare;
        setUp(game);

        // The rest that follows, in which the clouds move in steps, and a window that changes its size.
        game.Host.Wait(Painter.RestAfter + 1);
        game.Host.Viewport = game.Host.Viewport with { Width = game.Host.Viewport.Width + 7 };
        game.Host.Wait(0.5f);
        Assert.True(frames > 100, $"only {frames} frames were painted");
    }

    [Fact]
    public void TheLobbyAtRestRepaintsLittleOfTheWindow()
    {
        game.Host.Viewport = new Viewport(270, 480);
        game.StartInLobby();
        game.Host.AfterStep = () => game.Host.Paint();
        game.Host.Wait(Painter.RestAfter + 0.5f);
        game.Host.AfterStep = null;
        double window = 270 * 480, painted = 0;
        int restingFrames = 0;
        for (int i = 0; i < 120; i++)
        {
            game.Host.Step();
            game.Host.Paint();
            painted += game.Host.Damage.Area;
            restingFrames += game.Host.IsResting ? 1 : 0;
        }
        Assert.Equal(120, restingFrames);
        Assert.InRange(painted / 120 / window, 0, 0.15);
    }

    [Fact]
    public void AResultWaitingForATapRestsWhileItsRaysTurn()
    {
        game.Win(PlayKind.NewStage).WaitUntil(() => GameDriver.CanTap(Canvas_NewBestStageClear.inst.Button_RewardAll));
        game.Host.AfterStep = () => game.Host.Paint();

        // The toasts of what it paid go first.
        game.Host.Wait(5 + Painter.RestAfter);
        Assert.True(game.Host.IsResting);
    }

    [Fact]
    public void InputEndsTheRestAtOnceAndAChangeHoldsItOff()
    {
        game.StartInLobby();
        game.Host.AfterStep = () => game.Host.Paint();
        game.Host.Wait(Painter.RestAfter + 0.5f);
        Assert.True(game.Host.IsResting);

        // The pointer moving over the window is enough.
        game.Host.World.Input.Move(Screen.Size / 2);
        game.Host.Step();
        game.Host.Paint();
        Assert.False(game.Host.IsResting);

        // A window that opens changes the picture for a while; frame-counted waits in it run at the full rate.
        game.Host.Wait(Painter.RestAfter + 0.5f);
        Assert.True(game.Host.IsResting);
        game.Tap(Canvas_Lobby.inst.Button_Setting);
        for (float waited = 0; waited < Painter.RestAfter - 0.1f; waited += HeadlessHost.FrameTime)
        {
            game.Host.Step();
            Assert.False(game.Host.IsResting, $"resting {waited} s after a window opened");
        }
    }

    void PaintBothWaysAndCompare()
    {
        frames++;
        using var parts = game.Host.Paint().PeekPixels();
        using var whole = game.Host.PaintWhole().PeekPixels();
        var got = parts.GetPixelSpan<uint>();
        var wanted = whole.GetPixelSpan<uint>();
        if (got.SequenceEqual(wanted))
            return;
        int first = 0;
        while (got[first] == wanted[first])
            first++;
        int differ = 0;
        for (int i = first; i < got.Length; i++)
            differ += got[i] != wanted[i] ? 1 : 0;
        Assert.Fail($"frame {frames} of {game.Host.Viewport.Width} × {game.Host.Viewport.Height}: {differ} pixels differ, by up to {MostDifference(got, wanted)},"
            + $" the first at ({first % parts.Width}, {first / parts.Width}); damage {string.Join(" ", game.Host.Damage.Rects)}");
    }

    static int MostDifference(ReadOnlySpan<uint> got, ReadOnlySpan<uint> wanted)
    {
        int most = 0;
        for (int i = 0; i < got.Length; i++)
        {
            for (int shift = 0; shift < 32 && got[i] != wanted[i]; shift += 8)
                most = Math.Max(most, Math.Abs((int)(got[i] >> shift & 255) - (int)(wanted[i] >> shift & 255)));
        }
        return most;
    }
}
