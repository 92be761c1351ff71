using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>The surfaces of the interface, drawn to whatever size they are shown at. The white ones are meant to be tinted.</summary>
public static class Art
{
    /// <summary>The height of the edge that shows under a panel or a slab.</summary>
    public const float LipHeight = 12;

    public static readonly Picture Panel = PanelFace(Theme.Cream, Theme.Lip), WhitePanel = PanelFace(Color.White, Color.Hex(0xB4CBE6));

    public static readonly Picture Well = Rounded(32, Theme.Well), WhiteWell = Rounded(28, Color.White);

    /// <summary>A well that is lit up: the chosen one, or one with something to collect.</summary>
    public static readonly Picture LitWell = new((canvas, size) =>
    {
        canvas.Round(Brush.Box(size), 32, Color.Hex(0xFFF3C4), Color.Hex(0xFFE08F));
        canvas.Rim(Brush.Box(size), 32, 6, Theme.Orange.Base);
    });

    /// <summary>Dark glass, for what stands directly on the sky.</summary>
    public static readonly Picture Glass = Rounded(44, Theme.Ink.WithAlpha(0.5f));

    public static readonly Picture Box = Rounded(28, Color.White), Pill = Rounded(float.MaxValue, Color.White);

    public static readonly Picture Card = CardFace(Color.White, Theme.Cream, Theme.Lip, null);
    public static readonly Picture SelectedCard =
        CardFace(Color.Hex(0xFFF0B0), Color.Hex(0xFFD866), Color.Hex(0xCC6D08), Color.Hex(0xFF8A00));
    public static readonly Picture HintedCard =
        CardFace(Color.Hex(0xE4FFD6), Color.Hex(0xB4F09A), Color.Hex(0x1F7A28), Color.Hex(0x2FA836));

    /// <summary>Two matching cards, one over the other's corner.</summary>
    public static readonly Picture TwoCards = new((canvas, size) =>
    {
        float side = size.X * 0.68f;
        foreach (float corner in (ReadOnlySpan<float>)[0, size.X - side])
        {
            var card = SKRect.Create(corner, corner, side, side);
            canvas.Round(card.Inset(-side * 0.03f), side * 0.22f, Theme.Lip);
            Card.DrawInto(canvas, card);
            Pictures.Fox.DrawInto(canvas, card.Inset(side * 0.14f));
        }
    })
    { IsSquare = true, Bleed = 4 };

    public static readonly Picture Ring = new((canvas, size) => canvas.Rim(Brush.Box(size), size.X / 2, size.X * 0.09f, Color.White))
    { IsSquare = true };

    public static readonly Picture Dot = new((canvas, size) =>
    {
        canvas.Round(Brush.Box(size), size.X, Color.White);
        canvas.Round(Brush.Box(size).Inset(size.X * 0.11f), size.X, Theme.Red.Light, Theme.Red.Base);
    })
    { IsSquare = true };

    /// <summary>A disc of light that fades out from its centre.</summary>
    public static readonly Picture Glow = Beams.Glow.Picture;

    /// <summary>Beams from the centre, to stand behind a prize.</summary>
    public static readonly Picture Rays = new Beams(14).Picture;

    static readonly Dictionary<Picture, Picture> greyed = [], greyedFrom = [];

    /// <summary>The picture drained of its colour and lightened: how a control that can't act looks, whatever it is made of.</summary>
    public static Picture Greyed(Picture picture)
    {
        if (greyedFrom.ContainsKey(picture))
            return picture;
        if (!greyed.TryGetValue(picture, out var grey))
        {
            greyed[picture] = grey = new Picture((canvas, size) =>
            {
                using var filter = SKColorFilter.CreateColorMatrix(GreyMatrix);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(paint);
                picture.DrawInto(canvas, Brush.Box(size));
                canvas.Restore();
            })
            { Bleed = picture.Bleed, IsSquare = picture.IsSquare, IsOpaque = picture.IsOpaque };
            greyedFrom[grey] = picture;
        }
        return grey;
    }

    /// <summary>The picture that <see cref="Greyed"/> was made from, or the picture itself.</summary>
    public static Picture Ungreyed(Picture picture) => greyedFrom.GetValueOrDefault(picture, picture);

    /// <summary>The same drain for a colour, for what is tinted rather than drawn.</summary>
    public static Color Greyed(Color color)
    {
        float grey = GreyShare * (0.3f * color.R + 0.59f * color.G + 0.11f * color.B) + GreyLift;
        return new Color(grey, grey, grey, color.A);
    }

    // Keeps a third of the light and dark, lifted towards the theme's grey.
    const float GreyShare = 0.45f, GreyLift = 0.42f;

    static readonly float[] GreyMatrix =
    [
        0.3f * GreyShare, 0.59f * GreyShare, 0.11f * GreyShare, 0, GreyLift,
        0.3f * GreyShare, 0.59f * GreyShare, 0.11f * GreyShare, 0, GreyLift,
        0.3f * GreyShare, 0.59f * GreyShare, 0.11f * GreyShare, 0, GreyLift,
        0, 0, 0, 1, 0,
    ];

    public static Picture Rounded(float radius, Color color) =>
        new((canvas, size) => canvas.Round(Brush.Box(size), MathF.Min(radius, MathF.Min(size.X, size.Y) / 2), color));

    /// <summary>The glossy block of buttons and ribbons. Use <see cref="Tone.Slab"/>, which shares its bakes.</summary>
    internal static Picture Slab(Tone tone) => new((canvas, size) =>
    {
        float radius = MathF.Min(48, MathF.Min(size.X, size.Y) * 0.36f), lip = MathF.Min(LipHeight, size.Y * 0.1f), inset = radius * 0.28f;
        var face = Brush.Box(size) with { Bottom = size.Y - lip };
        canvas.Round(Brush.Box(size) with { Top = lip }, radius, tone.Dark);
        canvas.Round(face, radius, tone.Light, tone.Base);
        var gloss = face.Inset(inset) with { Top = inset * 0.6f, Bottom = face.Height * 0.44f };
        canvas.Round(gloss, MathF.Min(radius - inset / 2, gloss.Height / 2), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.12f));
    });

    internal static Picture Bar(Tone tone) => new((canvas, size) =>
    {
        var gloss = Brush.Box(size).Inset(size.Y * 0.3f) with { Top = size.Y * 0.14f, Bottom = size.Y * 0.4f };
        canvas.Round(Brush.Box(size), size.Y / 2, tone.Light, tone.Base);
        canvas.Round(gloss, gloss.Height / 2, Color.White.WithAlpha(0.3f));
    });

    static Picture PanelFace(Color face, Color lip) => new((canvas, size) =>
    {
        const float radius = 56;
        var box = Brush.Box(size);
        canvas.Shadow(box with { Top = 16, Bottom = size.Y + 8 }, radius, 10, Color.Hex(0x0E2246, 0.28f));
        canvas.Round(box with { Top = LipHeight }, radius, lip);
        canvas.Round(box with { Bottom = size.Y - LipHeight }, radius, face);
    })
    { Bleed = 36 };

    /// <summary>Every measure is a fraction of the width, since cards on the board are one world unit wide.</summary>
    static Picture CardFace(Color top, Color foot, Color edge, Color? rim) => new((canvas, size) =>
    {
        float radius = size.X * 0.2f, lip = size.X * 0.07f;
        var face = Brush.Box(size) with { Bottom = size.Y - lip };
        canvas.Round(Brush.Box(size) with { Top = lip }, radius, edge);
        canvas.Round(face, radius, top, foot);
        if (rim is { } color)
            canvas.Rim(face, radius, size.X * 0.07f, color);
    });
}
