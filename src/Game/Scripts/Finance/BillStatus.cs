namespace Halvecroft.Marlowick;

/// <summary>Whether and how a bill was settled. Save files hold these numbers.</summary>
public enum BillStatus
{
    Unpaid = 0,
    Paid = 1,

    /// <summary>Taken from the balance, with its penalty, after the grace period.</summary>
    Charged = 2,
}
