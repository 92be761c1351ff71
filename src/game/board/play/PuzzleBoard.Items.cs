using System.Globalization;

namespace TwoTurns.Game;

// The items' effects. GameEvent has made sure that a play is running and that the board is at rest.
public sealed partial class PuzzleBoard
{
    /// <summary>Takes the next touch while the hammer is armed.</summary>
    public Action<BoardCard>? GameEvent_WarriorHammer;

    /// <summary>Says how many matches there are; with none, it mixes the cards.</summary>
    public bool GameEvent_search_allMatchs(Picture? iconSprite, out string? msg)
    {
        int count = GetMatchCountAll(int.MaxValue);
        if (count <= 0)
            return GameEvent_spell_incantation(iconSprite, out msg);
        return Announce(TextInfoSheet.Format(nameof(MsgCode.Msg_CardMatchCountable), count), ItemIds.PairFinder, out msg);
    }

    public bool GameEvent_spell_incantation(Picture? iconSprite, out string? msg)
    {
        MixAndSaySo(IconOfItem(ItemIds.Spell));
        msg = null;
        return true;
    }

    /// <summary>Shows one pair until it is gone or a mix moves it.</summary>
    public bool GameEvent_purple_portion(Picture? iconSprite, out string? msg)
    {
        msg = null;
        if (GM.gs == E_GameState.Lobby || FindMatchOnePaire() is not { } pair)
            return false;
        ClearSlectedItems();
        StartRoutine(KeepShowing(pair));
        return Announce(TextInfoSheet.GetText("Msg_FindItemSuccess"), ItemIds.Potion, out msg);
    }

    /// <summary>Arms the hammer, which removes the next card touched together with a twin.</summary>
    public bool GameEvent_warrier_hammer(Picture? iconSprite, out string? msg)
    {
        if (GM.gs != E_GameState.Lobby)
        {
            GameEvent_WarriorHammer = Smash;
            hammerCursor.Prepare(IconOfItem(ItemIds.Hammer), new Rect(Vector2.Zero, new Vector2(width, height)));
        }
        return Announce(MsgCode.MSG_ClickForDeleteCard, ItemIds.Hammer, out msg);
    }

    public bool GameEvent_common_icon_timer(ItemInfo itemInfo, out string? msg)
    {
        float seconds = (float)FirstNumberOf(itemInfo);
        AddTime(seconds);
        string added = seconds.ToString("#", CultureInfo.InvariantCulture);
        return Announce(TextInfoSheet.Format(nameof(MsgCode.Msg_TimeAdded), added), ItemIds.ExtraTime, out msg);
    }

    /// <summary>Drops rockets on a few pairs, whether or not they can be joined.</summary>
    public bool GameEvent_common_icon_missile(ItemInfo itemInfo, out string? msg)
    {
        foreach (var targets in FindRandomPaire((int)FirstNumberOf(itemInfo)).Chunk(2))
            LaunchRockets(targets[0], targets[1]);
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

    IEnumerator KeepShowing(CardPair pair)
    {
        var slots = (pair.First.indexNumber, pair.Second.indexNumber);
        MarkAsHint(pair);
        while (!IsOver())
            yield return DrawLine(pair.Path, isGenCoin: false, HintLineSpeed, IsOver);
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
