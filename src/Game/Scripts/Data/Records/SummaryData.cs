/*
 * Takes the balance given at creation as the day's previous one, while customers, revenues and
 * spending start at zero.
 */
namespace Halvecroft.Marlowick;

/// <summary>The running figures of one day.</summary>
[Serializable]
public sealed class SummaryData(decimal currentBalance)
{
    public int TotalCustomers { get; set; }
    public decimal PreviousBalance { get; set; } = currentBalance;
    public decimal TotalRevenues { get; set; }
    public decimal TotalSpending { get; set; }
}
