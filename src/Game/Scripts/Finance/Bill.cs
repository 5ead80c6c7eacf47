/*
 * Dates one bill against the save record's current day, to tell whether it is in time, in grace or
 * overdue and what it costs; Status is only read here, and FinanceManager sets it.
 */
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

    private int LastGraceDay => DueDay + GracePeriodDays;
    private static int Today => DataManager.Instance.Data.TotalDays;

    public bool IsOverdue() => !IsPaid && Today > LastGraceDay;

    public bool IsInGracePeriod() => !IsPaid && Today > DueDay && Today <= LastGraceDay;

    public decimal GetTotalAmountDue()
    {
        if (IsPaid)
            return 0;
        return IsOverdue() ? Amount + LatePenalty : Amount;
    }

    /// <summary>
    /// The arms are tried in order, so the due day comes before the grace period. With DueDay 10
    /// and 2 grace days, day 11 gives (-1, 1), "Grace ends tomorrow", and day 13 gives (-3, -1),
    /// "Overdue".
    /// </summary>
    public string GetStatusText() => IsPaid ? "Paid" : (DueDay - Today, LastGraceDay - Today) switch
    {
        (1, _) => "Due tomorrow",
        (0, _) => "Due today",
        ( > 1 and var days, _) => $"{days} days left",
        (_, 0) => "Grace ends today",
        (_, 1) => "Grace ends tomorrow",
        (_, > 1 and var days) => $"Grace period ({days} days left)",
        _ => "Overdue",
    };
}
