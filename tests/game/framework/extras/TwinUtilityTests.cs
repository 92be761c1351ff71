/*
 * Checks the general helpers: parsing of cells, comma tables and colours, time intervals, searches
 * in the object tree, list removal, directions, JSON arrays and knapsack weights. Most tests pass
 * a literal to a static helper and compare the result. The headless host supplies the clock and
 * collects the log lines that some tests read.
 */
using System.Text.Json;

namespace TwoTurns.Tests;

public sealed class TwinUtilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ListsFollowTheMoreLenientCellRules()
    {
        // Not every cell yields an element: five number cells leave three and four switch cells
        // leave two. Text cells are trimmed, keep their quotes, and have full-width marks turned
        // into plain ones.
        ZU.array_TryParser("MAX,-,x,,Min", out int[] numbers);
        ZU.array_TryParser("TRUE,-,,1", out bool[] switches);
        ZU.string_TryParseArray($"\"Go！\",-,{ZevUtil.LoadingPlaceholder}, a：b ", out string[]? texts);
        ZU.string_TryParseArray("-", out string[]? none);

        Assert.Equal([int.MaxValue, 0, int.MinValue], numbers);
        Assert.Equal([true, false], switches);
        Assert.Equal(["\"Go!\"", "a:b"], texts!);
        // A list holding nothing but "-" comes back as null, not as an empty array.
        Assert.Null(none);
        Assert.Equal(["Gold", null, "100"], ZU.array_TryParser("Gold:: - ::100").Single());
        Assert.Equal(7, ZU.string_TryParse(ZevUtil.LoadingPlaceholder, out _, IsIgnore_LoadingString: true));
        Assert.Single(host.LogLines);
    }

    /// <summary>
    /// Quotes protect commas, a doubled quote stands for one, and a quote that is never closed runs
    /// to the end of the text. Misspelt or spaced colour tags are brought back to the plain form,
    /// while other text with a slash, such as a/nrb, is left alone.
    /// </summary>
    [Theory]
    [InlineData("#,a,,b\r\n", "#|a||b")]
    [InlineData("#,\"a,b\",c", "#|a,b|c")]
    [InlineData("#,\"\"\"a\"\",b\"\"\"\r\n", "#|\"a\",b\"")]
    [InlineData("#,\",a,\",b", "#|,a,|b")]
    [InlineData("#,\"never,closed", "#|never,closed")]
    [InlineData("#,<couleur = # ff0000>a/nrb</ farbig>", "#|<color=#ff0000>a/nrb</color>")]
    public void ACommaTableKeepsItsDataRowsWithTheirQuotedCells(string row, string cells)
    {
        // The header gives no row, and the marker before and after the data leaves no trace in the
        // cells, so exactly one row remains.
        var rows = ZU.CutLines($"id,name\r\n^_____^    {row}^_____^    ");

        Assert.Equal(cells.Split('|'), rows.Single());
        Assert.Equal("result.Count = 1", host.LogLines[^1].Line);
    }

    [Fact]
    public void TimesAreCountedFromTheHostsClock()
    {
        long now = Clock.LocalNow.Ticks;

        // A moment in the past gives a negative interval. The exact comparison works because the
        // host's clock does not advance between the calls.
        Assert.Equal(-1500, ZU.GetIntervalMilliSecondsFromNowTics(now - ZU.SecondsToTicks(1.5)));
        Assert.Equal(90, ZU.GetNextIntervalFloatTime(now + ZU.SecondsToTicks(90)));
        Assert.Equal(9_999_999, ZU.GetNextIntervalFloatTime(long.MaxValue));
        // Units are cut, not rounded: 3599 seconds are 59 minutes, and 90000 seconds, which is 25
        // hours, are 1 day.
        Assert.Equal(
            ["0 Minutes", "59 Minutes", "1 Hours", "23 Hours", "1 Days"],
            new float[] { 59, 3599, 3600, 86399, 90000 }.Select(ZU.GetTimeStringFromSeconds));
    }

    /// <summary>
    /// Eight digits include the alpha and six get an alpha of FF. The G is no hex digit, so that
    /// text becomes white, just as null does.
    /// </summary>
    [Theory]
    [InlineData("#231F2080", 0x231F2080)]
    [InlineData("#231f20", 0x231F20FF)]
    [InlineData("#23GF20", 0xFFFFFFFF)]
    [InlineData(null, 0xFFFFFFFF)]
    public void AnUnreadableColourIsWhite(string? text, uint code) =>
        Assert.Equal(ZU._GenerateColorFromHex(code), ZU.ColorStringToColor(text));

    [Fact]
    public void TheChildSearchGoesOnPastABranchWithoutAMatch()
    {
        var top = new SceneObject("Top");
        top.AddChild("Branch").AddChild("Leaf");
        var wanted = top.AddChild("Other").AddChild("Wanted").Add<Monster>();

        Assert.Same(wanted, ZU.FindComponentByNameInWholeChilds<Monster>("Wanted", top));
        // An object named Leaf exists but carries no Monster; a matching name alone is not enough.
        Assert.Null(ZU.FindComponentByNameInWholeChilds<Monster>("Leaf", top));
    }

    [Fact]
    public void RemovalMovesTheLastElementIntoTheGap()
    {
        List<string> list = ["a", "b", "c", "d", "e"];

        // The list goes from a b c d e to a e c d, then to d e c. The absent item changes nothing,
        // and index 3 is then just past the end.
        list.RemoveByLastSwap(1);
        list.RemoveByLastSwap("a");
        list.RemoveByLastSwap(item => item == "absent");

        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveByLastSwap(3));
        Assert.Equal(["d", "e", "c"], list);
    }

    [Theory]
    [InlineData(E_Dir.Left)]
    [InlineData(E_Dir.Right)]
    [InlineData(E_Dir.Back)]
    public void ADirectionsRotationTurnsForwardIntoIt(E_Dir dir)
    {
        var turned = Vector3.Transform(ZU.Vector3_Forward, DirFunc.Dir_GetYRotation(dir));

        // The inverse vector points the opposite way, so the turned vector is negated before
        // comparing. The tolerance absorbs the rounding of the rotation.
        Assert.True(ZU.Approximately(-turned, DirFunc.Dir_GetInverseVector(dir), 0.001f));
    }

    [Fact]
    public void AnArrayOfRecordsSurvivesJson()
    {
        Vector2[] points = [new(1, 2), new(3.5f, -4)];

        Assert.Equal("""{"array":[1,2]}""", JsonListHelper.ToJson(ZU.FillIntCount(1, 2)));
        Assert.Equal(points, JsonListHelper.FromJson<Vector2>(JsonListHelper.ToJson(points)));
        // The array is wrapped in an object under "array", so a bare JSON array is rejected.
        Assert.Throws<JsonException>(() => JsonListHelper.FromJson<int>("[1,2]"));
    }

    /// <summary>
    /// Weights rise in steps of 3 while they fit into 10, so the last is 9 and the capacity itself
    /// is not listed.
    /// </summary>
    [Fact]
    public void AKnapsackIsMeasuredInWholeUnits() => Assert.Equal([0, 3, 6, 9], new ZevKnapSack<int>([], 10, 3).sackWeights);
}
