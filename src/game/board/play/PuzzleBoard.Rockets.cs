namespace TwoTurns.Game;

// Rockets fall in pairs, on a card and its twin, while the player plays on.
public sealed partial class PuzzleBoard
{
    const float RocketHeight = 15, RocketFallTime = 2, RocketScale = 1.6f;

    // The rocket's picture flies diagonally; this turns its nose straight down.
    const float RocketTilt = 45;

    /// <summary>Up to <paramref name="paireCount"/> pairs picked at random: a card, its twin, a card, its twin.</summary>
    public List<BoardCard> FindRandomPaire(int paireCount)
    {
        List<BoardCard> chosen = [];
        if (mask)
            return chosen;
        BoardCard[] candidates = [.. allocatedIndex.Select(slot => Cards[slot])];
        Shuffle.Do(candidates);
        foreach (var card in candidates.TakeWhile(_ => chosen.Count / 2 < paireCount))
        {
            if (!chosen.Contains(card) && FindJustSameCard(card) is { } twin && !chosen.Contains(twin))
                chosen.AddRange(card, twin);
        }
        return chosen;
    }

    void LaunchRockets(BoardCard card, BoardCard twin)
    {
        DropRocketOn(card);
        DropRocketOn(twin).OnComplete(() => BlowUp(card, twin));
    }

    /// <summary>The rocket stays over its target even if a mix moves that.</summary>
    Tween DropRocketOn(BoardCard target)
    {
        var rocket = P_BoardCard.Clone(_grid);
        rocket.SetState(E_BoardCardState.RocketAllocated);
        rocket.Object.Lift = BoardLift.Tools;
        (rocket.Object.Rotation, rocket.Object.Scale) = (RocketTilt, new Vector2(RocketScale));
        Hover(RocketHeight);
        rocket.SetActive(true);
        var mark = BuildRocketMark(target);
        return Tweens.Value(RocketHeight, 0, RocketFallTime, Hover, rocket).Eased(Ease.Linear)
            .OnComplete(rocket.Object.Destroy).OnComplete(mark.Destroy);

        void Hover(float above) => rocket.Object.Position = target.Object.Position + new Vector2(0, above);
    }

    /// <summary>If the player has matched one target with a third card, the twin that this left over goes in its place.</summary>
    void BlowUp(BoardCard card, BoardCard twin)
    {
        var (first, second) = (IsInPlay(card), IsInPlay(twin)) switch
        {
            (true, true) => (card, twin),
            (true, false) => (card, FindJustSameCard(card)),
            (false, true) => (twin, FindJustSameCard(twin)),
            _ => default,
        };
        DeleteOneCard(first);
        DeleteOneCard(second);
    }
}
