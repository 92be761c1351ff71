namespace TwoTurns.Engine;

/// <summary>The player's text files, by name. <see cref="Preferences"/> builds recovery from damage on top of it.</summary>
public interface IStorage
{
    /// <summary>
    /// The longest file, in bytes, that is read or written. A player who holds all there is to hold saves some 13 KB, so a
    /// file longer than this is damage, and reading it whole could take all the memory there is.
    /// </summary>
    const int LongestFile = 4 << 20;

    /// <summary>Where the files lie, for the log.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="FileTooLongException">The file is longer than <see cref="LongestFile"/>; it is not read.</exception>
    /// <exception cref="RefusedFileException">The name holds something other than a file (a link, a pipe, a device).</exception>
    /// <exception cref="FatalException">The file is there but can't be read.</exception>
    string? Read(string name);

    /// <summary>
    /// Puts a text in a file's place in one step: whatever happens, the file is whole, old or new. The old one, if any,
    /// lives on as <paramref name="keepOldAs"/>. False when the write failed and the old file stands; then
    /// <paramref name="problem"/> says why.
    /// </summary>
    bool Replace(string name, string text, string? keepOldAs, out WriteFailure? problem);
}

/// <summary>A file that is not read, since it can't be one of the player's. <see cref="Preferences"/> takes it for damage.</summary>
public class RefusedFileException(string message) : Exception(message);

/// <summary>A file too long to be one of the player's, as <see cref="IStorage.LongestFile"/> says.</summary>
public sealed class FileTooLongException(string name) : RefusedFileException($"The file {name} is too long to be read.");
