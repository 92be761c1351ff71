/*
 * Reads assets from one folder, copied whole or mapped, and turns a missing or unreadable file
 * into the FatalException that IAssets promises.
 */
using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Assets read from a folder, normally the program's own.</summary>
public sealed class FolderAssets(string folder) : IAssets
{
    public static FolderAssets BesideProgram { get; } = new(AppContext.BaseDirectory);

    public byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The game file {path} is missing or can't be read.");
        }
    }

    /// <summary>
    /// Create gives null for a file it can't open; Read then copies it or throws.
    /// </summary>
    public SKData Map(string path) => SKData.Create(Path.Combine(folder, path)) ?? SKData.CreateCopy(Read(path));
}
