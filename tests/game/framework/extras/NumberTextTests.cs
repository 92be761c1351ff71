/*
 * Checks the routines that write numbers and times into a caller's char array, and the label
 * setters and cached text that serve the same end. The writers return how many characters they
 * wrote, which the tests use to cut the result out of the shared buffer.
 */
namespace TwoTurns.Tests;

public sealed class NumberTextTests
{
    readonly char[] output = new char[64];

    /// <summary>
    /// With -1 all digits are written; otherwise the count is exact, so 7 in three digits is 007
    /// and 123 in two keeps only 23. The smallest long is included because its positive counterpart
    /// does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "0")]
    [InlineData(-42, -1, "-42")]
    [InlineData(7, 3, "007")]
    [InlineData(123, 2, "23")]
    [InlineData(999_999_999_999_999_999, -1, "999999999999999999")]
    [InlineData(long.MinValue, -1, "-9223372036854775808")]
    public void AWholeNumberStandsBetweenItsPrefixAndSuffix(long value, int digits, string text)
    {
        // The underscores show what was touched: writing starts at index 3, and the one character
        // read past the written count must still be an underscore.
        output.Fill('_');
        int written = value.NumberToCharsNonAlloc(output, 3, digits, "x", "%");

        Assert.Equal($"___x{text}%_", new string(output, 0, 3 + written + 1));
    }

    /// <summary>
    /// Rounding happens before the digits are split, so 9.96 carries into 10.0. The ties 3.25 and
    /// 3.75 go to the even digit, 3.2 and 3.8. Zero decimals cut instead, 2.7 to 2, and -0.04 loses
    /// its sign along with its value.
    /// </summary>
    [Theory]
    [InlineData(3.25f, 1, "3.2")]
    [InlineData(3.75f, 1, "3.8")]
    [InlineData(1.05f, 2, "1.05")]
    [InlineData(2.7f, 0, "2")]
    [InlineData(9.96f, 1, "10.0")]
    [InlineData(-1.96f, 1, "-2.0")]
    [InlineData(-0.5f, 1, "-0.5")]
    [InlineData(-0.04f, 1, "0.0")]
    [InlineData(4294967296f, 1, "4294967296.0")]
    [InlineData(float.NaN, 1, "NaN")]
    public void AFloatIsRoundedAsAWhole(float value, int decimals, string text) =>
        Assert.Equal(text, new string(output, 0, value.NumberToCharsNonAlloc(output, 0, decimals, decimals)));

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    [InlineData(-65, "-01:05")]
    public void MinutesTakeTwoDigitsUnlessTheyNeedMore(int seconds, string text) =>
        Assert.Equal(text, new string(output, 0, seconds.SecondsToMinSecondCharsNonAlloc(output)));

    [Fact]
    public void LabelsAreSetWithoutAllocating()
    {
        Label[] labels = [new(), new(), new(), new(), new()];
        // The first round keeps one-time allocations out of the measurement, and the second uses
        // another number so that the texts really change.
        SetAll(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SetAll(65);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The int and float setters show one character less of the suffix than the long one, so
        // "px" ends as "p" and a single space as nothing.
        Assert.Equal(["65p", "65px", "32.5p", "-65", "01:05"], labels.Select(label => label.Text));

        void SetAll(int number)
        {
            labels[0].SetNumberToText(number, "px");
            labels[1].SetNumberToText((long)number, "px");
            labels[2].SetNumberToText(number / 2f, "px");
            labels[3].SetNumberToText(-number, " ");
            labels[4].SetSecondsToMinSecondCharsNonAlloc(number);
        }
    }

    [Fact]
    public void AFloatsTextIsRemadeOnlyWhenItsWholePartChanges()
    {
        var number = new FloatToIntString(1000.7f);

        Assert.Same(number.lastIntStr, number.GetLastIntString(1000.9f));
        // The whole part is cut towards zero, so -0.5 counts as 0, which differs from 1000 and
        // remakes the text.
        Assert.True(number.IsChangingInt(-0.5f));
        Assert.Equal("0", number.lastIntStr);
    }
}
