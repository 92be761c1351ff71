/*
 * Starts two endless routines, one per key, that each poll the keyboard once a frame and run their
 * own action on a press.
 */
using System.Globalization;

namespace TwoTurns.Game;

/// <summary>Key A logs the main camera's aspect ratio, and key B changes it.</summary>
public sealed class CameraAspectRatioTest : Component
{
    public float aspectRation = 0.5f;

    static Camera MainCamera => CameraController.inst.camMain;

    protected override void OnStarted()
    {
        StartRoutine(OnEveryPress(Key.A, () => Log.Info(MainCamera.Aspect.ToString(CultureInfo.InvariantCulture))));
        StartRoutine(OnEveryPress(Key.B, () => MainCamera.Aspect = aspectRation));
    }

    static IEnumerator OnEveryPress(Key key, Action action)
    {
        while (true)
        {
            if (Keys.WentDown(key))
                action();
            // Without this pause the loop would never give the frame back.
            yield return null;
        }
    }
}
