namespace TwoTurns.Engine;

/// <summary>Files kept in memory, open to inspection and tampering.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Set it to act as a full disk.</summary>
    public bool FailsWrites { get; set; }

    public string Location => "memory";

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public bool Replace(string name, string text, string? keepOldAs = null)
    {
        if (FailsWrites)
            return false;
        if (keepOldAs is not null && Files.TryGetValue(name, out string? old))
            Files[keepOldAs] = old;
        Files[name] = text;
        return true;
    }
}
