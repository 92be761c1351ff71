using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace TwoTurns.Tools;

/// <summary>
/// Times the build of the tables, and measures frames, allocation and the heap on the software painter at 540 × 960,
/// one "name value" line a figure.
/// </summary>
static class BenchCommand
{
    const double Median = 0.5;
    const int LevelOf80Cards = 31, LevelOf60Cards = 21, RestingFrames = 600;

    public static Command Create()
    {
        var each = new Option<bool>("--each-screen") { Description = "Also print every screen's ratio" };
        var command = new Command("bench", "Measure the game's speed and memory") { each };
        command.SetAction(parsed => Run(parsed.GetValue(each)));
        return command;
    }

    static void Run(bool eachScreen)
    {
        // Compiling the parsers counts in the first build, as it does when the game starts; the second is their work alone.
        Print("tables_build_ms", TablesBuildMs());
        Print("tables_rebuild_ms", TablesBuildMs());

        // The first play pays for compiling the code, which is no part of any later figure.
        PlayOutStage();
        var (floorMs, boardRatio, boardBytes, matchCountUs) = MeasureFullBoard();
        Print("floor_frame_ms", floorMs);
        Print("board_frame_ratio", boardRatio);

        var screens = ScreenAttribute.All().Select(screen => (screen.Name, Ratio: RatioOf(screen.SetUp))).OrderBy(s => -s.Ratio).ToList();
        Print("worst_frame_ratio", screens[0].Ratio);
        Console.WriteLine($"worst_frame_screen {screens[0].Name}");
        Print("play_p99_ratio", PlayOutStage());
        Print("rest_frame_ratio", RestingFrameRatio());
        var openings = FirstFrameRatios();
        Print("first_frame_ratio", openings[0].Ratio);
        Console.WriteLine($"first_frame_window {openings[0].Name}");
        Print("steady_bytes_per_frame", Math.Max(boardBytes, LobbyBytesPerFrame()));
        Print("match_count_us", matchCountUs);
        Print("heap_growth_kb", HeapGrowthKb());
        if (eachScreen)
        {
            screens.ForEach(screen => Print(screen.Name, screen.Ratio));
            openings.ForEach(opening => Print($"first_frame:{opening.Name}", opening.Ratio));
        }
    }

    static void Print(string name, double value) => Console.WriteLine(Invariant($"{name} {value:0.##}"));

    static (double FloorMs, double Ratio, double Bytes, double MatchCountUs) MeasureFullBoard()
    {
        const int searches = 20_000;
        using var game = new GameDriver().StartInLobby();
        GM.inst.EnterIdleMode(LevelOf80Cards, false);
        game.PressPlay(Canvas_IdleStageReady.inst);
        Require(PuzzleBoard.inst.allocatedIndex.Count == 80);
        double bytes = RestingBytesPerFrame(game);
        using var timer = new FrameTimer(game).Time(RestingFrames);

        var clock = Stopwatch.StartNew();
        for (int i = 0; i < searches; i++)
            PuzzleBoard.inst.GetMatchCountAll(int.MaxValue);
        return (timer.FloorMs, timer.Ratio(Median), bytes, clock.Elapsed.TotalMicroseconds / searches);
    }

    /// <summary>Reading, building and publishing the fifteen tables, as the start-up does before the first frame.</summary>
    static double TablesBuildMs()
    {
        using var host = new HeadlessHost();
        var rm = new SceneObject(nameof(RM), host.World.Root).Add<RM>();
        var clock = Stopwatch.StartNew();
        TableBuilder.BuildAll(rm);
        return clock.Elapsed.TotalMilliseconds;
    }

    static double RatioOf(Action<GameDriver> setUp)
    {
        using var game = new GameDriver();
        setUp(game);
        game.Host.PaintSettled();
        using var timer = new FrameTimer(game).Time(31);
        return timer.Ratio(Median);
    }

