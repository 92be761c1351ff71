using System.Runtime.InteropServices;

namespace TwoTurns.Engine;

/// <summary>A named node of the scene tree, with a rectangle and the components that give it behaviour.</summary>
public sealed partial class SceneObject : ISceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Without a parent the object stands outside the scene, as templates and scenes being built do.</summary>
    public SceneObject(string name, ISceneNode? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsTopLevel => Parent is not null && Parent == World.Current.Root;

    /// <summary>Whether a top-level object stays when another scene replaces its own.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The names from the top of the tree down to this object.</summary>
    public string Path => Parent is null || IsTopLevel ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            TreeChanged();
        }
    }

    SceneObject ISceneNode.Object => this;

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local values.</summary>
    public void SetParent(ISceneNode? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent?.Object;
        Parent?.children.Add(this);
        TreeChanged();
        RefreshActivity();
    }

    /// <summary>Moves after its siblings, and so in front of them.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created inside this call, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        TreeChanged();
        component.SyncActivity();
        return component;
    }

    /// <summary>This object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => components.OfType<T>().Concat(children.SelectMany(c => c.AllBelow<T>()));

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    void TreeChanged()
    {
        if (IsActiveInTree)
            World.Current.TreeChanged();
    }
}
