namespace TwoTurns.Game;

/// <summary>Holds a label that stands in the game's world.</summary>
public sealed class TextNumber : Component
{
    public Label _TextLabel = null!;
}
