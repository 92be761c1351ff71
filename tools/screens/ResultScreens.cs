/*
 * Recipes that bring the game to the state each picture shows. ScreenAttribute.All finds them by
 * reflection and turns each into an Action<GameDriver>, so a recipe must be static, take just the
 * driver and return nothing. They share no fields here: each starts from the driver it is given,
 * gets to a play, a win or the lobby, and then waits or taps until the wanted state stands.
 * WaitFor and Collect at the end carry no attribute, so they serve the recipes without being
 * listed as screens.
 */
namespace TwoTurns.Tools;

/// <summary>The windows around a play: ready, pause, lose, the arrow and the results.</summary>
static class ResultScreens
{
    [Screen(nameof(Canvas_ReadyToPlay))]
    static void StageReady(GameDriver game) => game.GetReady(PlayKind.NewStage);

    [Screen(nameof(Canvas_IdleStageReady))]
    static void IdleReady(GameDriver game) => game.GetReady(PlayKind.Idle);

    [Screen(nameof(Canvas_LegendaryDungeonReady))]
    static void DungeonReady(GameDriver game) => game.GetReady(PlayKind.Dungeon);

    /// <summary>
    /// Named after the button, but the state is a play in progress. The chained assignment gives
    /// both level numbers 21.
    /// </summary>
    [Screen(nameof(PauseButton))]
    static void InPlay(GameDriver game) =>
        game.Begin(PlayKind.Idle, player => player.curIdleLevelNumber = player.maxIdleLevelNumber = 21);

    /// <summary>
    /// C# evaluates the receiver before the argument, so Begin has returned by the time
    /// PauseButton.inst is read. The same order holds wherever Win is chained with a window's
    /// button below.
    /// </summary>
    [Screen(nameof(Canvas_Pause))]
    static void Pause(GameDriver game) => game.Begin(PlayKind.NewStage).Tap(PauseButton.inst.Button);

    /// <summary>
    /// nameof gives "Canvas_Pause" here too, and All does not weed out duplicates, so the suffix is
    /// what keeps the two pictures apart.
    /// </summary>
    [Screen(nameof(Canvas_Pause) + "-relax")]
    static void RelaxPause(GameDriver game) => game.Begin(PlayKind.Idle).Tap(PauseButton.inst.Button);

    [Screen(nameof(Canvas_Lose))]
    static void Lose(GameDriver game)
    {
        game.Begin(PlayKind.NewStage).RunOutOfTime();
        game.Wait(seconds: 3.4f);
    }

    /// <summary>
    /// Opens no window itself: the flag set on the player is all that differs from a plain start in
    /// the lobby.
    /// </summary>
    [Screen(nameof(Canvas_Arrow))]
    static void Arrow(GameDriver game) => game.StartInLobby(player => player.isNeedFirstStageReward = true);

    /// <summary>
    /// Waits a fixed second and not for the reward button, so the state does not depend on that
    /// button being ready.
    /// </summary>
    [Screen(nameof(Canvas_NewBestStageClear) + "-counting")]
    static void NewBestCounting(GameDriver game) => game.Win(PlayKind.NewStage).Wait(seconds: 1);

    [Screen(nameof(Canvas_NewBestStageClear))]
    static void NewBest(GameDriver game) =>
        game.Win(PlayKind.NewStage, player => player.maxStageNumber = player.curStageNumber = 10)
            .WaitFor(Canvas_NewBestStageClear.inst.Button_RewardAll);

    [Screen(nameof(Canvas_NewBestStageClear) + "-collected")]
    static void NewBestCollected(GameDriver game) =>
        game.Win(PlayKind.NewStage).Collect(Canvas_NewBestStageClear.inst.Button_RewardAll);

    [Screen(nameof(Canvas_ReSuccess))]
    static void Replay(GameDriver game) => game.Win(PlayKind.OldStage).WaitFor(Canvas_ReSuccess.inst.Button_Recept);

