namespace ZEV;

/// <summary>Keeps a small pool of the first explosion template it is given.</summary>
public sealed class PoolSystemRoot : SceneSingletone<PoolSystemRoot>
{
    const int Copies = 2;

    public readonly PoolSystem<Component> PP_Explosion = new();

    public SceneObject?[] P_Explosion = [];

    protected override void OnStarted()
    {
        foreach (var template in P_Explosion)
            PP_Explosion.GenerateFist(template, Object, Copies, true);
    }
}