    /// <summary>Two pairs a second, from the first tap to the win; gives the 99th-percentile frame over the floor.</summary>
    static double PlayOutStage()
    {
        int stage = Enumerable.Range(1, 1000).First(number => StageLevels.LevelOf(number) == LevelOf60Cards);
        using var game = new GameDriver().StartInLobby(player => player.curStageNumber = player.maxStageNumber = stage);

        // With a quest in hand no scroll drops, whose offer would time a window's opening instead of the play.
        game.HoldSimpleQuest(SimpleQuestInfoSheet.arr[0].id);
        game.PlayStage();
        Require(PuzzleBoard.inst.allocatedIndex.Count == 60);
        game.Host.PaintSettled();
        using var timer = new FrameTimer(game);
        while (!PuzzleBoard.inst.IsSuccess)
        {
            if (game.TopDialog is not null || Clock.Scale == 0)
            {
                game.Host.World.Input.KeyDown(Key.Escape);
                game.Host.World.Input.KeyUp(Key.Escape);
            }
            else if (game.FindPair() is { } pair)
            {
                Tap(pair.First);
                Tap(pair.Second);
            }
            timer.Time(PuzzleBoard.inst.IsSuccess ? 0 : 10);
        }
        return timer.Ratio(0.99);

        void Tap(BoardCard card)
        {
            game.Host.World.Input.Press(GameDriver.PointOf(card));
            timer.Time(5);
            game.Host.World.Input.Release(GameDriver.PointOf(card));
            timer.Time(5);
        }
    }

    /// <summary>A frame of the lobby at rest, which paints only what moved, over one that paints the whole window.</summary>
    static double RestingFrameRatio()
    {
        using var game = new GameDriver().StartInLobby();
        for (int i = 0; i < (Painter.RestAfter + 1) / HeadlessHost.FrameTime; i++)
            FrameTimer.RunFrame(game);
        Require(game.Host.IsResting);
        List<double> resting = [], whole = [];
        for (int i = 0; i < RestingFrames; i++)
        {
            if (i % 2 == 1)
                game.Host.RepaintAll();
            long start = Stopwatch.GetTimestamp();
            FrameTimer.RunFrame(game);
            (i % 2 == 1 ? whole : resting).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return FrameTimer.Percentile(resting, Median) / FrameTimer.Percentile(whole, Median);
    }

    /// <summary>
    /// A player who looks at the lobby for a moment before each tap opens its windows in turn, then plays a stage to its result:
    /// each window's first frame over the median of the frames in which it grows in, worst first.
    /// </summary>
    static List<(string Name, double Ratio)> FirstFrameRatios()
    {
        const float look = 2;
        // The desktop compiles the game's code while its title shows.
        CodeWarmUp.Compile(CodeWarmUp.AssembliesOf(typeof(GM), typeof(World)));
        using var game = new GameDriver().StartInLobby();
        using var frames = new FirstFrames(game);
        var lobby = Canvas_Lobby.inst;
        game.Wait(look);
        ZevCustomButton[] buttons =
        [
            lobby.Button_Shop, lobby.Button_Roullet, lobby.Button_Collection, lobby.Button_Stage, lobby.Button_Setting,
            lobby.Button_DayPresent, lobby.Button_QuestReward, lobby.Button_StageHelp,
        ];
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(1);
            game.Back();
            game.Wait(look);
        }
        game.PlayStage();
        while (!PuzzleBoard.inst.IsSuccess)
        {
            if (game.TopDialog is not null || Clock.Scale == 0)
            {
                game.Wait(1);
                game.Back();
            }
            else if (game.FindPair() is { } pair)
            {
                game.Tap(pair.First);
                game.Tap(pair.Second);
            }
            game.Wait(0.3f);
        }
        game.Wait(3);
        return frames.Ratios;
    }

    static double LobbyBytesPerFrame()
    {
        using var game = new GameDriver().StartInLobby();
        return RestingBytesPerFrame(game);
    }

    static double RestingBytesPerFrame(GameDriver game)
    {
        Rest();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Rest();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)RestingFrames;

        void Rest()
        {
            for (int i = 0; i < RestingFrames; i++)
                FrameTimer.RunFrame(game);
        }
    }

    static double HeapGrowthKb()
    {
        using var game = new GameDriver().StartInLobby().PlayStage();
        long after20 = HeapAfter(stages: 20);
        return (HeapAfter(stages: 180) - after20) / 1024.0;

        long HeapAfter(int stages)
        {
            for (int i = 0; i < stages; i++)
            {
                game.ClearBoard();
                game.Host.Paint();
                game.CollectAndPlayNextStage();
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    static void CollectAndPlayNextStage(this GameDriver game)
    {
        var result = Canvas_NewBestStageClear.inst;
        foreach (var button in (ZevCustomButton[])[result.Button_RewardAll, result.Button_ContinueNext])
        {
            // A quest's offer can land after the last pair.
            game.WaitUntil(() => GameDriver.CanTap(button) || Canvas_SimpleQuest.inst.IsShown);
            if (Canvas_SimpleQuest.inst.IsShown)
                game.Back();
            game.Tap(button);
        }
        game.PressPlay(Canvas_ReadyToPlay.inst);
    }

    static void Require(bool holds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new InvalidOperationException($"The benchmark needs {what}");
    }
}
