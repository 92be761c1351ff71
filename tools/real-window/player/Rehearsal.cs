using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>A stretch of play: the buttons to press whenever they show, until the goal does.</summary>
sealed record Leg(Sight Goal, List<Sight> Buttons);

/// <summary>Plays a new player's first minutes without a window, to learn what the buttons look like and where the cells lie.</summary>
sealed class Rehearsal
{
    /// <summary>Longer than any window takes to open, and the camera to reach the board.</summary>
    const float SecondsToSettle = 2.5f;

    /// <summary>The part of a button that is looked at: none of what lies behind its corners.</summary>
    static readonly Vector2 Core = new(0.6f, 0.6f);

    readonly GameDriver game;
    List<Sight> buttons = [];

    public Rehearsal(Viewport viewport)
    {
        using (game = new GameDriver())
        {
            game.Host.Viewport = viewport;
            game.Start();
            StartTutorial();
            (Board, PlayIsOn) = (LearnBoard(), Learn(PauseButton.inst.Button, "the pause button"));
            Tutorial = FinishTutorial();
            FirstStage = PlayFirstStage();
            LearnMishaps();
            game.Restart().WaitForLobby();
            Return = new(Learn(Canvas_Lobby.inst.Text_StageCount, "the lobby at stage 2 of 2"), []);
        }
    }

    public Leg Tutorial { get; }

    public Leg FirstStage { get; }

    /// <summary>From the title to the lobby of a player who has won stage 1.</summary>
    public Leg Return { get; }

    public Sight PlayIsOn { get; }

    public BoardReader Board { get; }

    void StartTutorial()
    {
        Press(Canvas_Thanks.inst.Button_Skip, "Skip on the first-run page");
        Press(Canvas_Thanks.inst.Button_Start, "Start on the first-run page");
        Press(Canvas_Lobby.inst.Button_Play_Idle, "the lobby's Relax button");
        Confirm();
        Press(Canvas_Help.inst.Button_Close, "the help's close button");
        Confirm();
        Press(Canvas_IdleStageReady.inst.Button_Play, "Play before the tutorial");
    }

    Leg FinishTutorial()
    {
        game.ClearBoard();
        Confirm();
        return new(Learn(Canvas_IdleStageSuccess.inst.Button_Home, "the tutorial's result"), buttons);
    }

    Leg PlayFirstStage()
    {
        buttons = [];
        Press(Canvas_IdleStageSuccess.inst.Button_Home, "Home on the tutorial's result");
        Press(Canvas_Lobby.inst.Button_Play_Stage, "the lobby's Stage button");
        Confirm();
        Press(Canvas_ReadyToPlay.inst.Button_Play, "Play before the stage");
        game.ClearBoard();
        Confirm();
        Confirm();
        var result = Canvas_NewBestStageClear.inst;
        Press(result.Button_RewardAll, "Collect on the stage's result");
        return new(Learn(result.Button_ContinueNext, "the stage's collected result"), buttons);
    }

    /// <summary>What chance or a slow machine may add: a stuck board, a quest's offer, a lost stage.</summary>
    void LearnMishaps()
    {
        game.Tap(Canvas_NewBestStageClear.inst.Button_ContinueNext);
        game.PressPlay(Canvas_ReadyToPlay.inst);
        Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText("Msg_NoMoreMatch"));
        Confirm();
        Tutorial.Buttons.Add(buttons[^1]);
        GM.inst.playerInfo.FindNewSimpleQuest();
        Press(Canvas_SimpleQuest.inst.Button_Close, "the close button of a quest's offer");
        game.RunOutOfTime();
        Press(Canvas_Lose.inst.Button_Continue, "the lost stage's replay button");
    }

    void Confirm() => Press(game.WaitForDialog().Button_A, "OK in a dialog");

    void Press(ISceneNode button, string name)
    {
        buttons.Add(Learn(button, name));
        game.Tap(GameDriver.PointOf(button));
    }

    Sight Learn(ISceneNode node, string name)
    {
        game.WaitUntil(() => node.Object.IsActiveInTree, what: $"{name} is shown");
        game.Wait(SecondsToSettle);
        using var image = game.Host.PaintSettled().Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var area = PixelsAround(GameDriver.PointOf(node), node.Object.WorldRect.Size * Core);
        return new(name, area, Snapshot.Of(bitmap).Cut(area));
    }

    BoardReader LearnBoard()
    {
        game.Wait(SecondsToSettle);
        var board = PuzzleBoard.inst;
        var middles = board.boardCards!.Select(card => GameDriver.PointOf(card)).ToList();
        var cellSize = new Vector2(Vector2.Distance(middles[0], middles[1]));
        return new([.. middles.Select(middle => PixelsAround(middle, cellSize))], board.row, board.col);
    }

    SKRectI PixelsAround(Vector2 point, Vector2 size)
    {
        size *= game.Host.Viewport.Density;
        var corner = Vector2.Round(game.Host.Viewport.ScreenToPixel(point) - size / 2);
        return SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
