/*
 * Describes a loan on offer, with its float settings exposed as decimals; FinanceManager copies
 * the terms into a Loan when the offer is taken, so that loan no longer depends on the template.
 */
namespace Halvecroft.Marlowick;

/// <summary>A loan on offer.</summary>
public sealed class LoanTemplate
{
    public string displayName { private get; init; } = "Loan";
    public float principal { private get; init; }
    public float interestRate { private get; init; } = 0.5f;
    public int totalPayments { private get; init; }
    public int paymentInterval { private get; init; } = 1;
    public float penaltyMultiplier { private get; init; } = 0.25f;
    public int levelRequirement { private get; init; }

    public string DisplayName => displayName;
    public decimal Principal => (decimal)principal;
    public decimal InterestRate => (decimal)interestRate;
    public int TotalPayments => totalPayments;
    public int PaymentInterval => paymentInterval;
    public int LevelRequirement => levelRequirement;
    /// <summary>
    /// A share of one instalment: 1000 at a rate of 0.5 over 10 payments makes 150 each, and a
    /// multiplier of 0.25 gives 37.5.
    /// </summary>
    public decimal LateFeePerInstallment => Loan.Instalment(Principal, InterestRate, totalPayments) * (decimal)penaltyMultiplier;

    public override string ToString() => displayName;
}
