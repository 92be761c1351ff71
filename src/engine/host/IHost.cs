namespace TwoTurns.Engine;

/// <summary>Everything outside the game: the desktop in play, a scripted stand-in in tests and tools.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    /// <summary>
    /// How long the machine has run since it started, on a clock that nobody sets, with a name for that start; null where it
    /// is not known. Two readings under one name tell the real time between them, also across runs of the game.
    /// </summary>
    MachineUptime? Uptime { get; }

    Random Random { get; }

    IAssets Assets { get; }

    IStorage Storage { get; }

    /// <summary>The user's preferred locale, such as "de-DE".</summary>
    string Locale { get; }

    string Version { get; }

    /// <summary>Opens a web address in the browser. False when it was refused or could not be opened.</summary>
    bool OpenLink(string address);

    bool CopyToClipboard(string text);

    /// <summary>Asks for an orderly exit after this frame.</summary>
    void Quit();

    void WriteLog(LogLevel level, string line);

    /// <summary>Hears of every exception that ended a routine or a callback, whether or not the log is on.</summary>
    void Report(Exception exception);
}

/// <summary>A reading of the machine's own clock: the name of its start, and the time since then.</summary>
public readonly record struct MachineUptime(string Start, TimeSpan SinceStart);
