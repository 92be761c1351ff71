namespace TwoTurns.Game;

/// <summary>Flies its object straight to a point, in real time, and destroys it there.</summary>
public sealed class ItemMoveToUI : Component
{
    const float LargestSpeedUp = 1.75f;

    public Action? endCallback;

    /// <summary>Where the object is on its way, and where it will arrive, in the world.</summary>
    public Vector2 startPos, endPos;

    /// <summary>World units a second. Every start raises it by chance.</summary>
    public float moveSpeed = 16;

    /// <summary>Flies to the point of the game's world that lies under an element of the interface.</summary>
    public void MoveStart(ISceneNode targetUIObject, Action? ac, float delay) =>
        MoveStart(GM.inst.cc.camMain.View.At(Canvas_Root.uiCamera.WorldToViewport(targetUIObject.Object.WorldPosition)), ac, delay);

    public void MoveStart(Vector2 endPos, Action? ac, float delay)
    {
        (endCallback, startPos, this.endPos) = (ac, Object.WorldPosition, endPos);
        moveSpeed = Chance.Between(moveSpeed, moveSpeed * LargestSpeedUp);

        // A second flight takes the place of the first: both would arrive, and call back twice.
        StopAllRoutines();
        StartRoutine(MoveCor(delay));
    }

    public IEnumerator MoveCor(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        while (!StepTowardsEnd())
            yield return null;
        endCallback?.Invoke();
        Object.Destroy();
    }

    bool StepTowardsEnd()
    {
        float step = moveSpeed * Clock.RealDelta, distance = Vector2.Distance(startPos, endPos);
        Object.WorldPosition = startPos = distance <= step ? endPos : Vector2.Lerp(startPos, endPos, step / distance);
        return startPos == endPos;
    }
}
