namespace ZEV;

// Rewards are credited in a flight's completion, so each completion runs exactly once, whatever becomes of its icon.
public sealed partial class Canvas_MessageBase
{
    const float ImpactTime = 0.25f, SwellStrength = 2;

    // The board lets out several icons at a time; even at the height of their swell they should not bury the cards.
    const float IconSize = 84, BoardIconSize = 50;

    readonly List<Tween> flights = [];

    public int FlightCount => flights.Count;

    /// <summary>
    /// An icon swells at its start and flies straight to its end. The points are screen points, which the world positions
    /// of interface objects are too. A start near the screen's edge, such as a corner of a line beyond a full-width board, is
    /// moved in so far that the whole swell shows. With no icon free, <paramref name="OnComplete"/> runs inside this call.
    /// </summary>
    /// <param name="dulation">Seconds of flight, or units a second when <paramref name="isSpeedBase"/>.</param>
    /// <param name="startDelay">Seconds between the swell and the flight.</param>
    public void FlyImage(
        Picture? sprite, Vector2 startScreenPos, Vector2 endScreenPos, float dulation, Action? OnComplete, bool isSpeedBase,
        float startDelay = 0, float startImpactTime = ImpactTime, float iconSize = IconSize)
    {
        Show();
        if (flyImagePool.DequeComponent() is not { } icon)
        {
            OnComplete?.Invoke();
            return;
        }
        var (start, end) = (ToPanel(Within(Canvas_Root.WindowArea, startScreenPos, iconSize * (1 + SwellStrength) / 2)), ToPanel(endScreenPos));
        (icon.Picture, icon.Object.LocalPosition, icon.Object.Scale) = (sprite, start, Vector2.One);
        icon.Sized(iconSize).SetActive(true);

        float seconds = isSpeedBase && dulation > 0 ? Vector2.Distance(start, end) / dulation : dulation;
        var flight = new Sequence(icon)
            .Then(icon.PunchScale(SwellStrength, startImpactTime, vibrato: 2))
            .ThenWait(startDelay)
            .Then(icon.MoveLocalTo(end, seconds).Eased(Ease.Linear))
            .InRealTime();
        flights.Add(flight);
        flight.OnKill(() =>
        {
            flights.Remove(flight);
            icon.SetActive(false);
            OnComplete?.Invoke();
        });
    }

    static Vector2 Within(Rect area, Vector2 point, float margin) =>
        Vector2.Clamp(point, area.Min + new Vector2(margin), Vector2.Max(area.Min + new Vector2(margin), area.Max - new Vector2(margin)));

    /// <summary><see cref="FlyImage"/> between two points of the board's world.</summary>
    public void FlyImageForWorldObject(
        Picture? sprite, Vector2 startWorldPos, Vector2 endWorldPos, float dulation, Action? OnComplete, bool isSpeedBase,
        float startDelay = 0, float startImpactTime = ImpactTime)
    {
        var camera = GM.inst.cc.camMain;
        var (start, end) = (camera.WorldToScreen(startWorldPos), camera.WorldToScreen(endWorldPos));
        FlyImage(sprite, start, end, dulation, OnComplete, isSpeedBase, startDelay, startImpactTime);
    }

    /// <summary><see cref="FlyImage"/> that also switches an effect on. The routine ends when the icon sets off.</summary>
    public Routine FlyImageWithEffect(
        Picture? sprite, Vector2 startScreenPos, Vector2 endScreenPos, float dulation, Action? OnComplete, bool isSpeedBase,
        float startDelay = 0, SceneObject? effect = null)
    {
        Show();
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            bool hasIcon = flyImagePool.queueCount > 0;
            FlyImage(
                sprite, startScreenPos, endScreenPos, dulation, OnComplete, isSpeedBase, startDelay, ImpactTime, BoardIconSize);
            if (!hasIcon)
                yield break;
            effect?.SetActive(true);
            yield return Wait.RealSeconds(ImpactTime);
        }
    }

    /// <summary>Ends every flight now and runs its completion, those of flights that the completions start included.</summary>
    public void LandAllFlights()
    {
        while (flights is [var oldest, ..])
            oldest.Kill();
    }
}
