using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>Where every wish to end the game arrives: from the close button, the game itself or a signal.</summary>
sealed class QuitRequest : IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool isMade;

    public QuitRequest() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
