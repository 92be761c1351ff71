using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>An opaque colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value) =>
        Hex((uint)SKColor.FromHsv(hue * 360, saturation * 100, value * 100));

    /// <summary>The blend at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static Color Blend(Color from, Color to, float t) => new(
        Maths.Blend(from.R, to.R, t), Maths.Blend(from.G, to.G, t), Maths.Blend(from.B, to.B, t), Maths.Blend(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
