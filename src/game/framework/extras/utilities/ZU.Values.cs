/*
 * Supplies ready-made waits, vectors, grid steps, rotations and colours, so that callers need not
 * build them at each use. The static fields are filled once, when ZU is first used, and are
 * readonly afterwards. Within this group they are filled from top to bottom, and some copy others,
 * so a copy must stay below its source: above it, it would take the default value, such as a zero
 * vector. Many waits and one colour come from ZevUtil, so a changed value there shows up here
 * under a name that still states the old one.
 */
namespace ZEV;

/// <summary>Three whole numbers, such as a cell of a grid in space.</summary>
public readonly record struct Coord3(int X, int Y, int Z);

// Ready-made values. In a name, "Dot" is the decimal point.
public static partial class ZU
{
    /// <summary>
    /// The second is computed from the first, so the two stay in step: 0.257 gives 0.514.
    /// </summary>
    public const float WindowPopupDuration = 0.257f, WindowPopupDuration2x = 2 * WindowPopupDuration;

    // Game time. Despite its name, wfs_0Dot36 is 0.3 seconds.
    public static readonly Wait
        wfs_0Dot0275 = Wait.Seconds(0.0275f), wfs_0Dot0725 = Wait.Seconds(0.0725f), wfs_0Dot1 = ZevUtil.ws01s,
        wfs_0Dot2 = ZevUtil.ws02s, wfs_0Dot25 = Wait.Seconds(0.25f), wfs_0Dot3 = ZevUtil.ws03s, wfs_0Dot36 = ZevUtil.ws03s,
        wfs_0Dot4 = ZevUtil.ws04s, wfs_0Dot5 = ZevUtil.ws05s, wfs_0Dot6 = ZevUtil.ws06s, wfs_0Dot7 = ZevUtil.ws07s,
        wfs_0Dot8 = ZevUtil.ws08s, wfs_0Dot9 = ZevUtil.ws09s, wfs_1 = ZevUtil.ws1s, wfs_1Dot5 = Wait.Seconds(1.5f),
        wfs_2 = ZevUtil.ws2s, wfs_3 = ZevUtil.ws3s, wfs_4 = ZevUtil.ws4s, wfs_5 = ZevUtil.ws5s, wfs_6 = ZevUtil.ws6s,
        wfs_7 = ZevUtil.ws7s, wfs_8 = ZevUtil.ws8s, wfs_9 = ZevUtil.ws9s, wfs_10 = ZevUtil.ws10s;

    // Real time. wfsr_75 is 7.5 seconds.
    public static readonly Wait
        wfsr_0Dot1 = ZevUtil.ws01sr, wfsr_0Dot2 = ZevUtil.ws02sr, wfsr_0Dot25 = Wait.RealSeconds(0.25f),
        wfsr_0Dot3 = ZevUtil.ws03sr, wfsr_0Dot4 = ZevUtil.ws04sr, wfsr_0Dot5 = ZevUtil.ws05sr, wfsr_0Dot6 = ZevUtil.ws06sr,
        wfsr_0Dot7 = ZevUtil.ws07sr, wfsr_0Dot75 = Wait.RealSeconds(0.75f), wfsr_0Dot8 = ZevUtil.ws08sr,
        wfsr_0Dot9 = ZevUtil.ws09sr, wfsr_1 = ZevUtil.ws1sr, wfsr_1Dot5 = Wait.RealSeconds(1.5f), wfsr_2 = ZevUtil.ws2sr,
        wfsr_2Dot5 = Wait.RealSeconds(2.5f), wfsr_3 = ZevUtil.ws3sr, wfsr_4 = ZevUtil.ws4sr, wfsr_5 = ZevUtil.ws5sr,
        wfsr_6 = ZevUtil.ws6sr, wfsr_7 = ZevUtil.ws7sr, wfsr_75 = Wait.RealSeconds(7.5f), wfsr_8 = ZevUtil.ws8sr,
        wfsr_9 = ZevUtil.ws9sr, wfsr_10 = ZevUtil.ws10sr;

