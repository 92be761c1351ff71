/*
 * Opens the stage map at a chosen stage and checks that its reused slots show the right stones. A
 * slot carries a zero-based contentIndex, so the stage number is one more. AssertShown works out
 * the place, number and markers from the stage number and compares them with the slot that holds
 * it, while the scrolling test repeats this after each frame. Unlike a driver started in its
 * field, the one here waits for Open, which sets the player's stage first.
 */
namespace TwoTurns.Tests;

public sealed class StageMapTests : IDisposable
{
    readonly GameDriver game = new();

    static Canvas_Stage Map => Canvas_Stage.inst;

    static ScrollView Scroll => Map.ScrollRectPanel;

    static IEnumerable<int> Highlighted =>
        Map.stageItemSlots.Where(slot => slot.Image_Foucs.IsLive).Select(slot => slot.contentIndex + 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(5000)]
    public void EveryStageInSightIsInItsPlaceHoweverTheMapIsScrolled(int stage)
    {
        Open(stage);
        Assert.Equal((stage - 1) / 3 * Countryside.Cell.Y, Scroll.Offset);
        Assert.True(GameDriver.CanTap(Stone(stage).Button_));

        Fling(900);
        Fling(900);
        Assert.Equal(Scroll.MaxOffset, Scroll.Offset, tolerance: 1);
        Fling(-900);
        Fling(-900);
        Assert.True(Scroll.Offset < Scroll.MaxOffset - 1000);

        // Jumps from the start to the end of the map, where no slot can keep the stage it held;
        // for stage 5000 that is over 1,600 lines.
        Map.I_MoveToIndex(0);
        WatchFrames(1);
        Scroll.Progress = 1;
        WatchFrames(1);
        Fling(-300);

        void Fling(float distance)
        {
            // Starts half the distance before the middle of the view, so that the drag is centred
            // on it.
            var start = GameDriver.PointOf(Scroll) - new Vector2(0, distance / 2);
            game.Host.Drag(start, start + new Vector2(0, distance));
            // Keeps checking after the finger lifts, while the map may still be gliding.
            WatchFrames(90);
        }

        void WatchFrames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                game.Host.Step();
                // The offset may be negative when the map is pulled past its start, hence the
                // floor of 0. With an offset of 2.5 lines the first line is 2, whose first stage
                // is 3 * 2 + 1 = 7.
                int firstLine = Math.Max(0, (int)(Scroll.Offset / Countryside.Cell.Y));
                int lastLine = (int)((Scroll.Offset + Scroll.Object.Height) / Countryside.Cell.Y);
                for (int number = 3 * firstLine + 1; number <= Math.Min(3 * lastLine + 3, stage + 25); number++)
                    AssertShown(number, stage);
            }
            // Covers the slots out of sight as well: none may hold a stage before 1 or beyond the
            // 25 that follow the current one.
            Assert.All(Map.stageItemSlots, slot => Assert.InRange(slot.contentIndex + 1, 1, stage + 25));
        }
    }

    /// <summary>The map starts no play, so a tap on a stone, the glowing one too, says what it is and where it is played.</summary>
    [Fact]
    public void ATapMovesTheHighlightWhichOutlastsScrollingAndClosingAndSaysWhatTheStageIs()
    {
        Open(stage: 100);
        Assert.Equal([100], Highlighted);
        TapAndHear(100, "MsgMapStageCurrent");
        TapAndHear(104, "MsgMapStageLocked");
        Assert.Equal([104], Highlighted);

        Map.I_MoveToIndex(0);
        game.Wait(0.1f);
        // Stage 104 is far from the start, so no slot in use shows it; the highlight belongs to
        // the stage and not to the slot that was tapped.
        Assert.Empty(Highlighted);
        game.Back();
        Assert.False(Map.IsShown);
        game.Tap(Canvas_Lobby.inst.Button_Stage);
        Assert.Equal([104], Highlighted);

        game.Tap(Map.Button_Practices);
        game.ConfirmDialog();
        game.Tap(Map.Button_Close);
        Assert.Equal((false, 100, E_GameState.Lobby), (Map.IsShown, GM.inst.playerInfo.curStageNumber, GM.gs));
    }

    [Fact]
    public void BelowALoweredSelectorAndAboveItEveryClearedStageLooksClearedUpToTheBest()
    {
        Open(stage: 14);
        game.Back();
        // Eleven steps down from 14 select stage 3, while the best stays at 14.
        for (int tap = 0; tap < 11; tap++)
            game.Tap(Canvas_Lobby.inst.BtnStageModeDown);
        game.Tap(Canvas_Lobby.inst.Button_Stage);

        var held = Map.stageItemSlots.Where(slot => slot.IsLive).Select(slot => slot.contentIndex + 1).ToList();
        // The first argument is the subset: the slots must hold at least stages 1 to 16, two of
        // them locked, and may hold more.
        Assert.Superset(Enumerable.Range(1, 16).ToHashSet(), held.ToHashSet());
        held.ForEach(number => AssertShown(number, current: 3, best: 14));
        // The map's length follows the best stage and not the lowered selection: 39 stages, not
        // 28.
        Assert.Equal(14 + 25, Map.i_ContentMaxItemCount);
        TapAndHear(2, "MsgMapStageOpen");
        TapAndHear(14, "MsgMapStageOpen");
    }

    /// <summary>
    /// Single throws when no slot holds the stage or when two do, so a lookup also proves that the
    /// stone is there just once.
    /// </summary>
    static Canvas_StageItem Stone(int number) => Map.stageItemSlots.Single(slot => slot.contentIndex == number - 1);

    /// <summary>Stages below the best are cleared; the best is open, and cleared by nobody yet, unless it is current.</summary>
    static void AssertShown(int number, int current, int? best = null)
    {
        var stone = Stone(number);
        var (line, step) = Math.DivRem(number - 1, 3);
        var inContent = stone.Rt.LocalPosition + stone.Button_.Object.LocalPosition;
        bool isCurrent = number == current, isLocked = number > (best ?? current);
        Assert.Equal((line % 2 == 0 ? step - 1 : 1 - step) * Countryside.Cell.X, inContent.X, tolerance: 1);
        Assert.Equal(-line * Countryside.Cell.Y - Countryside.RoadDepth, inContent.Y, tolerance: 1);
        Assert.Equal(isLocked ? "" : NumberText.Name(number), stone.Text_StageNumber.Text);
        Assert.Equal(
            (!isCurrent && number < (best ?? current), isCurrent, isLocked),
            (stone.Image_ClearMarker.IsLive, stone.Image_CurrentMarker.IsLive, stone.Image_LockMarker.IsLive));
    }

    void TapAndHear(int number, string key)
    {
        game.Tap(Stone(number).Button_);
        Assert.Contains(TextInfoSheet.Format(key, number), game.Toasts);
    }

    void Open(int stage)
    {
        // Sets the current and the best stage alike; a test that needs them apart lowers the
        // selector afterwards.
        game.StartInLobby(player => player.curStageNumber = player.maxStageNumber = stage);
        game.Tap(Canvas_Lobby.inst.Button_Stage);
    }
}
