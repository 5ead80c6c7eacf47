/*
 * Shows bills and loans as FinanceManager and the game data have them. Bill rows are added when a
 * bill is created and dropped when it leaves the data, and each of these changes redraws the
 * summary line. The loan text is written afresh from the data when a loan is taken or a repayment
 * bill appears.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PCMonitor
{
    private static readonly Color NothingOwedColor = new(0.5f, 0.5f, 0.5f);

    private readonly List<BillUI> billUIs = [];

    public required Node billUIParent { get; init; }
    public required Template<BillUI> billUITemplate { private get; init; }
    public required Label outstandingBillsText { get; init; }
    public required Button payAllBillsButton { get; init; }
    public required Node loanListingParent { get; init; }
    public required Template<LoanListing> loanListingTemplate { private get; init; }
    public required Label loanInfoText { get; init; }

    private static FinanceManager Finance => FinanceManager.Instance;
    private static GameData Data => DataManager.Instance.Data;

    private void SetUpBills()
    {
        Finance.OnBillCreated += CreateBillUI;
        Finance.OnBillsUpdated += UpdateBillUIs;
        Finance.OnBillPaid += UpdateBillSummaryUI;
        // Bills already in the data raise no event here, so their rows are made by hand with the
        // same method.
        Data.Bills.ForEach(CreateBillUI);
        payAllBillsButton.Clicked.Add(PayAllBills);
        // Without any bills, CreateBillUI has not run, and the summary would be left undrawn.
        UpdateBillSummaryUI();
    }

    private void SetUpLoans()
    {
        Finance.OnLoanTaken += RefreshLoanInfoUI;
        foreach (var offer in DataManager.Instance.LoanTemplateDB)
            loanListingTemplate.Instantiate(loanListingParent).Initialize(offer);
        RefreshLoanInfoUI();
    }

    private void PayAllBills()
    {
        // When the manager reports false, there is no sound and no redraw.
        if (!Finance.PayAllBills())
            return;

        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        UpdateBillSummaryUI();
    }

    private void CreateBillUI(Bill bill)
    {
        var row = billUITemplate.Instantiate(billUIParent);
        row.Initialize(bill);
        billUIs.Add(row);
        UpdateBillSummaryUI();
        // The loan text shows payments made, so a new repayment bill redraws it as well.
        if (bill.Type == BillType.Repayment)
            RefreshLoanInfoUI();
    }

    private void UpdateBillUIs()
    {
        foreach (var row in billUIs)
        {
            // The data decides which rows live: a bill still in it has its row refreshed, and any
            // other row is destroyed.
            if (Data.Bills.Contains(row.Bill))
                row.UpdateUI();
            else
                row.Node.Destroy();
        }

        // Rows are taken out after the loop, because a list must not change while it is being
        // enumerated. This relies on IsDestroyed being true as soon as the node's Destroy has
        // returned.
        billUIs.RemoveAll(row => row.IsDestroyed);
        UpdateBillSummaryUI();
    }

    private void UpdateBillSummaryUI()
    {
        // With a count of 0, the line turns grey and the pay button is disabled.
        var count = Finance.GetActiveBills().Count;
        outstandingBillsText.Text = $"Outstanding Bills: {count} | Total Amount: ${Finance.GetTotalOutstandingAmount():N2}";
        outstandingBillsText.Color = count == 0 ? NothingOwedColor : Color.White;
        payAllBillsButton.IsInteractable = count > 0;
    }

    private void RefreshLoanInfoUI() =>
        loanInfoText.Text = Data.Loans.Count == 0
            ? "Congratulations!\nYou have no active loans."
            : string.Concat(Data.Loans.Select(loan =>
                $"<b>{loan.DisplayName}</b>\nProgress: {loan.PaymentsMade} of {loan.TotalPayments} Bills\n\n"));
}
