namespace ZEV;

/// <summary>A hand on a ripple, for a window that is one large surface to touch.</summary>
static class TouchPrompt
{
    public static void Build(ISceneNode window)
    {
        var pad = Kit.Icon(window, Art.Pill, 440, Theme.Ink.WithAlpha(0.9f)).Named(nameof(TouchPrompt)).At(0, -330);
        Kit.Icon(pad, Art.Ring, 190, Theme.Gold.WithAlpha(0.45f)).At(-14, 76);
        Kit.Icon(pad, Art.Ring, 110, Theme.Gold).At(-14, 76);
        Kit.Icon(pad, Pictures.TappingHand, 260).At(6, -40);
    }
}
