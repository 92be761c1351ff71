/*
 * Builds each sign from SVG path data. Stroked and Filled choose the paint, and OnSquare wraps the
 * drawing in a Picture that scales it to the size asked for. Paints are made inside the drawing
 * callback, because Brush.Shape disposes of the one it is given and a sign may be drawn again.
 */
namespace TwoTurns.Game;

/// <summary>White signs for buttons and marks, each drawn on a square of 100 by 100.</summary>
public static class Glyphs
{
    public static readonly Picture Cross = Stroked("M24 24 L76 76 M76 24 L24 76");
    public static readonly Picture Tick = Stroked("M18 53 L41 75 L83 27");
    public static readonly Picture Plus = Stroked("M50 18 V82 M18 50 H82");
    public static readonly Picture Left = Stroked("M62 18 L32 50 L62 82");
    public static readonly Picture Right = Stroked("M38 18 L68 50 L38 82");
    public static readonly Picture Up = Stroked("M18 64 L50 34 L82 64");
    public static readonly Picture Down = Stroked("M18 36 L50 66 L82 36");
    public static readonly Picture Pause = Stroked("M33 22 V78 M67 22 V78");
    /// <summary>
    /// The dot is a stroke only 0.1 long, which the pen's round caps swell to a spot about 14
    /// across.
    /// </summary>
    public static readonly Picture Question = Stroked("M31 34 C31 10 70 10 70 34 C70 49 50 48 50 62 M50 85 V85.1", 14);
    public static readonly Picture Refresh = Stroked("M80 58 A31 31 0 1 1 74 30 M80 12 V36 H56", 14);
    public static readonly Picture Shuffle =
        Stroked("M10 30 H24 C48 30 44 70 68 70 H88 M10 70 H24 C48 70 44 30 68 30 H88 M76 17 L89 30 L76 43 M76 57 L89 70 L76 83", 11);

    public static readonly Picture Play = Filled("M30 20 L80 50 L30 80 Z");
    public static readonly Picture Home = Filled("M50 16 L86 50 H75 V82 H61 V58 H39 V82 H25 V50 H14 Z");
    /// <summary>
    /// The points reach 2 and 98, so the default rounding would blunt them and spill over the
    /// square, to -3 and 103.
    /// </summary>
    public static readonly Picture Sparkle = Filled("M50 2 Q56 44 98 50 Q56 56 50 98 Q44 56 2 50 Q44 44 50 2 Z", rounding: 0);

    static Picture Stroked(string path, float width = 18) => OnSquare(canvas => canvas.Shape(path, Brush.Pen(Color.White, width)));

    static Picture Filled(string path, float rounding = 10) => OnSquare(canvas =>
    {
        canvas.Shape(path, Brush.Solid(Color.White));
        // The pen is centred on the outline, so a rounding of 10 adds 5 on every side and rounds
        // the corners.
        if (rounding > 0)
            canvas.Shape(path, Brush.Pen(Color.White, rounding));
    });

    static Picture OnSquare(Action<SkiaSharp.SKCanvas> draw) => new((canvas, size) =>
    {
        // Stroke widths scale too: at a width of 50 the factor is 0.5, and a stroke of 18 becomes
        // 9.
        canvas.Scale(size.X / 100);
        draw(canvas);
    })
    { IsSquare = true };
}
