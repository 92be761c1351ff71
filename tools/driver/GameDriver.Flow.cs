namespace TwoTurns.Tools;

// The ways into the lobby and the plays.
public sealed partial class GameDriver
{
    public Canvas_TitleLoading Title => Host.World.Root.GetBelow<Canvas_TitleLoading>()!;
}
