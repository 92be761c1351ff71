namespace ZEV;

/// <summary>A ring of dots, each of which in turn pops to full size and shrinks again.</summary>
public sealed class LoadingAnimation : Component
{
    const float RestingScale = 0.2f;

    public SceneObject[] loadingDot = [];

    /// <summary>The dot that pops next.</summary>
    public int _loadingCount;

    /// <summary>The seconds in which a dot shrinks, and the seconds between two pops.</summary>
    public float dotAnimTime = 1, dotAnimDistanceTime = 0.2f;

    public static LoadingAnimation Build(ISceneNode parent, int dots = 8, float radius = 92)
    {
        var ring = parent.AddChild(nameof(LoadingAnimation));
        return ring.Add(new LoadingAnimation { loadingDot = [.. Enumerable.Range(0, dots).Select(Dot)] });

        SceneObject Dot(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / dots);
            return Kit.Icon(ring, Art.Pill, radius * 0.64f, Theme.Blue.Base).At(sin * radius, cos * radius).Object;
        }
    }

    /// <summary>Starts with a tail of dots that are already shrinking.</summary>
    public void Show()
    {
        for (int i = 0; i < loadingDot.Length; i++)
        {
            float freshness = (float)i / loadingDot.Length;
            Resize(loadingDot[i], float.Lerp(RestingScale, 1, freshness));
            Shrink(loadingDot[i], dotAnimTime * freshness).InRealTime();
        }

        // Activation shows it too, and two routines would pop the dots twice as fast.
        Object.SetActive(true);
        StopAllRoutines();
        StartRoutine(PopInTurn());
    }

    protected override void OnActivated() => Show();

    protected override void OnDeactivated() => StopAllRoutines();

    static void Resize(SceneObject dot, float scale)
    {
        dot.KillTweens();
        dot.Scale = new Vector2(scale);
    }

    static Tween Shrink(SceneObject dot, float duration) => dot.ScaleTo(RestingScale, duration).Eased(Ease.InSine);

    IEnumerator PopInTurn()
    {
        while (loadingDot.Length > 0)
        {
            var dot = loadingDot[_loadingCount];
            Resize(dot, 1);
            yield return Wait.Seconds(dotAnimDistanceTime);
            Shrink(dot, dotAnimTime);
            _loadingCount = (_loadingCount + 1) % loadingDot.Length;
        }
    }
}
