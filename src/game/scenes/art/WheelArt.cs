using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>The parts of the prize wheel that look the same however far it has turned.</summary>
public static class WheelArt
{
    /// <summary>The share of the frame's width through which the segments show.</summary>
    public const float Opening = 0.87f;

    /// <summary>The point of the pointer's picture that it hangs from.</summary>
    public static readonly Vector2 PointerPin = new(0.5f, 0.64f);

    static readonly Color shadow = Color.Hex(0x0E2246, 0.35f), paleGold = Color.Hex(0xFFF0A8);

    /// <summary>The rim, with the light and the shade that fall on the segments inside it.</summary>
    public static readonly Picture Frame = new((canvas, size) =>
    {
        const float trim = 10;
        var box = Brush.Box(size);
        float radius = size.X / 2, band = radius * (1 - Opening);
        Ring(canvas, box with { Top = Art.LipHeight, Bottom = size.Y + Art.LipHeight }, band / 2, Theme.Orange.Dark, Theme.Orange.Dark);

        using var shading = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius - band, [Color.Clear, Color.Clear, (SKColor)shadow], [0, 0.88f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading };
        canvas.DrawOval(box.Inset(band / 2), paint);

        Ring(canvas, box, band, paleGold, Theme.Orange.Base);
        Ring(canvas, box.Inset(trim), band - 2 * trim, Theme.Red.Base, Theme.Red.Dark);
    })
    { Bleed = Art.LipHeight };

    public static readonly Picture Hub = new((canvas, size) =>
    {
        canvas.Shadow(Brush.Box(size) with { Top = 8, Bottom = size.Y + 8 }, size.X, 8, shadow);
        canvas.Round(Brush.Box(size), size.X, paleGold, Theme.Orange.Base);
        canvas.Round(Brush.Box(size).Inset(size.X * 0.1f), size.X, Theme.Orange.Dark);
    })
    { Bleed = 30 };

    /// <summary>What a prize lies on, so that it stands out on a segment of its own colour.</summary>
    public static readonly Picture Plate = new((canvas, size) =>
    {
        canvas.Round(Brush.Box(size) with { Top = 7, Bottom = size.Y + 7 }, size.X, shadow.WithAlpha(0.22f));
        canvas.Round(Brush.Box(size), size.X, Color.White, Theme.Well);
    })
    { Bleed = 8 };

    public static readonly Picture Pointer = new((canvas, size) =>
    {
        const string drop = "M50 134 L14 72 A42 42 0 1 1 86 72 Z";
        canvas.Scale(size.X / 100);
        canvas.Translate(0, 6);
        canvas.Shape(drop, Brush.Pen(shadow, 14));
        canvas.Translate(0, -6);
        canvas.Shape(drop, Brush.Pen(Color.White, 14));
        canvas.Shape(drop, Brush.Solid(Theme.Blue.Dark));
        canvas.Round(new SKRect(14, 14, 86, 86), 36, Theme.Blue.Light, Theme.Blue.Dark);
        canvas.Round(new SKRect(34, 34, 66, 66), 16, paleGold, Theme.Orange.Base);
    })
    { Bleed = 12 };

    public static readonly Picture LitBulb = Bulb(Color.White, paleGold, Theme.Gold);
    public static readonly Picture DarkBulb = Bulb(Theme.Orange.Base, Theme.Orange.Dark, Color.Clear);

    /// <summary>The direction that lies so many degrees clockwise from straight up; y runs up.</summary>
    public static Vector2 Spoke(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos);
    }

    static Picture Bulb(Color top, Color foot, Color halo) => new((canvas, size) =>
    {
        canvas.Glow(new SKPoint(size.X / 2, size.Y / 2), size.X / 2, halo);
        canvas.Round(Brush.Box(size).Inset(size.X * 0.33f), size.X, top, foot);
    });

    static void Ring(SKCanvas canvas, SKRect box, float width, Color top, Color foot)
    {
        using var shader = Brush.Downwards(box, top, foot);
        using var pen = Brush.Pen(Color.White, width);
        pen.Shader = shader;
        canvas.DrawOval(box.Inset(width / 2), pen);
    }
}
