namespace TwoTurns.Game;

/// <summary>The time stamps of the player record: 100-nanosecond steps since 1601, in UTC.</summary>
public static class FileTime
{
    public static long Now => Clock.UtcNow.ToFileTimeUtc();

    /// <summary>The difference wraps around, so the smallest stamp counts as lying far in the future.</summary>
    public static float SecondsSince(long stamp) => (float)unchecked(Now - stamp) / TimeSpan.TicksPerSecond;
}
