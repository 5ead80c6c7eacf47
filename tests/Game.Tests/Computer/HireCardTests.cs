/*
 * Boots the computer on the Staff page with a set advert outcome, taps one post's hire button, and
 * compares the hired set with the card's presence at once and again after a reload.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class HireCardTests : ComputerFixture
{
    public HireCardTests() => Start();

    [Theory]
    [InlineData(EmployeeType.Cashier, true, true)]
    [InlineData(EmployeeType.Cashier, false, false)]
    [InlineData(EmployeeType.Sorter, true, false)]
    public void A_hire_card_goes_only_when_its_post_is_filled(EmployeeType type, bool isWatched, bool isHired)
    {
        var post = new EmployeeData { Type = type, PointIndex = 0 };
        // Searches the listing afresh on each call, so it also reads the page after a reload; null
        // means no card.
        EmployeeListing? Card() =>
            Listed<EmployeeListing>(Monitor.employeeListingParent).Find(card => card.employeeData.Equals(post));
        Host.Adverts = new FakeAdverts(isWatched);
        Money = 10_000;
        Boot("Staff");

        Pilot.Tap(Card()!.hireButton);
        Assert.Equal((isHired, isHired), (Data.HiredEmployees.Contains(post), Card() is null));

        Reload();
        Assert.Equal(isHired, Card() is null);
    }
}
