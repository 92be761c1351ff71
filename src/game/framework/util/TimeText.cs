using System.Globalization;

namespace ZEV;

/// <summary>How a wait or a length of time reads on screen. Nothing is left out: hours stand in front when there are any.</summary>
public static class TimeText
{
    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on or when <paramref name="withHours"/>. Days count as 24 hours each.</summary>
    public static string Of(TimeSpan span, bool withHours = false)
    {
        long seconds = span > TimeSpan.Zero ? (long)span.TotalSeconds : 0;
        var (hours, rest) = Math.DivRem(seconds, 3600);
        var (minutes, secondsLeft) = Math.DivRem(rest, 60);
        return hours > 0 || withHours
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{secondsLeft:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{secondsLeft:00}");
    }

    /// <summary>
    /// Time played towards a need, as <see cref="CountText.Progress"/> does with counts, in minutes however many:
    /// "17:20 / 60:00".
    /// </summary>
    public static string Progress(TimeSpan done, TimeSpan need) => CountText.Of(InMinutes(done < need ? done : need), InMinutes(need));

    static string InMinutes(TimeSpan span)
    {
        long seconds = span > TimeSpan.Zero ? (long)span.TotalSeconds : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
    }
}
