namespace TwoTurns.Game;

/// <summary>Where every host starts the game.</summary>
public static class TwoTurnsGame
{
    public const string Title = "Two Turns";

    /// <summary>Opens the title in the current world.</summary>
    public static void Start(GameSettings settings)
    {
        Theme.UseFonts();
        World.Current.OpenScene(new TitleScene(settings));
    }
}