    [Screen(nameof(Canvas_ReSuccess) + "-collected")]
    static void ReplayCollected(GameDriver game) => game.Win(PlayKind.OldStage).Collect(Canvas_ReSuccess.inst.Button_Recept);

    [Screen(nameof(Canvas_IdleStageSuccess))]
    static void Idle(GameDriver game) => game.Win(PlayKind.Idle).WaitFor(Canvas_IdleStageSuccess.inst.Button_Next);

    [Screen(nameof(Canvas_IdleStageSuccess) + "-tutorial")]
    static void Tutorial(GameDriver game)
    {
        // No play is run: the result window is opened over the lobby and given made-up figures.
        game.StartInLobby();
        var result = Canvas_IdleStageSuccess.inst;
        result.Show(isTutorial: true);
        result.StartAnimationAndReward(
            levelNumber: 1, rewardScore: 20, playTime: 42, cardCount: 20, rewardGold: 10, isTutorial: true);
        // The tutorial waits on Button_Home, where the ordinary idle result waits on Button_Next.
        game.WaitFor(result.Button_Home);
    }

    [Screen(nameof(Canvas_LegendaryDungeonSuccess))]
    static void Dungeon(GameDriver game) =>
        game.Win(PlayKind.Dungeon).WaitFor(Canvas_LegendaryDungeonSuccess.inst.Button_Receive);

    [Screen(nameof(Canvas_LegendaryDungeonSuccess) + "-collected")]
    static void DungeonCollected(GameDriver game) =>
        game.Win(PlayKind.Dungeon).Collect(Canvas_LegendaryDungeonSuccess.inst.Button_Receive);

    [Screen(nameof(Canvas_FailMonster))]
    static void FailMonster(GameDriver game)
    {
        game.Begin(PlayKind.Idle);
        // Shown directly, so the play need not be lost first.
        Canvas_FailMonster.inst.Show();
        game.Wait(seconds: 1);
    }

    [Screen(nameof(Canvas_Joystic))]
    static void ControlPad(GameDriver game)
    {
        game.Begin(PlayKind.Idle);
        Canvas_Joystic.inst.Show();
        game.Wait(seconds: 1);
    }

    [Screen(nameof(Canvas_MobClear))]
    static void MobClear(GameDriver game)
    {
        game.StartInLobby();
        var window = Canvas_MobClear.inst;
        window.Show();
        (window.Text_Time.Text, window.Text_ClearCards.Text, window.Text_ArchivePoint.Text) = ("01:05", "34", "120");
        // Zip stops at the shorter side, so at most three slots are filled; a fourth would keep
        // what it had.
        foreach (var (cell, picture) in window.RewardSlots.Zip([Pictures.Coin, Pictures.Diamond, Pictures.Gift]))
            (cell.Image_Icon.Picture, cell.Text_Count.Text) = (picture, "10");
        game.Wait(seconds: 1);
        game.Collect(window.Button_RewardAll);
    }

    [Screen(nameof(Canvas_AllStageClear))]
    static void AllStagesCleared(GameDriver game)
    {
        game.StartInLobby();
        Canvas_AllStageClear.inst.Show();
        game.WaitFor(Canvas_AllStageClear.inst.ZevButton_Home);
    }

    /// <summary>Waits until a button has appeared and settled.</summary>
    static void WaitFor(this GameDriver game, ZevCustomButton button)
    {
        // The condition is tested on the button passed in, which the caller has already looked up,
        // so its window must exist by then.
        game.WaitUntil(() => GameDriver.CanTap(button));
        game.Wait(seconds: 0.3f);
    }

    /// <summary>
    /// Unlike WaitFor, this makes no CanTap check of its own. The fixed wait leaves the screen as
    /// it stands 1.5 seconds after the tap.
    /// </summary>
    static void Collect(this GameDriver game, ZevCustomButton button)
    {
        game.Tap(button);
        game.Wait(seconds: 1.5f);
    }
}
