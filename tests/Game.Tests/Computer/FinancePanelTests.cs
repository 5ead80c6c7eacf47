/*
 * Checks the loan and bill tabs and the alert icon against the player's money and the current day.
 * Bill tests go through LoadBills, which reloads the game with the day set to Today and the given
 * bills in the save; Due makes those bills, so that only due day and status differ. Loan tests use
 * the cards that the monitor already holds.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class FinancePanelTests : ComputerFixture
{
    private const int Today = 10;

    public FinancePanelTests() => Start();

    private static List<BillUI> Rows => Listed<BillUI>(Monitor.billUIParent);
    private BillNotification Alert => Find<BillNotification>();

    [Fact]
    public void A_loan_is_locked_until_its_level_and_is_paid_out_once()
    {
        var offer = Catalogues.LoanTemplateDB.First(loan => loan.LevelRequirement > 1);
        var card = Listed<LoanListing>(Monitor.loanListingParent).Single(shown => shown.nameText.Text == offer.DisplayName);
        var balance = Money;
        Boot("Loans");

        // The tap below goes to a point on the screen, so the button must first be scrolled to
        // where it can be seen.
        card.takeButton.Node.Get<Widget>().ScrollIntoView();
        Pilot.Tap(card.takeButton.Node.Get<Widget>().PixelRect.Center);
        Assert.True(Shows($"Unlock at Level {offer.LevelRequirement}"));
        Assert.Equal((balance, "Congratulations!\nYou have no active loans."), (Money, Monitor.loanInfoText.Text));

        ReachLevel(offer.LevelRequirement);
        Pilot.Tap(card.takeButton);
        // The second tap must not pay the loan out again.
        Pilot.Tap(card.takeButton);
        Assert.Equal(balance + offer.Principal, Money);
        Assert.Equal($"<b>{offer.DisplayName}</b>\nProgress: 0 of {offer.TotalPayments} Bills\n\n", Monitor.loanInfoText.Text);
    }

    [Theory]
    [InlineData(1, "50%\n10\n$150 / day\n$1500\n+$30 / late")]
    [InlineData(3, "50%\n10\n$150 / 3 days\n$1500\n+$30 / late")]
    public void A_loan_card_works_out_the_terms(int interval, string terms)
    {
        var card = Listed<LoanListing>(Monitor.loanListingParent)[0];
        // 1000 plus 50% is 1500, in 10 payments of 150, and 0.2 of a payment is the 30 for being
        // late. The 50% is not set here, so it is the default.
        card.Initialize(new() { principal = 1000, totalPayments = 10, paymentInterval = interval, penaltyMultiplier = 0.2f });

        Assert.Equal(("$1000", terms), (card.principalText.Text, card.infoText.Text));
    }

    [Fact]
    public void Bill_rows_show_how_urgent_each_bill_is()
    {
        // Grace is 2 days: due on day 9, a bill can wait until day 11, which is tomorrow; due on
        // day 7, its grace ended on day 9 and the penalty of 25 is added.
        LoadBills(Due(Today + 2), Due(Today), Due(Today - 1), Due(Today - 3), Due(Today, BillStatus.Paid));
        var row = Rows[0];

        Assert.Equal(("Rent", "Day 3\nDay 12", "$100"), (row.typeText.Text, row.dayText.Text, row.amountText.Text));
        Assert.Equal(
            [
                ("2 days left", "", row.dueNormalColor, true),
                ("Due today", "", row.dueSoonColor, true),
                ("Grace ends tomorrow", "Pay now or + $25", row.graceColor, true),
                ("Overdue", "+ $25 = <b>$125</b>", row.overdueColor, true),
                ("Paid", "", row.paidColor, false),
            ],
            Rows.Select(each =>
                (each.statusText.Text, each.penaltyText.Text, each.statusText.Color, each.payButton.IsInteractable)));
        // Three bills at 100 and the overdue one at 125; the paid one is not counted.
        Assert.Equal("Outstanding Bills: 4 | Total Amount: $425.00", Monitor.outstandingBillsText.Text);
    }

    [Fact]
    public void Paying_bills_updates_the_rows_the_summary_and_the_alert()
    {
        LoadBills(Due(Today - 1), Due(Today + 1), Due(Today + 5));
        // One short of the 300 for all three bills, as the late one is still in its grace and
        // costs no penalty. Paying all must then pay none.
        Money = 299;
        Boot("Bills");
        Pilot.Tap(Monitor.payAllBillsButton);
        Assert.Equal((299, true, Color.Red), (Money, Alert.IsLive, Alert.warningImage.Color));

        Pilot.Tap(Rows[0].payButton);
        // With the late bill paid, the one due tomorrow sets the alert's colour.
        Assert.Equal(("Paid", true, Alert.dueSoonColor), (Rows[0].statusText.Text, Alert.IsLive, Alert.warningImage.Color));
        Assert.Equal("Outstanding Bills: 2 | Total Amount: $200.00", Monitor.outstandingBillsText.Text);

        Money = 200;
        Pilot.Tap(Monitor.payAllBillsButton);
        Assert.All(Rows, row => Assert.Equal("Paid", row.statusText.Text));
        Assert.Equal((0, false, false), (Money, Alert.IsLive, Monitor.payAllBillsButton.IsInteractable));
    }

    [Theory]
    [InlineData(2, BillStatus.Unpaid, false)]
    [InlineData(1, BillStatus.Unpaid, true)]
    [InlineData(-2, BillStatus.Unpaid, true)]
    [InlineData(-3, BillStatus.Unpaid, false)]
    [InlineData(-1, BillStatus.Charged, false)]
    public void The_alert_shakes_from_the_eve_of_the_due_day_to_the_end_of_the_grace(int daysLeft, BillStatus status, bool shows)
    {
        LoadBills(Due(Today + daysLeft, status));
        var icon = Alert.Node;

        Assert.Equal(shows, icon.IsActive);
        // TryPlayUntil gives false when the time runs out, so the hidden cases also prove that the
        // icon stays still.
        Assert.Equal(shows, Run.TryPlayUntil(() => icon.LocalRotation.AngleTo(Quaternion.Identity) > 5, 2.75f));
    }

    private static Bill Due(int day, BillStatus status = BillStatus.Unpaid) =>
        new() { IssueDay = 3, DueDay = day, GracePeriodDays = 2, Amount = 100, LatePenalty = 25, Status = status };

    /// <summary>
    /// The bills are written into the save before it is loaded, so the rows and the alert are built
    /// from them.
    /// </summary>
    private void LoadBills(params Bill[] bills) => Reload(saved =>
    {
        saved.TotalDays = Today;
        saved.Bills.AddRange(bills);
    });
}
