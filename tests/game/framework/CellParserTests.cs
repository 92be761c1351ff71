/*
 * Checks the ZevUtil readers that turn the text of a table cell into a number, a switch, a text or
 * a list. The single-value readers report success apart from the value, and the tests compare both
 * in one tuple, because a rejected cell also leaves 0, false or null behind. Only the test of
 * texts needs a HeadlessHost, whose log it counts.
 */
namespace TwoTurns.Tests;

public sealed class CellParserTests
{
    /// <summary>
    /// A null cell and a bare dash succeed as 0. Quotes come off only at the very ends of the cell,
    /// so blanks inside them are harmless and blanks outside them fail. 2147483648 is one above
    /// int.MaxValue and is refused, not wrapped.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0)]
    [InlineData("-", true, 0)]
    [InlineData(" - ", false, 0)]
    [InlineData("max", true, int.MaxValue)]
    [InlineData("min", true, int.MinValue)]
    [InlineData("MAX", false, 0)]
    [InlineData("\" -7 \"", true, -7)]
    [InlineData(" \"7\" ", false, 0)]
    [InlineData("7.5", false, 0)]
    [InlineData("1,000", false, 0)]
    [InlineData("2147483648", false, 0)]
    public void WholeNumbers(string? cell, bool success, int value) =>
        Assert.Equal((success, value), (ZevUtil.int_TryParse(cell, out int read), read));

    /// <summary>
    /// Group commas and exponents count here, unlike in whole numbers: 1,000.5e1 is 1000.5 × 10 =
    /// 10005. 1e39 lies beyond the range of float and fails instead of becoming infinity.
    /// </summary>
    [Theory]
    [InlineData("1,000.5e1", true, 10005)]
    [InlineData("min", true, float.MinValue)]
    [InlineData("1e39", false, 0)]
    [InlineData("NaN", false, 0)]
    public void Fractions(string cell, bool success, float value) =>
        Assert.Equal((success, value), (ZevUtil.float_TryParse(cell, out float read), read));

    /// <summary>
    /// Unlike in the number readers, a dash is a failure here.
    /// </summary>
    [Theory]
    [InlineData("\"TRUE\"", true, true)]
    [InlineData("false", true, false)]
    [InlineData("-", false, false)]
    [InlineData("1", false, false)]
    public void Switches(string cell, bool success, bool value) =>
        Assert.Equal((success, value), (ZevUtil.bool_TryParse(cell, out bool read), read));

    /// <summary>
    /// The returned length is that of the trimmed text, 4 for "  word ", and -1 goes with a null
    /// text.
    /// </summary>
    [Theory]
    [InlineData("  word ", 4, "word", 0)]
    [InlineData("\"\"", 0, "", 0)]
    [InlineData("-", -1, null, 0)]
    [InlineData("로드 중...", -1, null, 1)]
    public void Texts(string cell, int length, string? value, int errorLines)
    {
        using var host = new HeadlessHost();

        Assert.Equal((length, value, errorLines), (ZevUtil.string_TryParse(cell, out string? read), read, host.LogLines.Count));
    }

    [Fact]
    public void ListsLeaveOutWhatTheyCannotRead()
    {
        ZevUtil.string_TryParseArray("a, ,b,-,c", out string[] texts);
        // The empty entry and the x drop out, while the dash stays as 0, just as it reads in a
        // cell of its own.
        ZevUtil.array_TryParser("1,,x,-,max", out int[] numbers);

        Assert.Equal(["a", "b", "c"], texts);
        Assert.Equal([1, 0, int.MaxValue], numbers);
        Assert.Equal([["Gold", "-", "100"], [""], ["b"]], ZevUtil.array_TryParser("Gold::- ::100,, b"));
        Assert.Empty(ZevUtil.array_TryParser("-"));
        // Only entries with exactly two filled parts survive: b:: lacks a value and c::3::4 has a
        // part too many.
        Assert.Equal([new("a", "1"), new("d", "2")], ZevUtil.array_TryParserKeyValuePair(",a::1,b::,c::3::4, d::2"));
    }

    /// <summary>
    /// Blanks around the slash are swallowed with the mark, but one between n and r, as in "a/ n
    /// r", leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("x/nry", "x\r\ny")]
    [InlineData("A / nR B", "A\r\nB")]
    [InlineData("a/ n r", "a/ n r")]
    [InlineData("<color = # ff0000>red</ color>", "<color=#ff0000>red</color>")]
    public void LineMarks(string text, string repaired) => Assert.Equal(repaired, ZevUtil.string_ChangeLineMark(text));
}
