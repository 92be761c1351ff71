namespace TwoTurns.Game;

// Rockets fall in pairs, on a card and its twin, while the player plays on.
public sealed partial class PuzzleBoard
{
    const float RocketHeight = 15, RocketFallTime = 2, RocketScale = 1.6f;

    // The rocket's picture flies diagonally; this turns its nose straight down.
    const float RocketTilt = 45;

    /// <summary>The cards that rockets in the air are aiming at, and the rockets with their marks.</summary>
    readonly HashSet<BoardCard> rocketTargets = [];
    readonly List<SceneObject> rocketsInFlight = [];

    /// <summary>Up to <paramref name="paireCount"/> pairs picked at random: a card, its twin, a card, its twin.</summary>
    public List<BoardCard> FindRandomPaire(int paireCount) => PickPairs(paireCount, spare: []);

    /// <summary>Pairs of live cards, none of them in <paramref name="spare"/>. A picture with four cards gives two pairs.</summary>
    List<BoardCard> PickPairs(int paireCount, HashSet<BoardCard> spare)
    {
        List<BoardCard> chosen = [];
        if (mask)
            return chosen;
        BoardCard[] candidates = [.. allocatedIndex.Select(slot => Cards[slot]).Where(card => !spare.Contains(card))];
        Shuffle.Do(candidates);
        foreach (var card in candidates.TakeWhile(_ => chosen.Count / 2 < paireCount))
        {
            if (!chosen.Contains(card) && FindTwinAmong(card, other => !chosen.Contains(other) && !spare.Contains(other)) is { } twin)
                chosen.AddRange(card, twin);
        }
        return chosen;
    }

    BoardCard? FindTwinAmong(BoardCard card, Predicate<BoardCard> allowed) =>
        Array.Find(Cards, other => other.IsAllocated && other.iconInfo == card.iconInfo && other != card && allowed(other));

    void LaunchRockets(BoardCard card, BoardCard twin)
    {
        rocketTargets.UnionWith([card, twin]);
        DropRocketOn(card);
        DropRocketOn(twin).OnComplete(() => StartRoutine(BlowUp(card, twin)));
    }

    /// <summary>Rockets in the air go with the board that they were aimed at.</summary>
    void CallOffRockets()
    {
        foreach (var part in rocketsInFlight)
            part.Destroy();
        rocketsInFlight.Clear();
        rocketTargets.Clear();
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
        rocketsInFlight.AddRange(rocket.Object, mark);
        return Tweens.Value(RocketHeight, 0, RocketFallTime, Hover, rocket).Eased(Ease.Linear).OnComplete(() =>
        {
            rocketsInFlight.Remove(rocket.Object);
            rocketsInFlight.Remove(mark);
            rocket.Object.Destroy();
            mark.Destroy();
        });

        void Hover(float above) => rocket.Object.Position = target.Object.Position + new Vector2(0, above);
    }

    /// <summary>
    /// The rockets take a pair whatever happened while they fell. A mix holds them until the cards are at rest; a target that
    /// the player matched with a third card leaves its twin to go with the other; with both gone, another pair goes instead.
    /// </summary>
    IEnumerator BlowUp(BoardCard card, BoardCard twin)
    {
        yield return Wait.While(() => watingCount > 0);
        rocketTargets.Remove(card);
        rocketTargets.Remove(twin);
        var (first, second) = PairToBlast(card, twin);
        DeleteOneCard(first);
        DeleteOneCard(second);
    }

    (BoardCard? First, BoardCard? Second) PairToBlast(BoardCard card, BoardCard twin) => (IsInPlay(card), IsInPlay(twin)) switch
    {
        (true, true) => (card, twin),
        (true, false) => (card, TwinForRocket(card)),
        (false, true) => (twin, TwinForRocket(twin)),
        _ => (PickPairs(1, rocketTargets) is [_, _] spared ? spared : FindRandomPaire(1)) is [var one, var other]
            ? (one, other)
            : default,
    };

    /// <summary>Rather a twin that no other rocket is aiming at.</summary>
    BoardCard? TwinForRocket(BoardCard card) => FindTwinAmong(card, other => !rocketTargets.Contains(other)) ?? FindJustSameCard(card);
}
