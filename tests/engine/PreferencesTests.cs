/*
 * Checks how preferences survive damaged files and failed writes, with a MemoryStorage whose files
 * a test can plant and read. Most tests put text into the main and last good files, load through
 * the Load helper, and compare both the value and the kind of recovery. A second Preferences on
 * the same storage then shows what was really stored, not what the first one remembers.
 */
namespace TwoTurns.Tests;

public sealed class PreferencesTests
{
    const string Main = "preferences.json", LastGood = "preferences.last-good.json", Damaged = "preferences.damaged-1.json";
    const string OlderSave = """{"record":"good 1"}""";

    readonly MemoryStorage storage = new();

    /// <summary>
    /// The third save repeats the second. It must not push the older file out, so the last good one
    /// still holds "good 1".
    /// </summary>
    [Fact]
    public void ASaveIsFoundAgainAndTheOneBeforeItIsKept()
    {
        var preferences = new Preferences(storage);
        Assert.Equal((null, Recovery.NotNeeded), Load(preferences));
        preferences.Set("record", "good 1");
        preferences.Set("record", "good \"둘\"");
        preferences.Set("record", "good \"둘\"");

        Assert.Equal(("good \"둘\"", Recovery.NotNeeded), Load(new Preferences(storage)));
        Assert.Contains("good 1", storage.Files[LastGood]);
    }

    /// <summary>
    /// The rows go from broken JSON to sound JSON with a wrong type, a lone surrogate, a refused
    /// value or a missing key. The second load needs no recovery, so the first must have repaired
    /// the main file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"record":"good 2""")]
    [InlineData("""["good 2"]""")]
    [InlineData("""{"record":7}""")]
    [InlineData("""{"record":null}""")]
    [InlineData("""{"record":"good \ud800"}""")]
    [InlineData("""{"record":"rejected by the game"}""")]
    [InlineData("""{"recorb":"good 2"}""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneTakesItsPlace(string damaged)
    {
        (storage.Files[Main], storage.Files[LastGood]) = (damaged, OlderSave);

        Assert.Equal(("good 1", Recovery.LastGoodLoaded), Load(new Preferences(storage)));

        Assert.Equal((damaged, OlderSave), (storage.Files[Damaged], storage.Files[LastGood]));
        Assert.Equal(("good 1", Recovery.NotNeeded), Load(new Preferences(storage)));
    }

    /// <summary>
    /// Normally a save moves the previous file to last good. Here two saves come before the record
    /// has been checked, and neither may overwrite the only good copy. The language saved meanwhile
    /// has to survive the recovery.
    /// </summary>
    [Theory]
    [InlineData("torn")]
    [InlineData("""{"record":"rejected by the game"}""")]
    public void AWriteBeforeTheCheckLeavesTheLastGoodFileAlone(string damaged)
    {
        (storage.Files[Main], storage.Files[LastGood]) = (damaged, OlderSave);
        var preferences = new Preferences(storage);
        preferences.Set("language", "German");
        preferences.Set("language", "French");

        Assert.Equal(("good 1", Recovery.LastGoodLoaded), Load(preferences));
        Assert.Equal("French", new Preferences(storage).Get("language"));
        Assert.Equal([Damaged, Main, LastGood], storage.Files.Keys.Order());
    }

    [Fact]
    public void WithNoGoodFileNothingIsLoadedAndEarlierDamagedFilesStay()
    {
        (storage.Files[Main], storage.Files[LastGood], storage.Files[Damaged]) = ("torn", """{"record":"bad"}""", "earlier");

        Assert.Equal((null, Recovery.NothingToLoad), Load(new Preferences(storage)));

        Assert.Equal(("earlier", "torn"), (storage.Files[Damaged], storage.Files["preferences.damaged-2.json"]));
        Assert.Equal((null, Recovery.NotNeeded), Load(new Preferences(storage)));
    }

    /// <summary>
    /// A missing main file counts as a fresh start, not as damage, so the older save must not come
    /// back.
    /// </summary>
    [Fact]
    public void DeletingTheFileStartsAfresh()
    {
        storage.Files[LastGood] = OlderSave;
        Assert.Equal((null, Recovery.NotNeeded), Load(new Preferences(storage)));
    }

    [Fact]
    public void AFailedSaveIsReportedAndMadeUpForWithoutLosingTheDamagedFile()
    {
        (storage.Files[Main], storage.Files[LastGood], storage.FailsWrites) = ("torn", OlderSave, true);
        var preferences = new Preferences(storage);
        Load(preferences);
        Assert.False(preferences.Set("record", "good 2"));

        storage.FailsWrites = false;
        // The same value as in the failed save: it must be written now and not be taken for
        // unchanged.
        Assert.True(preferences.Set("record", "good 2"));

        Assert.Equal(("torn", OlderSave), (storage.Files[Damaged], storage.Files[LastGood]));
        Assert.Equal("good 2", new Preferences(storage).Get("record"));
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so recovery is set before it is read.
    /// </summary>
    static (string?, Recovery) Load(Preferences preferences) =>
        (preferences.Load("record", text => text.StartsWith("good"), out var recovery), recovery);
}
