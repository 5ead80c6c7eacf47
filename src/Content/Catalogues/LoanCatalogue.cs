/*
 * Offers four loans that rise together in principal, rate, number of payments and required level,
 * from 500 at level 8 to 8000 at level 35. A displayName is thus a key as well as a label, and
 * rewording it breaks the link with existing saves.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The bank's offers. Save files know a loan by its name.</summary>
public static class LoanCatalogue
{
    public static IReadOnlyList<LoanTemplate> All { get; } =
    [
        new() { displayName = "Starter Loan", principal = 500, interestRate = 0.1f, totalPayments = 5, levelRequirement = 8 },
        new() { displayName = "Stock Loan", principal = 1500, interestRate = 0.15f, totalPayments = 10, levelRequirement = 20 },
        new() { displayName = "Growth Loan", principal = 3000, interestRate = 0.2f, totalPayments = 15, levelRequirement = 28 },
        new() { displayName = "Empire Loan", principal = 8000, interestRate = 0.25f, totalPayments = 20, levelRequirement = 35 },
    ];
}
