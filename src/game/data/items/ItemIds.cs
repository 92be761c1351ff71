namespace TwoTurns.Game;

/// <summary>The rows of the item table that the code knows by name. Saves hold these ids, so their spelling stays.</summary>
public static class ItemIds
{
    // Granted as an item, these three credit their currency.
    public const string Gold = "Gold", Diamonds = "Dia", Runes = "Rune";

    // These give a currency's reward its picture and name. The jewel is also the drop that pays diamonds.
    public const string Coin = "common_icon_gold", Jewel = "common_item_jewel3_blue", RuneStone = "common_item_rune";

    /// <summary>Every player owns one, and it is never used up.</summary>
    public const string PairFinder = "search_allMatchs";

    public const string Potion = "purple_portion";
    public const string Spell = "spell_incantation";
    public const string Hammer = "warrier_hammer";
    public const string ExtraTime = "common_icon_timer";
    public const string Rockets = "common_icon_missile";
    public const string Armour = "common_item_armor";

    public const string DungeonTicket = "SimpleIcon1_512_512_PSD";
    public const string RouletteTicket = "roullet_ticket";
    public const string CardBox = "CollectionPresentBox00";
    public const string QuestScroll = "QuestAcquisitonScroll";
}
