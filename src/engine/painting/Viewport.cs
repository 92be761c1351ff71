namespace TwoTurns.Engine;

/// <summary>How the screen sits on a surface of any shape: as large as fits, centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Density => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>From screen units, y up, to pixels, y down.</summary>
    public Matrix3x2 ToPixels => new(
        Density, 0, 0, -Density, MathF.Round((Width - Screen.Width * Density) / 2), MathF.Round((Height + Screen.Height * Density) / 2));

    public Vector2 PixelToScreen(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Density, -Density);

    public Vector2 ScreenToPixel(Vector2 point) => Vector2.Transform(point, ToPixels);

    /// <summary>The whole surface in screen units; an empty surface shows the screen.</summary>
    public Rect Shown => Width <= 0 || Height <= 0 ? Screen.Rect
        : new Rect(PixelToScreen(new Vector2(0, Height)), PixelToScreen(new Vector2(Width, 0)));
}
