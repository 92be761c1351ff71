/*
 * Checks in each shown language that real captions fit the shared controls, by building a button
 * and a ribbon on a spare layer in the lobby.
 */
namespace TwoTurns.Tests;

public sealed class KitTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<Language> ShownLanguages => [.. LocalizedText.Columns.Where(language => language != Language.Hindi)];

    [Theory]
    [MemberData(nameof(ShownLanguages))]
    public void ACaptionFitsItsButtonOnOneLineAndALongRibbonTitleKeepsCloseToTheSizeOfTheOthers(Language language)
    {
        game.StartInLobby();
        GM.inst.ChangeLanguage(language);
        var layer = Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page);
        var home = Kit.Button(Kit.Row(layer, Theme.ButtonHeight), "Name_Home", Theme.Blue, Kit.ThirdButtonWidth).Caption;
        var title = Kit.Ribbon(Kit.Panel(layer, Theme.PanelWidth, 800), "Name_LegendaryDungeon", Theme.Purple);
        // The host steps once after the language is set and the controls are built, and only then
        // are they measured.
        game.Host.Step();

        Assert.Equal((1, false), (home.LineTexts().Count(), home.Overflows));
        Assert.False(title.Overflows);
        // Fitting alone isn't enough: a title shrunk below 48 would not overflow either.
        Assert.InRange(title.FittedFontSize, 48, 62);
    }
}
