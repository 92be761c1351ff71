namespace TwoTurns.Game;

/// <summary>Marks an object as a monster.</summary>
public sealed class Monster : Component;
