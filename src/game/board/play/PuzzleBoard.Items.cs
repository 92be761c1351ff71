using System.Globalization;

namespace TwoTurns.Game;

// The items' effects. GameEvent has made sure that a play is running and that the board is at rest.
public sealed partial class PuzzleBoard
{
    /// <summary>Takes the next touch while the hammer is armed.</summary>
    public Action<BoardCard>? GameEvent_WarriorHammer;

    /// <summary>The pairs that potions are showing now.</summary>
    readonly List<CardPair> shownPairs = [];

    /// <summary>Says how many matches there are; with none, it mixes the cards.</summary>
    public bool GameEvent_search_allMatchs(Picture? iconSprite, out string? msg)
    {
        int count = GetMatchCountAll(int.MaxValue);
        if (count <= 0)
            return GameEvent_spell_incantation(iconSprite, out msg);
        return Announce(TextInfoSheet.Format(nameof(MsgCode.Msg_CardMatchCountable), count), ItemIds.PairFinder, out msg);
    }

    /// <summary>Mixes the live cards among their slots. False while cards move, and then nothing is said.</summary>
    public bool GameEvent_spell_incantation(Picture? iconSprite, out string? msg)
    {
        msg = null;
        return MixAndSaySo(IconOfItem(ItemIds.Spell)) is not null;
    }

    /// <summary>
    /// Shows one pair until it is gone or a mix moves it, rather one that no other potion is showing. With none left to show,
    /// it mixes the cards and shows a pair of the new board.
    /// </summary>
    public bool GameEvent_purple_portion(Picture? iconSprite, out string? msg)
    {
        msg = null;
        if (GM.gs == E_GameState.Lobby)
            return false;
        if (FindPairNotShown() is { } pair)
        {
            ShowPair(pair);
            return Announce(TextInfoSheet.GetText("Msg_FindItemSuccess"), ItemIds.Potion, out msg);
        }
        if (MixAndSaySo(IconOfItem(ItemIds.Potion)) is not { } mix)
            return false;
        StartRoutine(ShowAPairAfter(mix));
        return true;
    }

    /// <summary>Arms the hammer, which removes the next card touched together with a twin.</summary>
    public bool GameEvent_warrier_hammer(Picture? iconSprite, out string? msg)
    {
        msg = null;
        if (GM.gs == E_GameState.Lobby)
            return false;
        GameEvent_WarriorHammer = Smash;
        hammerCursor.Prepare(IconOfItem(ItemIds.Hammer), new Rect(Vector2.Zero, new Vector2(width, height)));
        return Announce(MsgCode.MSG_ClickForDeleteCard, ItemIds.Hammer, out msg);
    }

    public bool GameEvent_common_icon_timer(ItemInfo itemInfo, out string? msg)
    {
        float seconds = (float)FirstNumberOf(itemInfo);
        AddTime(seconds);
        string added = NumberText.Of((long)MathF.Round(seconds));
        return Announce(TextInfoSheet.Format(nameof(MsgCode.Msg_TimeAdded), added), ItemIds.ExtraTime, out msg);
    }

    /// <summary>Drops rockets on a few pairs, whether or not they can be joined. False when there is no pair to aim at.</summary>
    public bool GameEvent_common_icon_missile(ItemInfo itemInfo, out string? msg)
    {
        msg = null;
        var targets = FindRandomPaire((int)FirstNumberOf(itemInfo));
        if (targets.Count == 0)
            return false;
        foreach (var pair in targets.Chunk(2))
            LaunchRockets(pair[0], pair[1]);
        return Announce(MsgCode.Msg_MissleBombingCompleted, ItemIds.Rockets, out msg);
    }

    static double FirstNumberOf(ItemInfo item) => item.EventInfo?.doubles.FirstOrDefault() ?? 0;

    static Picture? IconOfItem(string itemId) => ItemInfoSheet.Find(itemId)?.GetIconSprite();

    /// <summary>An effect speaks for itself, in a toast, and leaves its caller no message to show.</summary>
    static bool Announce(string? text, string itemId, out string? msg)
    {
        Toast(text, IconOfItem(itemId));
        msg = null;
        return true;
    }

    void ShowPair(CardPair pair)
    {
        ClearSlectedItems();
        StartRoutine(KeepShowing(pair));
    }

    IEnumerator ShowAPairAfter(Routine mix)
    {
        yield return mix;
        if (FindPairNotShown() is { } pair)
            ShowPair(pair);
    }

    CardPair? FindPairNotShown()
    {
        if (mask)
            return null;
        List<int> slots = [.. allocatedIndex.Where(slot => !shownPairs.Exists(pair => IsOn(pair, slot))).Order()];
        return FindMatchOnePaire(slots, out var first, out var second, out var path) ? new CardPair(first, second, path) : null;

        static bool IsOn(CardPair pair, int slot) => pair.First.indexNumber == slot || pair.Second.indexNumber == slot;
    }

    IEnumerator KeepShowing(CardPair pair)
    {
        var slots = (pair.First.indexNumber, pair.Second.indexNumber);
        MarkAsHint(pair);
        shownPairs.Add(pair);
        while (!IsOver())
            yield return DrawLine(pair.Path, isGenCoin: false, HintLineSpeed, IsOver);
        shownPairs.Remove(pair);
        pair.First.HideHint();
        pair.Second.HideHint();

        bool IsOver() => IsGone(pair) || slots != (pair.First.indexNumber, pair.Second.indexNumber);
    }

    void Smash(BoardCard card)
    {
        if (!DeleteOneCardForced(card))
            return;
        GameEvent_WarriorHammer = null;
        Toast(MsgCode.MSG_CardWasCleared, IconOfItem(ItemIds.Hammer));
    }

    void ShowHammerWhileItCanStrike() =>
        hammerCursor.SetActive(GameEvent_WarriorHammer is not null && GM.ConfirmGs(E_GameState.Playing));
}
