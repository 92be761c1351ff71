namespace ZEV;

/// <summary>The vectors and rotations of the named directions.</summary>
public static class DirFunc
{
    public static Vector3 Dir_GetForwardVector(E_Dir dir) => dir switch
    {
        E_Dir.Up => ZU.Vector3_Up,
        E_Dir.Down => ZU.Vector3_Down,
        E_Dir.Left => ZU.Vector3_Left,
        E_Dir.Right => ZU.Vector3_Right,
        E_Dir.Forward => ZU.Vector3_Forward,
        E_Dir.Back => ZU.Vector3_Backward,
        _ => Vector3.Zero,
    };

    public static Vector3 Dir_GetInverseVector(E_Dir dir) => Vector3.Zero - Dir_GetForwardVector(dir);

    /// <summary>Degrees about x, y and z.</summary>
    public static Vector3 Dir_GetEuler(E_Dir dir) => dir switch
    {
        E_Dir.Up => new(-90, 0, 0),
        E_Dir.Down => new(90, 0, 0),
        E_Dir.Left => new(0, -90, 0),
        E_Dir.Right => new(0, 90, 0),
        E_Dir.Back => new(0, 0, -90),
        _ => Vector3.Zero,
    };

    /// <summary>Up and down tilt the other way than in <see cref="Dir_GetEuler"/>, and no direction counts as left.</summary>
    public static Quaternion Dir_GetYRotation(E_Dir dir) => dir switch
    {
        E_Dir.Mid or E_Dir.Forward => Quaternion.Identity,
        E_Dir.Up => About(Vector3.UnitX, 90),
        E_Dir.Down => About(Vector3.UnitX, -90),
        E_Dir.Right => About(Vector3.UnitY, 90),
        E_Dir.Back => About(Vector3.UnitY, -180),
        _ => About(Vector3.UnitY, -90),
    };

    static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
