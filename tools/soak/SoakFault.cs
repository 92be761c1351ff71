namespace TwoTurns.Tools;

/// <summary>Something that must never be true of the game.</summary>
public sealed class SoakFault(string what) : Exception(what);
