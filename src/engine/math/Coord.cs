namespace TwoTurns.Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Coord(int X, int Y);
