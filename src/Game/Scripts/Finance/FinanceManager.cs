/*
 * Adds loans to the save record and settles unpaid bills out of the player's money, raising events
 * once the record has changed. Both ways of paying go through TrySpend, which checks the funds
 * before it takes them, and bills are marked as paid only when it succeeds. Instance is set in
 * OnCreate, so nothing may use it earlier.
 */
namespace Halvecroft.Marlowick;

/// <summary>Takes loans and pays bills, both of which live in the save record.</summary>
public sealed partial class FinanceManager : Component
{
    public event Action<Bill>? OnBillCreated;
    public event Action? OnBillPaid;
    public event Action? OnBillsUpdated;
    public event Action? OnLoanTaken;

    public static FinanceManager Instance { get; private set; } = null!;

    public IReadOnlyList<BillTemplate> recurringBills { private get; init; } = [];

    private static GameData Data => DataManager.Instance.Data;

    public void AddLoanFromTemplate(LoanTemplate template)
    {
        // The display name serves as the loan's identity, so two templates that share a name
        // cannot both be active.
        if (Data.Loans.Exists(loan => loan.DisplayName == template.DisplayName))
        {
            UIManager.Instance.Message.Log("This loan is already active", Color.Red);
            return;
        }

        // With no payments made, NextPaymentDay equals StartDay: a loan taken on day 5 has its
        // first instalment on day 6.
        Data.Loans.Add(new Loan
        {
            DisplayName = template.DisplayName,
            Principal = template.Principal,
            InterestRate = template.InterestRate,
            TotalPayments = template.TotalPayments,
            PaymentInterval = template.PaymentInterval,
            StartDay = Data.TotalDays + 1,
            LatePayment = template.LateFeePerInstallment,
        });
        DataManager.Instance.PlayerMoney += template.Principal;
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        OnLoanTaken?.Invoke();
    }

    /// <summary>Takes the bill's amount alone, without a late penalty.</summary>
    public bool PayBill(Bill bill)
    {
        if (!TrySpend(bill.Amount))
            return false;

        bill.Status = BillStatus.Paid;
        OnBillPaid?.Invoke();
        return true;
    }

    public bool PayAllBills()
    {
        // One spend covers the whole total, so either all unpaid bills are settled or none is.
        // Overdue bills count with their penalty.
        if (!TrySpend(GetTotalOutstandingAmount()))
            return false;

        // FindAll returned a new list, so changing the status here does not disturb the loop.
        foreach (var bill in GetActiveBills())
            bill.Status = BillStatus.Paid;
        OnBillsUpdated?.Invoke();
        return true;
    }

    public List<Bill> GetActiveBills() => Data.Bills.FindAll(bill => bill.Status == BillStatus.Unpaid);

    public decimal GetTotalOutstandingAmount() => GetActiveBills().Sum(bill => bill.GetTotalAmountDue());

    protected override void OnCreate() => Instance = this;

    private static bool TrySpend(decimal amount)
    {
        if (!StoreManager.IsFundSufficient(amount))
            return false;

        DataManager.Instance.PlayerMoney -= amount;
        return true;
    }
}
