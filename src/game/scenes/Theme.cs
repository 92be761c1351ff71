namespace TwoTurns.Game;

/// <summary>The colours, sizes and text styles that every layout is written in. Sizes are screen units.</summary>
public static class Theme
{
    public const float Gap = 24, SmallGap = 12, Padding = 40;

    /// <summary>No text is smaller, and nothing that can be pressed.</summary>
    public const float SmallestText = 30, SmallestTarget = 88;

    public const float ButtonHeight = 132, PanelWidth = 990;

    /// <summary>The top of the screen that the four counters take, and that they take together with the item strip.</summary>
    public const float CountersHeight = 130, TopBarHeight = 310;

    /// <summary>The foot of the screen that the banner advert takes when it is on. Nothing that can be pressed lies there.</summary>
    public const float BannerHeight = 110;

    public static readonly Color Ink = Color.Hex(0x1B3A63), Cream = Color.Hex(0xFFFAF0), Lip = Color.Hex(0xD9B98A);
    public static readonly Color Well = Color.Hex(0xF3E6CD), Brown = Color.Hex(0x8A6434), Gold = Color.Hex(0xFFE27A);
    public static readonly Color SkyTop = Color.Hex(0x2F86E0), SkyFoot = Color.Hex(0x8FD3FF), Dim = Color.Hex(0x0E2246, 0.8f);

    public static readonly Tone Green = new(0x45B93C, 0x7BDB5E, 0x2B8A2E);
    public static readonly Tone Orange = new(0xFF9F1C, 0xFFC84F, 0xCC6D08);
    public static readonly Tone Blue = new(0x3592EE, 0x6FBEFC, 0x1F62BA);
    public static readonly Tone Purple = new(0x8557E8, 0xB28BFA, 0x5A35B5);
    public static readonly Tone Red = new(0xEF5350, 0xFF8A7C, 0xB82E32);
    public static readonly Tone Grey = new(0x9AA7B8, 0xBFC9D6, 0x66758A);

    // On cream.
    public static readonly TextStyle Heading = new(56, Ink), Name = new(46, Ink), Body = new(42, Ink), Caption = new(34, Brown);

    // On the sky, on a dim or over a picture.
    public static readonly TextStyle OnSky = new(36, Color.White, Ink), Count = new(38, Color.White, Ink);
    public static readonly TextStyle Shout = new(104, Gold, Ink);

    // On dark glass.
    public static readonly TextStyle OnGlass = new(40, Color.White);

    public static void UseFonts() => Fonts.Use(
        "assets/fonts/Nunito_800ExtraBold.ttf",
        (Language.Chinese, "assets/fonts/NotoSansSC_700Bold.ttf"),
        (Language.Japanese, "assets/fonts/NotoSansJP_700Bold.ttf"),
        (Language.Korean, "assets/fonts/NotoSansKR_700Bold.ttf"));
}

/// <summary>A text's size and colour, and the colour of its outline if it has one.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null);

/// <summary>One of the theme's colours in three shades, with the glossy slab and the bar that are drawn in them.</summary>
public sealed class Tone
{
    public readonly Color Base, Light, Dark;
    public readonly Picture Slab, Bar;

    public Tone(uint main, uint light, uint dark)
    {
        (Base, Light, Dark) = (Color.Hex(main), Color.Hex(light), Color.Hex(dark));
        (Slab, Bar) = (Art.Slab(this), Art.Bar(this));
    }

    /// <summary>The style of a caption on this tone.</summary>
    public TextStyle Text(float size) => new(size, Color.White, Dark);
}

/// <summary>The order on screen, from back to front.</summary>
public static class Order
{
    public const int Sky = 0, Particles = 100, Board = 200, InputShield = 250, Lobby = 300, ItemStrip = 350;

    /// <summary>Windows that cover the item strip but leave the counters lit, and those that open over such a window.</summary>
    public const int Window = 400, WindowOverWindow = 450;

    public const int Counters = 500;

    /// <summary>Pages that cover the counters too.</summary>
    public const int Page = 600;

    /// <summary>The first dialog; each further one lies one higher.</summary>
    public const int Dialogs = 1000;

    public const int Arrow = 5000, Messages = 5100, Fade = 5200, Adverts = 5300, TitleFade = 5400;
}
