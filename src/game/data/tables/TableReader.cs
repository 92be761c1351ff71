namespace ZEV;

/// <summary>The steps that every parser shares: finding the header, walking the data rows, and giving up.</summary>
public sealed class TableReader<T> : RowReader where T : class, IUserDataSheet<T>, new()
{
    readonly string text;
    readonly TableFormat format;
    readonly HashSet<string> ids = [];

    TableReader(string text, TableFormat format) => (this.text, this.format) = (text, format);

    /// <summary>Null when there is no text.</summary>
    public static TableReader<T>? Open(TableSource source, TableFormat format)
    {
        string rule = new('-', 51);
        Log.Info(rule);
        Log.Info(typeof(T).Name);
        Log.Info(rule);
        if (source.Text is not null)
            return new(source.Text, format);
        if (format.HasFlag(TableFormat.ReportsNoText))
            UserDataSheet<T>.ErrorMsg(0, 0, "TextAsset", "TextAsset 이 셋팅되지 않았습니다.");
        return null;
    }

    /// <summary>The accepted rows in file order, or null when the table is refused.</summary>
    /// <param name="readRow">Fills a new record from the current row, whose id is good; false drops the row.</param>
    public T[]? ReadRows(Func<T, RowReader, bool> readRow)
    {
        bool markEndsRow = format.HasFlag(TableFormat.MarkEndsRow);
        string[] rows = (markEndsRow ? ZevUtil.string_ChangeLineMark(text) : text).Split("\r\n");
        Log.Info(rows[0]);
        if (UserDataSheet<T>.GetFields(rows) is not { Count: > 0 } columns)
        {
            if (format.HasFlag(TableFormat.ReportsNoHeader))
                UserDataSheet<T>.ErrorMsg(1, 0, "columeNumberDic", "데이타 쉬트의 헤더가 잘못되었습니다.");
            return Refuse("No row begins with the cell \"header\".");
        }

        var accepted = new List<T>(rows.Length);
        for (int i = 0; i < rows.Length && !IsStopped; i++)
        {
            if (SwallowedRow(rows[i], i, columns) is { } swallowed)
                return Refuse(swallowed, Log.Error);
            string row = markEndsRow ? rows[i] : ZevUtil.string_ChangeLineMark(rows[i]);
            if (!FirstCellIs(row, "#"))
                continue;
            MoveTo(i, columns, row.Split('\t'), accepted.Count);
            var record = new T();
            if (!ReadId(record) || !readRow(record, this))
                continue;
            if (format.HasFlag(TableFormat.Strict) && ErrorCount > MostErrors)
                return null;
            accepted.Add(record);
        }
        if (IsStopped)
            UserDataSheet<T>.MarkCutShort();
        return [.. accepted];
    }

    /// <summary>Gives no rows, and keeps the reason for the message that ends the start-up.</summary>
    public T[]? Refuse(string reason)
    {
        UserDataSheet<T>.Explain(reason);
        return null;
    }

    /// <summary>Refuses the table and logs the reason.</summary>
    public T[]? Refuse(string reason, Action<string> log)
    {
        log(reason);
        return Refuse(reason);
    }

    public T[]? RefuseWithoutHolder() => Refuse("RM 을 찾을 수 없습니다. RM을 먼저 만들어 주세요.", Log.Info);

    /// <summary>Makes a linked table's rows findable, or warns that the holder lacks the table.</summary>
    public void Prepare(IDataSheet? linked, string subject)
    {
        if (linked is null)
            Log.Warning($"RM에 {subject} 셋팅되지 않았습니다. 주의 하세요");
        else
            linked.DicEditorTemprarySerialize();
    }

    protected override string RecordName => typeof(T).Name;

    protected override void WriteError(int count, string column, string? detail) =>
        UserDataSheet<T>.ErrorMsg(count, RowIndex, column, detail);

    protected override void WriteError(string line) => UserDataSheet<T>.LogError(line);

    protected override void RefuseTable(string reason)
    {
        Log.Error(reason);
        UserDataSheet<T>.Explain(reason);
    }

    /// <summary>
    /// A line that ends in LF or CR alone holds the next line as more of its cells, and a data row there would be lost
    /// without a word. The reason names the row and the cell where the line ends.
    /// </summary>
    static string? SwallowedRow(string row, int index, Dictionary<string, int> columns)
    {
        if (!row.Split('\r', '\n').Skip(1).Any(line => FirstCellIs(line, "#")))
            return null;
        int cell = Array.FindIndex(row.Split('\t'), text => text.AsSpan().ContainsAny('\r', '\n'));
        string column = columns.FirstOrDefault(named => named.Value == cell).Key ?? $"cell {cell + 1}";
        return $"{typeof(T).Name} : DataSheet {index + 1} Row : {column} : the line ends without CR LF, and the data row "
            + "after it would be lost in this one.";
    }

    bool ReadId(T record)
    {
        string cell = Cell("id");
        int length = ZevUtil.string_TryParse(cell, out string? id);
        if ((length > 0 || length == 0 && format.HasFlag(TableFormat.AllowsEmptyId)) && ids.Add(id!))
        {
            Id = id!;
            if (record is TableRecord numbered)
                numbered.id = Id;
            return true;
        }
        return Error(
            format.HasFlag(TableFormat.NamesBadId) ? "id : " + id : "id",
            format.HasFlag(TableFormat.QuotesBadId) ? cell + "같은 키가 있습니다." : null);
    }
}
