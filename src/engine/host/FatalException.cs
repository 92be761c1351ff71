namespace TwoTurns.Engine;

/// <summary>The game can't go on. Unlike other exceptions this one ends the frame; its message is for the player.</summary>
public sealed class FatalException(string message) : Exception(message);
