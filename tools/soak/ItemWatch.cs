namespace TwoTurns.Tools;

/// <summary>Every unit of a board item that is spent buys its effect on the board, at once or, for rockets, when they land.</summary>
sealed class ItemWatch
{
    // Rockets fall for two seconds of game time; a mix that they wait for runs on real time.
    const float RocketFall = 2, RocketAllowance = 0.5f, LongestMix = 10;

    static readonly string[] boardItems =
        [ItemIds.Potion, ItemIds.Spell, ItemIds.Hammer, ItemIds.ExtraTime, ItemIds.Rockets, ItemIds.Armour];

    readonly Dictionary<string, long> held = [];
    readonly List<Volley> volleys = [];
    PlayerInfo? player;
    float playPassTime;
    int liveCards, pairs;

    /// <summary>Rockets that must take <paramref name="Cards"/> cards from a board that had <paramref name="LiveBefore"/>.</summary>
    sealed record Volley(BoardCard[] Board, int LiveBefore, int Cards, double DueInGameTime, double DueInRealTime);

    public ItemWatch() => Check();

    static PuzzleBoard Board => PuzzleBoard.inst;

    static int LiveCards => Board.allocatedIndex.Count;

    /// <exception cref="SoakFault"/>
    public void Check()
    {
        if (GM.inst is null || PuzzleBoard.inst is null)
        {
            player = null;
            return;
        }

        // A restart or a load brings another record, whose counts are no use.
        bool isSameRecord = player == GM.inst.playerInfo;
        foreach (string id in boardItems)
        {
            long count = GM.inst.playerInfo.inventory.GetCount(id);
            if (isSameRecord && count < held.GetValueOrDefault(id))
                ExpectEffectOf(id);
            held[id] = count;
        }
        volleys.RemoveAll(HasLanded);
        (player, playPassTime, liveCards, pairs) = (GM.inst.playerInfo, Board.playPassTime, LiveCards, PairsLeft());
    }

    /// <summary>A tap on a card in the same frame may already have used what the item did: struck, or matched the pair shown.</summary>
    void ExpectEffectOf(string itemId)
    {
        bool mixes = Board.watingCount > 0, removed = LiveCards <= liveCards - 2;
        bool acted = itemId switch
        {
            ItemIds.Spell => mixes,
            ItemIds.Potion => mixes || removed || Board.boardCards!.Any(IsHinted),
            ItemIds.Hammer => Board.GameEvent_WarriorHammer is not null || removed,
            ItemIds.ExtraTime => Board.playPassTime < playPassTime,
            ItemIds.Rockets => Launch(),
            _ => false,
        };
        if (!acted)
            throw new SoakFault($"an item spent without effect: {itemId}");
    }

    static bool IsHinted(BoardCard card) => card.IsAllocated && card.Image_Bg.Picture == Art.HintedCard;

    bool Launch()
    {
        int asked = (int)(ItemInfoSheet.Find(ItemIds.Rockets)!.EventInfo?.doubles.FirstOrDefault() ?? 0);
        int cards = 2 * Math.Min(asked, pairs);
        volleys.Add(new Volley(
            Board.boardCards!, liveCards, cards, Clock.GameTime + RocketFall + RocketAllowance, Clock.RealTime + LongestMix));
        return cards > 0;
    }

    /// <summary>
    /// Landed, or no longer owed: the board was dealt anew or its play is over. What the player removes meanwhile counts too,
    /// so only rockets that took less than they should, with nobody's help, are caught.
    /// </summary>
    static bool HasLanded(Volley volley)
    {
        if (Board.boardCards != volley.Board || Board.IsSuccess || GM.ConfirmGs(E_GameState.Done))
            return true;
        if (LiveCards <= volley.LiveBefore - volley.Cards)
            return true;
        if (Clock.GameTime > volley.DueInGameTime && Clock.RealTime > volley.DueInRealTime && Board.watingCount == 0)
            throw new SoakFault($"an item spent without effect: {ItemIds.Rockets} took {volley.LiveBefore - LiveCards} cards");
        return false;
    }

    static int PairsLeft() =>
        (Board.boardCards ?? []).Where(card => card.IsAllocated).CountBy(card => card.iconInfo!).Sum(kind => kind.Value / 2);
}
