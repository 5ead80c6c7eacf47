namespace Halvecroft.Marlowick;

/// <summary>One issued bill.</summary>
[Serializable]
public sealed class Bill
{
    public BillType Type { get; set; }
    public int IssueDay { get; set; }
    public int DueDay { get; set; }
    public int GracePeriodDays { get; set; }
    public decimal Amount { get; set; }
    public decimal LatePenalty { get; set; }
    public BillStatus Status { get; set; }

    public bool IsPaid => Status == BillStatus.Paid;
}
