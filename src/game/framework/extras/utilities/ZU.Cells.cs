namespace ZEV;

// Where the grammar of a cell differs from ZevUtil's.
public static partial class ZU
{
    static readonly (string Damaged, string Mended)[] tagRepairs =
    [
        ("<color = # ", "<color=#"), ("<couleur = # ", "<color=#"), ("<COOL = # ", "<color=#"),
        ("</ color>", "</color>"), ("</ couleur>", "</color>"), ("</ farbig>", "</color>"), ("</ COLOR>", "</color>"),
    ];

    /// <summary>"-" is a successful false.</summary>
    public static bool bool_TryParse(string? str, out bool v) => ZevUtil.bool_TryParse(str, out v) || str == "-";

    // The numbers know "max" and "min" in any letter case.
    public static bool int_TryParse(string? str, out int v) => ZevUtil.int_TryParse(str?.ToLowerInvariant(), out v);

    public static bool long_TryParse(string? str, out long v) => ZevUtil.long_TryParse(str?.ToLowerInvariant(), out v);

    public static bool float_TryParse(string? str, out float v) => ZevUtil.float_TryParse(str?.ToLowerInvariant(), out v);

    public static bool double_TryParse(string? str, out double v) => ZevUtil.double_TryParse(str?.ToLowerInvariant(), out v);

    /// <summary>Keeps quote marks, and turns full-width punctuation into its plain form.</summary>
    public static int string_TryParse(string? str, out string? v, bool IsIgnore_LoadingString = false)
    {
        if (!ZevUtil.HasValue(str) || (str == ZevUtil.LoadingPlaceholder && !IsIgnore_LoadingString))
            return ZevUtil.string_TryParse(str, out v);
        v = str.Trim().Replace('。', '.').Replace('！', '!').Replace('：', ':').Replace('？', '?');
        return v.Length;
    }

    /// <summary>A cell without a value gives null, not an empty array.</summary>
    public static int string_TryParseArray(string? str, out string[]? v)
    {
        v = string_TryParse(str, out string? cell) > 0 ? ReadList<string>(cell) : null;
        return v?.Length ?? 0;
    }

    public static int array_TryParser<T>(string? str, out T[] v)
    {
        string_TryParse(str, out string? cell);
        v = ReadList<T>(cell);
        return v.Length;
    }

    /// <summary>A "-" piece becomes null.</summary>
    public static List<List<string?>> array_TryParser(string? objectString) =>
        ZevUtil.array_TryParser(objectString).ConvertAll(part => part.ConvertAll(piece => piece == "-" ? null : piece));

    /// <summary>Mends colour tags that machine translation pulled apart or translated. Line-break marks stay.</summary>
    public static string string_ChangeLineMark(string text) =>
        tagRepairs.Aggregate(text, (mended, repair) => mended.Replace(repair.Damaged, repair.Mended));

    static T[] ReadList<T>(string? cell) =>
        typeof(T) == typeof(string) ? ZevUtil.ReadList<T>(cell, new ZevUtil.CellParser<string?>(HasText))
        : typeof(T) == typeof(bool) ? ZevUtil.ReadList<T>(cell, new ZevUtil.CellParser<bool>(bool_TryParse))
        : ZevUtil.ReadList<T>(cell?.ToLowerInvariant(), ZevUtil.ParserOf(typeof(T)));

    static bool HasText(string? part, out string? text) => string_TryParse(part, out text) > 0;
}
