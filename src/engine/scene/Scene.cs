namespace TwoTurns.Engine;

/// <summary>A set of top-level objects that is built apart from the world and then activated in the order they were added.</summary>
public abstract class Scene
{
    readonly List<SceneObject> tops = [];

    /// <summary>The work of building the scene, in pieces short enough to run one a frame.</summary>
    protected internal abstract IEnumerable<Action> BuildSteps();

    protected SceneObject AddTop(string name)
    {
        var top = new SceneObject(name);
        tops.Add(top);
        return top;
    }

    internal void Activate(SceneObject root) => tops.ForEach(top => top.SetParent(root));
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float BuiltProgress = 0.9f;

    readonly Action[] steps;
    int stepsDone;

    internal SceneLoad(Scene scene, bool mayActivate) => (Scene, MayActivate, steps) = (scene, mayActivate, [.. scene.BuildSteps()]);

    public bool MayActivate { get; set; }

    public float Progress => stepsDone == steps.Length ? BuiltProgress : BuiltProgress * stepsDone / steps.Length;

    internal Scene Scene { get; }

    /// <summary>Does the next piece of work; true when the scene should be activated.</summary>
    internal bool Advance()
    {
        if (stepsDone < steps.Length)
            steps[stepsDone++]();
        return stepsDone == steps.Length && MayActivate;
    }
}
