/*
 * Checks the small overlay windows of a started game: the input mask, the touch panel,
 * Canvas_Basic and the touch base. Each test begins in the lobby, and whether the lobby's play
 * button can be tapped tells if an overlay swallows touches. Disposing the driver ends the game
 * after each test.
 */
namespace TwoTurns.Tests;

public sealed class BareWindowTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartInLobby();

    static bool LobbyCanBeTapped => GameDriver.CanTap(Canvas_Lobby.inst.Button_Play_Stage);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMaskDimsInRealTimeSwallowsTouchesAndLeavesThroughBlack()
    {
        var mask = Canvas_JustInputMask.inst;
        // Game time stands still from here on, so any fade that still moves must run in real time.
        Clock.Scale = 0;

        mask.Show();
        game.Host.Step(frames: 4);
        // After four frames the alpha is only part of the way to its final 0.5, yet touches are
        // already blocked.
        Assert.InRange(mask.Image_Mask.Alpha, 0.2f, 0.3f);
        Assert.False(LobbyCanBeTapped);

        // Showing it again calls off a dim-out that is under way.
        mask.HideWithAni();
        mask.Show();
        game.Wait(seconds: 0.5f);
        Assert.Equal((true, 0.5f), (mask.IsShown, mask.Image_Mask.Alpha));

        mask.HideWithAni();
        game.Wait(seconds: 0.25f);
        Assert.Equal((false, Color.Black), (mask.IsShown, mask.Image_Mask.Color));
        Assert.True(LobbyCanBeTapped);
    }

    [Fact]
    public void OnlyTheShownMaskCallsBackWhenItIsHidden()
    {
        List<string> calls = [];
        // A Hide on a mask that is not shown drops its callback. Canvas_Basic drops its callback
        // too, even though it was shown.
        Canvas_JustInputMask.inst.Hide(() => calls.Add("never shown"));
        Canvas_JustInputMask.inst.Show();
        Canvas_Basic.inst.Show();
        Canvas_TouchBase.inst.Show();

        Canvas_JustInputMask.inst.Hide(() => calls.Add("mask"));
        Canvas_Basic.inst.Hide(() => calls.Add("basic"));
        Canvas_TouchBase.inst.Hide();

        Assert.Equal(["mask"], calls);
        Assert.True(LobbyCanBeTapped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelHoldsATouchThroughADragUntilItIsReleasedOrHidden(bool isReleased)
    {
        var (panel, input) = (Canvas_PlayTouchPanel.inst, game.Host.World.Input);
        panel.Show();
        input.Press(new Vector2(300, 900));
        // The finger slides 400 sideways without lifting, which must not end the touch.
        input.Move(new Vector2(700, 900));
        game.Host.Step();
        Assert.True(panel.isPointDown);

        if (isReleased)
            input.Release(new Vector2(700, 900));
        else
            panel.Hide();
        game.Host.Step();

        Assert.False(panel.isPointDown);
    }

    [Fact]
    public void TheTouchBaseKeepsTouchesFromWhatIsAboveIt()
    {
        Canvas_PlayTouchPanel.inst.Show();
        // The child lies over the middle of the panel, so the press lands on it and must not pass
        // down to the panel.
        Canvas_PlayTouchPanel.inst.AddChild(new TouchArea()).Sized(200).Object.Add<UITouchBase>();

        game.Host.World.Input.Press(Screen.Size / 2);
        game.Host.Step();

        Assert.False(Canvas_PlayTouchPanel.inst.isPointDown);
    }
}
