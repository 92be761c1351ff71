/*
 * Keeps copies of a template for reuse. GenerateFist clones the source into a private template,
 * and AddItemByReference clones that into capsules, which wait in a queue until a Deque method
 * hands them out. A copy returns through the callback on its ScenePoolItem, which leads to _Enque.
 * The flag _isEnqued tells whether a copy is waiting, and keeps it from being queued twice.
 */
namespace ZEV;

/// <summary>One pooled copy.</summary>
public sealed class PoolItemCapsule<T>(SceneObject itemObject) where T : Component
{
    public readonly SceneObject itemObject = itemObject;
    public readonly T? component = itemObject.Get<T>();
    /// <summary>
    /// Present on each copy because GenerateFist makes sure that the template has one before it is
    /// cloned.
    /// </summary>
    public readonly ScenePoolItem scenePoolItem = itemObject.Get<ScenePoolItem>()!;
}

/// <summary>A fixed set of inactive copies of one template, handed out oldest first. It never grows by itself.</summary>
public sealed class PoolSystem<T> where T : Component
{
    readonly Queue<PoolItemCapsule<T>> _currentCaptuleQuque = new();
    readonly List<PoolItemCapsule<T>> _totalCapsuleList = [];
    SceneObject? referenceSourceObject;

    public PoolSystem() { }

    public PoolSystem(SceneObject? src, SceneObject poolParent, int count, bool bDisableAutoComebackToPool) =>
        GenerateFist(src, poolParent, count, bDisableAutoComebackToPool);

    public int queueCount => _currentCaptuleQuque.Count;

    /// <summary>
    /// Counts the copies that are out as well: with 10 in total and 7 queued, 3 are in use.
    /// </summary>
    public int totalCount => _totalCapsuleList.Count;

    /// <summary>Fills the pool, once. With the flag a copy comes back whenever it is deactivated.</summary>
    public bool GenerateFist(SceneObject? realSource, SceneObject poolParent, int count, bool bDisableAutoComebackToPool)
    {
        if (count <= 0 || realSource is null || referenceSourceObject is not null)
            return false;
        // The pool owns this clone, so DestroyPool can destroy it and leave the caller's source
        // alone.
        referenceSourceObject = realSource.Clone(poolParent);
        var item = referenceSourceObject.Get<ScenePoolItem>() ?? referenceSourceObject.Add<ScenePoolItem>();
        (item._isDisableAutoComebackToPool, item._poolParent) = (bDisableAutoComebackToPool, poolParent);
        return AddItemByReference(count);
    }

    public bool AddItemByReference(int addCount)
    {
        if (addCount <= 0 || referenceSourceObject is null)
            return false;
        referenceSourceObject.SetActive(true);
        for (int i = 0; i < addCount; i++)
        {
            var capsule = new PoolItemCapsule<T>(referenceSourceObject.Clone());
            capsule.scenePoolItem.actionComebackToPool = () => _Enque(capsule);
            _Enque(capsule);
            _totalCapsuleList.Add(capsule);
        }
        // The template itself has no callback, so deactivating it queues nothing, even with the
        // automatic return on.
        referenceSourceObject.SetActive(false);
        return true;
    }

    public void _Enque(PoolItemCapsule<T> capsule)
    {
        if (capsule.scenePoolItem._isEnqued)
            return;
        // Has to be set before the copy is deactivated. With the automatic return on, deactivating
        // calls _BackToPool, which would otherwise come back in here and queue the same copy
        // twice.
        capsule.scenePoolItem._isEnqued = true;
        capsule.scenePoolItem._lastBackToFrameNumber = Clock.Frame;
        capsule.itemObject.SetActive(false);
        _currentCaptuleQuque.Enqueue(capsule);
    }

    /// <summary>A free copy, still inactive; null when all are out.</summary>
    public PoolItemCapsule<T>? DequeCapsule()
    {
        if (_currentCaptuleQuque.TryDequeue(out var capsule))
            capsule.scenePoolItem._isEnqued = false;
        return capsule;
    }

    public T? DequeComponent() => DequeCapsule()?.component;

    public SceneObject? DequeObject() => DequeCapsule()?.itemObject;

    /// <summary>
    /// Copies that are already waiting return at once from _BackToPool, so only those that are out
    /// join the queue.
    /// </summary>
    public void CallBackAll() => _totalCapsuleList.ForEach(capsule => capsule.scenePoolItem._BackToPool());

    public void DestroyPool()
    {
        CallBackAll();
        referenceSourceObject?.Destroy();
        _totalCapsuleList.ForEach(capsule => capsule.itemObject.Destroy());
        _currentCaptuleQuque.Clear();
        _totalCapsuleList.Clear();
    }
}
