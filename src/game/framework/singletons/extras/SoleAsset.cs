namespace ZEV;

/// <summary>A data asset that exists once: a later one destroys itself as it is created.</summary>
public abstract class SoleAsset<T> : DataAsset where T : DataAsset
{
    static T? _inst;

    static SoleAsset() => StaticState.OnReset(() => _inst = null);

    protected SoleAsset()
    {
        IsFirst = _inst is not { Exists: true };
        if (IsFirst)
            _inst = this as T;
        else
            Destroy();
    }

    public static T? inst => _inst;

    public bool IsFirst { get; }
}
