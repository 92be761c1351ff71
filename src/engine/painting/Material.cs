namespace TwoTurns.Engine;

/// <summary>Named numbers that one component sets and any number of graphics read, such as a sky's scroll.</summary>
public sealed class Material
{
    static readonly List<string> names = [];

    readonly Dictionary<int, float> values = [];

    /// <summary>0 until it is set.</summary>
    public float this[int propertyId]
    {
        get => values.GetValueOrDefault(propertyId);
        set => values[propertyId] = value;
    }

    public static int PropertyId(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
