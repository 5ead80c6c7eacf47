namespace Halvecroft.Marlowick.Game.Tests;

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
        Assert.Superset(
            new HashSet<string> { "Order", "Stock", "Price", "Serve", "Clean", "License", "Hire", "Collect" },
            shopkeeper.Done.Keys.ToHashSet());

        var shop = Describe();
        EnterFromMenu(card => card.loadGameButton);
        Assert.Equal(shop, Describe());
    }

    private void EnterFromMenu(Func<SavedGameUI, Button> button)
    {
        Run.Start(slot: null);
        Run.Play(1.2f);
        Pilot.Tap("Play");
        Pilot.Tap(button(FindAll<SavedGameUI>()[1]));
        Run.PlayUntil(() => Host.Scene.BuildIndex == SceneIndex.Shop, 3);
        Run.Play(1.2f);
    }

    private List<string> Describe() =>
    [
        $"day {Data.TotalDays}, level {Data.CurrentLevel}, mission {Data.CurrentMission?.MissionID}, {FindAll<Employee>().Count} staff",
        .. FindAll<Furniture>().Select(piece => $"{piece.Name} at {piece.Node.Position}"),
        .. FindAll<Shelf>().Select(shelf => $"{shelf.Quantity} {shelf.Product?.Name}"),
    ];
}
