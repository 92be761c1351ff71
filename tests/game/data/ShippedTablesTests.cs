using System.Globalization;

namespace TwoTurns.Tests;

public class ShippedTablesTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_row_is_accepted_without_complaint_in_any_culture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var host = Tables.NewWorld();

            Assert.Empty(host.LogLines);
            Assert.Equal(2.2f, ItemInfoSheet.Find("common_icon_missile")!.inputMaskTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
