using System.Text;

namespace TwoTurns.Engine;

/// <summary>Files kept in memory, open to inspection and tampering.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Set it to act as a full disk, or as a disk that fails for <see cref="FailureCause"/>.</summary>
    public bool FailsWrites { get; set; }

    public WriteCause FailureCause { get; set; } = WriteCause.NoRoom;

    public string Location => "memory";

    public bool Exists(string name) => Files.ContainsKey(name);

    public string? Read(string name)
    {
        string? text = Files.GetValueOrDefault(name);
        return text is not null && IsTooLong(text) ? throw new FileTooLongException(name) : text;
    }

    public bool Replace(string name, string text, string? keepOldAs, out WriteFailure? problem)
    {
        problem = FailsWrites ? new(FailureCause, FailureCause == WriteCause.NoRoom ? "No space left on device" : $"{FailureCause}")
            : IsTooLong(text) ? new(WriteCause.TooLarge, "The text is too long")
            : null;
        if (problem is not null)
            return false;
        if (keepOldAs is not null && Files.TryGetValue(name, out string? old))
            Files[keepOldAs] = old;
        Files[name] = text;
        return true;
    }

    static bool IsTooLong(string text) => Encoding.UTF8.GetByteCount(text) > IStorage.LongestFile;
}
