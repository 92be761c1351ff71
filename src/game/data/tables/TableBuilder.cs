using System.Text;

namespace TwoTurns.Game;

/// <summary>Builds and publishes the tables at start-up, before the player's save is read.</summary>
public static class TableBuilder
{
    const int ErrorsShown = 3;

    /// <summary>One step a table, in build order. The holder need not be active yet.</summary>
    public static IEnumerable<Action> Steps(RM rm) => rm.TablesInBuildOrder.Select(table => (Action)(() => Build(table, rm)));

    /// <exception cref="FatalException">A table can't be published. Going on would drop its rows from the save.</exception>
    public static void BuildAll(RM rm)
    {
        foreach (var step in Steps(rm))
            step();
    }

    static void Build(IDataSheet table, RM rm)
    {
        string path = $"tables/{table.RecordName}.tsv";
        table.InfoTextAsset = Encoding.UTF8.GetString(World.Host.Assets.Read(path)).TrimStart('\uFEFF');
        table.DataPaser(rm);
        table.Activate();
        if (!table.IsPublished)
            throw new FatalException(string.Join("\n", table.Errors.Take(ErrorsShown).Prepend($"The table {path} can't be used:")));
    }
}
