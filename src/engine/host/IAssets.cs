using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>The read-only files that ship with the program, by paths such as "tables/ItemInfo.tsv".</summary>
public interface IAssets
{
    /// <exception cref="FatalException">The file is missing or unreadable.</exception>
    byte[] Read(string path);

    /// <summary>For a large file of which little is used: where it can be mapped, only that little takes memory.</summary>
    /// <exception cref="FatalException">The file is missing or unreadable.</exception>
    SKData Map(string path) => SKData.CreateCopy(Read(path));
}
