namespace TwoTurns.Engine;

public sealed partial class SceneObject
{
    // Used as a stack: life-cycle calls can switch other objects while an outer change is still being announced.
    static readonly List<Component> toNotify = [];

    bool isDoomed;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with itself and all its ancestors switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed)
            return;
        isDoomed = true;
        World.Current.DestroyAtEndOfFrame(this);
    }

    /// <summary>
    /// Copies this subtree to the end of <paramref name="parent"/>, or beside itself. References within the subtree point
    /// at the copy; handlers, routines and tweens are not copied.
    /// </summary>
    public SceneObject Clone(ISceneNode? parent = null)
    {
        var copy = new Cloner().Copy(this);
        copy.SetParent(parent ?? Parent);
        return copy;
    }

    internal static SceneObject NewRoot() => new("Root") { IsActiveInTree = true };

    internal void CollectLive(List<Component> live)
    {
        if (!IsActiveInTree)
            return;
        foreach (var component in components)
        {
            if (component.IsLive)
                live.Add(component);
        }
        foreach (var child in children)
            child.CollectLive(live);
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        SetActive(false);
        var dying = AllBelow<Component>().ToList();
        MarkDestroyed();
        dying.ForEach(component => component.AnnounceDestroyed());
        SetParent(null);
    }

    void MarkDestroyed()
    {
        (Exists, isDoomed) = (false, true);
        children.ForEach(child => child.MarkDestroyed());
    }

    void RefreshActivity()
    {
        int first = toNotify.Count;
        bool wasActive = IsActiveInTree;
        try
        {
            MarkActivity();
            for (int i = first, end = toNotify.Count; i < end; i++)
                toNotify[i].SyncActivity();
            if (wasActive && !IsActiveInTree)
                World.Current.Tweens.Deactivated(this);
        }
        finally
        {
            toNotify.RemoveRange(first, toNotify.Count - first);
        }
    }

    void MarkActivity()
    {
        bool active = IsActive && Exists && Parent is { IsActiveInTree: true };
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        World.Current.TreeChanged();
        toNotify.AddRange(components);
        foreach (var child in children)
            child.MarkActivity();
    }
}
