namespace TwoTurns.Game;

// The seed decides which slots are filled and with which pictures; where each card ends up, and the drops, are left to chance.
public sealed partial class PuzzleBoard
{
    const int StartPulseFrames = 3;
    const float StartPulseStrength = 0.5f, StartPulseTime = 0.25f;

    /// <summary>The noise that picks the slots: its scale, octaves, persistence and lacunarity.</summary>
    public float mScale = 5, mOctave = 1, mFrequence = 4, mLacurative = 1.5f;

    void GenItems()
    {
        boardCards = [.. Enumerable.Range(0, CellCount).Select(NewEmptyCard)];
        faces = new IconInfo?[CellCount];
        iconInfos = [.. iconInfos];
        Shuffle.Do(iconInfos, new SeededRandom(seed));
        if (customItemList is null)
            DealAtRandom();
        else
            DealScript(customItemList);
    }

    BoardCard NewEmptyCard(int slot)
    {
        var card = P_BoardCard.Clone(_grid);
        (card.indexNumber, card.Object.WorldPosition) = (slot, IndexToCellWorldCenter(slot));
        card.SetActive(true);
        card.SetState(E_BoardCardState.Created);
        return card;
    }

    void DealScript(List<BoardCustomCardData> script)
    {
        foreach (var entry in script.Take(wantedCardCount))
            DealCard(CoordToIndex(entry.row, entry.col), entry.iconInfo);
    }

    void DealAtRandom()
    {
        var noise = ZevPerlinNoise.NoiseMap(col, row, seed, mScale, (int)mOctave, mFrequence, mLacurative, Vector2.Zero);
        int[] slots = DealOrder.FromNoise(noise);
        for (int i = 0; i < wantedCardCount; i++)
            DealCard(slots[i], iconInfos[i / 2 % iconInfos.Count]);
        _realGenIconCount = allocatedIndex.Count;
        MixCardsInPosition();
        ReserveLastPair();
        HandOutDrops();
        StartRoutine(PulseCards());
    }

    void DealCard(int slot, IconInfo? iconInfo)
    {
        allocatedIndex.Add(slot);
        GenCard(slot, iconInfo);
    }

    void GenCard(int index, IconInfo? iconInfo)
    {
        var card = Cards[index];
        card.indexNumber = index;
        card.SetIconInfo(iconInfo);
        card.SetState(E_BoardCardState.Allocated);
    }

    /// <summary>Shuffles the live list and moves a pair that can be joined, if there is one, to its end.</summary>
    void ReserveLastPair()
    {
        // One search is enough: no card can move before the first mix has ended, and that mix goes on if the board is stuck.
        Shuffle.Do(allocatedIndex);
        if (!FindMatchOnePaire(allocatedIndex, out var first, out var second, out _))
            return;
        allocatedIndex.Remove(first.indexNumber);
        allocatedIndex.Remove(second.indexNumber);
        allocatedIndex.AddRange(first.indexNumber, second.indexNumber);
    }

    /// <summary>A card carries at most one drop, and a board at most one scroll.</summary>
    void HandOutDrops()
    {
        bool scrollIsOut = false;
        foreach (int slot in allocatedIndex)
        {
            var won = itemDropDatas.Find(drop => Chance.Value <= drop.prob && !(scrollIsOut && IsScroll(drop)));
            scrollIsOut |= IsScroll(won);
            Cards[slot].SetDropItemData(won);
        }

        static bool IsScroll(ItemDropClip? drop) => drop?.ItemInfo?.id == ItemIds.QuestScroll;
    }

    IEnumerator PulseCards()
    {
        for (int frame = 0; frame < StartPulseFrames; frame++)
            yield return null;
        foreach (int slot in allocatedIndex)
            Cards[slot].PunchScale(StartPulseStrength, StartPulseTime).InRealTime();
    }
}
