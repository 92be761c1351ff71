namespace ZEV;

/// <summary>The few ways in which panels and their contents come and go. Each first stops what the node was doing.</summary>
public static class WindowMotion
{
    extension(ISceneNode node)
    {
        /// <summary>A punch from full size, on real time.</summary>
        public Tween Pop(float strength = 0.25f, float duration = 0.25f, int vibrato = 10) =>
            node.From(scale: 1).PunchScale(strength, duration, vibrato).InRealTime();

        /// <summary>From nothing to full size, on game time.</summary>
        public Tween GrowIn(float duration = 0.16f) => node.From(scale: 0).ScaleTo(1, duration).TiedTo(node, WhenInactive.Complete);

        /// <summary>From full size to nothing, or to a smaller scale, on game time.</summary>
        public Tween ShrinkAway(float duration = 0.16f, float to = 0) =>
            node.From(scale: 1).ScaleTo(to, duration).TiedTo(node, WhenInactive.Complete);

        SceneObject From(float scale)
        {
            node.KillTweens();
            node.Object.Scale = new Vector2(scale);
            return node.Object;
        }
    }

    /// <summary>Fades a window out on real time, deaf to touches meanwhile, and then restores its group.</summary>
    public static Tween FadeAway(this Group group)
    {
        const float duration = 0.12f;
        group.KillTweens(complete: true);
        (group.Alpha, group.AcceptsInput) = (1, false);
        return group.FadeTo(0, duration).InRealTime().TiedTo(group)
            .OnKill(() => (group.Alpha, group.AcceptsInput) = (1, group.CatchesTouches));
    }
}
