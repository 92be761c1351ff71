namespace TwoTurns.Engine;

/// <summary>Texts kept by key from one run to the next.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, string> texts = [];

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public void Set(string key, string text) => texts[key] = text;
}
