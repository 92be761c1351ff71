/*
 * Puts the game in windows of several shapes, with and without the banner, and checks where the
 * top bar, the lobby's dock and the toasts come to stand. The first test resizes a lobby that is
 * already running, so the layout has to follow; the second sets the shape before the lobby starts.
 * Both then wait for things to settle and compare world rectangles with the edges of the window.
 */
namespace TwoTurns.Tests;

/// <summary>The bars stand at the window's edges in a window of any shape, and above the banner when it shows.</summary>
public sealed class SafeAreaTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(300, 1000, false)]
    [InlineData(360, 1000, true)]
    [InlineData(1500, 640, true)]
    public void TheTopBarAndTheLobbysDockKeepToTheWindowsEdgesAfterAResize(int width, int height, bool withBanner)
    {
        game.Switch(withBanner, nameof(GM.IsBannerInit)).StartInLobby().Wait(1);
        game.Host.Viewport = new Viewport(width, height);
        game.Wait(0.5f);

        var window = Screen.Window;
        Assert.Equal(window, game.Host.Viewport.Shown);
        // A window taller than the screen's own area carries the bar up to its top edge; otherwise
        // the bar stays at Screen.Height. The foot below follows the same rule, with 0 as the
        // limit and the banner's height on top.
        Assert.Equal(MathF.Max(window.Max.Y, Screen.Height), Canvas_TopBar.inst.Rt_BarUI.WorldRect.Max.Y, 0.5f);
        float foot = MathF.Min(window.Min.Y, 0) + (withBanner ? Theme.BannerHeight : 0);
        var shop = Canvas_Lobby.inst.Button_Shop.Object.WorldRect;
        Assert.InRange(shop.Min.Y, foot + Theme.SmallGap, foot + 2 * Kit.TileSize);
        Assert.DoesNotContain(game.Visible(), item => item.Graphic is Label { Text: not "" } label
            && label.Object.IsWithin(Canvas_Lobby.inst.Object) && item.ScreenRect.Min.Y < foot);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(360, 1000, true)]
    public void ToastsPileUpFromTheFootAboveTheBannerAndReachNoHigherThanWithoutIt(int width, int height, bool withBanner)
    {
        game.Host.Viewport = new Viewport(width, height);
        game.Switch(withBanner, nameof(GM.IsBannerInit)).StartInLobby().Wait(1);
        Canvas_TopBar.inst.SetOtherLobbyWindow();
        for (int i = 0; i < 5; i++)
            Canvas_MessageBase.inst.CenterMsg($"Toast {i}");
        game.Wait(1);

        // Cut to the clip, because a toast pushed out of its area still has a rectangle but
        // nothing of it is drawn.
        var shown = game.Visible().Where(item => item.Graphic is Label && item.Graphic.Object.IsWithin(Canvas_MessageBase.inst.Object))
            .Select(item => item.ScreenRect.Intersect(item.State.Clip)).Where(rect => rect.Height > 0).ToList();
        float foot = Canvas_Root.WindowArea.Min.Y, banner = withBanner ? Theme.BannerHeight : 0;
        Assert.NotEmpty(shown);
        // The upper limit leaves the banner out on purpose: with a banner the toasts start higher
        // but may reach no further up, so they have less room.
        Assert.All(shown, rect => Assert.InRange(rect.Min.Y - foot, banner, Theme.SmallGap + 3 * (Kit.ToastHeight + 8)));
    }
}
