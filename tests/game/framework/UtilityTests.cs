/*
 * Checks small helpers that the rest of the game leans on: two ways of writing a time span, the
 * aligning of a grid to a rectangle, and the look-up of an event by name. The tests need no
 * running game; only the grid test builds a few objects in a HeadlessHost.
 */
namespace TwoTurns.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The last pair is hundredths of a second, so 5,500 ms ends in 05:50. 183,600,000 ms is 51
    /// hours, written as 2 days and 3 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(5_500, "00:05:50")]
    [InlineData(3_723_450, "01:02:03:45")]
    [InlineData(183_600_000, "02:03:00:00:00")]
    public void ATimeSpanDropsEmptyDaysAndHours(long milliseconds, string text) =>
        Assert.Equal(text, ZevUtil.TimeSpanToString(TimeSpan.FromMilliseconds(milliseconds)));

    /// <summary>
    /// Parts of a second are cut off, not rounded, and a negative wait reads as zero. Days go into
    /// the hours: 273906 seconds is 76 hours, 5 minutes and 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(599.9, false, "09:59")]
    [InlineData(4197, false, "01:09:57")]
    [InlineData(43199, true, "11:59:59")]
    [InlineData(273906, false, "76:05:06")]
    [InlineData(-5, true, "00:00:00")]
    public void AWaitOnScreenKeepsItsHoursAndDays(double seconds, bool withHours, string text) =>
        Assert.Equal(text, TimeText.Of(TimeSpan.FromSeconds(seconds), withHours));

    [Fact]
    public void AGridIsAlignedToAPointOfARectangle()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera", host.World.Root).Add<Camera>();
        var grid = new SceneObject("Grid", host.World.Root).Add<CellGrid>();
        var panel = new SceneObject("Panel", host.World.Root) { Size = new(540, 960) };

        var corner = ZevUtil._GetUIUv(camera, panel, E_GridAlignPos.TopLeft);
        ZevUtil._GridAlignToToUv(grid, camera, corner, E_GridAlignPos.TopCenter, worldWidth: 100, worldHeight: 80);

        Assert.Equal(new(0.25f, 0.75f), corner);
        // The panel's top left corner is at (-270, 480). Setting the top centre of a 100 by 80
        // grid there puts its origin 50 to the left and 80 down.
        Assert.Equal(new(-320, 400), grid.Object.WorldPosition);
    }

    /// <summary>
    /// Enum.TryParse would accept both the leading blank and the digits, so these rows keep the
    /// look-up to exact names.
    /// </summary>
    [Theory]
    [InlineData("OnButtonHelpCurrentGold", E_GlobalEvent.OnButtonHelpCurrentGold)]
    [InlineData(" OnButtonHelpCurrentGold", E_GlobalEvent.NoDifined)]
    [InlineData("30", E_GlobalEvent.NoDifined)]
    [InlineData(null, E_GlobalEvent.NoDifined)]
    public void OnlyAnExactNameIsAnEvent(string? name, E_GlobalEvent expected) =>
        Assert.Equal(expected, ZevGlobalEvent<E_GlobalEvent>.GetEventIdFromString(name));
}
