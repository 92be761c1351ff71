using System.Globalization;

namespace ZEV;

/// <summary>Writes numbers into character arrays and labels without allocating. Each writer gives the count it wrote.</summary>
public static class NumberToCharArrayExtentions
{
    /// <summary>As a digit count: as many as the number has.</summary>
    public const int OwnDigits = -1;

    /// <summary>Scratch space for the label setters, overwritten by each of them.</summary>
    public static readonly char[] interChars = new char[64];

    /// <summary>The sign is not counted.</summary>
    public static int GetDigitsSize(this int value) => GetDigitsLegnth(value);

    public static int GetDigitsLegnth(this long value) => CountDigits(Magnitude(value));

    /// <summary>A digit count above the number's own pads it with zeros; one below keeps the lowest digits.</summary>
    public static int NumberToCharsNonAlloc(this int value, char[] output, int start = 0, int digitsCnt = OwnDigits) =>
        NumberToCharsNonAlloc(value, output, start, digitsCnt, null, null);

    public static int NumberToCharsNonAlloc(
        this long value, char[] output, int start = 0, int digitsCnt = OwnDigits, string? preFix = null, string? postFix = null)
    {
        var cursor = new Cursor(output, start);
        cursor.Write(preFix);
        cursor.WriteSign(value < 0);
        cursor.WriteDigits(Magnitude(value), digitsCnt);
        cursor.Write(postFix);
        return cursor.Written;
    }

    /// <summary>Rounds to <paramref name="precision"/> decimals, halves to even. With none, the fraction is cut off.</summary>
    public static int NumberToCharsNonAlloc(this float value, char[] output, int start, int precision, int floatDigitCnt)
    {
        var cursor = new Cursor(output, start);
        if (!float.IsFinite(value))
        {
            cursor.Write(value.ToString(CultureInfo.InvariantCulture));
            return cursor.Written;
        }
        float whole = MathF.Truncate(MathF.Abs(value));
        double unit = Math.Pow(10, precision), fraction = precision == 0 ? 0 : Math.Round((MathF.Abs(value) - whole) * unit);
        if (fraction == unit)
            (whole, fraction) = (whole + 1, 0);
        cursor.WriteSign(value < 0 && whole + fraction > 0);
        cursor.WriteDigits((UInt128)whole, OwnDigits);
        if (precision != 0)
        {
            cursor.Write(".");
            cursor.WriteDigits((UInt128)fraction, floatDigitCnt);
        }
        return cursor.Written;
    }

    /// <summary>Writes "01:05" from place 0. The minutes take more digits only when they need them.</summary>
    public static int SecondsToMinSecondCharsNonAlloc(this int totalSeconds, char[] output)
    {
        var cursor = new Cursor(output, 0);
        var (minutes, seconds) = UInt128.DivRem(Magnitude(totalSeconds), 60);
        cursor.WriteSign(totalSeconds < 0);
        cursor.WriteDigits(minutes, Math.Max(2, CountDigits(minutes)));
        cursor.Write(":");
        cursor.WriteDigits(seconds, 2);
        return cursor.Written;
    }

    public static void SetSecondsToMinSecondCharsNonAlloc(this Label label, int seconds) =>
        Show(label, seconds.SecondsToMinSecondCharsNonAlloc(interChars));

    /// <summary>Only the first character of the suffix is shown.</summary>
    public static void SetNumberToText(this Label label, int number, string? postFix = null) =>
        Show(label, number.NumberToCharsNonAlloc(interChars), postFix);

    /// <summary>One decimal, and only the first character of the suffix.</summary>
    public static void SetNumberToText(this Label label, float number, string? postFix = null) =>
        Show(label, number.NumberToCharsNonAlloc(interChars, 0, precision: 1, floatDigitCnt: 1), postFix);

    public static void SetNumberToText(this Label label, long number, string? postFix = null) =>
        Show(label, number.NumberToCharsNonAlloc(interChars, postFix: postFix));

    static void Show(Label label, int length, string? unit = null)
    {
        if (!string.IsNullOrWhiteSpace(unit))
            interChars[length++] = unit[0];
        label.SetCharacters(interChars.AsSpan(0, length));
    }

    // 128 bits hold the most negative long's magnitude and the whole part of every float.
    static UInt128 Magnitude(long value) => (UInt128)Int128.Abs(value);

    static int CountDigits(UInt128 value) => value < 10 ? 1 : 1 + CountDigits(value / 10);

    struct Cursor(char[] output, int start)
    {
        public int Written { get; private set; }

        public void Write(ReadOnlySpan<char> text)
        {
            foreach (char character in text)
                output[start + Written++] = character;
        }

        public void WriteSign(bool isNegative) => Write(isNegative ? "-" : "");

        public void WriteDigits(UInt128 value, int count)
        {
            int first = start + Written;
            Written += count == OwnDigits ? CountDigits(value) : count;
            for (int place = start + Written - 1; place >= first; place--, value /= 10)
                output[place] = (char)('0' + (int)(value % 10));
        }
    }
}
