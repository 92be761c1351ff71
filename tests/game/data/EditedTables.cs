using System.Text;

namespace TwoTurns.Tests;

/// <summary>Starts up from the shipped tables with one of them changed, and keeps what came of it.</summary>
sealed class EditedTables : IDisposable
{
    readonly HeadlessHost host = new();

    public EditedTables(string table, byte[] content)
    {
        host.Assets = new ShippedFilesWith(PathOf(table), content);
        try
        {
            host.WithTables();
        }
        catch (FatalException e)
        {
            Refusal = e.Message;
        }
    }

    public EditedTables(string table, Func<string, string> edit) : this(table, Encoding.UTF8.GetBytes(edit(TextOf(table)))) { }

    /// <summary>Changes cells, written as "column=value" with semicolons between, in the data rows of a range.</summary>
    public EditedTables(string table, Range rows, string cells) : this(table, text => WithCells(text, rows, cells)) { }

    /// <summary>The message that ended the start-up, if one did.</summary>
    public string? Refusal { get; }

    public List<string> Errors => [.. host.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Line)];

    public static string TextOf(string table) => Encoding.UTF8.GetString(FolderAssets.BesideProgram.Read(PathOf(table)));

    public static string WithCells(string text, Range rows, string cells)
    {
        string[][] lines = [.. text.TrimEnd('\r', '\n').Split("\r\n").Select(line => line.Split('\t'))];
        foreach (string[] row in lines[1..][rows])
        {
            foreach (string[] change in cells.Split(';').Select(cell => cell.Split('=', 2)))
                row[Array.IndexOf(lines[0], change[0])] = change[1];
        }
        return string.Join("\r\n", lines.Select(line => string.Join('\t', line)));
    }

    public void Dispose() => host.Dispose();

    public static string PathOf(string table) => $"tables/{table}.tsv";
}

/// <summary>The files beside the program, with one of them changed.</summary>
sealed class ShippedFilesWith(string path, byte[] bytes) : IAssets
{
    public ShippedFilesWith(string path, string text) : this(path, Encoding.UTF8.GetBytes(text)) { }

    public byte[] Read(string asset) => asset == path ? bytes : FolderAssets.BesideProgram.Read(asset);
}
