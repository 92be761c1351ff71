namespace TwoTurns.Game;

/// <summary>Something that lies in the game's world, and knows whether it is in view.</summary>
public class GameItem : SightWatcher
{
    public int _count;
    public bool _isVisible;
    public float _rotateAngleSpeed = 360, _rotateAngleInit;

    /// <summary>Puts the item back into the world. In a flat scene it always faces the camera, upright.</summary>
    public virtual void _Regen(int count, ISceneNode parent, Vector2 localPos, Vector3 forwardVector)
    {
        _count = count;
        Object.SetParent(parent);
        (Object.LocalPosition, Object.Rotation) = (localPos, 0);
        Object.SetActive(true);
    }

    protected override void OnSeen() => _isVisible = true;

    protected override void OnUnseen() => _isVisible = false;
}

/// <summary>A coin that can fly off, and goes back to its pool when it has arrived.</summary>
public sealed class GameItemCoin : GameItem
{
    /// <summary>Flies at world units a second of real time. A flight that is stopped ends like one that arrives.</summary>
    public void _GoToWorldPos(Vector2 wordTargetPos, float startDelay, float speed, Action? completeAction) =>
        this.MoveWorldTo(wordTargetPos, speed).BySpeed().Eased(Ease.Linear).After(startDelay).InRealTime()
            .OnKill(completeAction).OnKill(() => Object.SetActive(false));
}

/// <summary>A key to pick up.</summary>
public sealed class GameItemKey : GameItem;
