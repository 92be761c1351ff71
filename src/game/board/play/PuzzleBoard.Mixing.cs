namespace TwoTurns.Game;

// A stuck board is mixed: first on the slots it fills, then over all slots. If it stays stuck, it is won.
public sealed partial class PuzzleBoard
{
    const int PassesOfEachMix = 5;
    const float InPlaceSlideTime = 0.45f, ScatterSlideTime = 0.4f;

    static readonly Wait forcedClearStep = Wait.RealSeconds(0.02f);

    /// <summary>Seconds of game time from a removal to the check whether a match is left.</summary>
    public float autoMixDelayTime;

    Tween? pendingNoMatchCheck;

    /// <summary>Set while the forced clear empties a board that mixing could not mend, until the next deal.</summary>
    bool isClearingAll;

    /// <summary>Tells the player when no match is left, and mixes the cards when the dialog is closed.</summary>
    public void MatchCountAutoCheck()
    {
        if (mask || HasMatch())
            return;
        Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText("Msg_NoMoreMatch"), Mix, TextInfoSheet.GetTextConfirm, closeAction: Mix);

        void Mix() => MixAndSaySo(IconInfoSheet.sprite_megaphone);
    }

    public void MixCardsInPosition() => StartMix();

    /// <summary>Scatters the cards over all slots, once. Null while cards move or none is left.</summary>
    public Routine? MixCardsToRandomPosition()
    {
        if (watingCount > 0)
            Log.Info($"MixCardsToRandomPosition : watingCount = {watingCount} ");
        return mask ? null : StartRoutine(Scatter());
    }

    /// <summary>Removes the remaining cards one by one, which wins the board.</summary>
    public void StageForceClear()
    {
        if (!mask)
            StartRoutine(RemoveAllCards());
    }

    /// <summary>Null, and silent, while cards move or none is left.</summary>
    Routine? MixAndSaySo(Picture? icon)
    {
        var mix = StartMix();
        if (mix is not null)
            Toast(TextInfoSheet.GetText("MixedCard"), icon);
        return mix;
    }

    Routine? StartMix() => mask ? null : StartRoutine(MixUntilPlayable());

    void ScheduleNoMatchCheck()
    {
        CancelNoMatchCheck();
        pendingNoMatchCheck = Tweens.Delay(autoMixDelayTime, MatchCountAutoCheck, this);
    }

    void CancelNoMatchCheck() => pendingNoMatchCheck?.Kill();

    IEnumerator MixUntilPlayable()
    {
        for (int pass = 0; pass < 2 * PassesOfEachMix; pass++)
        {
            yield return pass < PassesOfEachMix ? MixInPlace() : MixCardsToRandomPosition();
            if (HasMatch())
                yield break;
        }
        yield return Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText("Msg_NoMoreMixYouWin")).UntilClosed();
        StageForceClear();
    }

    IEnumerator MixInPlace()
    {
        var live = Array.FindAll(Cards, card => card.IsAllocated);
        Shuffle.Do(allocatedIndex);
        foreach (var (card, slot) in live.Zip(allocatedIndex))
        {
            (Cards[slot], card.indexNumber) = (card, slot);
            SlideToSlot(card, InPlaceSlideTime);
        }
        yield return Wait.While(() => watingCount > 0);
    }

    IEnumerator Scatter()
    {
        Shuffle.Do(Cards);
        allocatedIndex.Clear();
        foreach (var (slot, card) in Cards.Index())
        {
            card.indexNumber = slot;
            if (card.IsAllocated)
            {
                allocatedIndex.Add(slot);
                SlideToSlot(card, ScatterSlideTime);
            }
            else
            {
                card.Object.WorldPosition = IndexToCellWorldCenter(slot);
            }
        }
        yield return Wait.While(() => watingCount > 0);
    }

    void SlideToSlot(BoardCard card, float seconds)
    {
        watingCount++;
        card.MoveWorldTo(IndexToCellWorldCenter(card.indexNumber), seconds).InRealTime().OnKill(() => watingCount--);
    }

    IEnumerator RemoveAllCards()
    {
        isClearingAll = true;
        while (!IsSuccess)
        {
            yield return forcedClearStep;
            if (allocatedIndex is [.., var last])
                DeleteOneCard(Cards[last]);
        }
    }
}
