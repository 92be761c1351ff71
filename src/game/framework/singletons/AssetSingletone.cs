namespace ZEV;

/// <summary>A data asset of which one counts: the first to be activated. Later ones stay loaded and unregistered.</summary>
public abstract class AssetSingletone<T> : DataAsset where T : DataAsset
{
    static T? _inst;

    static AssetSingletone() => StaticState.OnReset(() => (_inst, IsFirst) = (null, false));

    /// <summary>Whether the latest activation registered its asset.</summary>
    public static bool IsFirst { get; private set; }

    /// <summary>The registered asset; failing that the first loaded one; null when there is none at all.</summary>
    public static T inst => (_inst is { Exists: true } ? _inst : _inst = FirstLoaded<T>())!;

    protected override void OnActivated()
    {
        IsFirst = _inst is not { Exists: true };
        if (IsFirst)
            _inst = this as T;
    }
}
