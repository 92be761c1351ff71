namespace ZEV;

/// <summary>The rules in which the tables differ, apart from their columns.</summary>
[Flags]
public enum TableFormat
{
    /// <summary>Never gives up, keeps a line break inside its cell, and logs nothing for a missing text or header.</summary>
    Tolerant = 0,

    /// <summary>Is refused whole once it has more than <see cref="RowReader.MostErrors"/> errors.</summary>
    Strict = 1,

    /// <summary>Line marks are turned into line breaks before the rows are split, so a mark ends its row.</summary>
    MarkEndsRow = 2,

    ReportsNoText = 4,

    ReportsNoHeader = 8,

    /// <summary>The error line of a missing or repeated id quotes the cell as its detail.</summary>
    QuotesBadId = 16,

    /// <summary>The error line of a missing or repeated id has the id after the column's name.</summary>
    NamesBadId = 32,

    /// <summary>An id of nothing but quote marks counts as a value.</summary>
    AllowsEmptyId = 64,
}
