namespace TwoTurns.Game;

// Lines that only show a pair: all through the tutorial, and after a stage's time has run out.
public sealed partial class PuzzleBoard
{
    const float HintLineSpeed = 3.5f, EndingLineSpeed = 3;

    /// <summary>Shows a pair after every second, until the board is cleared away.</summary>
    public void TutorialPlay() => StartRoutine(KeepHinting());

    /// <summary>Says that the stage is lost and shows a pair that was left. Calls back once: at a tap, or without a pair.</summary>
    public void EndingComfirm(Action? endingCallback)
    {
        CancelNoMatchCheck();
        awaitsEndingTap = true;
        StartRoutine(ShowWhatWasLeft(StartRoutine(AnnounceLoss()), CallBackOnce));

        void CallBackOnce()
        {
            var action = endingCallback;
            (endingCallback, awaitsEndingTap) = (null, false);
            action?.Invoke();
        }
    }

    static void MarkAsHint(CardPair pair)
    {
        pair.First.ShowHint();
        pair.Second.ShowHint();
    }

    static bool IsGone(CardPair pair) => !pair.First.IsAllocated && !pair.Second.IsAllocated;

    /// <summary>The ending asks for a tap, and the board is still the one that it is about.</summary>
    bool awaitsEndingTap;

    /// <summary>
    /// The request to tap stays in view for as long as the tap is awaited: without it, a waiting board looks hung. A tap in the
    /// first seconds, while the loss is told, leaves nothing to ask for.
    /// </summary>
    IEnumerator AnnounceLoss()
    {
        Toast(TextInfoSheet.GetText("MsgStageWasFail"), null);
        yield return ZevUtil.ws2s;
        if (!awaitsEndingTap)
            yield break;
        Canvas_MessageBase.inst.CenterMsgWhile(TextInfoSheet.GetText("MsgFailLastCardConfirm"), () => awaitsEndingTap);
    }

    static IEnumerator AwaitTap(Action tapped)
    {
        yield return Wait.Until(() => Pointer.WentDown || Pointer.TouchCount > 1);
        tapped();
    }

    IEnumerator KeepHinting()
    {
        while (true)
        {
            if (FindMatchOnePaire() is { } pair)
            {
                MarkAsHint(pair);
                yield return DrawLine(pair.Path, isGenCoin: false, HintLineSpeed, () => IsGone(pair));
            }
            yield return ZevUtil.ws1s;
        }
    }

    IEnumerator ShowWhatWasLeft(Routine announcement, Action finish)
    {
        Routine? tapWatcher = null;
        while (FindMatchOnePaire() is { } pair)
        {
            MarkAsHint(pair);
            yield return DrawLine(pair.Path, isGenCoin: false, EndingLineSpeed, null);
            tapWatcher ??= StartRoutine(AwaitTap(finish));
            yield return ZevUtil.ws1s;
        }
        if (IsSuccess)
            yield break;
        announcement.Stop();
        yield return ZevUtil.ws1s;
        finish();
    }
}
