namespace Halvecroft.Marlowick;

/// <summary>The row of one bill, coloured by how urgent it is.</summary>
public sealed class BillUI : Component
{
    public required Label typeText { get; init; }
    public required Label dayText { get; init; }
    public required Label statusText { get; init; }
    public required Label penaltyText { get; init; }
    public required Label amountText { get; init; }
    public required Button payButton { get; init; }
    public required Color paidColor { get; init; }
    public required Color overdueColor { get; init; }
    public required Color graceColor { get; init; }
    public required Color dueSoonColor { get; init; }
    public required Color dueNormalColor { get; init; }

    public Bill Bill { get; private set; } = null!;

    public void Initialize(Bill bill)
    {
        Bill = bill;
        typeText.Text = bill.Type.ToString();
        dayText.Text = $"Day {bill.IssueDay}\nDay {bill.DueDay}";
        amountText.Text = $"${bill.Amount:F0}";
        payButton.Clicked.Set(Pay);
        UpdateUI();
    }

    public void UpdateUI()
    {
        statusText.Text = Bill.GetStatusText();
        penaltyText.Text = GetPenaltyText();
        statusText.Color = penaltyText.Color = GetStatusColor();
        payButton.IsInteractable = Bill.Status == BillStatus.Unpaid;
    }

    private void Pay()
    {
        if (!FinanceManager.Instance.PayBill(Bill))
            return;

        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        UpdateUI();
    }

    private string GetPenaltyText()
    {
        if (Bill.IsOverdue())
            return $"+ ${Bill.LatePenalty:F0} = <b>${Bill.GetTotalAmountDue():F0}</b>";
        return Bill.IsInGracePeriod() ? $"Pay now or + ${Bill.LatePenalty:F0}" : "";
    }

    private Color GetStatusColor()
    {
        if (Bill.IsPaid)
            return paidColor;
        if (Bill.IsOverdue())
            return overdueColor;
        if (Bill.IsInGracePeriod())
            return graceColor;
        return Bill.DueDay - DataManager.Instance.Data.TotalDays <= 1 ? dueSoonColor : dueNormalColor;
    }
}
