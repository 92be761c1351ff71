namespace TwoTurns.Game;

// From a touch to the removal of cards.
public sealed partial class PuzzleBoard
{
    const float RemovalLineSpeed = 25;

    public BoardCard? selectedItem0, selectedItem1;

    public void TouchItem(BoardCard card)
    {
        if (!GM.ConfirmGs(E_GameState.Playing))
            Log.Info($"Touch ignored : gs = {GM.gs}");
        else if (mask)
            Log.Info($"Touch ignored : watingCount = {watingCount}");
        else if (IsInPlay(card) && GameEvent_WarriorHammer is { } hammer)
            hammer(card);
        else if (IsInPlay(card))
            Choose(card);
    }

    public void ClearSlectedItems()
    {
        selectedItem0?.SetSelect(false);
        selectedItem1?.SetSelect(false);
        (selectedItem0, selectedItem1) = (null, null);
    }

    /// <summary>The pair leaves the live list at once, so play goes on while its line is drawn.</summary>
    public Routine DeleteOnePaireWithLine(BoardCard a, BoardCard b, List<BoardCoord> path) =>
        StartRoutine(RemovePair(a, b, path));

    /// <summary>Removes a live card without a line. It pays one gold, but not its drop, and counts for no quest.</summary>
    public void DeleteOneCard(BoardCard? card)
    {
        if (mask || card is null || !IsInPlay(card))
            return;
        PayForSingleCard(card.Object.WorldPosition);
        Vanish(card);
        allocatedIndex.Remove(card.indexNumber);
        if (selectedItem0 == card)
            selectedItem0 = null;
        if (selectedItem1 == card)
            selectedItem1 = null;
        CheckAfterRemoval();
    }

    /// <summary>Removes a card with its first twin, wherever that lies.</summary>
    public bool DeleteOneCardForced(BoardCard card)
    {
        if (mask)
            return false;
        if (FindJustSameCard(card) is not { } twin)
        {
            Toast(TextInfoSheet.GetText("Msg_CannotClearCard"), IconInfoSheet.sprite_notice);
            return false;
        }
        DeleteOneCard(card);
        DeleteOneCard(twin);
        return true;
    }

    void Choose(BoardCard card)
    {
        var previous = selectedItem0;
        if (previous is not null && previous != card && MatchCheck(previous, card, out var path))
        {
            StartRoutine(PlayMatch(previous, card, path));
            return;
        }
        ClearSlectedItems();
        if (previous == card)
            return;
        selectedItem0 = card;
        card.SetSelect(true);
    }

    IEnumerator PlayMatch(BoardCard first, BoardCard second, List<BoardCoord> path)
    {
        selectedItem1 = second;
        second.SetSelect(true);
        CancelNoMatchCheck();
        yield return DeleteOnePaireWithLine(first, second, path);
    }

    IEnumerator RemovePair(BoardCard a, BoardCard b, List<BoardCoord> path)
    {
        if (mask)
        {
            Log.Info($"masked : allocatedCount = {allocatedIndex.Count}");
            yield break;
        }
        (selectedItem0, selectedItem1) = (null, null);
        allocatedIndex.Remove(a.indexNumber);
        allocatedIndex.Remove(b.indexNumber);
        a.SetState(E_BoardCardState.WaitRemove);
        b.SetState(E_BoardCardState.WaitRemove);
        yield return DrawLine(path, isGenCoin: true, RemovalLineSpeed, null);
        SM.inst.PlayRandomPunch();
        Vanish(a);
        Vanish(b);
        CountPair(a.iconInfo!);
        CheckAfterRemoval();
    }

    /// <summary>
    /// Whatever took the cards away, a board left empty is won, and one left without a match says so a moment later. The
    /// forced clear empties the board on purpose, and the ending has no more play to mend.
    /// </summary>
    void CheckAfterRemoval()
    {
        if (!CheckVictory() && !IsSuccess && !isClearingAll && !GM.ConfirmGs(E_GameState.Done))
            ScheduleNoMatchCheck();
    }

    void Vanish(BoardCard card)
    {
        popPool.DequeComponent()?.Play(card);
        card.SetState(E_BoardCardState.Removed);
    }

    static void CountPair(IconInfo icon)
    {
        var gm = GM.inst;
        int count = gm.IsCardClearTest ? gm._TestCardClearTestRefCount : 1;
        bool completesQuest = gm.playerInfo.questSystem.DoUpdate_CardClear(icon, count);
        GM.StackAllCardClearCount?.Invoke(icon.id, 1, null);
        if (completesQuest)
            Toast(MsgCode.Quest_ClearAble, icon.sprite);
        gm.stageConfig.cardClearCount++;
    }
}
