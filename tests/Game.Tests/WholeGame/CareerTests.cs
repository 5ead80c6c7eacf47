/*
 * Lets a scripted shopkeeper run the shop for days on end, to check that a career can be saved and
 * found again and that steady play pays. The constructor ties the shopkeeper and an auditor to the
 * run before any test starts the game. One test goes through the menu, the other straight into the
 * shop.
 */
namespace Halvecroft.Marlowick.Game.Tests;

[LongRun]
public sealed class CareerTests : ShopFixture
{
    private readonly Shopkeeper shopkeeper;

    public CareerTests()
    {
        Run.FrameSeconds = 1 / 30f;
        shopkeeper = new Shopkeeper(Run, Pilot);
        _ = new Auditor(Run);
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_shopkeeper_builds_up_a_shop_over_three_days_quits_and_finds_it_again(ControlMode mode)
    {
        Run.Mode = mode;
        EnterFromMenu(card => card.newGameButton);
        shopkeeper.WorkUntil(() => shopkeeper.Days.Count >= 3 && Data.HiredEmployees.Count > 0, mostDays: 5);
        // The first set is the one that must be contained, so further kinds of work in Done do no
        // harm.
        Assert.Superset(
            new HashSet<string> { "Order", "Stock", "Price", "Serve", "Clean", "License", "Hire", "Collect" },
            shopkeeper.Done.Keys.ToHashSet());

        var shop = Describe();
        EnterFromMenu(card => card.loadGameButton);
        Assert.Equal(shop, Describe());
    }

    [Fact]
    public void A_sensible_player_profits_every_day_and_never_waits_long_for_the_next_mission_until_the_last()
    {
        Start();
        var (wealth, daysOnMission) = (Wealth(), 0);
        while (Data.CurrentMission is { MissionID: var mission })
        {
            var day = Data.TotalDays;
            shopkeeper.WorkUntil(() => Data.TotalDays > day, mostDays: 1);
            // Counts the days that end on the mission they began with. A mission taken up during
            // Monday leaves Monday at 0, Tuesday makes 1 and Wednesday 2, and a further day would
            // fail.
            daysOnMission = Data.CurrentMission?.MissionID == mission ? daysOnMission + 1 : 0;

            Assert.True(daysOnMission <= 2, $"Mission {mission} takes more than two whole days.");
            Assert.True(Wealth() > wealth, $"Day {day} made a loss.");
            wealth = Wealth();
        }
    }

    // What is spent on growth is not lost.
    private decimal Wealth() => Auditor.Worth(Host)
        + FindAll<Furniture>().Sum(piece => piece.Price)
        + FindAll<Employee>().Sum(employee => employee.Cost)
        + Data.OwnedLicenses.Sum(id => DataManager.Instance.GetLicenseById(id)!.Price);

    /// <summary>
    /// Both visits use the second card, so loading finds the game that the new one saved there.
    /// </summary>
    private void EnterFromMenu(Func<SavedGameUI, Button> button)
    {
        Run.Start(slot: null);
        Run.Play(1.2f);
        Pilot.Tap("Play");
        Pilot.Tap(button(FindAll<SavedGameUI>()[1]));
        Run.PlayUntil(() => Host.Scene.BuildIndex == SceneIndex.Shop, 3);
        Run.Play(1.2f);
    }

    /// <summary>
    /// Written out as text, so that two shops can be compared by value after the objects have been
    /// replaced.
    /// </summary>
    private List<string> Describe() =>
    [
        $"day {Data.TotalDays}, level {Data.CurrentLevel}, mission {Data.CurrentMission?.MissionID}",
        $"{FindAll<Employee>().Count} staff",
        .. FindAll<Furniture>().Select(piece => $"{piece.Name} at {piece.Node.Position}"),
        .. FindAll<Shelf>().Select(shelf => $"{shelf.Quantity} {shelf.Product?.Name}"),
    ];
}