    public static readonly Vector3 Vector3_0 = Vector3.Zero, Vector3_1 = Vector3.One, Vector3_Up0Dot05 = new(0, 0.05f, 0);

    public static readonly Vector3
        Vector3_Up = new(0, 1, 0), Vector3_Down = new(0, -1, 0), Vector3_Left = new(-1, 0, 0), Vector3_Right = new(1, 0, 0),
        Vector3_Forward = new(0, 0, 1), Vector3_Backward = new(0, 0, -1);

    /// <summary>
    /// Copies of the six vectors above, which must already be filled when these lines run.
    /// </summary>
    public static readonly Vector3
        Vector3_DirUp = Vector3_Up, Vector3_DirDown = Vector3_Down, Vector3_DirLeft = Vector3_Left,
        Vector3_DirRight = Vector3_Right, Vector3_DirForward = Vector3_Forward, Vector3_DirBackward = Vector3_Backward;

    // Angles in degrees.
    public static readonly Vector3
        Vector3_EulerForwardRot = new(0, 0, 0), Vector3_EulerRightRot = new(0, 90, 0), Vector3_EulerBackRot = new(0, 180, 0),
        Vector3_EulerLeftRot = new(0, 270, 0);

    // Uniform scales.
    public static readonly Vector3
        Vector3_0Dot1275 = new(0.1275f), Vector3_0Dot25 = new(0.25f), Vector3_0Dot275 = new(0.275f), Vector3_0Dot5 = new(0.5f),
        Vector3_0Dot75 = new(0.75f), Vector3_0Dot85 = new(0.85f), Vector3_0Dot9 = new(0.9f), Vector3_0Dot95 = new(0.95f),
        Vector3_0Dot98 = new(0.98f);

    /// <summary>
    /// Uses the same axes as the vectors above, but in whole numbers, so steps can be added to a
    /// cell and compared exactly.
    /// </summary>
    public static readonly Coord3
        CoordMid = new(0, 0, 0), CoordUp = new(0, 1, 0), CoordDown = new(0, -1, 0), CoordLeft = new(-1, 0, 0),
        CoordRight = new(1, 0, 0), CoordForward = new(0, 0, 1), CoordBackward = new(0, 0, -1);

    public static readonly Coord3
        dir3DUp = CoordUp, dir3DDown = CoordDown, dir3DLeft = CoordLeft, dir3DRight = CoordRight, dir3DForward = CoordForward,
        dir3DBackward = CoordBackward;

    /// <summary>
    /// Turns for something that points up when unrotated. Positive angles run counterclockwise, so
    /// 90 takes (0, 1, 0) to (-1, 0, 0), which is left, and 270 takes it to the right.
    /// </summary>
    public static readonly Quaternion Q2DUp = AboutZ(0), Q2DLeft = AboutZ(90), Q2DDown = AboutZ(180), Q2DRight = AboutZ(270);

    /// <summary>
    /// The alpha of BlackButton is about 0.525; the f keeps the division from being done in whole
    /// numbers, which would give 0. ColorStringToColor answers unreadable text with white, so a
    /// typo in its string raises no error.
    /// </summary>
    public static readonly Color
        ColorBasicBg = Color.Hex(0x231F20), ColorBasicDimBlack_0 = ColorStringToColor("#231F20FF"), ColorGray = Color.Hex(0x2C2C2C),
        GreenButton = Color.Hex(0x6FB711), NabyButton = Color.Hex(0x4E549A), BlackButton = Color.Hex(0x4A4D44, 134 / 255f),
        ColorWhiteAlphaZero = ZevUtil._colorAlphaZero, ColorWhiteOne = Color.White;

    /// <summary>
    /// The library takes radians and a unit axis. 270 degrees gives the same turn as -90 but with
    /// all signs swapped, so compare rotations by their effect, not by their components.
    /// </summary>
    static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
