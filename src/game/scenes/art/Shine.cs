using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>A slanted band of light on a white shape. Its material moves it from the left (0) to the right (1).</summary>
public sealed class Shine : Graphic
{
    const float HalfWidth = 44, Slant = 0.45f;

    /// <summary>The band is this many strips of falling width, one over another, which softens its edges.</summary>
    const int Strips = 3;

    public static readonly int Position = Material.PropertyId("ShinePosition");

    /// <summary>The shape of a large glossy button.</summary>
    public static readonly Picture Slab = Art.Rounded(48, Color.White);

    public Material Material = null!;
    public Picture? Shape;

    public Shine() => IsAmbient = true;

    protected override bool DrawsShapes => true;

    protected override int Prepare(Painter painter, in Placement placement) =>
        HashCode.Combine(Shape, Material[Position] is <= 0 or >= 1 ? 0 : Material[Position]);

    protected override void Paint(Painter painter, in Placement placement)
    {
        if (Material[Position] is <= 0 or >= 1 || Shape is null)
            return;
        var bake = painter.Baked(Shape, placement.Rect.Size, placement.RestingDensity);
        var pixels = placement.Rect.Transformed(placement.ToPixels);
        float half = HalfWidth * placement.Density.X, overhang = half + Slant * pixels.Height / 2;
        float x = float.Lerp(pixels.Min.X - overhang, pixels.Max.X + overhang, Material[Position]);
        var faint = placement with { Color = placement.Color.WithAlpha(placement.Color.A / Strips) };
        for (int strip = 1; strip <= Strips; strip++)
        {
            float reach = half * strip / Strips;
            painter.Canvas.Save();
            painter.Canvas.Translate(x, pixels.Centre.Y);
            painter.Canvas.Skew(-Slant, 0);
            painter.Canvas.ClipRect(new SKRect(-reach, -pixels.Height, reach, pixels.Height));
            painter.Canvas.ResetMatrix();
            painter.Draw(bake, placement.Rect, faint);
            painter.Canvas.Restore();
        }
    }
}
