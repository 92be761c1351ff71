/*
 * Hands developers' lines to the running world's host, and drops them while logging is off or no
 * world runs.
 */
namespace TwoTurns.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Messages for developers.</summary>
public static class Log
{
    static Log() => StaticState.OnReset(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        // IsRunning is tested before Host is touched, so logging outside a world does nothing.
        if (Enabled && World.IsRunning)
            World.Host.WriteLog(level, line);
    }
}
