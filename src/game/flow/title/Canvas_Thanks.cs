/*
 * Reveals the lines of the first-run page on a timer and then offers the Start button. Show hides
 * the ad banner and starts RevealSlots, which is paced by pathTime. Skip merely moves pathTime
 * past every limit, so the same routine runs to its end. Start calls Hide, which resumes game time
 * and brings the banner back.
 */
namespace TwoTurns.Game;

/// <summary>The first-run page: it tells the rule one pictured line after another.</summary>
public sealed partial class Canvas_Thanks : CanvasWindow<Canvas_Thanks>
{
    const float SecondsPerSlot = 2, SlotFadeTime = 1;

    /// <summary>Seconds of real time since the first line was shown.</summary>
    public float pathTime;

    Routine? revealing;

    public override void Show(Action? callback = null)
    {
        base.Show();
        iesc.mask = true;
        SM.inst.PlayWOpen();
        Rt_Panel.GrowIn();
        GoogleAdsManager.inst?.bannerView?.Hide();
        ShowTexts();
    }

    public override void Hide(Action? callback = null) => HideAfter(() =>
    {
        SM.inst.PlayWClose();
        GM.inst.ResumeGameTime();
        GoogleAdsManager.inst?.bannerView?.Show();
        return Rt_Panel.Pop(vibrato: 1);
    }, callback);

    public void ShowTexts()
    {
        // Two routines at once would both add to pathTime and double the pace.
        revealing?.Stop();
        revealing = StartRoutine(RevealSlots());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        // No later wait can hold at this value, so the remaining lines all appear in one frame.
        Button_Skip.OnPointClick = () => pathTime = float.MaxValue;
        Button_Start.OnPointClick = () => Hide();
        // Hide plays the closing sound instead.
        Button_Start.isPlayClickSound = false;
    }

    IEnumerator RevealSlots()
    {
        pathTime = 0;
        Button_Skip.SetActive(true);
        Button_Start.SetActive(false);
        slotLists.ForEach(slot => slot.SetActive(false));
        foreach (var (index, slot) in slotLists.Index())
        {
            Reveal(slot);
            // Limits count from the start, at 2, 4, 6 and 8 seconds, so a late frame doesn't delay
            // the lines after it.
            while (pathTime < SecondsPerSlot * (index + 1))
            {
                yield return null;
                pathTime += Clock.RealDelta;
            }
        }
        Button_Skip.SetActive(false);
        Button_Start.SetActive(true);
    }

    static void Reveal(SceneObject slot)
    {
        slot.SetActive(true);
        slot.Pop();
        var group = slot.Get<Group>()!;
        group.Alpha = 0;
        group.FadeTo(1, SlotFadeTime);
    }
}
