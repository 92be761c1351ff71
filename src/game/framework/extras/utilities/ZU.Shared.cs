/*
 * Lets callers that use ZU reach the parts of ZevUtil that ZU does not vary. Members here keep no
 * state and pass their arguments on unchanged, so a change of behaviour belongs in ZevUtil and
 * reaches the callers of both classes. The parsers that do differ are in the other part of ZU, and
 * they build on ZevUtil as well.
 */
using System.Text.RegularExpressions;

namespace ZEV;

// What is the same as in ZevUtil.
public static partial class ZU
{
    /// <summary>
    /// These are properties, not fields, so a value is read from ZevUtil at each access and ZU
    /// holds no copy that could fall out of step.
    /// </summary>
    public static int _rainBowColorCount => ZevUtil._rainBowColorCount;
    public static Quaternion QI => ZevUtil.QI;
    public static Regex RegGoogleSpreadSheet => ZevUtil.RegGoogleSpreadSheet;
    /// <summary>
    /// The array is passed on without a copy, so writing to an element changes the very array that
    /// ZevUtil returned.
    /// </summary>
    public static Color[] _baseColors => ZevUtil._baseColors;
    public static IReadOnlyList<Color> playercolors => ZevUtil.playercolors;
    public static Color Color2048Start => ZevUtil.Color2048Start;
    public static Color Color2048 => ZevUtil.Color2048;
    public static Color Color2048Over => ZevUtil.Color2048Over;
    public static Color Reinbow_Red => ZevUtil.Reinbow_Red;
    public static Color Reinbow_Orange => ZevUtil.Reinbow_Orange;
    public static Color Reinbow_Yellow => ZevUtil.Reinbow_Yellow;
    public static Color Reinbow_Green => ZevUtil.Reinbow_Green;
    public static Color Reinbow_Blue => ZevUtil.Reinbow_Blue;
    public static Color Reinbow_Indigo => ZevUtil.Reinbow_Indigo;
    public static Color Reinbow_Bora => ZevUtil.Reinbow_Bora;
    public static Color Rainbow_White => ZevUtil.Rainbow_White;
    public static Color Rainbow_GalSeak => ZevUtil.Rainbow_GalSeak;
    public static Color Reinbow_Purple => ZevUtil.Reinbow_Purple;
    public static Color PlayerColorRed => ZevUtil.PlayerColorRed;
    public static Color PlayerColorBlue => ZevUtil.PlayerColorBlue;
    public static Color PlayerColorGreen => ZevUtil.PlayerColorGreen;
    public static Color PlayerColorPink => ZevUtil.PlayerColorPink;
    public static Color PlayerColorOragne => ZevUtil.PlayerColorOragne;
    public static Color PlayerColorYellow => ZevUtil.PlayerColorYellow;
    public static Color PlayerColorBlack => ZevUtil.PlayerColorBlack;
    public static Color PlayerColorWhite => ZevUtil.PlayerColorWhite;
    public static Color PlayerColorPupple => ZevUtil.PlayerColorPupple;
    public static Color PlayerColorBrown => ZevUtil.PlayerColorBrown;
    public static Color PlayerColorCyan => ZevUtil.PlayerColorCyan;
    public static Color PlayerColorLime => ZevUtil.PlayerColorLime;

    /// <summary>
    /// Unlike array_TryParser in this class, this adds no step that turns a "-" piece into null.
    /// </summary>
    public static List<KeyValuePair<string, string>> array_TryParserKeyValuePair(string? objectString) =>
        ZevUtil.array_TryParserKeyValuePair(objectString);

    public static byte[] HexStringToByteArray(string text) => ZevUtil.HexStringToByteArray(text);

    public static string EmptyOrNumberInt(int number) => ZevUtil.EmptyOrNumberInt(number);

    public static string EmptyOrNumberLong(long number) => ZevUtil.EmptyOrNumberLong(number);

    /// <summary>
    /// An int is accepted here too, but widening it to float can round it: 16,777,217 arrives as
    /// 16,777,216. Whole numbers belong in the two methods above.
    /// </summary>
    public static string EmptyOrNumberFlot(float number) => ZevUtil.EmptyOrNumberFlot(number);

    public static string TimeSpanToString(TimeSpan span) => ZevUtil.TimeSpanToString(span);

    public static void PrintTime(string name, DateTime start) => ZevUtil.PrintTime(name, start);

    /// <summary>
    /// Inside ZU this method hides the engine's class of the same name, which is why CutLines
    /// writes TwoTurns.Engine.Log in full.
    /// </summary>
    public static void Log<T>(T value) => ZevUtil.Log<T>(value);

    public static void ChangeAllLayer(ISceneNode node, int layer) => ZevUtil.ChangeAllLayer(node, layer);

    public static Color _GenerateColorFromHex(uint code) => ZevUtil._GenerateColorFromHex(code);

    public static Color _GetRandomColor() => ZevUtil._GetRandomColor();

    public static Color _GetComplemetaryColor(Color color) => ZevUtil._GetComplemetaryColor(color);

    public static Color _Color2048(int number) => ZevUtil._Color2048(number);

    /// <summary>
    /// The name here lacks the leading underscore that ZevUtil's has, as does GetUIUv below.
    /// </summary>
    public static Color GetRainBowColor(int index) => ZevUtil._GetRainBowColor(index);

    public static float _Ramp01(float a, float b, float v) => ZevUtil._Ramp01(a, b, v);

    public static float Ramp(float a, float b, float v, float c, float d) => ZevUtil.Ramp(a, b, v, c, d);

    /// <summary>
    /// All five arguments are floats, so the compiler cannot catch a swapped pair: the screen's
    /// size comes first, then the base size it is compared with.
    /// </summary>
    public static float Get_CamOrthographicSize(
        float screenWidth, float screenHeight, float baseWidth, float baseHeight, float baseSize) =>
        ZevUtil.Get_CamOrthographicSize(screenWidth, screenHeight, baseWidth, baseHeight, baseSize);

    public static Vector2 GetUIUv(Camera uiCamera, SceneObject rect, E_GridAlignPos alignPos) =>
        ZevUtil._GetUIUv(uiCamera, rect, alignPos);

    public static float _UvDiffToWorldLength(Camera uiCamera, Vector2 uv1, Vector2 uv2) =>
        ZevUtil._UvDiffToWorldLength(uiCamera, uv1, uv2);

    /// <summary>
    /// Differs from GetUIUv by little more than letter case, but takes a grid and two cameras and
    /// returns nothing.
    /// </summary>
    public static void _GetUiUv(CellGrid grid, SceneObject rect, Camera uiCamera, Camera worldCamera, float value) =>
        ZevUtil._GetUiUv(grid, rect, uiCamera, worldCamera, value);

    /// <summary>
    /// The camera here is the world's, whereas GetUIUv and _UvDiffToWorldLength take the
    /// interface's. Both have the type Camera, so a mix-up still compiles.
    /// </summary>
    public static void _GridAlignToToUv(
        CellGrid grid, Camera worldCamera, Vector2 uv, E_GridAlignPos alignPos, float worldWidth, float worldHeight) =>
        ZevUtil._GridAlignToToUv(grid, worldCamera, uv, alignPos, worldWidth, worldHeight);
}
