/*
 * Looks up icon rows and their pictures by id, and draws random cards. When the table is
 * activated, OnActivated sorts its card rows into the two static lists;
 * GetRandomNormalCardIconInfo reads the normal list, while the draws of several cards take
 * whichever list the caller passes. Before the first activation, and after a reset, both lists are
 * empty.
 */
namespace TwoTurns.Game;

/// <summary>The icon table, its two sets of cards, and the pictures that the code names.</summary>
public sealed class IconInfoSheet : UserDataSheet<IconInfo>
{
    /// <summary>The cards of ordinary boards and of the legendary dungeon, in table order.</summary>
    public static List<IconInfo> normalCardIconInfos = [], legendCardIconInfos = [];

    /// <summary>
    /// Gives new empty lists rather than clearing the old ones, so a list that someone still holds
    /// is left as it was.
    /// </summary>
    static IconInfoSheet() => StaticState.OnReset(() => (normalCardIconInfos, legendCardIconInfos) = ([], []));

    /// <summary>
    /// Looked up at each reading and not stored here; it is null when the id has no row or the row
    /// has no picture.
    /// </summary>
    public static Picture? sprite_notice => GetIconSprite("notification_alert");
    public static Picture? sprite_megaphone => GetIconSprite("common_item_megaphone");
    public static Picture? sprite_lock => GetIconSprite("common_item_lock");
    public static Picture? sprite_blueBox => GetIconSprite("common_item_chest");
    public static Picture? sprite_cash => GetIconSprite("common_item_chest_special");
    public static Picture? sprite_gold => GetIconSprite("common_icon_gold");
    public static Picture? sprite_diamond => GetIconSprite("common_item_jewel3_blue");
    public static Picture? sprite_common_icon_missile => GetIconSprite("common_icon_missile");
    public static Picture? sprite_ArchiveMedal => GetIconSprite("common_item_rune");
    public static Picture? sprite_tv => GetIconSprite("common_item_tv");
    public static Picture? sprite_map => GetIconSprite("common_icon_map");
    public static Picture? sprite_lobby_play_icon_stage => GetIconSprite("lobby_play_icon_stage");
    public static Picture? sprite_bomb => GetIconSprite("common_item_bomb");
    public static Picture? sprite_hourglass => GetIconSprite("common_item_hourglass");
    public static Picture? sprite_ticket => GetIconSprite("common_item_ticket");
    public static Picture? sprite_Timer => GetIconSprite("common_icon_timer");
    public static Picture? sprite_Roullet => GetIconSprite("common_icon_gps");
    public static Picture? sprite_QuestMarker => GetIconSprite("common_item_scroll_1");

    public static Picture? GetIconSprite(string? id) => Find(id)?.sprite;

    public static IconInfo? GetIconInfo(string? id) => Find(id);

    /// <summary>
    /// Picks from the whole table, including rows that are for the interface only.
    /// </summary>
    public static IconInfo? Get_RandomIconInfo() => Shuffle.PickOne(arr);

    public static IconInfo? GetRandomNormalCardIconInfo() => Shuffle.PickOne(normalCardIconInfos);

    /// <summary>Draws rows that may repeat; null when there is nothing to draw.</summary>
    public static IconInfo[]? GetRandomCardIconInfoOverlab(List<IconInfo>? iconInfos, int wantCount, SeededRandom? rnd = null)
    {
        if (iconInfos is not { Count: > 0 } || wantCount <= 0)
            return null;
        // Without a generator from the caller a new one is made; pass a seeded one to get a draw
        // that can be repeated.
        rnd ??= new SeededRandom();
        // Each draw is independent, so wantCount may exceed the number of rows.
        return [.. Enumerable.Range(0, wantCount).Select(_ => iconInfos[rnd.Next(0, iconInfos.Count)])];
    }

    /// <summary>Draws distinct rows; null when none is wanted or there are too few.</summary>
    public static IconInfo[]? GetRandomCardIconInfoNonOverlab(List<IconInfo>? iconInfos, int wantCount, SeededRandom? rnd = null)
    {
        if (iconInfos is null || wantCount <= 0 || iconInfos.Count < wantCount)
            return null;
        // The copy is shuffled, so the caller's list keeps its order; normalCardIconInfos and
        // legendCardIconInfos have to stay in table order.
        IconInfo[] shuffled = [.. iconInfos];
        Shuffle.Do(shuffled, rnd);
        return shuffled[..wantCount];
    }

    /// <summary>
    /// Refuses the same cases as the draw of rows, again with null.
    /// </summary>
    public static string[]? GetRandomCardIconInfoIDNonOverlab(
        List<IconInfo>? iconInfos, int wantCount, SeededRandom? rnd = null) =>
        GetRandomCardIconInfoNonOverlab(iconInfos, wantCount, rnd)?.Select(icon => icon.id).ToArray();

    protected override void OnActivated()
    {
        base.OnActivated();
        // Without rows the two lists keep what they held.
        if (arr is not null)
            (normalCardIconInfos, legendCardIconInfos) = (CardsOf(E_IconGenus.Normal), CardsOf(E_IconGenus.Legend));
    }

    static List<IconInfo> CardsOf(E_IconGenus genus) => [.. arr.Where(icon => icon.genus == genus && !icon.isUIOnly)];
}
