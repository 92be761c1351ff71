namespace ZEV;

/// <summary>A point of a rectangle: a horizontal bit (1, 2, 4) with a vertical one (16, 32, 64).</summary>
public enum E_GridAlignPos
{
    TopLeft = 17, TopCenter = 18, TopRight = 20,
    MidLeft = 33, MidCenter = 34, MidRight = 36,
    BottomLeft = 65, BottomCenter = 66, BottomRight = 68,
}

public static partial class ZevUtil
{
    public static readonly Vector3 Vector3One = Vector3.One, Vector3Zero = Vector3.Zero;

    public static readonly Quaternion QI = Quaternion.Identity;

    /// <summary>Where <paramref name="v"/> lies between a and b, not clamped.</summary>
    public static float _Ramp01(float a, float b, float v) => (v - a) / (b - a);

    /// <summary>Maps <paramref name="v"/> from the span a..b to the span c..d, not clamped.</summary>
    public static float Ramp(float a, float b, float v, float c, float d) => c + _Ramp01(a, b, v) * (d - c);

    /// <summary>The camera half-height that keeps the base width in view on a screen of another shape.</summary>
    public static float Get_CamOrthographicSize(
        float screenWidth, float screenHeight, float baseWidth, float baseHeight, float baseSize) =>
        baseWidth / baseHeight * baseSize * screenHeight / screenWidth;

    /// <summary>The viewport point of a corner, an edge's middle or the centre of a rectangle.</summary>
    public static Vector2 _GetUIUv(Camera uiCamera, SceneObject rect, E_GridAlignPos alignPos) =>
        uiCamera.WorldToViewport(Enum.IsDefined(alignPos) ? rect.ToWorld(rect.Rect.At(FractionOf(alignPos))) : Vector2.Zero);

    public static float _UvDiffToWorldLength(Camera uiCamera, Vector2 uv1, Vector2 uv2) =>
        Vector2.Distance(uiCamera.View.At(uv1), uiCamera.View.At(uv2));

    /// <summary>Looks up the viewport point of the rectangle's first corner and changes nothing.</summary>
    public static void _GetUiUv(CellGrid grid, SceneObject rect, Camera uiCamera, Camera worldCamera, float value) =>
        _GetUIUv(uiCamera, rect, E_GridAlignPos.BottomLeft);

    /// <summary>Moves a grid of the given world size so that its aligned point lies at a viewport point.</summary>
    public static void _GridAlignToToUv(
        CellGrid grid, Camera worldCamera, Vector2 uv, E_GridAlignPos alignPos, float worldWidth, float worldHeight) =>
        grid.Object.WorldPosition = worldCamera.View.At(uv) - new Vector2(worldWidth, worldHeight) * FractionOf(alignPos);

    static Vector2 FractionOf(E_GridAlignPos alignPos)
    {
        const int Left = 1, Center = 2, Right = 4, Top = 16, Mid = 32;
        return new(Has(Left) ? 0 : Has(Center) ? 0.5f : Has(Right) ? 1 : 0, Has(Top) ? 1 : Has(Mid) ? 0.5f : 0);

        bool Has(int bit) => EnumFieldCheck((int)alignPos, bit);
    }
}
