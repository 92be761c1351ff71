/*
 * Puts together the board's scene objects in code and stocks the pools for its coins, sparkles and
 * card pops. Build makes the grid, the lines and the templates and hands them to a new PuzzleBoard
 * as field values. GenBoard then calls FillPoolsOnce, which reads those templates, so Build has to
 * come first. Cards are not pooled: each deal clones P_BoardCard once per slot.
 */
namespace TwoTurns.Game;

// In world units: a cell is 1 wide, and the board's lower-left corner is the origin.
public sealed partial class PuzzleBoard
{
    const int LineCount = 8, PoolSize = 40;
    const float LineWidth = 0.1f, LineEdge = 0.045f;

    /// <summary>
    /// These outlast a deal: ClearAndDestroy only sets their point counts to 0, whereas it destroys
    /// the cards.
    /// </summary>
    public Line[] lineRenderers = [];
    public CellGrid _grid = null!;
    public BoardCard P_BoardCard = null!;
    public SceneObject P_CoinEffect = null!;
    public readonly PoolSystem<Particles> coinEffectPool = new();

    readonly PoolSystem<CardPop> popPool = new();
    SceneObject effects = null!;
    CardPop popTemplate = null!;
    HammerCursor hammerCursor = null!;
    Camera camera = null!;

    public static PuzzleBoard Build(SceneObject top, CameraController camera)
    {
        top.Add(new Canvas { Order = Order.Board, Camera = camera.camMain });
        var grid = top.AddChild(new CellGrid());
        // The initializer runs before Add does, so the board already has its fields when it joins
        // the object.
        return top.Add(new PuzzleBoard
        {
            camera = camera.camMain,
            _grid = grid,
            P_BoardCard = BoardCard.Build(grid),
            lineRenderers = [.. Enumerable.Range(0, LineCount).Select(_ => BuildLine(top))],
            effects = top.AddChild("Effects"),
            P_CoinEffect = BuildCoinEffect(),
            P_GameItemCoin = Kit.Icon(top, Pictures.Coin, 0.5f).Hidden().Object.Add<GameItemCoin>(),
            popTemplate = CardPop.Build(null),
            hammerCursor = HammerCursor.Build(top, camera.camMain),
        });
    }

    static Line BuildLine(SceneObject top)
    {
        var line = top.AddChild(new Line { Width = LineWidth, EdgeWidth = LineEdge });
        line.Object.Lift = BoardLift.Line;
        return line;
    }

    static SceneObject BuildCoinEffect()
    {
        var effect = new SceneObject("CoinEffect") { Lift = BoardLift.Effects }.Sized(0.2f).Hidden();
        // The template is hidden because activation starts the burst. One burst of 5 fills the
        // capacity of 5, and the object deactivates itself once its particles are done.
        effect.Add(new Particles
        {
            Pictures = [Glyphs.Sparkle],
            Colors = [Theme.Gold, Color.White],
            BurstCount = 5,
            Capacity = 5,
            Lifetime = (0.3f, 0.45f),
            Size = (0.14f, 0.28f),
            Speed = (1, 1.8f),
            PlaysOnActivation = true,
            InRealTime = true,
            DeactivatesWhenDone = true,
        });
        return effect;
    }

    /// <summary>The mark that shows which card a rocket is falling on.</summary>
    static SceneObject BuildRocketMark(BoardCard target)
    {
        // As a child of the card's background, the mark disappears whenever SetState deactivates
        // that background.
        var mark = Kit.Icon(target.Image_Bg, Art.Ring, BoardCard.CardSize, Theme.Red.Base).At(0, BoardCard.FaceRise);
        mark.Object.Lift = BoardLift.Line;
        return mark.Object;
    }

    /// <summary>
    /// Runs in every accepted GenBoard call, after the old board is cleared and before the new
    /// cards are made.
    /// </summary>
    void FillPoolsOnce()
    {
        _coinPool.GenerateFist(P_GameItemCoin.Object, effects, PoolSize, bDisableAutoComebackToPool: true);
        coinEffectPool.GenerateFist(P_CoinEffect, effects, PoolSize, bDisableAutoComebackToPool: true);
        popPool.GenerateFist(popTemplate.Object, effects, PoolSize, bDisableAutoComebackToPool: true);
    }
}
