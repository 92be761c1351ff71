namespace TwoTurns.Engine;

/// <summary>A scene object or one of its components: whatever can be placed, shown, animated or given children.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
