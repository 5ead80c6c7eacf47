/*
 * Turns templates and loans into bills, and charges the overdue ones to the player's money. Both
 * kinds of bill pass through Issue, which stores the bill in the save record before it raises
 * OnBillCreated, so listeners find it there. The creating methods work from the day passed in,
 * while UpdateBills relies on the save record's own day.
 */
namespace Halvecroft.Marlowick;

// The daily round of issuing and charging bills. The game ships with it switched off: see HandleDayStarted.
public sealed partial class FinanceManager
{
    private const int RentPerExpansion = 10;
    private const int ElectricityPerExpansion = 5;
    private const int RepaymentDueOffset = 1;
    private const int RepaymentGraceDays = 2;

    /// <summary>Drops the settled bills, and charges those past their grace period whatever the balance.</summary>
    public void UpdateBills()
    {
        Data.Bills.RemoveAll(bill => bill.Status != BillStatus.Unpaid);
        // Reverse buffers the matches before the first charge and yields the last added first.
        // Bills charged here stay listed as Charged until the next call removes them.
        foreach (var bill in Data.Bills.Where(bill => bill.IsOverdue()).Reverse())
        {
            DataManager.Instance.PlayerMoney -= bill.GetTotalAmountDue();
            bill.Status = BillStatus.Charged;
        }

        OnBillsUpdated?.Invoke();
    }

    public void CreateRecurringBills(int currentDay)
    {
        // A frequency of 7 issues on days 7, 14 and 21. It must not be 0, which would throw on the
        // remainder.
        foreach (var template in recurringBills.Where(template => currentDay % template.FrequencyInDays == 0))
            CreateBillFromTemplate(template, currentDay);
    }

    public void CreateBillFromTemplate(BillTemplate template, int currentDay)
    {
        // Only rent and electricity grow with the shop: rent of 100 at expansion level 3 becomes
        // 130, while the penalty stays as the template has it.
        var perExpansion = template.Type switch
        {
            BillType.Rent => RentPerExpansion,
            BillType.Electricity => ElectricityPerExpansion,
            _ => 0,
        };

        Issue(new Bill
        {
            Type = template.Type,
            IssueDay = currentDay,
            DueDay = currentDay + template.DueOffset,
            GracePeriodDays = template.GracePeriodDays,
            Amount = template.Amount + perExpansion * Data.ExpansionLevel,
            LatePenalty = template.LatePenalty,
        });
    }

    public void UpdateLoans(int currentDay)
    {
        // The day must match exactly, so this has to run on every day for no instalment to be
        // missed.
        foreach (var loan in Data.Loans.Where(loan => !loan.IsCompleted && loan.NextPaymentDay == currentDay))
        {
            // An instalment counts as made once its bill is issued, not when that is paid. This
            // also moves NextPaymentDay on by one interval.
            loan.PaymentsMade++;
            CreateRepaymentBill(loan, currentDay);
        }

        // Removal waits until the loop is over, as changing the list while it is enumerated would
        // throw. The last bill stands on its own and outlives its loan.
        Data.Loans.RemoveAll(loan => loan.IsCompleted);
    }

    public void CreateRepaymentBill(Loan loan, int currentDay) => Issue(new Bill
    {
        Type = BillType.Repayment,
        IssueDay = currentDay,
        DueDay = currentDay + RepaymentDueOffset,
        GracePeriodDays = RepaymentGraceDays,
        Amount = loan.PaymentAmount,
        LatePenalty = loan.LatePayment,
    });

    protected override void OnFirstFrame() => StoreManager.Instance.OnDayStarted += HandleDayStarted;

    protected override void OnDestroy() => StoreManager.Instance?.OnDayStarted -= HandleDayStarted;

    private void HandleDayStarted(int currentDay)
    {
        // Empty on purpose: the shop pays no rent and repays no loan. The operations above would be called from here.
    }

    private void Issue(Bill bill)
    {
        Data.Bills.Add(bill);
        OnBillCreated?.Invoke(bill);
    }
}
