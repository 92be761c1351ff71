/*
 * Parses the effect rows, each a list of numbers and a list of texts. Paser opens the table and
 * runs Read on each row it reads; Read numbers the row first and then fills both arrays.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>The numbers and texts of an item's or a buff's effect.</summary>
public sealed class EventInfo : TableRecord, IUserDataSheet<EventInfo>
{
    public double[] doubles = [];
    public string[] strings = [];

    public static EventInfo[]? Paser(TableSource source) =>
        TableReader<EventInfo>.Open(source, Strict | MarkEndsRow | AllowsEmptyId)?.ReadRows((info, row) => info.Read(row));

    public Func<TableSource, EventInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        row.Number(this, ":" + id);
        row.Read(out string[] numbers, column: nameof(doubles));
        doubles = new double[numbers.Length];
        for (int i = 0; i < numbers.Length; i++)
        {
            // A bad entry is reported by its zero-based position and the loop goes on, so one pass
            // names each bad number in the row.
            if (!ZevUtil.double_TryParse(numbers[i], out doubles[i]))
                row.Error(nameof(doubles), i + "item Error");
        }
        row.Read(out strings);
        return true;
    }
}

/// <summary>The table of effects.</summary>
public sealed class EventInfoSheet : UserDataSheet<EventInfo>;
