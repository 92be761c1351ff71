namespace TwoTurns.Game;

/// <summary>Marks a field of <see cref="GM"/> or <see cref="GameSettings"/> that a settings file can set by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute
{
    /// <summary>The lowest value of a number.</summary>
    public int Least { get; init; }

    /// <summary>The text is a web address, or empty.</summary>
    public bool IsLink { get; init; }
}
