using System.Diagnostics;
using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>Plays in a real window by its pixels alone. It does what the picture asks for, so a lost click is just made again.</summary>
sealed class WindowPlayer(XWindow window, Rehearsal rehearsal)
{
    /// <summary>Generous, since only a failure ever waits it out.</summary>
    static readonly TimeSpan LegLimit = TimeSpan.FromMinutes(5);

    /// <summary>How long a click may seem to do nothing before the picture is judged afresh.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Beside every button. The title and a lost stage wait for a tap anywhere.</summary>
    static readonly SKPointI Anywhere = new(1, 1);

    /// <summary>A hint or a badge can make twins look unlike, so after a miss the next best guesses get their turn.</summary>
    const int Guesses = 4;

    string lastDeed = "nothing";
    int misses;

    /// <exception cref="TimeoutException">The goal did not show.</exception>
    public void Play(Leg leg)
    {
        var clock = Stopwatch.StartNew();
        for (var picture = window.Look(); !leg.Goal.IsIn(picture); picture = window.Look())
        {
            if (clock.Elapsed > LegLimit)
                throw new TimeoutException($"gave up waiting for {leg.Goal.Name}; the last thing done: {lastDeed}");
            if (leg.Buttons.Find(button => button.IsIn(picture)) is { } shown)
                Press(shown, picture);
            else if (rehearsal.PlayIsOn.IsIn(picture))
                TryPair(picture);
            else
                window.Click(Anywhere);
        }
        Tell($"reached {leg.Goal.Name}");
    }

    void Press(Sight button, Snapshot picture)
    {
        var place = button.FindIn(picture)!.Value;
        Tell($"pressed {button.Name}");
        window.Click(place);
        Shows(next => button.FindIn(next) != place);
    }

    void TryPair(Snapshot picture)
    {
        var board = rehearsal.Board;
        if (board.LikelyPairs(picture) is not [_, ..] pairs)
            return;
        var (first, second) = pairs[misses % Math.Min(Guesses, pairs.Count)];
        window.Click(board.MiddleOf(first));
        window.Click(board.MiddleOf(second));
        bool isGone = Shows(next => !board.HasCard(next, first) && !board.HasCard(next, second));
        misses = isGone ? 0 : misses + 1;
        Tell($"{(isGone ? "matched" : "failed to match")} cards {first} and {second}");
    }

    bool Shows(Func<Snapshot, bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition(window.Look()))
        {
            if (clock.Elapsed > Patience)
                return false;
        }
        return true;
    }

    void Tell(string deed) => Console.WriteLine($"  {lastDeed = deed}");
}
