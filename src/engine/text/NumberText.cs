using System.Globalization;

namespace TwoTurns.Engine;

/// <summary>
/// Numbers as the reader's language writes them: "1,234,567" in English, "1.234.567" in German, "1 234 567" in French and
/// Russian, "15,0 %" where a comma marks the decimals; and dates, "3/5/2030" in English, "05.03.2030" in German. The game's
/// language decides, not the machine's culture; saves and tables keep the invariant culture. Whole numbers are grouped from 1,000
/// on, except those that name something: stage 4992 is never stage 4,992.
/// </summary>
public static class NumberText
{
    /// <summary>Digits alone, for a number that names something and the few figures that are read as a code rather than an amount.</summary>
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

    /// <summary>How each language writes a day and a time of day, as patterns of the invariant culture.</summary>
    static readonly Dictionary<Language, (string Day, string Time)> dates = new()
    {
        [Language.Korean] = ("yyyy. MM. dd.", "HH:mm"),
        [Language.Japanese] = ("yyyy/MM/dd", "H:mm"),
        [Language.Chinese] = ("yyyy/MM/dd", "HH:mm"),
        [Language.Spanish] = ("dd/MM/yyyy", "H:mm"),
        [Language.French] = ("dd/MM/yyyy", "HH:mm"),
        [Language.German] = ("dd.MM.yyyy", "HH:mm"),
        [Language.Vietnamese] = ("dd/MM/yyyy", "HH:mm"),
        [Language.Russian] = ("dd.MM.yyyy", "HH:mm"),
        [Language.Indonesian] = ("dd/MM/yyyy", "HH.mm"),
    };

    static readonly (string Day, string Time) englishDates = ("M/d/yyyy", "h:mm tt");

    static NumberText() => StaticState.OnReset(() => Language = Language.English);

    /// <summary>The reader's language. Korean, Japanese, Chinese and the languages without texts of their own write as English.</summary>
    public static Language Language { get; set; } = Language.English;

    /// <summary>How the reader's language writes numbers.</summary>
    public static NumberFormatInfo Format => formats.GetValueOrDefault(Language, english);

    /// <summary>Fills a text's placeholders as the reader writes: whole numbers grouped, decimals with the reader's mark.</summary>
    public static IFormatProvider Placeholders { get; } = new PlaceholderFormat();

    /// <summary>A count or an amount, grouped: "1,234" in English, "1.234" in German.</summary>
    public static string Of(long number) => number.ToString(Grouped, Format);

    /// <summary>A number that names something, such as a stage, a level or a day: digits alone in every language, "4992".</summary>
    public static string Name(long number) => number.ToString(Plain, Format);

    /// <summary>So many of a thing shown beside it: "×1,234", with the multiplication sign that every language reads.</summary>
    public static string Times(long count) => "\u00D7" + Of(count);

    /// <summary>The day of a moment: "3/5/2030" in English, "05.03.2030" in German, "2030/03/05" in Japanese.</summary>
    public static string Day(DateTime moment) => moment.ToString(Dates.Day, CultureInfo.InvariantCulture);

    /// <summary>The time of day of a moment: "5:08 PM" in English, "17:08" in German, "17.08" in Indonesian.</summary>
    public static string TimeOfDay(DateTime moment) => moment.ToString(Dates.Time, CultureInfo.InvariantCulture);

    static (string Day, string Time) Dates => dates.GetValueOrDefault(Language, englishDates);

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
