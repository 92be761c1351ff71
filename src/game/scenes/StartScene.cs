/*
 * Assembles the game scene as a list of steps. BuildSteps makes the RM object and applies the
 * links at once, then returns the table steps, the asset check, BuildWorld and one step for each
 * window. The order is binding: the tables are built on RM, and the windows hang on the root that
 * BuildWorld creates.
 */
namespace TwoTurns.Game;

/// <summary>The game scene. Its top-level objects are activated in the order in which they are added here.</summary>
public sealed partial class StartScene(GameSettings settings) : Scene
{
    GM gm = null!;
    SceneObject root = null!;

    protected override IEnumerable<Action> BuildSteps()
    {
        // Made right away rather than in a step, since TableBuilder.Steps takes it as an argument.
        var rm = AddTop(nameof(RM)).Add<RM>();
        settings.ApplyLinks();
        return [.. TableBuilder.Steps(rm), VerifyAssets, BuildWorld, .. WindowSteps()];
    }

    /// <summary>Finds a damaged file now, before the player has anything to lose.</summary>
    static void VerifyAssets()
    {
        Fonts.Verify();
        // Union drops pictures that occur in both sets, so a shared one is checked once; an icon
        // without a sprite is skipped.
        foreach (var picture in Pictures.All.Union(IconInfoSheet.arr.Select(icon => icon.sprite)))
            picture?.Verify();
    }

    void BuildWorld()
    {
        SM.Build(AddTop(nameof(SM)));
        var camera = CameraController.Build(AddTop(nameof(CameraController)));
        PuzzleBoard.Build(AddTop(nameof(PuzzleBoard)), camera);
        var particles = BuildParticles(AddTop("Particles"));
        Kit.Layer(AddTop(nameof(InputShield)), "Layer", Order.InputShield).Add<InputShield>();
        var adverts = LocalAdverts.Build(AddTop(nameof(LocalAdverts)));
        var leaderboard = AddTop(nameof(LocalLeaderboard))
            .Add(new LocalLeaderboard { ShownLeaderboardId = settings.LeaderboardID });
        PauseButton.Build(AddTop(nameof(PauseButton)));
        var frameCounter = ZevFrameCounter.Build(AddTop(nameof(ZevFrameCounter)));

        // GM comes after the camera, particles, adverts, leaderboard and frame counter because it
        // is handed all of them.
        gm = AddTop(nameof(GM)).Add(new GM { cc = camera, backgroundParticalSystem = particles });
        gm._ZevFrameCounter = frameCounter;
        (gm.advertSdk, gm.gameServicesSdk) = (adverts, leaderboard);
        settings.ApplyTo(gm);

        // Assigned here for the window steps that follow, each of which builds its window under
        // this object.
        root = AddTop(nameof(Canvas_Root)).AsScreen();
        root.Add(new Canvas { Layer = Canvas.UiLayer, Camera = root.AddChild(Canvas_Root.CameraName).Add<Camera>() });
        root.Add<Group>();
        root.Add<Canvas_Root>();
    }

    static Particles BuildParticles(SceneObject top) => Kit.Layer(top.AsScreen(), "Sparkles", Order.Particles).Add(new Particles
    {
        Pictures = [Glyphs.Sparkle],
        Color = Color.White.WithAlpha(0.7f),
        Rate = 3,
        Capacity = 24,
        Lifetime = (3, 6),
        Size = (16, 40),
        Speed = (14, 40),
        Direction = (70, 110),
        IsAmbient = true,
    });

    /// <summary>
    /// Returns a step instead of building now: root is still null while the list is put together,
    /// and the lambda reads the field only when the step runs.
    /// </summary>
    Action Window<T>(int order) where T : Component, IWindow, new() => () => Kit.Window<T>(root, order);
}
