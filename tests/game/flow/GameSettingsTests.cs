/*
 * Checks how JSON texts are laid over the game's settings and reach a GM. Overlay reads one text
 * and returns settings that can take another, and ApplyTo carries the outcome into a GM, whose
 * fields the tests then read. A text that breaks a rule must throw a FormatException that tells
 * the cause.
 */
namespace TwoTurns.Tests;

public sealed class GameSettingsTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnOverlaySetsWhatItNamesAndKeepsTheRest()
    {
        // The 7 of the second text replaces 3, while 2.5 and 5000000000, named only in the first,
        // survive. 5000000000 is above int.MaxValue (2147483647), so it must be read as a long.
        // IsRewardVideoInit is in neither text and shows its default.
        var settings = new GameSettings()
            .Overlay("""{"IsTest": true, "_TestStageNumber": 3, "_TimeMultiple": 2.5, "_itemCountForTest": 5000000000}""")
            .Overlay("""{"IsInitGpgs": false, "_TestStageNumber": 7, "_testSystemLanguage": "Korean", "BannerID": "top"}""");

        var gm = new GM();
        settings.ApplyTo(gm);

        Assert.Equal((true, false, true), (gm.IsTest, gm.IsInitGpgs, gm.IsRewardVideoInit));
        Assert.Equal((7, 2.5f, 5_000_000_000), (gm._TestStageNumber, gm._TimeMultiple, gm._itemCountForTest));
        Assert.Equal((Language.Korean, "top"), (gm._testSystemLanguage, gm.settings.BannerID));
    }

    /// <summary>
    /// Refusal covers more than bad syntax: a misspelled key, a bool in quotes, a fraction for a
    /// whole number and 1e99, which is beyond a float, must throw too.
    /// </summary>
    [Theory]
    [InlineData("""{"IsTset": true}""", "IsTset")]
    [InlineData("""{"changeLanguageCallback": "no switch"}""", "changeLanguageCallback")]
    [InlineData("""{"IsTest": "true"}""", "IsTest")]
    [InlineData("""{"_TestStageNumber": 0}""", "_TestStageNumber")]
    [InlineData("""{"_TestStageNumber": 1.5}""", "_TestStageNumber")]
    [InlineData("""{"_TimeMultiple": 1e99}""", "_TimeMultiple")]
    [InlineData("""{"_testSystemLanguage": "3"}""", "_testSystemLanguage")]
    [InlineData("""{"LeaderboardID": null}""", "LeaderboardID")]
    [InlineData("""{"Url_Rate": "file:///etc/passwd"}""", "Url_Rate")]
    [InlineData("{\n\"IsTest\": tru}", "line 2")]
    [InlineData("[]", "object")]
    [InlineData("""{"IsTest": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}""", "nests more than 64")]
    public void AnErrorNamesItsCause(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => new GameSettings().Overlay(json)).Message);

    [Fact]
    public void TheShippedFileShowsTheDefaults()
    {
        GM plain = new(), shipped = new();
        new GameSettings().ApplyTo(plain);
        new GameSettings().Overlay(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"))).ApplyTo(shipped);

        Assert.Equal(SettingsOf(plain), SettingsOf(shipped));
        Assert.Equal(SettingsOf(plain.settings), SettingsOf(shipped.settings));
    }

    /// <summary>
    /// GetFields returns public fields only, so a marked private field would go uncompared.
    /// </summary>
    static IEnumerable<(string, object?)> SettingsOf(object owner) =>
        from field in owner.GetType().GetFields()
        where field.IsDefined(typeof(SettingAttribute), inherit: false)
        select (field.Name, field.GetValue(owner));
}
