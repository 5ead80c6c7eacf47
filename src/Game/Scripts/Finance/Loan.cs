namespace Halvecroft.Marlowick;

/// <summary>One loan that the shop has taken.</summary>
[Serializable]
public sealed class Loan
{
    public string DisplayName { get; set; } = "";
    public decimal Principal { get; set; }
    public decimal InterestRate { get; set; }
    public int TotalPayments { get; set; }
    public int PaymentInterval { get; set; } = 1;
    public int PaymentsMade { get; set; }
    public int StartDay { get; set; }
    public decimal LatePayment { get; set; }

    public bool IsCompleted => PaymentsMade >= TotalPayments;
    public decimal PaymentAmount => Instalment(Principal, InterestRate, TotalPayments);
    public int NextPaymentDay => StartDay + PaymentInterval * PaymentsMade;

    /// <summary>One of the equal payments that repay a principal with its interest. There is always at least one.</summary>
    internal static decimal Instalment(decimal principal, decimal interestRate, int payments) =>
        (principal + principal * interestRate) / Math.Max(1, payments);
}
