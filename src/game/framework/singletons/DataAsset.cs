namespace ZEV;

/// <summary>Data that lives outside the scene tree, from its construction until it is destroyed.</summary>
public abstract class DataAsset
{
    static readonly List<DataAsset> loaded = [];

    static DataAsset() => StaticState.OnReset(loaded.Clear);

    protected DataAsset() => loaded.Add(this);

    public bool Exists => loaded.Contains(this);

    public void Activate() => OnActivated();

    public void Destroy() => loaded.Remove(this);

    protected static T? FirstLoaded<T>() where T : DataAsset => loaded.OfType<T>().FirstOrDefault();

    protected virtual void OnActivated() { }
}
