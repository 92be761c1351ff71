/*
 * Holds fixed palettes and the small functions that pick, mix or convert colours from them.
 * Callers reach a palette by position: the rainbow by a wrapped index, the player colours through
 * named properties, the base colours by a random draw. Tile numbers go through a switch instead.
 * The tables are filled once by static initializers, and the functions only read them.
 */
namespace ZEV;

public static partial class ZevUtil
{
    /// <summary>
    /// The divisor that wraps an index in _GetRainBowColor. It must equal the length of rainbow: a
    /// larger value would index past the end, a smaller one would leave the last colours unreached.
    /// </summary>
    public const int _rainBowColorCount = 10;

    /// <summary>Twelve hues, each dark, middle and light, then six greys.</summary>
    public static readonly Color[] _baseColors = Array.ConvertAll<uint, Color>(
    [
        0xED1E26, 0xEF3938, 0xF16566, 0xF57420, 0xF78F36, 0xFAAB66, 0xFAA919, 0xFDBA2E, 0xFDCC66, 0xFFD401, 0xFEDD30, 0xFEE566,
        0xF7ED11, 0xF9ED37, 0xF9EF6B, 0xA6CE39, 0xB6D434, 0xC7DC65, 0x44B549, 0x5BB947, 0x7BC360, 0x0C9A9B, 0x33AEAC, 0x67C3C2,
        0x2B469F, 0x4866AF, 0x768CC6, 0x453A96, 0x768CC6, 0x8572B4, 0x6F3393, 0x844A9E, 0xA06BAF, 0xD01976, 0xD73290, 0xDF67A7,
        0x00000C, 0x6B767C, 0xB3B6BB, 0x949BA3, 0xB2B7BD, 0xD0D3DA,
    ], rgb => Color.Hex(rgb));

    /// <summary>
    /// The first is white at zero alpha, not black, so a blend between the two changes only the
    /// alpha.
    /// </summary>
    public static readonly Color _colorAlphaZero = new(1, 1, 1, 0), _colorAlphaWhiteOne = Color.White;

    /// <summary>
    /// Color2048Over is what _Color2048 gives for every number without its own case, so for 8192
    /// but also for 0 or 3.
    /// </summary>
    public static readonly Color
        Color2048Start = Rgb(235, 225, 199), Color2048 = Rgb(243, 189, 44), Color2048Over = Rgb(56, 54, 48);

    public static readonly Color
        Reinbow_Red = Rgb(255, 0, 0), Reinbow_Orange = Rgb(255, 140, 0), Reinbow_Yellow = Rgb(255, 255, 0),
        Reinbow_Green = Rgb(31, 176, 31), Reinbow_Blue = Rgb(62, 129, 255), Reinbow_Indigo = Rgb(71, 186, 255),
        Reinbow_Bora = Rgb(125, 79, 255), Rainbow_White = Rgb(255, 255, 255), Rainbow_GalSeak = Rgb(139, 99, 50),
        Reinbow_Purple = Rgb(250, 127, 229);

    public static readonly IReadOnlyList<Color> playercolors =
    [
        new(1, 0, 0), new(0.1f, 0.1f, 1), new(0, 0.6f, 0), new(1, 0.3f, 0.9f), new(1, 0.4f, 0), new(1, 0.9f, 0.1f),
        new(0.2f, 0.2f, 0.2f), new(0.9f, 1, 1), new(0.6f, 0, 0.6f), new(0.7f, 0.2f, 0), new(0, 1, 1), new(0.1f, 1, 0.1f),
    ];

    /// <summary>
    /// Must stay below the Reinbow fields: static initializers run in textual order, so placed
    /// above them it would copy colours not yet set.
    /// </summary>
    static readonly Color[] rainbow =
    [
        Reinbow_Red, Reinbow_Orange, Reinbow_Yellow, Reinbow_Green, Reinbow_Blue,
        Reinbow_Indigo, Reinbow_Bora, Rainbow_White, Rainbow_GalSeak, Reinbow_Purple,
    ];

    /// <summary>
    /// These properties read by position, so reordering playercolors changes what each name
    /// returns.
    /// </summary>
    public static Color PlayerColorRed => playercolors[0];
    public static Color PlayerColorBlue => playercolors[1];
    public static Color PlayerColorGreen => playercolors[2];
    public static Color PlayerColorPink => playercolors[3];
    public static Color PlayerColorOragne => playercolors[4];
    public static Color PlayerColorYellow => playercolors[5];
    public static Color PlayerColorBlack => playercolors[6];
    public static Color PlayerColorWhite => playercolors[7];
    public static Color PlayerColorPupple => playercolors[8];
    public static Color PlayerColorBrown => playercolors[9];
    public static Color PlayerColorCyan => playercolors[10];
    public static Color PlayerColorLime => playercolors[11];

    public static Color Color_Alpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The colour of a code 0xRRGGBBAA.</summary>
    public static Color _GenerateColorFromHex(uint code) => Color.Hex(code >> 8, (code & 255) / 255f);

    /// <summary>
    /// The two draws are independent, so both may land on the same entry.
    /// </summary>
    public static Color _GetRandomColor() => Color.Blend(
        _baseColors[Chance.Next(0, _baseColors.Length)], _baseColors[Chance.Next(0, _baseColors.Length)], Chance.Value);

    /// <summary>
    /// Inverts each channel and keeps the alpha: (1, 0.4, 0) becomes (0, 0.6, 1).
    /// </summary>
    public static Color _GetComplemetaryColor(Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    /// <summary>
    /// The remainder takes the sign of the index: 23 gives 3, green; -3 stays negative and falls
    /// back to orange; -10 gives 0, red.
    /// </summary>
    public static Color _GetRainBowColor(int index) => index % _rainBowColorCount is >= 0 and var i ? rainbow[i] : Reinbow_Orange;

    /// <summary>A colour for each power of two up to 4096.</summary>
    public static Color _Color2048(int number) => number switch
    {
        2 => Rgb(113, 102, 86),
        4 => Rgb(102, 85, 61),
        8 => Rgb(243, 177, 121),
        16 => Rgb(247, 149, 97),
        32 => Rgb(247, 124, 93),
        64 => Rgb(247, 92, 60),
        128 => Rgb(239, 207, 113),
        256 => Rgb(237, 204, 97),
        512 => Rgb(235, 193, 77),
        1024 => Rgb(239, 191, 60),
        2048 => Color2048,
        4096 => Rgb(39, 39, 39),
        _ => Color2048Over,
    };

    /// <summary>
    /// The float divisor matters: whole-number division would turn every channel below 255 into 0.
    /// </summary>
    static Color Rgb(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);
}
