namespace TwoTurns.Game;

/// <summary>The black that hides the change from the title to the game. It outlives the title and takes no touches.</summary>
public sealed class Canvas_TitleFade : SceneSingletone<Canvas_TitleFade>
{
    public Image Image_Fade = null!;

    public static Canvas_TitleFade Build(SceneObject top)
    {
        var image = Kit.Dim(Kit.Layer(top.AsScreen(), "Layer", Order.TitleFade), Color.Clear);
        image.CatchesTouches = false;
        return top.Add(new Canvas_TitleFade { Image_Fade = image });
    }

    /// <summary>Blends evenly, on real time.</summary>
    public void Fade(Color colorStart, Color colorEnd, float duration, Action? callback)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            Image_Fade.Color = colorStart;
            for (float elapsed = 0; elapsed < duration;)
            {
                yield return null;
                elapsed += Clock.RealDelta;
                Image_Fade.Color = Color.Blend(colorStart, colorEnd, Maths.Clamp01(elapsed / duration));
            }
            callback?.Invoke();
        }
    }
}
