namespace ZEV;

/// <summary>A table, whatever its record type.</summary>
public interface IDataSheet
{
    string RecordName { get; }

    /// <summary>The table's tab-separated text.</summary>
    string? InfoTextAsset { get; set; }

    bool IsPublished { get; }

    /// <summary>The latest build stopped at a bad row and left out the rest.</summary>
    bool IsCutShort { get; }

    /// <summary>What went wrong in the latest build, whether or not the log is on.</summary>
    IReadOnlyList<string> Errors { get; }

    /// <summary>Parses the text. <paramref name="rm"/> holds the tables that its rows may name.</summary>
    void DataPaser(RM? rm);

    /// <summary>Publishes the parsed rows.</summary>
    void Activate();

    /// <summary>Makes the parsed rows findable by id, published or not. False when there are none.</summary>
    bool DicEditorTemprarySerialize();
}

/// <summary>A table's record.</summary>
public interface IUserDataSheet<T>
{
    string GetId();

    /// <summary>The function from a table's text to its rows, or to null when it refuses the table.</summary>
    Func<TableSource, T[]?> GetParser();
}

/// <summary>What a parser works from: the table's text and the holder of the other tables.</summary>
public sealed record TableSource(string? Text, RM? Holder = null);

/// <summary>A fault that ends a parse at once and leaves the table as it was.</summary>
public sealed class TableException(string message) : Exception(message);
