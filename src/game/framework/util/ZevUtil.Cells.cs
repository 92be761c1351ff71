using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace ZEV;

// The grammar of a table cell. No parser throws: a bad cell gives the kind's empty value and a failing result.
public static partial class ZevUtil
{
    /// <summary>What a spreadsheet exports for a cell that had not finished loading.</summary>
    public const string LoadingPlaceholder = "로드 중...";

    /// <summary>The result of <see cref="string_TryParse"/> for a cell without a value.</summary>
    public const int NoValue = -1;

    const NumberStyles WholeSyntax = NumberStyles.AllowLeadingSign;
    const NumberStyles FloatSyntax = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>Matches the line-break mark "/nr" with the spaces around it.</summary>
    public static readonly Regex RegGoogleSpreadSheet = LineBreakMark();

    internal delegate bool CellParser<T>(string? str, out T v);

    /// <summary>Unlike a number, a switch without a value is a failure.</summary>
    public static bool bool_TryParse(string? str, out bool v) => bool.TryParse(HasValue(str) ? Trimmed(str) : null, out v);

    public static bool int_TryParse(string? str, out int v) => TryParseNumber(str, WholeSyntax, out v);

    public static bool long_TryParse(string? str, out long v) => TryParseNumber(str, WholeSyntax, out v);

    public static bool float_TryParse(string? str, out float v) => TryParseNumber(str, FloatSyntax, out v);

    public static bool double_TryParse(string? str, out double v) => TryParseNumber(str, FloatSyntax, out v);

    /// <summary>The length of the text, or <see cref="NoValue"/>.</summary>
    public static int string_TryParse(string? str, out string? v)
    {
        if (str == LoadingPlaceholder)
            TwoTurns.Engine.Log.Error($"{nameof(string_TryParse)}:{str}");
        v = HasValue(str) && str != LoadingPlaceholder ? Trimmed(str) : null;
        return v?.Length ?? NoValue;
    }

    public static bool enum_TryParse<T>(string? str, bool ignoreCase, out T v) where T : struct, Enum =>
        Enum.TryParse(str, ignoreCase, out v);

    public static int string_TryParseArray(string? str, out string[] v) => array_TryParser(str, out v);

    /// <summary>Reads a list of switches, numbers or texts, leaving out blank and unreadable parts. Gives its length.</summary>
    public static int array_TryParser<T>(string? str, out T[] v)
    {
        string_TryParse(str, out string? cell);
        v = ReadList<T>(cell, ParserOf(typeof(T)));
        return v.Length;
    }

    /// <summary>Splits a cell such as "Gold::-::100,Dia::-::5" into its parts, and each part into its pieces.</summary>
    public static List<List<string>> array_TryParser(string? objectString) => HasValue(objectString)
        ? [.. objectString.Split(',').Select(part => part.Split("::", StringSplitOptions.TrimEntries).ToList())]
        : [];

    public static List<KeyValuePair<string, string>> array_TryParserKeyValuePair(string? objectString)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (string part in objectString?.Split(',') ?? [])
        {
            if (part.Split("::") is not [var key, var value]
                || string.IsNullOrWhiteSpace(key) || string.IsNullOrWhiteSpace(value))
                continue;
            if (key == LoadingPlaceholder || value == LoadingPlaceholder)
                TwoTurns.Engine.Log.Error($"{nameof(array_TryParserKeyValuePair)}:{LoadingPlaceholder}   에러");
            else
                pairs.Add(new(key.Trim(), value.Trim()));
        }
        return pairs;
    }

    /// <summary>
    /// Mends colour tags that machine translation pulled apart, turns line-break marks into CR LF, and the phrase marks "|" of
    /// Chinese and Japanese texts into the invisible mark where their lines may break.
    /// </summary>
    public static string string_ChangeLineMark(string text) =>
        RegGoogleSpreadSheet.Replace(text.Replace("<color = # ", "<color=#").Replace("</ color>", "</color>"), "\r\n")
            .Replace(PhraseMark, Label.PhraseMark);

    /// <summary>How a table writes a place between two words where a Chinese or Japanese line may break.</summary>
    public const char PhraseMark = '|';

    internal static T[] ReadList<T>(string? cell, Delegate? partParser)
    {
        var values = new List<T>();
        foreach (string part in cell?.Split(',') ?? [])
        {
            if (!string.IsNullOrWhiteSpace(part) && partParser is CellParser<T> parse && parse(part, out var value))
                values.Add(value);
        }
        return [.. values];
    }

    internal static bool HasValue([NotNullWhen(true)] string? cell) => !string.IsNullOrWhiteSpace(cell) && cell != "-";

    static string Trimmed(string cell) => cell.Trim('"').Trim();

    static bool TryParseNumber<T>(string? str, NumberStyles syntax, out T v) where T : struct, INumber<T>, IMinMaxValue<T>
    {
        v = T.Zero;
        if (!HasValue(str))
            return true;
        string cell = Trimmed(str);
        if (cell is "max" or "min")
            v = cell == "max" ? T.MaxValue : T.MinValue;
        else if (T.TryParse(cell, syntax, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number))
            v = number;
        else
            return false;
        return true;
    }

    internal static Delegate? ParserOf(Type element) =>
        element == typeof(string) ? new CellParser<string?>((part, out text) => string_TryParse(part, out text) > 0)
        : element == typeof(bool) ? new CellParser<bool>(bool_TryParse)
        : element == typeof(int) ? new CellParser<int>(int_TryParse)
        : element == typeof(long) ? new CellParser<long>(long_TryParse)
        : element == typeof(float) ? new CellParser<float>(float_TryParse)
        : element == typeof(double) ? new CellParser<double>(double_TryParse)
        : null;

    [GeneratedRegex("[ ]*/[ ]*[Nn][Rr][ ]*")]
    private static partial Regex LineBreakMark();
}
