/*
 * Checks payment at the counter, by cash drawer and card terminal, from what a customer offers to
 * the moment the sale is booked. Most tests call BeginPayment, which serves customers until one
 * pays in the wanted way and leaves that panel up. They then act through the panel's keys and
 * buttons and compare the shop's Money with a value read before the confirmation, because that
 * balance is shared by the whole running game. The panel test opens and closes both panels itself,
 * without a customer.
 */
using static Halvecroft.Marlowick.CheckoutCounter.State;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PaymentTests : SalesFixture
{
    private static CashRegister Drawer => UI.CashRegister;
    private static PaymentTerminal Terminal => UI.PaymentTerminal;

    [Theory]
    [InlineData(730, new[] { 730, 1000, 5000 })]
    [InlineData(1500, new[] { 1500, 5000 })]
    [InlineData(5000, new[] { 5000 })]
    [InlineData(7320, new[] { 7320, 7500 })]
    public void A_customer_offers_the_total_the_largest_note_or_the_next_five(int total, int[] offers)
    {
        Start();
        // Equality with the sorted distinct draws demands that each listed offer turns up in 300
        // draws and no other does. For 7.30 these are the total, 10 as the next multiple of five,
        // and a 50. For 15 the total is itself such a multiple, and for 73.20 a 50 would not cover
        // it.
        var seen = Enumerable.Range(0, 300).Select(_ => Cash.GetRandomPaymentOption(total / 100m)).Distinct().Order();
        Assert.Equal(offers.Select(cents => cents / 100m), seen);
    }

    [Fact]
    public void Too_little_change_is_refused_and_too_much_is_the_shops_loss()
    {
        var customer = BeginPayment(CashPay, 7.30m);
        var (before, received) = (Money, Pilot.ReadAmount(Counter, "Received"));
        // A customer may also offer the exact total, and then there would be no change to get
        // wrong.
        Assert.True(received > 7.30m, "This seed's customer should need change.");

        // One cent short of the change due: for a 10 received, 2.69 is given where 2.70 is owed.
        Pilot.CountOut(received - 7.31m);
        Assert.Equal(
            $"Cash Payment\n<color=#00a4ff>Total: $7.30</color>\nReceived: ${received:N2}"
            + $"\n<color=yellow>Change: ${received - 7.30m:N2}\n<color=red>Give: ${received - 7.31m:N2}",
            Counter.monitorText.Text);
        Pilot.Tap(Drawer.confirmButton);
        AssertToast("Insufficient change. Please provide the correct amount.");
        Assert.Equal(before, Money);
        Assert.False(Pilot.IsOffered(ActionType.Return));

        // One more on top of the missing cent makes the gift 0.99 too large, 3.69 instead of 2.70
        // for a 10, so the shop keeps only 6.31 of its 7.30.
        Pilot.CountOut(1);
        Assert.Contains("<color=green>Give", Counter.monitorText.Text);
        Pilot.Tap(Drawer.confirmButton);
        AwaitState(Standby);
        Run.Play(0.2f);
        Assert.Equal(before + 7.30m - 0.99m, Money);
        Assert.Equal("\n\nStandby...", Counter.monitorText.Text);
        Assert.DoesNotContain(customer, Store.Customers);
        Assert.Empty(ChangeOnTheCounter());
        Assert.True(Pilot.IsOffered(ActionType.Return));
    }

    [Fact]
    public void Change_can_be_taken_back_and_never_exceeds_the_shops_means()
    {
        BeginPayment(CashPay, 60);
        // With an empty till, the customer's 60 is all there is to give from. Of the 100 counted
        // out only one 50 is accepted, the 10 brings it to 60, and the extra cent is refused.
        Money = 0;

        Pilot.CountOut(100);
        Pilot.CountOut(10);
        Pilot.CountOut(0.01m);
        Assert.Equal(60, Pilot.ReadAmount(Counter, "Give"));

        Pilot.Tap(Drawer.undoButton);
        Run.Play(0.4f);
        Assert.Equal(50, Pilot.ReadAmount(Counter, "Give"));
        Assert.Equal(["Money_5000"], ChangeOnTheCounter());

        Pilot.CountOut(1.25m);
        Pilot.Tap(Drawer.clearButton);
        // Nothing is left to undo after the clearing, so this tap must change nothing.
        Pilot.Tap(Drawer.undoButton);
        Run.Play(0.4f);
        Assert.Equal(0, Pilot.ReadAmount(Counter, "Give"));
        Assert.Empty(ChangeOnTheCounter());
    }

    [Fact]
    public void A_shop_in_debt_can_still_give_change_out_of_the_customers_cash()
    {
        BeginPayment(CashPay, 7.30m);
        // Even with the customer's cash added the balance stays below zero, so a limit of balance
        // plus cash received would refuse this cent.
        Money = -100;

        Pilot.CountOut(0.01m);

        Assert.Equal(0.01m, Pilot.ReadAmount(Counter, "Give"));
    }

    [Fact]
    public void A_card_is_charged_only_for_the_exact_total()
    {
        BeginPayment(CardPay, 12.30m);
        var before = Money;
        Assert.Equal("$", Terminal.displayText.Text);

        (string Keys, string Shown)[] slips = [("<", "$ "), ("0", "$ 0"), ("<.", "$ ."), ("<12.3.1", "$ 12.31")];
        foreach (var (keys, shown) in slips)
        {
            // Each row types on from what the row before left, and "<" removes one character. In
            // the last row the second point is ignored, which leaves 12.31, one cent too much.
            Pilot.KeyIn(keys);
            Pilot.Tap(Terminal.confirmButton);
            Assert.Equal((shown, before), (Terminal.displayText.Text, Money));
        }

        AssertToast("Invalid amount. Please enter a valid amount.");
        // Removing the last digit leaves 12.3, which equals the total of 12.30.
        Pilot.KeyIn("<");
        Pilot.Tap(Terminal.confirmButton);
        Assert.Equal(before + 12.30m, Money);
    }

    [Fact]
    public void A_panel_takes_no_input_while_it_slides_and_rests_off_the_screen()
    {
        Start();
        Terminal.Open();
        Run.Play(0.4f);
        // After 0.4 seconds the terminal is still sliding in, so the 1 is dropped. The 2 comes
        // once it has arrived, and the 3 is dropped because closing blocks input at once.
        Terminal.Append("1");
        Run.Play(0.2f);
        Terminal.Append("2");
        Terminal.Close();
        Terminal.Append("3");
        Assert.Equal("$ 2", Terminal.displayText.Text);

        Drawer.Open();
        // The drawer is closed halfway through its opening, and the closing has to win.
        Run.Play(0.2f);
        Drawer.Close();
        Run.Play(1);
        Assert.All<PaymentPanel>([Drawer, Terminal], panel =>
        {
            Assert.False(panel.allowInput);
            Assert.True(panel.Node.Get<Widget>().PixelRect.Position.Y > Host.Viewport.Y);
        });
    }

    [Theory]
    [InlineData(CashPay)]
    [InlineData(CardPay)]
    public void A_sale_is_booked_once_and_is_no_longer_unpaid_from_that_moment(CheckoutCounter.State kind)
    {
        // At 60 the only cash offer is the exact total, so the drawer can be confirmed without
        // counting out change.
        BeginPayment(kind, 60);
        var before = Money;
        if (kind == CardPay)
            Pilot.KeyIn("60");
        DataManager.Instance.SaveGameData();
        Assert.Equal(60, Data.UnpaidProductsValue);

        var confirm = kind == CashPay ? Drawer.confirmButton : Terminal.confirmButton;
        // Raising the event twice leaves no frame between the clicks, so the second arrives before
        // any animation or state change that needs time.
        confirm.Clicked.Raise();
        confirm.Clicked.Raise();
        Reload();

        Assert.Equal(before + 60, Money);
    }

    [Fact]
    public void A_payment_that_the_player_began_stays_the_players_when_a_cashier_arrives()
    {
        BeginPayment(CardPay, 5);
        EmployeeManager.Instance.HireEmployee(FirstCashier);
        var before = Money;
        // The cashier gets five seconds in which to take over the payment, and the balance must
        // not move.
        Run.Play(5);
        Assert.Equal(before, Money);

        Pilot.CompletePayment(Counter);
        Pilot.Do(ActionType.Return);
        Assert.Equal((before + 5, PlayerState.Free), (Money, Pilot.State));
    }

    private List<string> ChangeOnTheCounter() =>
        [.. Host.Scene.Roots.Select(node => node.Name).Where(name => name.StartsWith("Money_", StringComparison.Ordinal))];
}
