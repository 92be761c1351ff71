using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// Where every wish to end the game arrives: from the close button, the game itself or a signal. A game that is stuck, in a
/// load or anywhere else, is ended all the same once <see cref="GraceSeconds"/> have passed.
/// </summary>
sealed class QuitRequest : IDisposable
{
    /// <summary>Ample for the last save, which is written in one step, so that the record is whole whenever the end comes.</summary>
    public const int GraceSeconds = 3;

    readonly PosixSignalRegistration[] signals;
    Timer? deadline;
    volatile bool isMade;

    public QuitRequest() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    public void Make()
    {
        isMade = true;
        var timer = new Timer(_ => EndNow(), null, Timeout.Infinite, Timeout.Infinite);
        if (Interlocked.CompareExchange(ref deadline, timer, null) is null)
            timer.Change(TimeSpan.FromSeconds(GraceSeconds), Timeout.InfiniteTimeSpan);
        else
            timer.Dispose();
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    static void EndNow()
    {
        Console.Error.WriteLine($"{TwoTurnsGame.Title} did not end within {GraceSeconds} s of being asked to, so it was stopped.");
        Environment.Exit(1);
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
