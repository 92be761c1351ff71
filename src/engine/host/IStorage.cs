namespace TwoTurns.Engine;

/// <summary>The player's text files, by name. <see cref="Preferences"/> builds recovery from damage on top of it.</summary>
public interface IStorage
{
    /// <summary>Where the files lie, for the log.</summary>
    string Location { get; }

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="FatalException">The file is there but can't be read.</exception>
    string? Read(string name);

    /// <summary>
    /// Puts a text in a file's place in one step: whatever happens, the file is whole, old or new. The old one, if any,
    /// lives on as <paramref name="keepOldAs"/>. False when the write failed and the old file stands.
    /// </summary>
    bool Replace(string name, string text, string? keepOldAs = null);
}
