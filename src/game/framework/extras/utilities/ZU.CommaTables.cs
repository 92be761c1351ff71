/*
 * Cuts table text into cells in two passes. CutLines splits rows at a marker and then at every
 * comma, even one inside quotes. JoinQuotedCells then puts the pieces of a quoted cell together
 * again, taking them from a queue that it shares with UpToClosingQuote.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace ZEV;

public static partial class ZU
{
    public const string dataRowNumberColumeName = "dataRowNumber";

    const char Quote = '"';

    public static readonly string[] recordLineSplitMaker = ["^_____^    "];
    public static readonly char[] csvSplitMarker = [','];

    /// <summary>Matches a comma outside quoted cells.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    public static partial Regex RegexGoogleSheetCSVCommaParser { get; }

    /// <summary>The cells of a comma-separated table's data rows, which are those whose first cell is "#".</summary>
    public static List<string[]> CutLines(string csvTextFileSource)
    {
        long started = World.Host.Time.GetTimestamp();
        // ToList runs the lazy query here, so the time logged below covers the cutting.
        var result = string_ChangeLineMark(csvTextFileSource).Split(recordLineSplitMaker, StringSplitOptions.None)
            .Select(row => row.Split(csvSplitMarker))
            .Where(pieces => pieces[0] == "#")
            .Select(pieces => JoinQuotedCells(new Queue<string>(pieces.Select(WithoutLineEnd))).ToArray())
            .ToList();
        double milliseconds = World.Host.Time.GetElapsedTime(started).TotalMilliseconds;
        TwoTurns.Engine.Log.Info(FormattableString.Invariant($"ElapsedMilliseconds = {(long)milliseconds:#,##0}"));
        TwoTurns.Engine.Log.Info($"result.Count = {result.Count}");
        return result;
    }

    static IEnumerable<string> JoinQuotedCells(Queue<string> pieces)
    {
        while (pieces.TryDequeue(out string? piece))
        {
            // An odd run of leading quotes opens a cell, as doubled ones are literal: "a opens,
            // ""a is plain text, and """a opens a cell that starts with a quote.
            bool opensQuotes = int.IsOddInteger(piece.Length - piece.TrimStart(Quote).Length);
            yield return (opensQuotes ? UpToClosingQuote(piece[1..], pieces) : piece).Replace("\"\"", "\"");
        }
    }

    /// <summary>A cell that is never closed takes the rest of the row.</summary>
    static string UpToClosingQuote(string piece, Queue<string> rest)
    {
        var cell = new StringBuilder(piece);
        // Tests the newest piece only. For "a,b" the pieces are a and b", so one comma is put
        // back, the odd quote ends the loop, and the last line drops it.
        while (int.IsEvenInteger(piece.Length - piece.TrimEnd(Quote).Length))
        {
            if (rest.Count == 0)
                return cell.ToString();
            cell.Append(',').Append(piece = rest.Dequeue());
        }
        return cell.ToString(0, cell.Length - 1);
    }

    /// <summary>
    /// Rows end at the marker, not at a line break, so a break can be left on a piece.
    /// </summary>
    static string WithoutLineEnd(string piece) => piece.EndsWith("\r\n", StringComparison.Ordinal) ? piece[..^2] : piece;
}
