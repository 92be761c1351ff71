using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZEV;

/// <summary>Makes a clip from the pieces of its text form.</summary>
public delegate bool ClipParser<TClip>(List<string> pieces, [NotNullWhen(true)] out TClip? clip);

/// <summary>
/// Reads the cells of the current data row and counts the table's errors. A column has the name of its field, so
/// <c>row.Read(out weight)</c> reads the column "weight". A bad cell logs an error, leaves 0 and gives false.
/// </summary>
public abstract class RowReader
{
    /// <summary>How many errors a strict table survives.</summary>
    public const int MostErrors = 10;

    readonly HashSet<int> hashes = [];
    Dictionary<string, int> columns = [];
    string[] cells = [];
    int acceptedCount;

    public int ErrorCount { get; private set; }

    /// <summary>The row's index in the text, counting every row.</summary>
    public int RowIndex { get; private set; }

    public string Id { get; protected set; } = "";

    protected bool IsStopped { get; private set; }

    protected abstract string RecordName { get; }

    public static bool FirstCellIs(string row, string cell) =>
        row.StartsWith(cell, StringComparison.Ordinal) && (row.Length == cell.Length || row[cell.Length] == '\t');

    /// <summary>The cell as it stands.</summary>
    /// <exception cref="TableException">The header or the row lacks the column.</exception>
    public string Cell(string column)
    {
        if (!columns.TryGetValue(column, out int index))
            throw new TableException($"{RecordName} : the header has no column \"{column}\".");
        return index < cells.Length ? cells[index] : throw Failure($"the row ends before the column \"{column}\".");
    }

    public bool Read(out bool field, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.bool_TryParse(Cell(column), out field) || Error(column);

    public bool Read(out int field, string? detail = null, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.int_TryParse(Cell(column), out field) || Error(column, detail);

    public bool Read(out long field, string? detail = null, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.long_TryParse(Cell(column), out field) || Error(column, detail);

    public bool Read(out float field, string? detail = null, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.float_TryParse(Cell(column), out field) || Error(column, detail);

    public bool Read(out double field, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.double_TryParse(Cell(column), out field) || Error(column);

    public bool Read<TEnum>(out TEnum field, string? detail = null, [CallerArgumentExpression(nameof(field))] string column = "")
        where TEnum : struct, Enum => ZevUtil.enum_TryParse(Cell(column), ignoreCase: true, out field) || Error(column, detail);

    /// <summary>A text is never an error; the result tells whether it has a value.</summary>
    public bool Read([NotNullWhen(true)] out string? field, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.string_TryParse(Cell(column), out field) > 0;

    /// <summary>A list is never an error; the result tells whether it has any element.</summary>
    public bool Read<TElement>(out TElement[] field, [CallerArgumentExpression(nameof(field))] string column = "") =>
        ZevUtil.array_TryParser(Cell(column), out field) > 0;

    /// <summary>Reads the id of another table's row and gives that row. An id that names no row is an error.</summary>
    public TLinked? ReadLink<TLinked>(
        out string? field, bool isChecked = true, Func<string, string>? detail = null,
        [CallerArgumentExpression(nameof(field))] string column = "")
        where TLinked : class, IUserDataSheet<TLinked>, new()
    {
        if (!Read(out field, column) || !isChecked)
            return null;
        var linked = UserDataSheet<TLinked>.FindLinked(field);
        if (linked is null)
            Error(column, detail?.Invoke(field));
        return linked;
    }

    /// <summary>Reads a list of clips. Each one that can't be made is an error and is left out.</summary>
    public void ReadClips<TClip>(
        out List<TClip> field, ClipParser<TClip> parse, Func<List<string>, string> detail,
        [CallerArgumentExpression(nameof(field))] string column = "")
    {
        field = [];
        foreach (var pieces in ZevUtil.array_TryParser(Cell(column)))
        {
            if (parse(pieces, out var clip))
                field.Add(clip);
            else
                Error(column, detail(pieces));
        }
    }

    /// <summary>A list of ids needs one count for each.</summary>
    public void CheckCounts(string[] ids, long[] counts, string column, string detail)
    {
        if (ids.Length > 0 && ids.Length != counts.Length)
            Error(column, detail);
    }

    /// <summary>Reads one text for each prefix, language by language. <paramref name="onEmpty"/> hears of empty cells.</summary>
    public LocalizedText[] ReadTexts(LanguageColumns languages, Action<string>? onEmpty, params string[] prefixes)
    {
        var texts = Array.ConvertAll(prefixes, _ => new LocalizedText());
        for (int language = 0; language < languages.Suffixes.Length; language++)
        {
            for (int i = 0; i < prefixes.Length; i++)
            {
                string column = prefixes[i] + languages.Suffixes[language];
                if (ZevUtil.string_TryParse(Cell(column), out string? text) == ZevUtil.NoValue)
                    onEmpty?.Invoke(column);
                texts[i].SetColumn(languages.Languages[language], text);
            }
        }
        return texts;
    }

    /// <summary>Gives the record its place and its hash. False when an earlier row has the same hash.</summary>
    public bool TryNumber(TableRecord record)
    {
        record.arraySequence = acceptedCount;
        record.id_HashCode = TableRecord.HashOf(record.id);
        return hashes.Add(record.id_HashCode);
    }

    /// <summary>Like <see cref="TryNumber"/>, with an error line for a repeated hash.</summary>
    public bool Number(TableRecord record, string? detail = null) =>
        TryNumber(record) || Error(nameof(record.id_HashCode), detail);

    /// <summary>Counts and logs an error. Always false, so that it can follow a check.</summary>
    public bool Error(string column, string? detail = null)
    {
        WriteError(++ErrorCount, column, detail);
        return false;
    }

    /// <summary>Logs an error under the count so far, and then counts it.</summary>
    public void ErrorBeforeCounting(string column, string detail) => WriteError(ErrorCount++, column, detail);

    /// <summary>Counts an error that has a line of its own.</summary>
    public void ErrorLine(string line)
    {
        ErrorCount++;
        WriteError(line);
    }

    /// <summary>Ends the table after this row; the rows accepted so far stand.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>
    /// Ends the start-up at this row, for a cell whose mistake would give goods for nothing or take a price for nothing if it
    /// were let stand. The reason follows the cell as it is written; a row gives only its first.
    /// </summary>
    public void RefuseAt(string column, string why)
    {
        if (!IsStopped)
            RefuseTable($"{RecordName} : DataSheet {RowIndex + 1} Row : {column} : \"{Cell(column)}\" {why}.");
        Stop();
    }

    /// <summary>A fault of this row that ends the whole parse, to be thrown.</summary>
    public TableException Failure(string reason) => new($"{RecordName} : DataSheet {RowIndex + 1} Row : {reason}");

    protected void MoveTo(int rowIndex, Dictionary<string, int> columnMap, string[] rowCells, int rowsAccepted) =>
        (RowIndex, columns, cells, acceptedCount) = (rowIndex, columnMap, rowCells, rowsAccepted);

    protected abstract void WriteError(int count, string column, string? detail);

    protected abstract void WriteError(string line);

    /// <summary>Keeps the reason for the message that ends the start-up.</summary>
    protected abstract void RefuseTable(string reason);
}
