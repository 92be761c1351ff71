namespace ZEV;

/// <summary>Marks a component's field as one that a scene editor should not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyCustom(bool runtimeOnly = false) : Attribute
{
    /// <summary>Only while the game runs.</summary>
    public readonly bool runtimeOnly = runtimeOnly;
}
