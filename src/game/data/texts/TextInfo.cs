namespace TwoTurns.Game;

/// <summary>A text of the interface.</summary>
public sealed class TextInfo : TextRecord, IUserDataSheet<TextInfo>
{
    public static TextInfo[]? Paser(TableSource source) =>
        TableReader<TextInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row, needsEveryLanguage: true));

    public Func<TableSource, TextInfo[]?> GetParser() => Paser;
}

/// <summary>The interface's texts by key.</summary>
public sealed class TextInfoSheet : TextSheet<TextInfo>
{
    public static string? GetTextConfirm => GetText("Name_Confrim");

    public static string? GetTextCancel => GetText("Name_Cancel");

    public static string? GetTextNotice => GetText("Name_Notice");

    public static string? GetTextOk => GetText("Name_Ok");

    public static string? GetTextNo => GetText("Name_No");

    /// <summary>The text in the player's language.</summary>
    public static string? GetText(string? id) => GetText(id, GM.Lang);

    /// <summary>
    /// The text in the player's language with its placeholders filled, numbers as the player's language writes them; empty when
    /// there is no text.
    /// </summary>
    public static string Format(string id, params object?[] values) => string.Format(NumberText.Placeholders, GetText(id) ?? "", values);
}
