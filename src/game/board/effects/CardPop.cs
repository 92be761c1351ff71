/*
 * Build prepares a hidden effect, and Play aims it at a card, shows it and starts the swell, so
 * one instance can serve many cards in turn.
 */
namespace TwoTurns.Game;

/// <summary>Stands in for a card that has just gone: its likeness swells and vanishes in a burst of sparks.</summary>
public sealed class CardPop : Component
{
    const float SwellTime = 0.06f, ShrinkTime = 0.14f, SwollenScale = 1.2f;

    Image likeness = null!, face = null!;

    public static CardPop Build(ISceneNode? parent)
    {
        var burst = new SceneObject(nameof(CardPop), parent).Sized(0.4f).Hidden();
        burst.Lift = BoardLift.Effects;
        burst.Add(new Particles
        {
            Pictures = [Glyphs.Sparkle],
            Colors = [Color.White, Theme.Gold, Theme.Orange.Light],
            BurstCount = 9,
            Capacity = 9,
            Lifetime = (0.35f, 0.55f),
            Size = (0.18f, 0.36f),
            Speed = (1.4f, 2.6f),
            Gravity = new Vector2(0, -3),
            PlaysOnActivation = true,
            InRealTime = true,
            DeactivatesWhenDone = true,
        });
        var pop = burst.Add<CardPop>();
        pop.likeness = Kit.Icon(burst, Art.SelectedCard, BoardCard.CardSize);
        // The face is a child of the likeness, so scaling the likeness alone carries both.
        pop.face = Kit.Icon(pop.likeness, null, BoardCard.FaceSize).At(0, BoardCard.FaceRise);
        return pop;
    }

    public void Play(BoardCard card)
    {
        // Position and picture are taken now, before the board marks the card as removed. The
        // scale goes back to one because an earlier run ends at zero.
        Object.WorldPosition = card.Object.WorldPosition;
        (face.Picture, likeness.Object.Scale) = (card.Image_Fg.Picture, Vector2.One);
        Object.SetActive(true);
        StartRoutine(SwellAndVanish());
    }

    IEnumerator SwellAndVanish()
    {
        yield return likeness.ScaleTo(SwollenScale, SwellTime).InRealTime();
        // The likeness is gone after 0.06 + 0.14 = 0.2 seconds, before the shortest-lived spark
        // ends at 0.35.
        yield return likeness.ScaleTo(0, ShrinkTime).Eased(Ease.InQuad).InRealTime();
    }
}
