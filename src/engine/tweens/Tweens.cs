namespace TwoTurns.Engine;

/// <summary>Starts tweens. Those on a node have its object as their target.</summary>
public static class Tweens
{
    /// <summary>Makes room ahead of time, so that a burst of tweens doesn't grow the list.</summary>
    public static void Reserve(int tweens, int sequences) => World.Current.Tweens.Reserve(tweens + sequences);

    public static Tween Value(float from, float to, float duration, Action<float> write, ISceneNode? target = null) =>
        Number(target, () => from, to, duration, write);

    /// <summary>Calls <paramref name="action"/> after a time, unless it is killed first.</summary>
    public static Tween Delay(float seconds, Action? action, ISceneNode? target = null) =>
        new Tween(target?.Object, seconds, null, null).OnComplete(action);

    extension(ISceneNode node)
    {
        /// <summary>Tweens <see cref="SceneObject.Position"/>, the offset from the anchors.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            Point(node, () => node.Object.Position, position, duration, p => node.Object.Position = p);

        public Tween MoveLocalTo(Vector2 position, float duration) =>
            Point(node, () => node.Object.LocalPosition, position, duration, p => node.Object.LocalPosition = p);

        public Tween MoveWorldTo(Vector2 position, float duration) =>
            Point(node, () => node.Object.WorldPosition, position, duration, p => node.Object.WorldPosition = p);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Point(node, () => node.Object.Scale, scale, duration, s => node.Object.Scale = s);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween RotateTo(float degrees, float duration) =>
            Number(node, () => node.Object.Rotation, degrees, duration, r => node.Object.Rotation = r);

        /// <summary>Swells by <paramref name="strength"/> and shakes back to the scale it found.</summary>
        /// <param name="vibrato">Swings a second; there are at least two.</param>
        /// <param name="elasticity">How far the swings go past the resting value, from 0 to 1.</param>
        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1)
        {
            Vector2 rest = default;
            int swings = Math.Max(2, (int)(vibrato * duration));
            return new Tween(node.Object, duration, Begin, t => node.Object.Scale = rest + new Vector2(strength * Swing(t)))
                .Eased(Ease.Linear);

            float Begin()
            {
                rest = node.Object.Scale;
                return strength;
            }

            float Swing(float t)
            {
                int swing = Math.Min((int)(t * swings), swings - 1);
                return float.Lerp(Peak(swing), Peak(swing + 1), Ease.OutQuad.At(t * swings - swing));
            }

            float Peak(int turn) =>
                turn == 0 || turn == swings ? 0 : (1 - (turn - 1f) / swings) * (turn % 2 == 1 ? 1 : -elasticity);
        }

        public void KillTweens(bool complete = false) =>
            World.Current.Tweens.ForEachOf(node.Object, complete ? static t => t.Kill(complete: true) : static t => t.Kill());

        public void CompleteTweens() => World.Current.Tweens.ForEachOf(node.Object, static t => t.Complete());
    }

    public static Tween FadeTo(this Group group, float alpha, float duration) =>
        Number(group, () => group.Alpha, alpha, duration, a => group.Alpha = a);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Number(graphic, () => graphic.Alpha, alpha, duration, a => graphic.Alpha = a);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Number(image, () => image.FillAmount, amount, duration, a => image.FillAmount = a);

    static Tween Number(ISceneNode? node, Func<float> read, float to, float duration, Action<float> write) =>
        Point(node, () => new Vector2(read(), 0), new Vector2(to, 0), duration, p => write(p.X));

    static Tween Point(ISceneNode? node, Func<Vector2> read, Vector2 to, float duration, Action<Vector2> write)
    {
        Vector2 from = default;
        return new Tween(node?.Object, duration, () => Vector2.Distance(from = read(), to), t => write(Vector2.Lerp(from, to, t)));
    }
}
