/*
 * Checks how bills and loans move through their days and what they take from the balance. Tests
 * set Data.TotalDays or pass a day number straight to FinanceManager, so time is played only where
 * the end of a day is itself the subject. A loan is collected by adding entries to Data.Bills, the
 * same list that AddBill fills with bills of fixed terms.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class FinanceTests : ShopFixture
{
    private static readonly LoanTemplate Offer =
        new() { displayName = "Test", principal = 1000, totalPayments = 2, paymentInterval = 3 };

    public FinanceTests() => Start();

    private static FinanceManager Finance => FinanceManager.Instance;

    /// <summary>
    /// The bill is due on day 5 with three days of grace, so days 6 to 8 still cost 100, and day 9
    /// is the first to add the penalty of 25.
    /// </summary>
    [Theory]
    [InlineData(3, "2 days left", 100, false)]
    [InlineData(4, "Due tomorrow", 100, false)]
    [InlineData(5, "Due today", 100, false)]
    [InlineData(6, "Grace period (2 days left)", 100, true)]
    [InlineData(7, "Grace ends tomorrow", 100, true)]
    [InlineData(8, "Grace ends today", 100, true)]
    [InlineData(9, "Overdue", 125, false)]
    public void A_bill_follows_the_days_until_it_is_paid(int today, string status, decimal due, bool isInGrace)
    {
        var bill = AddBill(dueDay: 5);
        Data.TotalDays = today;
        Assert.Equal((status, due, isInGrace), (bill.GetStatusText(), bill.GetTotalAmountDue(), bill.IsInGracePeriod()));

        bill.Status = BillStatus.Paid;
        Assert.Equal(("Paid", 0m, false), (bill.GetStatusText(), bill.GetTotalAmountDue(), bill.IsInGracePeriod()));
    }

    [Fact]
    public void An_offer_pays_out_once()
    {
        Finance.AddLoanFromTemplate(Offer);
        Finance.AddLoanFromTemplate(Offer);

        // Money grows from 2000 by one principal only, and the late payment is a quarter of the
        // payment: 750 / 4 = 187.5.
        var loan = Assert.Single(Data.Loans);
        Assert.Equal((3000m, 2, 750m, 187.5m), (Money, loan.StartDay, loan.PaymentAmount, loan.LatePayment));
        AssertToast("This loan is already active");
    }

    /// <summary>
    /// Both bills are for 100 and only the first is past its grace. Paid alone it costs 100 without
    /// its penalty, while paying all costs 100 + 25 + 100 = 225; a cent less pays nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 99.99, 2)]
    [InlineData(false, 100, 1)]
    [InlineData(true, 224.99, 2)]
    [InlineData(true, 225, 0)]
    public void One_bill_costs_its_amount_and_all_at_once_their_penalties_too(bool payAll, decimal balance, int left)
    {
        var overdue = AddBill(dueDay: 1);
        AddBill(dueDay: 20);
        (Data.TotalDays, Money) = (10, balance);

        var isPaid = payAll ? Finance.PayAllBills() : Finance.PayBill(overdue);

        Assert.Equal((left < 2, left, left < 2 ? 0 : balance), (isPaid, Finance.GetActiveBills().Count, Money));
    }

    [Fact]
    public void A_new_day_issues_no_bill_and_asks_no_repayment()
    {
        Finance.AddLoanFromTemplate(Offer);

        TimeManager.Instance.SetTime(21, 0);
        Run.PlayUntil(() => Pilot.FindControl("Continue") is not null);
        Pilot.Tap("Continue");

        Assert.Equal((2, 0, 0), (Data.TotalDays, Data.Bills.Count, Data.Loans[0].PaymentsMade));
    }

    [Fact]
    public void An_overdue_bill_is_charged_even_into_debt_and_dropped_at_the_next_update()
    {
        // On day 10 the first bill is past its grace, which ended on day 4, while the second is on
        // its last day, 7 + 3, and stays. The charge leaves 5 - 125 = -120.
        var (overdue, pending) = (AddBill(dueDay: 1), AddBill(dueDay: 7));
        (Data.TotalDays, Money) = (10, 5);

        Finance.UpdateBills();
        Assert.Equal((BillStatus.Charged, -120m), (overdue.Status, Money));

        // The second update removes the charged bill and must not charge it again.
        Finance.UpdateBills();
        Assert.Equal((pending, -120m), (Assert.Single(Data.Bills), Money));
    }

    [Fact]
    public void Recurring_bills_come_on_their_days_and_grow_with_the_shop()
    {
        var (rent, power) = (BillCatalogue.Recurring[0], BillCatalogue.Recurring[1]);
        // The product of the two intervals is a day on which both bills are issued; the day before
        // must add none.
        var bothDay = rent.FrequencyInDays * power.FrequencyInDays;
        Data.ExpansionLevel = 2;

        Finance.CreateRecurringBills(bothDay - 1);
        Finance.CreateRecurringBills(bothDay);

        // The penalty is a quarter of the base amount, without the surcharge for the shop's
        // expansion.
        Assert.Equal(
            [(rent.Amount + 20, rent.Amount / 4, rent.DueOffset), (power.Amount + 10, power.Amount / 4, power.DueOffset)],
            Data.Bills.Select(bill => (bill.Amount, bill.LatePenalty, bill.DueDay - bothDay)));
    }

    [Fact]
    public void A_loan_is_billed_at_its_interval_until_it_is_repaid()
    {
        Finance.AddLoanFromTemplate(Offer);

        // The loan starts on day 2 with an interval of 3, so bills come on days 2 and 5; with both
        // payments issued the loan goes, and days 8 to 10 add nothing.
        for (var day = 1; day <= 10; day++)
            Finance.UpdateLoans(day);

        Assert.Equal([(2, 3, 750m), (5, 6, 750m)], Data.Bills.Select(bill => (bill.IssueDay, bill.DueDay, bill.Amount)));
        Assert.Empty(Data.Loans);
    }

    private static Bill AddBill(int dueDay)
    {
        Data.Bills.Add(new Bill { DueDay = dueDay, GracePeriodDays = 3, Amount = 100, LatePenalty = 25 });
        return Data.Bills[^1];
    }
}
