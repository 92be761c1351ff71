namespace TwoTurns.Tests;

/// <summary>Worlds that have tables and no scene.</summary>
static class Tables
{
    /// <summary>A clean world with the shipped tables published and an empty log.</summary>
    public static HeadlessHost NewWorld(int seed = 1) => new HeadlessHost(seed).WithTables();

    /// <summary>Publishes the shipped tables in the host's present world, as after a restart.</summary>
    public static HeadlessHost WithTables(this HeadlessHost host)
    {
        TableBuilder.BuildAll(new SceneObject("RM", host.World.Root).Add<RM>());
        host.LogLines.RemoveAll(line => line.Level == LogLevel.Info);
        return host;
    }
}
