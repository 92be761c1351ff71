namespace TwoTurns.Tools;

// Play on the board, by real taps.
public sealed partial class GameDriver
{
    static PuzzleBoard Board => PuzzleBoard.inst;

    /// <summary>A pair that can be joined now; none on a stuck board and while cards move.</summary>
    public CardPair? FindPair() => Board.FindMatchOnePaire();

    /// <summary>Taps a pair as soon as it can, closing what gets in the way: the no-match dialog, a quest's offer.</summary>
    /// <returns>False when the board is empty or the play is over.</returns>
    public bool MatchPair()
    {
        const int mostInterruptions = 20;
        for (int interruptions = 0; interruptions < mostInterruptions; interruptions++)
        {
            WaitUntil(() => IsPlayOver || IsInterrupted || CanTapPair, what: "a pair can be tapped");
            if (IsPlayOver)
                return false;
            if (TopDialog is not null)
                ConfirmDialog();
            else if (IsInterrupted)
                Back();
            else if (TapPair(FindPair()!.Value))
                return true;
        }
        throw new InvalidOperationException("The board doesn't take the taps.");
    }

    /// <summary>Matches pairs until the play is over.</summary>
    public void ClearBoard()
    {
        while (MatchPair())
        {
        }
        WaitUntil(() => GM.ConfirmGs(E_GameState.Done), what: "the win is reported");
    }

    /// <summary>Taps an item in the top bar's strip, once it is ready for use.</summary>
    public void UseItem(string itemId)
    {
        var slot = Canvas_TopBar.inst.ItemSlots.First(slot => slot.Stack.itemInfo_id == itemId);
        WaitUntil(() => slot.Stack.time_remainCoolTime <= 0 && GM.globalInputMaskTime <= 0, what: $"{itemId} is ready");
        TapInStrip(slot);
    }

    /// <summary>Drags the top bar's strip, as a hand would, until a slot is within its view, and taps it.</summary>
    public void TapInStrip(SlotItem slot)
    {
        const int mostDrags = 10;
        var strip = Canvas_TopBar.inst.Scroll_View_Items;
        for (int drags = 0; drags < mostDrags && !strip.Object.WorldRect.Contains(slot.Object.WorldCentre); drags++)
        {
            var middle = PointOf(strip);
            Host.Drag(middle, middle + new Vector2(slot.Object.WorldCentre.X < strip.Object.WorldCentre.X ? 240 : -240, 0));
            WaitUntil(() => !strip.IsDragging && strip.Velocity == 0, what: "the strip rests");
        }
        Tap(slot.Button_Click);
    }

    static bool IsPlayOver => Board.IsSuccess || GM.ConfirmGs(E_GameState.Done);

    bool IsInterrupted => TopDialog is not null || Canvas_SimpleQuest.inst.IsShown;

    bool CanTapPair => FindPair() is { } pair && CanTap(pair.First);

    bool TapPair(CardPair pair)
    {
        if (Board.selectedItem0 != pair.First)
            Host.Tap(PointOf(pair.First));
        if (pair.Second.IsAllocated && CanTap(pair.Second))
            Host.Tap(PointOf(pair.Second));
        Wait(TapPause);
        return !pair.First.IsAllocated;
    }
}
