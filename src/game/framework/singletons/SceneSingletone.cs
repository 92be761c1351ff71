namespace ZEV;

/// <summary>A component that exists once. The first one created is <see cref="inst"/>; a later one destroys its object.</summary>
public class SceneSingletone<T> : Component where T : Component
{
    static T? _inst;

    /// <summary>True on the instance that registered. Overrides of the creation step return at once without it.</summary>
    public bool bFirst;

    static SceneSingletone() => StaticState.OnReset(() => _inst = null);

    /// <summary>Null until the first instance is created, which only start-up code and optional pieces need to mind.</summary>
    public static T inst => _inst!;

    protected override void OnCreated()
    {
        bFirst = _inst is null;
        if (!bFirst)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        _inst = Object.Get<T>();
        if (Object.IsTopLevel)
            Object.SurvivesSceneChange = true;
    }
}
