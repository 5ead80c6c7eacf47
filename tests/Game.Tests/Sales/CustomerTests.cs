/*
 * Follows single customers through a visit, from choosing goods to paying or leaving, and disturbs
 * them on the way: the store closes, furniture goes, the player stands in front of them or no
 * counter is left. Each test waits for a certain moment of the visit before it interferes, so the
 * order of waiting and acting is what makes the case. Afterwards it compares totals from before
 * and after, such as stock, money or free units.
 */
using System.Runtime.CompilerServices;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CustomerTests : SalesFixture
{
    [Theory]
    [InlineData(0.99, 1, 1)]
    [InlineData(1.25, 0.46, 0.54)]
    [InlineData(2.01, 0, 0)]
    public void The_dearer_a_product_the_fewer_buy_it(double timesMarketPrice, double least, double most)
    {
        Start();
        var product = PricedAt(DataManager.Instance.ProductDB[0].MarketPrice * (decimal)timesMarketPrice);

        var buyers = Enumerable.Range(0, 2000).Count(_ => Customer.IsWillingToBuy(product));

        // Over 2000 draws, a chance of one half strays by about 0.011, so 0.46 to 0.54 leaves room
        // for more than three times that.
        Assert.InRange(buyers / 2000.0, least, most);
    }

    [Fact]
    public void A_customer_takes_its_goods_off_the_shelves_and_stays_to_pay_when_the_store_closes()
    {
        Start();
        StockShelves();
        var stock = Stock();
        var customer = NextCustomer();
        Run.PlayUntil(() => customer.Inventory.Count > 0);

        Store.ToggleOpenState(false);
        Run.Play(60);

        Assert.Contains(customer, Counter.LiningCustomers.Concat(OtherCounter.LiningCustomers));
        // Nothing may vanish or double: what has left the shelves must be in the inventories of
        // customers still present.
        Assert.Equal(stock, Stock() + Store.Customers.Sum(present => present.Inventory.Count));
        Assert.Empty(customer.handAttachments.Grip.FindAllBelow<MeshRenderer>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    [InlineData(5)]
    public void A_customer_without_goods_leaves_when_asked_and_frees_its_unit(float secondsAfterArriving)
    {
        StartQuietShop();
        var units = FreeUnits();
        var customer = NextCustomer();
        var departures = 0;
        customer.OnLeave += () => departures++;
        Run.Play(secondsAfterArriving);

        Store.ToggleOpenState(false);
        // The customer is told twice, by the closing and by this call, yet may report its
        // departure only once.
        customer.AskToLeave();
        Run.PlayUntil(() => FindAll<Customer>().Count == 0);

        Assert.Equal((1, units), (departures, FreeUnits()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_day_can_end_whatever_happens_to_the_furniture(bool isPicking, bool isPacked)
    {
        Start();
        StockShelves();
        EmployeeManager.Instance.HireEmployee(FirstCashier);
        Money += 10000;
        EmployeeManager.Instance.HireEmployee(FirstCashier with { PointIndex = 1 });
        var customer = NextCustomer();
        Run.PlayUntil(() => isPicking ? customer.Inventory.Count > 0 : Store.IsWithinStore(customer.Node.Position));

        var units = FindAll<ShelvingUnit>();
        if (isPacked)
            units.ForEach(unit => unit.Node.Destroy());
        else
            units.MinBy(unit => Vector3.Distance(unit.Front, customer.Node.Position))!.Interact(Pilot.Player);

        // There is no assert here: the test passes if the customer leaves and the summary appears
        // within these limits.
        Run.PlayUntil(() => !Store.Customers.Contains(customer), 120);
        CloseForTheNight();
        Run.PlayUntil(() => UI.SummaryScreen.Node.IsActive, 120);
    }

    [Fact]
    public void A_customer_brushes_past_a_player_who_stands_in_its_way()
    {
        Start();
        StockShelves();
        var customer = NextCustomer();
        Run.PlayUntil(() => customer.Node.Position.X is > -9 and < 9);
        // One ahead of the customer and 0.08 to its side, in its own space, so it walks almost
        // straight into the player.
        var spot = Pilot.Player.Node.Position = customer.Node.ToWorld(new Vector3(0.08f, 0, 1));

        Run.Play(3);

        Assert.InRange(Vector3.Distance(spot, Pilot.Player.Node.Position), 0, 1);
    }

    [Fact]
    public void Goods_are_paid_back_when_there_is_no_counter()
    {
        StartQuietShop();
        CountersOf(Store).Clear();
        var before = Money;
        var customer = NextCustomer();
        // Goes straight into the inventory, so the refund does not depend on any shelf being
        // stocked.
        customer.Inventory.Add(PricedAt(9.50m));

        Run.PlayUntil(() => customer.IsDestroyed, 120);

        Assert.Equal(before + 9.50m, Money);
    }

    // The shop has no way of losing its counters.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "checkoutCounters")]
    private static extern ref List<CheckoutCounter> CountersOf(StoreManager store);

    private int Stock() => FindAll<Shelf>().Sum(shelf => shelf.Quantity);

    /// <summary>
    /// Asks the store 300 times and counts the different units it hands out, dropping nulls and
    /// repeats. A unit that a departed customer still held would make the later count smaller.
    /// </summary>
    private static int FreeUnits() =>
        Enumerable.Range(0, 300).Select(_ => Store.GetShelvingUnit()).OfType<ShelvingUnit>().Distinct().Count();
}
