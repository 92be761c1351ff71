/*
 * Holds the camera over the board and four skies behind it, and offers two kinds of shake. Build
 * makes the scene objects, and the SetBg methods then only switch which sky is active.
 * ShakeCameraStyle1 just holds a bit in state, while ShakeCameraStyle2 moves the camera's own
 * object. Both run as routines that add up Clock.Delta once a frame until their time is over.
 */
namespace TwoTurns.Game;

/// <summary>
/// BaseClearMask is 0xF00, the bits 256 to 2048, so it covers Pause and Shake but neither Idle nor
/// TopView. Idle with Shake is 513, and clearing the mask from it leaves 1, which is Idle.
/// </summary>
[Flags]
public enum E_CamState { Disabled = 0, Idle = 1, TopView = 16, Pause = 256, Shake = 512, BaseClearMask = 3840 }

/// <summary>The camera that looks at the board, and the skies behind it.</summary>
public sealed class CameraController : SceneSingletone<CameraController>
{
    const float ShakeSmoothTime = 0.05f, CalmingSmoothTime = 0.7f;

    public ZevPerlinNoise2DControl noiseController = null!;
    public SceneObject camMainHolder = null!;
    public Camera camMain = null!;
    public float _zoomFector, _initXAngle, _initYAngle, _r, _traceSpeed = 1;
    public Vector2 _initDir;
    public SceneObject? _target;
    public SceneObject SkyCubeBlue = null!, SkyCubeDark = null!, SkyPerlinBlue = null!, SkyPerlinDark = null!;

    /// <summary>
    /// Damp gets both velocities by reference and carries them from one frame to the next, so they
    /// must outlive a single step of Shake.
    /// </summary>
    float intensityVel2;
    Vector2 shakeVel2;
    Routine? shakeStyle2Cou;

    public E_CamState state { get; set; }

    /// <summary>
    /// Only SkyPerlinBlue starts visible, the same picture that SetBgToNormal gives.
    /// </summary>
    public static CameraController Build(SceneObject top)
    {
        var skies = Kit.Layer(top, "Skies", Order.Sky);
        var holder = top.AddChild("Holder");
        return top.Add(new CameraController
        {
            noiseController = top.Add(new ZevPerlinNoise2DControl { zevPerlineNoise = Sky.Drift }),
            camMainHolder = holder,
            camMain = holder.AddChild(new Camera()),
            SkyCubeBlue = skies.AddChild(Sky.Day()).Hidden().Object,
            SkyCubeDark = skies.AddChild(Sky.Night(Sky.Drift)).Hidden().Object,
            SkyPerlinBlue = skies.AddChild(Sky.Day(Sky.Drift)).Object,
            SkyPerlinDark = skies.AddChild(Sky.Dusk(Sky.Drift)).Hidden().Object,
        });
    }

    public void SetBgToNormal() => ShowOnly(SkyPerlinBlue);

    public void SetBgToLegendaryDungeon() => ShowOnly(SkyCubeDark);

    public void SetBgToQuit() => ShowOnly(SkyPerlinDark);

    /// <summary>Zooms, at once, so that <paramref name="width"/> world units span the screen.</summary>
    public void SetToFullScreenOrthographicSize(float width, float changeDuration) =>
        camMain.HalfHeight = width / camMain.Aspect * 0.5f;

    /// <summary>Only raises the shake flag for a time; nothing moves.</summary>
    public void ShakeCameraStyle1(float intensity, float timer) => StartRoutine(FlagShake(timer));

    /// <summary>Shakes the camera, less and less, and puts it back.</summary>
    public void ShakeCameraStyle2(float intensity, float duration)
    {
        // Stopping first brings a shaking camera home, so that shakes can't walk it off the board.
        shakeStyle2Cou?.Stop();
        shakeStyle2Cou = StartRoutine(Shake(camMain.Object, intensity, duration));
    }

    void ShowOnly(SceneObject shown)
    {
        foreach (var sky in (SceneObject[])[SkyCubeBlue, SkyCubeDark, SkyPerlinBlue, SkyPerlinDark])
            sky.SetActive(sky == shown);
    }

    /// <summary>
    /// The bit is looked at after each frame, so code that clears Shake from outside also ends this
    /// routine before its time.
    /// </summary>
    IEnumerator FlagShake(float timer)
    {
        state |= E_CamState.Shake;
        for (float elapsed = 0; elapsed < timer; elapsed += Clock.Delta)
        {
            yield return null;
            if (!state.HasFlag(E_CamState.Shake))
                yield break;
        }
        state &= ~E_CamState.Shake;
    }

    /// <summary>
    /// The origin is read once, at the start, so the camera must be at rest by then.
    /// </summary>
    IEnumerator Shake(SceneObject camera, float intensity, float duration)
    {
        var origin = camera.Position;
        try
        {
            for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
            {
                // Each frame aims at a new point around the origin, not around the current
                // position, so the offsets don't add up. With an intensity of 0.5 the point lies
                // within 0.5 units of home, and that reach shrinks as intensity is damped towards
                // 0.
                var target = origin + Chance.InUnitCircle() * intensity;
                camera.Position = Maths.Damp(camera.Position, target, ref shakeVel2, ShakeSmoothTime, Clock.Delta);
                intensity = Maths.Damp(intensity, 0, ref intensityVel2, CalmingSmoothTime, Clock.Delta);
                yield return null;
            }
        }
        finally
        {
            // This also runs when the routine is stopped halfway, which ShakeCameraStyle2 relies
            // on before it starts the next shake.
            camera.Position = origin;
        }
    }
}
