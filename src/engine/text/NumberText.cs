using System.Globalization;

namespace TwoTurns.Engine;

/// <summary>
/// Numbers as the reader's language writes them: "1,234,567" in English, "1.234.567" in German, "1 234 567" in French and
/// Russian, "15,0 %" where a comma marks the decimals. The game's language decides, not the machine's culture; saves and tables
/// keep the invariant culture. Whole numbers are grouped from 1,000 on.
/// </summary>
public static class NumberText
{
    /// <summary>Digits alone, for the few figures that are read as a code rather than an amount.</summary>
    public const string Plain = "0";

    const string Grouped = "#,##0", NoBreakSpace = "\u00A0";

    static readonly Dictionary<Language, NumberFormatInfo> formats = new()
    {
        [Language.Spanish] = Written(".", ",", spacedPercent: true),
        [Language.French] = Written(NoBreakSpace, ",", spacedPercent: true),
        [Language.German] = Written(".", ",", spacedPercent: true),
        [Language.Vietnamese] = Written(".", ",", spacedPercent: false),
        [Language.Russian] = Written(NoBreakSpace, ",", spacedPercent: true),
        [Language.Indonesian] = Written(".", ",", spacedPercent: false),
    };

    static readonly NumberFormatInfo english = Written(",", ".", spacedPercent: false);

    static NumberText() => StaticState.OnReset(() => Language = Language.English);

    /// <summary>The reader's language. Korean, Japanese, Chinese and the languages without texts of their own write as English.</summary>
    public static Language Language { get; set; } = Language.English;

    /// <summary>How the reader's language writes numbers.</summary>
    public static NumberFormatInfo Format => formats.GetValueOrDefault(Language, english);

    /// <summary>Fills a text's placeholders as the reader writes: whole numbers grouped, decimals with the reader's mark.</summary>
    public static IFormatProvider Placeholders { get; } = new PlaceholderFormat();

    /// <summary>A count or an amount, grouped: "1,234" in English, "1.234" in German.</summary>
    public static string Of(long number) => number.ToString(Grouped, Format);

    /// <summary>
    /// A large count in thousands ("12,345K"), millions or billions, for a place too narrow for all its digits:
    /// <paramref name="step"/> 1 is thousands. Without a format the count of them is grouped.
    /// </summary>
    public static string InUnits(long number, int step, string format = Grouped) =>
        (number / (long)Math.Pow(1000, step)).ToString(format, Format) + "KMB"[step - 1];

    /// <summary>A change, always signed: "+1,234", "-5".</summary>
    public static string Signed(long change) => change.ToString("+#,##0;-#,##0", Format);

    /// <summary>A rate as a percentage with so many decimals: "15.0%" in English, "15,0 %" in French.</summary>
    public static string Percent(double rate, int decimals) => rate.ToString("P" + decimals, Format);

    /// <summary>Writes a number into <paramref name="output"/> as the reader does; without a format, whole numbers are grouped.</summary>
    public static bool TryWrite<T>(T number, Span<char> output, out int written, string? format = null) where T : ISpanFormattable =>
        number.TryFormat(output, out written, format ?? (IsWhole<T>() ? Grouped : null), Format);

    static bool IsWhole<T>() => typeof(T) == typeof(int) || typeof(T) == typeof(long) || typeof(T) == typeof(short);

    static NumberFormatInfo Written(string group, string point, bool spacedPercent)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (format.NumberGroupSeparator, format.NumberDecimalSeparator) = (group, point);
        (format.PercentGroupSeparator, format.PercentDecimalSeparator) = (group, point);
        (format.PercentPositivePattern, format.PercentNegativePattern) = (1, 1);
        format.PercentSymbol = spacedPercent ? NoBreakSpace + "%" : "%";
        return NumberFormatInfo.ReadOnly(format);
    }

    sealed class PlaceholderFormat : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) =>
            formatType == typeof(ICustomFormatter) ? this : formatType == typeof(NumberFormatInfo) ? NumberText.Format : null;

        public string Format(string? format, object? value, IFormatProvider? provider) => value switch
        {
            int or long or short when string.IsNullOrEmpty(format) => ((IFormattable)value).ToString(Grouped, NumberText.Format),
            IFormattable formattable => formattable.ToString(format, NumberText.Format),
            _ => value?.ToString() ?? "",
        };
    }
}
