using System.Globalization;

namespace ZEV;

/// <summary>A larger twin of <see cref="ZevUtil"/>: more lenient cell parsers, comma-separated tables, ready-made values.</summary>
public static partial class ZU
{
    const double LongestInterval = 9_999_999;

    public static readonly char[] interChars = new char[64];

    static SeededRandom? random;

    static ZU() => StaticState.OnReset(() => random = null);

    /// <summary>Seeded from the tick count when it is first used.</summary>
    public static SeededRandom commonRandom => random ??= new SeededRandom();

    public static long SecondsToTicks(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    public static float TicksToSeconds(long ticks) => (float)((double)ticks / TimeSpan.TicksPerSecond);

    /// <summary>The time until a local tick count; negative once that has passed.</summary>
    public static double GetIntervalSecondsFromNowTics(long endTicks) => TicksUntil(endTicks) / TimeSpan.TicksPerSecond;

    public static double GetIntervalMilliSecondsFromNowTics(long endTicks) => TicksUntil(endTicks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Seconds, capped where a float can still count them one by one.</summary>
    public static float GetNextIntervalFloatTime(long endTicks) =>
        (float)Math.Min(GetIntervalSecondsFromNowTics(endTicks), LongestInterval);

    public static string GetTimeStringFromSeconds(float seconds)
    {
        var (unit, name) = seconds switch
        {
            < TimeSpan.SecondsPerHour => (TimeSpan.SecondsPerMinute, " Minutes"),
            < TimeSpan.SecondsPerDay => (TimeSpan.SecondsPerHour, " Hours"),
            _ => (TimeSpan.SecondsPerDay, " Days"),
        };
        return ((long)seconds / unit).ToString(CultureInfo.InvariantCulture) + name;
    }

    /// <summary>A difference of exactly the threshold passes on x alone.</summary>
    public static bool Approximately(Vector3 left, Vector3 right, float thresHold)
    {
        var gap = Vector3.Abs(left - right);
        return gap.X <= thresHold && gap.Y < thresHold && gap.Z < thresHold;
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else is white.</summary>
    public static Color ColorStringToColor(string? colorString) =>
        colorString is ['#', .. { Length: 6 or 8 } digits]
        && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint code)
            ? _GenerateColorFromHex(code)
            : Color.White;

    /// <summary>The point of a quadratic curve at <paramref name="v"/>, which is clamped to 0..1.</summary>
    public static Vector3 BezierCurveSimple(Vector3 p0, Vector3 p1, Vector3 p2, float v)
    {
        float t = Maths.Clamp01(v);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    public static int[] FillIntCount(int startNumber, int count) => [.. Enumerable.Range(startNumber, count)];

    public static T[] FillArraryItem<T>(T item, int count) => [.. Enumerable.Repeat(item, count)];

    /// <summary>The component on the first descendant of that name, depth first.</summary>
    public static T? FindComponentByNameInWholeChilds<T>(string findName, SceneObject tr) where T : class
    {
        foreach (var child in tr.Children)
        {
            if (child.Name == findName)
                return child.Get<T>();
            if (FindComponentByNameInWholeChilds<T>(findName, child) is { } found)
                return found;
        }
        return null;
    }

    static double TicksUntil(long endTicks) => (double)((Int128)endTicks - Clock.LocalNow.Ticks);
}
