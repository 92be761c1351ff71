namespace TwoTurns.Game;

/// <summary>A row that is one text in every language, under a key.</summary>
public abstract class TextRecord : TableRecord
{
    protected const TableFormat Format = TableFormat.Tolerant | TableFormat.NamesBadId;

    public LocalizedText text = LocalizedText.None;

    protected override string BlankIdFault => "id dis null";

    protected bool Read(RowReader row, bool needsEveryLanguage)
    {
        text = row.ReadTexts(LanguageColumns.OfTexts, needsEveryLanguage ? column => row.Error("id : " + column) : null, "")[0];
        if (!row.TryNumber(this))
            row.ErrorBeforeCounting(nameof(id_HashCode), "info.id_HashCode : 중복 됩니다. ");
        return true;
    }
}

/// <summary>A table of texts by key.</summary>
public abstract class TextSheet<T> : UserDataSheet<T> where T : TextRecord, IUserDataSheet<T>, new()
{
    /// <summary>Null for an empty cell and, outside the message test, for an unknown key.</summary>
    public static string? GetText(string? id, Language lang) =>
        GetText(id, lang, out string? text) ? text : MsgCode.EC_CannotFindTextId(id);

    public static bool GetText(string? id, Language lang, out string? text)
    {
        var row = Find(id);
        text = row?.text[lang];
        return row is not null;
    }
}
