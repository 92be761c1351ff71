namespace ZEV;

/// <summary>Rides on a pooled copy and takes it back to its pool when it is deactivated.</summary>
public sealed class ScenePoolItem : Component
{
    public bool _isEnqued;
    public int _lastBackToFrameNumber;
    public SceneObject? _poolParent;

    /// <summary>Being deactivated ("disabled") brings the copy back by itself.</summary>
    public bool _isDisableAutoComebackToPool;

    public Action? actionComebackToPool;

    Tween? pendingReparent;

    public void _BackToPool()
    {
        if (_isEnqued)
            return;
        pendingReparent?.Kill();
        pendingReparent = Object.Parent == _poolParent ? null : Tweens.Delay(0, P, this);
        actionComebackToPool?.Invoke();
    }

    /// <summary>Goes back under the pool's parent.</summary>
    public void P() => Object.SetParent(_poolParent);

    protected override void OnActivated() => pendingReparent?.Kill();

    protected override void OnDeactivated()
    {
        if (_isDisableAutoComebackToPool)
            _BackToPool();
    }
}
