namespace TwoTurns.Engine;

/// <summary>Advances a world's tweens in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public void Advance()
    {
        for (int i = 0; i < tweens.Count; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    /// <summary>Tweens that their callbacks start meanwhile are left alone.</summary>
    public void ForEachOf(SceneObject target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
                action(tweens[i]);
        }
    }

    /// <summary>Acts at once, since the object may be active again before the next frame.</summary>
    public void Deactivated(SceneObject sceneObject)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsAlive && tweens[i].IsTiedWithin(sceneObject))
                tweens[i].FollowObjects();
        }
    }
}
