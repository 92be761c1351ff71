namespace TwoTurns.Game;

/// <summary>The first scene. It needs no table, so that it shows at once while the game scene is built behind it.</summary>
public sealed class TitleScene(GameSettings settings) : Scene
{
    protected override IEnumerable<Action> BuildSteps() =>
    [
        () => Canvas_TitleLoading.Build(AddTop(nameof(Canvas_TitleLoading)), new StartScene(settings)),
        () => Canvas_TitleFade.Build(AddTop(nameof(Canvas_TitleFade))),
    ];
}
