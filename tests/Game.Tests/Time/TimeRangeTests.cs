/*
 * Checks that a range takes in its first minute and leaves out its last, also across midnight,
 * where 22 to 6 holds 1320 and 359 but not 360.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class TimeRangeTests
{
    [Theory]
    [InlineData(8, 20, 479, false)]
    [InlineData(8, 20, 480, true)]
    [InlineData(8, 20, 1200, false)]
    [InlineData(22, 6, 1319, false)]
    [InlineData(22, 6, 1320, true)]
    [InlineData(22, 6, 359, true)]
    [InlineData(22, 6, 360, false)]
    [InlineData(8, 8, 480, false)]
    public void A_range_holds_its_start_but_not_its_end(int startHour, int endHour, int minute, bool isWithin) =>
        Assert.Equal(isWithin, new TimeRange(startHour, 0, endHour, 0).IsWithinRange(minute));
}
