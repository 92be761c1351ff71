using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace TwoTurns.Game;

/// <summary>Two cards that match, and the path that joins them.</summary>
public readonly record struct CardPair(BoardCard First, BoardCard Second, List<BoardCoord> Path);

// The match rule, asked about the cards as they stand.
public sealed partial class PuzzleBoard
{
    IconInfo?[] faces = [];

    public bool MatchCheck(BoardCard first, BoardCard second, [NotNullWhen(true)] out List<BoardCoord>? path)
    {
        path = IsInPlay(first) && IsInPlay(second) && Rule().TryJoin(first.indexNumber, second.indexNumber, out var route)
            ? route.ToPath()
            : null;
        return path is not null;
    }

    /// <summary>The first pair that can be joined, in slot order; none while cards move.</summary>
    public CardPair? FindMatchOnePaire() =>
        !mask && FindMatchOnePaire([.. allocatedIndex.Order()], out var first, out var second, out var path)
            ? new CardPair(first, second, path)
            : null;

    /// <summary>The first joinable pair in the order of the given slots. Without one, the cards are the last two.</summary>
    public bool FindMatchOnePaire(
        List<int> usedIndexes, [NotNullWhen(true)] out BoardCard? itemA, [NotNullWhen(true)] out BoardCard? itemB,
        [NotNullWhen(true)] out List<BoardCoord>? path)
    {
        if (Rule().FirstPair(CollectionsMarshal.AsSpan(usedIndexes)) is var (first, second, route))
        {
            (itemA, itemB, path) = (Cards[first], Cards[second], route.ToPath());
            return true;
        }
        (itemA, itemB) = usedIndexes is [.., var lastButOne, var last] ? (Cards[lastButOne], Cards[last]) : default;
        path = null;
        return false;
    }

    /// <summary>How many live cards can be joined to one later in the live list, up to the count wanted.</summary>
    public int GetMatchCountAll(int wantCount) => Rule().CountMatchable(CollectionsMarshal.AsSpan(allocatedIndex), wantCount);

    /// <summary>The first other live card with the same picture, whether or not a line can join them.</summary>
    public BoardCard? FindJustSameCard(BoardCard item) =>
        mask ? null : Array.Find(Cards, card => card.IsAllocated && card.iconInfo == item.iconInfo && card != item);

    bool HasMatch() => GetMatchCountAll(1) > 0;

    /// <summary>Live, and on this board rather than an earlier one.</summary>
    bool IsInPlay(BoardCard card) => card.IsAllocated && (uint)card.indexNumber < Cards.Length && Cards[card.indexNumber] == card;

    MatchRule Rule()
    {
        var cards = Cards;
        for (int slot = 0; slot < cards.Length; slot++)
            faces[slot] = cards[slot].IsAllocated ? cards[slot].iconInfo : null;
        return new MatchRule(faces, row, col, zLayer);
    }
}
