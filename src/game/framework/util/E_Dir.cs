namespace ZEV;

/// <summary>A named direction.</summary>
public enum E_Dir { Mid, Up, Down, Left, Right, Forward, Back, None }
