/*
 * Checks the help page and the chat window by calling their Show and Hide directly, then reading
 * the visible texts and counting callbacks. Each case has its own lobby, and the half-second waits
 * let a page finish opening or closing before its texts are read.
 */
namespace TwoTurns.Tests;

public sealed class InformationPageTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartInLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HelpHasTheScreenToItselfAndClosesOnce()
    {
        var help = Canvas_Help.inst;
        int closings = 0;
        help.Show();
        game.Wait(seconds: 0.5f);
        Assert.DoesNotContain("14 / 14", game.VisibleTexts());

        // Hide comes twice while the page is open and once after it has closed; one callback in
        // all shows that the repeats are ignored.
        help.Hide(() => closings++);
        help.Hide(() => closings++);
        game.Wait(seconds: 0.5f);
        help.Hide(() => closings++);

        Assert.Equal((1, false), (closings, help.IsShown));
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "14 / 14"));
    }

    [Fact]
    public void HelpNamesTheItemsInTheLanguageOfTheMoment()
    {
        GM.inst.ChangeLanguage(Language.German);
        Canvas_Help.inst.Show();
        game.Wait(seconds: 0.5f);

        Assert.Contains("Mischzauber", game.VisibleTexts());
    }

    [Theory]
    [InlineData(true, "Fox", "", 1)]
    [InlineData(false, "", "Fox", 0)]
    public void OnlyASpeakerOnTheLeftGetsAFigure(bool isLeft, string leftName, string rightName, int figures)
    {
        var chat = Canvas_Chat.inst;
        int presses = 0;
        // This first chat has the opposite side and a callback worth 10. Anything left of it after
        // the second Show would appear as a stale name or as a press count other than 1.
        chat.Show(null, "Frog", !isLeft, "Earlier", "Go", () => presses += 10);
        chat.Show(new SceneObject("Figure"), "Fox", isLeft, "Hello", "Go", () => presses++);
        game.Tap(chat.Button_Do);

        Assert.Equal((leftName, rightName), (chat.Text_NameLeft.Text, chat.Text_NameRight.Text));
        Assert.Equal((figures, 1), (chat.Rt_CharPoint3D.Children.Count, presses));
    }
}
