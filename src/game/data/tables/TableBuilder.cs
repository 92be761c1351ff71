using System.Text;

namespace TwoTurns.Game;

/// <summary>Builds and publishes the tables at start-up, before the player's save is read.</summary>
public static class TableBuilder
{
    const int ErrorsShown = 3;

    /// <summary>One step a table, in build order. The holder need not be active yet.</summary>
    public static IEnumerable<Action> Steps(RM rm) => rm.TablesInBuildOrder.Select(table => (Action)(() => Build(table, rm)));

    /// <exception cref="FatalException">A table can't be published whole. Going on would drop its rows from the save.</exception>
    public static void BuildAll(RM rm)
    {
        foreach (var step in Steps(rm))
            step();
    }

    static void Build(IDataSheet table, RM rm)
    {
        string path = $"tables/{table.RecordName}.tsv";
        string text = table.InfoTextAsset = Encoding.UTF8.GetString(World.Host.Assets.Read(path)).TrimStart('\uFEFF');

        // Saved with other line ends, the file is one long header row, which can pass for a table without rows.
        if (!text.Contains("\r\n"))
            throw Refusal(path, ["Its rows must end in CR LF."]);
        table.DataPaser(rm);
        table.Activate();
        if (!table.IsPublished || table.IsCutShort)
            throw Refusal(path, table.Errors);
    }

    static FatalException Refusal(string path, IEnumerable<string> errors) =>
        new($"The table {path} can't be used:\n{string.Join('\n', errors.Take(ErrorsShown))}");
}
