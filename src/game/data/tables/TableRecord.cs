using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZEV;

/// <summary>A row of a table.</summary>
public abstract class TableRecord
{
    /// <summary>The row's index among the accepted rows.</summary>
    public int arraySequence;

    /// <summary>Unique within the table, like the id.</summary>
    public int id_HashCode;

    public string id = "";

    /// <summary>32-bit FNV-1a, which unlike <see cref="string.GetHashCode()"/> is the same in every run.</summary>
    public static int HashOf(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    public string GetId() => id;

    public bool Verify([NotNullWhen(false)] out string? msg) =>
        (msg = string.IsNullOrWhiteSpace(id) ? BlankIdFault : FirstFault()) is null;

    public override string ToString() => id;

    protected virtual string BlankIdFault => Fault("is null");

    /// <summary>The message of the first check that the row fails, or null.</summary>
    protected virtual string? FirstFault() => null;

    protected string Fault(string what) => $"{GetType().Name}: {id} : {what}";

    protected string LinkFault(string link, object? linkedId) => Fault($"{link} : {linkedId} : Can not Find");

    /// <summary>Null when the value is a member. A cell can hold any number.</summary>
    protected string? EnumFault<TEnum>(TEnum value, [CallerArgumentExpression(nameof(value))] string field = "")
        where TEnum : struct, Enum => Enum.IsDefined(value) ? null : Fault($"{field} : Enum Error");

    protected static bool IsSet([NotNullWhen(true)] string? text) => !string.IsNullOrWhiteSpace(text);
}

/// <summary>A row with a name and an explanation in every language.</summary>
public abstract class NamedRecord : TableRecord
{
    public LocalizedText name { get; protected set; } = LocalizedText.None;

    public LocalizedText explain { get; protected set; } = LocalizedText.None;

    public string? Get_NameText(Language lang) => name[lang];

    public string? Get_ExplainText(Language lang) => explain[lang];

    /// <summary>Reads the columns "name_…" and "explain_…", which may be empty.</summary>
    protected void ReadNameAndExplanation(RowReader row, LanguageColumns languages)
    {
        var texts = row.ReadTexts(languages, onEmpty: null, "name_", "explain_");
        (name, explain) = (texts[0], texts[1]);
    }
}

/// <summary>A named row that also has a short explanation.</summary>
public abstract class DescribedRecord : NamedRecord
{
    public LocalizedText explainShort { get; private set; } = LocalizedText.None;

    public string? Get_ShortExplainText(Language lang) => explainShort[lang];

    /// <summary>Reads the columns "name_…", "explainShort_…" and "explain_…".</summary>
    protected void ReadDescriptions(RowReader row, bool required, LanguageColumns? languages = null)
    {
        Action<string>? onEmpty = required ? column => row.Error(column) : null;
        SetDescriptions(row.ReadTexts(languages ?? LanguageColumns.Usual, onEmpty, "name_", "explainShort_", "explain_"));
    }

    protected void SetDescriptions(LocalizedText[] texts) => (name, explainShort, explain) = (texts[0], texts[1], texts[2]);
}
