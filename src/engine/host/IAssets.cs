namespace TwoTurns.Engine;

/// <summary>The read-only files that ship with the program, by paths such as "tables/ItemInfo.tsv".</summary>
public interface IAssets
{
    /// <exception cref="FatalException">The file is missing or unreadable.</exception>
    byte[] Read(string path);
}
