using System.Diagnostics.CodeAnalysis;

namespace ZEV;

/// <summary>One table: it parses its text, publishes the rows and finds them by id.</summary>
public class UserDataSheet<T> : AssetSingletone<UserDataSheet<T>>, IDataSheet where T : class, IUserDataSheet<T>, new()
{
    static readonly List<string> errors = [];
    static bool isCutShort;

    /// <summary>The rows in file order. Null until published, which only start-up code needs to mind.</summary>
    public static T[] arr = null!;

    /// <summary>The rows by id. Null until published.</summary>
    public static Dictionary<string, T> dic = null!;

    /// <summary>The rows of the latest build that ran to its end; null when that build refused the table.</summary>
    public T[]? _arr;

    static UserDataSheet() => StaticState.OnReset(() =>
    {
        (arr, dic, isCutShort) = (null!, null!, false);
        errors.Clear();
    });

    public string RecordName => typeof(T).Name;

    public string? InfoTextAsset { get; set; }

    public bool IsPublished => arr is not null && dic is not null;

    public bool IsCutShort => isCutShort;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>The row with that id; null for a blank or unknown id and while the table is unpublished.</summary>
    public static T? Find(string? id) => dic is null || string.IsNullOrWhiteSpace(id) ? null : dic.GetValueOrDefault(id);

    public static bool GetInfoFromDic(string? id, [NotNullWhen(true)] out T? info) => (info = Find(id)) is not null;

    public static bool HasId(string? id) => Find(id) is not null;

    /// <summary>Maps the names in the header row to their cell indexes; null without a header row.</summary>
    /// <exception cref="TableException">A name is repeated.</exception>
    public static Dictionary<string, int>? GetFields(string[]? rows)
    {
        if (rows?.FirstOrDefault(row => RowReader.FirstCellIs(row, "header"))?.Split('\t') is not { } names)
            return null;
        var columns = new Dictionary<string, int>();
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] is not ([] or ['-', ..]) && !columns.TryAdd(names[i], i))
                throw new TableException($"{typeof(T).Name} : Fild Dictionary : {names[i]} : 중복");
        }
        return columns;
    }

    public static void ErrorMsg(int errorCount, int row_minus_one, string fildName, object? elseValue) => LogError(
        $"error Count {errorCount} : {typeof(T).Name} : DataSheet {row_minus_one + 1} Row : {fildName}: 에러 : {elseValue} ");

    public T? GetInfoFromDic(string? id) => Find(id);

    public virtual void DataPaser(RM? rm)
    {
        errors.Clear();
        isCutShort = false;
        try
        {
            _arr = new T().GetParser()(new TableSource(InfoTextAsset, rm));
        }
        catch (TableException e)
        {
            Explain(e.Message);
            Log.Error(e.Message);
        }
    }

    public virtual bool DicEditorTemprarySerialize() => _arr is not null && TryIndex(_arr);

    /// <summary>Another table's parser looks up a row that it names.</summary>
    /// <exception cref="TableException">This table has no rows to look in.</exception>
    internal static T? FindLinked(string? id) =>
        dic is null ? throw new TableException($"A row names a row of {typeof(T).Name}, which is not built.") : Find(id);

    internal static void LogError(string line)
    {
        errors.Add(line);
        Log.Error(line);
    }

    /// <summary>Puts the reason why the build ended ahead of its other errors.</summary>
    internal static void Explain(string reason) => errors.Insert(0, reason);

    internal static void MarkCutShort() => isCutShort = true;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (IsFirst && _arr is not null)
            TryIndex(arr = _arr);
    }

    static bool TryIndex(T[] rows)
    {
        var byId = new Dictionary<string, T>(rows.Length);
        foreach (var row in rows)
        {
            if (row.GetId() is { } id && byId.TryAdd(id, row))
                continue;
            LogError($"{typeof(T).Name} : the id \"{row.GetId()}\" is missing or repeated.");
            return false;
        }
        dic = byId;
        return true;
    }
}
