/*
 * Checks result grading, the switching of two lights, the message of a locked skin and the
 * selection among reward cells. The constructor adds a holder layer to the canvas of a lobby
 * started by GameDriver, and the tests that need objects build them below it. Where a test taps,
 * it first steps the host once so that the new objects have been through a frame.
 */
namespace TwoTurns.Tests;

/// <summary>Classes that the game keeps for its scenes but never reaches, on their main paths.</summary>
public sealed class SpareClassTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartInLobby();

    readonly SceneObject holder;

    /// <summary>
    /// Field initializers run before this body, so the lobby is already started when
    /// Canvas_Root.inst is read.
    /// </summary>
    public SpareClassTests() => holder = Kit.Layer(Canvas_Root.inst, "Holder", Order.Page);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 4, "Fail", E_ChallengeGrade.P_Low)]
    [InlineData(1, 100, "Bad", E_ChallengeGrade.P_Low)]
    [InlineData(3, 4, "Very Good", E_ChallengeGrade.P0_75)]
    [InlineData(19, 20, "Perfect", E_ChallengeGrade.P0_75)]
    [InlineData(1, 0, "Perfect", E_ChallengeGrade.P1_0)]
    [InlineData(0, 0, "Fail", E_ChallengeGrade.P_Low)]
    public void AResultIsGradedByItsShareOfTheBest(int current, int best, string word, E_ChallengeGrade grade)
    {
        // With a best of zero the current value itself serves as the share, so 1 of 0 counts as
        // full and 0 of 0 as nothing. The cast avoids integer division, which would turn 3 / 4
        // into 0. The word and the grade have separate limits: 19 of 20 is already "Perfect" but
        // still P0_75.
        Assert.Equal(word, Grade._GetGradeWord(best == 0 ? current : (float)current / best));
        Assert.Equal(grade, Grade._GetChallengeGrade(current, best));
    }

    [Fact]
    public void TheLightsTakeTurns()
    {
        var lights = holder.Add(new LightManager { DirectionalMain = holder.AddChild(new Image()), DirectionalSub = holder.AddChild(new Image()) });

        lights._LightForLobby();
        Assert.Equal((false, true), (lights.DirectionalMain.Enabled, lights.DirectionalSub.Enabled));
        lights._LightToPlay();
        Assert.Equal((true, false), (lights.DirectionalMain.Enabled, lights.DirectionalSub.Enabled));
    }

    [Fact]
    public void ALockedSkinSaysSoWhenTapped()
    {
        var skin = SkinItem.Build(holder);
        game.Host.Step();

        game.Tap(skin.Rt_Mask);

        // Assert.Single also fails if the tap brings a second toast.
        Assert.Equal(TextInfoSheet.GetText("Txid_OpenSkin"), Assert.Single(game.Toasts));
    }

    [Fact]
    public void OneRewardCellIsChosenAtATime()
    {
        var chosen = new List<int>();
        // The areas are 200 wide and centred at -150 and 150, so a gap of 100 keeps each tap on
        // one cell.
        var cells = Enumerable.Range(0, 2).Select(index =>
        {
            var area = holder.AddChild(new TouchArea()).Sized(200).At(300 * index - 150, 0);
            return area.Object.Add(new Canvas_StageMidRewardSlot
            {
                indexNumber = index,
                Image_Selector = area.Object.AddChild(new Image()),
                callback = () => chosen.Add(index),
            });
        }).ToList();
        game.Host.Step();

        game.Tap(cells[1]);
        game.Tap(cells[0]);
        Assert.Equal([1, 0], chosen);
        // The selection is static and shared by the cells: after taps on 1 and then 0 it must hold
        // the last one, although both callbacks ran.
        Assert.Equal((cells[0], 0), (Canvas_StageMidRewardSlot.selectedSlot, Canvas_StageMidRewardSlot.selectIndex));
        // By now any change of scale caused by the tap must have returned to one.
        game.Wait(seconds: 0.3f);
        Assert.Equal(Vector2.One, cells[0].Object.Scale);

        // Clearing the selected cell must reset the static selection too, to null and -1, besides
        // hiding its selector.
        cells[0].ClearState();
        Assert.Equal((null, -1, false), (Canvas_StageMidRewardSlot.selectedSlot, Canvas_StageMidRewardSlot.selectIndex,
            cells[0].Image_Selector.IsLive));
    }
}
