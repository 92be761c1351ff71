/*
 * Opens each window from its lobby button, then starts a stage over it and checks that nothing of
 * the lobby survives. The table of names supplies both the theory's cases and the button and
 * window for each case. A new lobby window is covered by adding a row to it.
 */
namespace TwoTurns.Tests;

/// <summary>What all the windows over the lobby have in common.</summary>
public sealed class LobbyWindowTests : IDisposable
{
    /// <summary>
    /// Both halves are functions because the table is static and built without a running game; the
    /// singletons are looked up only when a test calls them.
    /// </summary>
    static readonly Dictionary<string, (Func<Canvas_Lobby, ZevCustomButton> Button, Func<IWindow> Window)> windows = new()
    {
        ["shop"] = (lobby => lobby.Button_Shop, () => Canvas_Shop.inst),
        ["roulette"] = (lobby => lobby.Button_Roullet, () => Canvas_Roullet.inst),
        ["daily gifts"] = (lobby => lobby.Button_DayPresent, () => Canvas_DailyReward.inst),
        ["card rewards"] = (lobby => lobby.Button_CardClear_Reward, () => Canvas_CardCollectReward.inst),
        ["time rewards"] = (lobby => lobby.Button_QuestReward, () => Canvas_Quest.inst),
        ["collection"] = (lobby => lobby.Button_Collection, () => Canvas_Collection.inst),
    };

    readonly GameDriver game = new GameDriver().StartInLobby();

    public static TheoryData<string> Windows => [.. windows.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Windows))]
    public void APlayThatSweepsItAwayGetsNothingOfTheLobby(string name)
    {
        var (button, window) = windows[name];
        game.Tap(button(Canvas_Lobby.inst));
        Assert.True(window().IsShown);

        GM.inst.EnterStageMode(14, true);
        game.WaitUntil(() => Canvas_ReadyToPlay.inst.IsShown);
        // A window swept away must also give back its hold on the time scale; a count left above 0
        // would stay with the play that follows.
        Assert.Equal((false, 0), (window().IsShown, GM.inst.timeScaleLockCount));
        // A second later the lobby and its top bar must still be gone, which catches a closing
        // window that brings them back late.
        game.Wait(seconds: 1);

        Assert.False(Canvas_Lobby.inst.IsShown);
        Assert.NotEqual(E_TopbarState.Lobby, Canvas_TopBar.inst.state);
    }
}
