namespace TwoTurns.Tests;

/// <summary>What a window will show is baked before it opens, so that its first frame makes no bakes of its own.</summary>
public sealed class OpeningWithoutAStallTests : IDisposable
{
    readonly GameDriver game = new();
    int bakesBefore, bakesInFrame, mostBakesInAFrame;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowOpenedFromALobbyThatStoodAMomentMakesNoBake()
    {
        game.StartInLobby();
        PaintEachFrame();
        game.Wait(2);

        game.Host.World.Input.Press(GameDriver.PointOf(Canvas_Lobby.inst.Button_Collection));
        game.Host.Step();
        game.Host.World.Input.Release(GameDriver.PointOf(Canvas_Lobby.inst.Button_Collection));
        game.Host.Step();

        Assert.True(Canvas_Collection.inst.IsShown);
        Assert.Equal(0, bakesInFrame);
    }

    [Fact]
    public void ADialogShowsItsTextOnceItIsBakedAndNoFrameBakesIt()
    {
        game.StartInLobby();
        PaintEachFrame();
        game.Wait(2);
        var middle = Screen.Size / 2;
        var lobby = game.Host.ColorAt(middle);

        Canvas_PopUp.GetNewWindow("A text that no window has shown before, long enough to take two lines.");
        var bakes = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            game.Host.Step();
            bakes.Add(bakesInFrame);
        }

        Assert.Equal([0, 0, 0], bakes);
        Assert.NotEqual(lobby, game.Host.ColorAt(middle));
    }

    [Fact]
    public void ABoardIsBakedWhileTheScreenIsBlack()
    {
        game.StartInLobby();
        PaintEachFrame();
        game.Tap(Canvas_Lobby.inst.Button_Play_Stage);
        var fade = Canvas_Fade.inst.Object;
        game.WaitUntil(() => !fade.IsActiveInTree && PuzzleBoard.inst.allocatedIndex.Count > 0);

        // The window over the board shows the stage's own texts, which only it can bake.
        int pictures = PuzzleBoard.inst.allocatedIndex.Select(index => PuzzleBoard.inst.boardCards![index].Image_Fg.Picture).Distinct().Count();
        Assert.InRange(bakesInFrame, 0, pictures / 4);
    }

    [Fact]
    public void TheLobbyComesBackFromAPlayWithoutABake()
    {
        game.Begin(PlayKind.Idle);
        PaintEachFrame();
        game.Wait(1);

        mostBakesInAFrame = 0;
        GM.inst.EnterLobby(true);
        game.WaitUntil(() => !Canvas_Fade.inst.Object.IsActiveInTree);

        // The title's glow is drawn from its beams until it stands still, and baked then, as beams are.
        Assert.InRange(mostBakesInAFrame, 0, 1);
    }

    /// <summary>Paints each frame, and gives the painter the time between frames as the desktop does.</summary>
    void PaintEachFrame()
    {
        game.Host.AfterStep = () =>
        {
            bakesBefore = game.Host.BakesMade;
            game.Host.Paint();
            bakesInFrame = game.Host.BakesMade - bakesBefore;
            mostBakesInAFrame = Math.Max(mostBakesInAFrame, bakesInFrame);
            game.Host.BakeAhead();
        };
        game.Host.Paint();
    }
}
