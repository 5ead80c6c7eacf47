/*
 * Runs sales at a counter from the line to the payment, with the player, a hired cashier or both
 * in turn. Customers arrive with priced goods, the tests wait for the counter's state or play a
 * set time, and then compare money, experience, the monitor and the goods left. Amounts are
 * compared with a balance read beforehand. The timed cases depend on a cashier taking one second
 * for each step.
 */
using static Halvecroft.Marlowick.CheckoutCounter.State;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CounterTests : SalesFixture
{
    [Fact]
    public void Customers_join_the_shorter_line_and_move_up_when_the_first_is_served()
    {
        StartQuietShop();
        var customers = Enumerable.Range(0, 5).Select(_ => CustomerWith(PricedAt(5))).ToList();
        Run.Play(25);

        // Five customers spread over two counters by turns, so the first, third and fifth end up
        // here.
        Assert.Equal([customers[0], customers[2], customers[4]], Counter.LiningCustomers);
        // Kept from before the sale, because the places are checked again once the first customer
        // has gone and the others have moved up by 0.5.
        var (head, line) = (customers[0].Node.Position, Counter.liningDirection);
        AssertStandsAt(customers[0], head, facing: Counter.cashierPoint.Position - head);
        AssertStandsAt(customers[2], head + line * 0.5f, facing: -line);
        AssertStandsAt(customers[4], head + line, facing: -line);

        Pilot.Use(Counter);
        Pilot.Serve(Counter);
        Run.Play(2);
        AssertStandsAt(customers[2], head, facing: Counter.cashierPoint.Position - head);
        AssertStandsAt(customers[4], head + line * 0.5f, facing: -line);
    }

    [Fact]
    public void Each_item_counts_once_at_its_price_of_the_moment_and_none_while_goods_are_being_placed()
    {
        StartQuietShop();
        Pilot.Use(Counter);
        var product = PricedAt(12.34m);
        CustomerWith(product, product, product);
        Run.PlayUntil(() => Pilot.GoodsOn(Counter).Count == 1);
        // One item lies there but the counter is not scanning yet, so this scan must change
        // neither the monitor nor the experience.
        ScanOne();
        Assert.Equal(("\n\nWaiting...", 0), (Counter.monitorText.Text, Data.CurrentExperience));

        AwaitState(Scanning);
        Assert.True(Pilot.IsOffered(ActionType.Return));
        var first = Pilot.GoodsOn(Counter)[0];
        first.Scan();
        // A second scan of the same item must leave the total at 12.34, not 24.68.
        first.Scan();
        Assert.Equal("Scanning...\n<color=#00a4ff>Total: $12.34</color>", Counter.monitorText.Text);
        Assert.False(Pilot.IsOffered(ActionType.Return));

        // Reprices the same product after one item has been scanned. That one keeps 12.34 and the
        // other two count 1 each, which makes 14.34, with one point of experience per item.
        PricedAt(1);
        Pilot.ScanGoods(Counter);
        Assert.Equal((14.34m, 3), (Pilot.ReadAmount(Counter, "Total"), Data.CurrentExperience));
    }

    /// <summary>
    /// Revenue advances in cents, 12.34 giving 1234, whoever is at the counter. A checkout counts
    /// for the player but not for a cashier.
    /// </summary>
    [Theory]
    [InlineData(Mission.Goal.Revenue, false, 1234)]
    [InlineData(Mission.Goal.Revenue, true, 1234)]
    [InlineData(Mission.Goal.Sell, true, 1)]
    [InlineData(Mission.Goal.Checkout, false, 1)]
    [InlineData(Mission.Goal.Checkout, true, 0)]
    public void A_sale_advances_the_mission(Mission.Goal goal, bool hasCashier, int progress)
    {
        StartQuietShop();
        Data.CurrentMission = new MissionData(MissionCatalogue.All.First(mission => mission.goalType == goal).missionId);
        var customer = CustomerWith(PricedAt(12.34m));

        if (hasCashier)
        {
            EmployeeManager.Instance.HireEmployee(FirstCashier);
        }
        else
        {
            Pilot.Use(Counter);
            Pilot.Serve(Counter);
        }

        Run.PlayUntil(() => !Store.Customers.Contains(customer));
        Assert.Equal(progress, Data.CurrentMission.Progress);
    }

    [Fact]
    public void The_player_cannot_scan_the_goods_of_another_counter()
    {
        StartQuietShop();
        Pilot.Use(OtherCounter);
        CustomerWith(PricedAt(5));
        AwaitState(Scanning);

        // Brings the item over to the player's own counter, so that distance is not what keeps it
        // from being scanned.
        Pilot.GoodsOn(Counter)[0].Node.Position = OtherCounter.Node.Position + Vector3.UnitY;
        ScanOne();

        Assert.Single(Pilot.GoodsOn(Counter));
    }

    [Fact]
    public void Goods_that_find_no_room_are_piled_up_and_can_still_be_sold()
    {
        StartQuietShop();
        Pilot.Use(Counter);
        var bulkiest = DataManager.Instance.ProductDB.MaxBy(product => product.Size.X * product.Size.Z)!;
        var before = Money;
        CustomerWith([.. Enumerable.Repeat(bulkiest, 12)]);

        Pilot.Serve(Counter);

        Assert.Equal(before + 12 * bulkiest.Price, Money);
        // The log entry proves that the 12 items really did run out of room; otherwise the sale
        // alone would pass without testing the pile.
        Assert.Contains(Run.Logged, entry => entry.Text.StartsWith("Could not place product", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cashier_hired_in_mid_sale_finishes_it_and_frees_the_player()
    {
        StartQuietShop();
        Pilot.Use(Counter);
        CustomerWith(PricedAt(1), PricedAt(2, index: 1), PricedAt(4, index: 2));
        AwaitState(Scanning);
        ScanOne();

        EmployeeManager.Instance.HireEmployee(FirstCashier);
        var before = Money;
        // The cashier has taken over by now, so this scan must not count: experience stays at 1
        // below, and two items are left for the cashier.
        ScanOne();
        Pilot.Do(ActionType.Return);

        // Two scans, a second's pause, the hand-over and the payment take a second each.
        Run.Play(4.8f);
        Assert.Equal(before, Money);
        Run.Play(0.4f);
        // The whole sale is paid, 1 + 2 + 4 = 7, including the item that the player scanned.
        Assert.Equal((before + 7, 1, Standby), (Money, Data.CurrentExperience, Counter.CurrentState));

        Pilot.Use(Counter);
        AssertToast("A cashier is already working here.");
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    /// <summary>
    /// Counted from the start of scanning, with one scan a second: after 1.5 s one of two items is
    /// left, while after 2.5 and 3.1 s both are scanned and the sale must finish without anyone.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(2.5f, 0)]
    [InlineData(3.1f, 0)]
    public void A_sale_is_not_lost_when_its_cashier_is_fired(float afterSeconds, int leftForThePlayer)
    {
        StartQuietShop();
        EmployeeManager.Instance.HireEmployee(FirstCashier);
        var before = Money;
        CustomerWith(PricedAt(3), PricedAt(3));
        AwaitState(Scanning);
        Run.Play(afterSeconds);

        EmployeeManager.Instance.FireEmployee(FirstCashier);
        Run.Play(5);
        Assert.Equal(leftForThePlayer, Pilot.GoodsOn(Counter).Count);
        if (leftForThePlayer > 0)
        {
            Pilot.Use(Counter);
            Pilot.Serve(Counter);
        }

        // Exactly 6 in each case, so the sale is neither lost nor paid twice.
        Assert.Equal(before + 6, Money);
    }

    /// <summary>
    /// The facing is a direction, not a point, and callers pass it at any length.
    /// </summary>
    private static void AssertStandsAt(Customer customer, Vector3 spot, Vector3 facing)
    {
        Assert.InRange(Vector3.Distance(customer.Node.Position, spot), 0, 0.06f);
        Assert.InRange(customer.Node.Rotation.AngleTo(Rotations.Facing(facing)), 0, 5);
    }
}
