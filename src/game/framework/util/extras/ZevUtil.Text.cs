using System.Globalization;

namespace ZEV;

public static partial class ZevUtil
{
    /// <summary>Removes the quote marks of a text that has them at both ends.</summary>
    public static string? string_TrimApostropy(string? text) =>
        text is not null && text.StartsWith('"') && text.EndsWith('"') ? text.Trim('"') : text;

    public static string EmptyOrNumberInt(int number) => EmptyOrNumberLong(number);

    public static string EmptyOrNumberLong(long number) => number is 0 or 1 ? "" : number.ToString(CultureInfo.InvariantCulture);

    public static string EmptyOrNumberFlot(float number) => number is 0 or 1 ? "" : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether every bit of <paramref name="checkValue"/> is set.</summary>
    public static bool EnumFieldCheck(int currentValue, int checkValue) => (currentValue & checkValue) == checkValue;

    /// <exception cref="FormatException">The text is not made of pairs of hexadecimal digits.</exception>
    public static byte[] HexStringToByteArray(string text) => Convert.FromHexString(text);

    public static long time_floatToTick(float milliseconds) => (long)(milliseconds * TimeSpan.TicksPerMillisecond);

    /// <summary>Gives seconds.</summary>
    public static float time_TickToFloat(long ticks) => ticks / (float)TimeSpan.TicksPerSecond;

    /// <summary>Days down to hundredths of a second, without the days and hours while they are zero.</summary>
    public static string TimeSpanToString(TimeSpan span) => span.ToString(
        span.Days != 0 ? @"dd\:hh\:mm\:ss\:ff" : span.Hours != 0 ? @"hh\:mm\:ss\:ff" : @"mm\:ss\:ff",
        CultureInfo.InvariantCulture);

    /// <summary>Logs the milliseconds since a local time.</summary>
    public static void PrintTime(string name, DateTime start) =>
        TwoTurns.Engine.Log.Info(FormattableString.Invariant($"{name} : {(Clock.LocalNow - start).TotalMilliseconds} )"));
}
