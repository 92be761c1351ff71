using System.Diagnostics;

namespace TwoTurns.Tools;

/// <summary>Times a game's whole frames in turn with the floor's, so that whatever else the machine does slows both alike.</summary>
sealed class FrameTimer(GameDriver game) : IDisposable
{
    readonly FloorScene floor = new();
    readonly List<double> frames = [], floors = [];

    public double FloorMs => Percentile(floors, 0.5);

    public static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    public static void RunFrame(GameDriver game)
    {
        game.Host.Step();
        game.Host.Paint();
    }

    /// <summary>The frame time that this share of the timed frames kept to, over the floor's.</summary>
    public double Ratio(double share) => Percentile(frames, share) / FloorMs;

    public FrameTimer Time(int count)
    {
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            floor.Paint();
            long between = Stopwatch.GetTimestamp();
            RunFrame(game);
            frames.Add(Stopwatch.GetElapsedTime(between).TotalMilliseconds);
            floors.Add(Stopwatch.GetElapsedTime(start, between).TotalMilliseconds);
        }
        return this;
    }

    public void Dispose() => floor.Dispose();
}
