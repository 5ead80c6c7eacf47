/*
 * Defines the two bills that recur, rent at 350 every 7 days and electricity at 60 every 3, as
 * shared templates.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The running costs of the premises.</summary>
public static class BillCatalogue
{
    public static IReadOnlyList<BillTemplate> Recurring { get; } =
    [
        new() { type = BillType.Rent, amount = 350, frequencyInDays = 7, dueOffset = 3, gracePeriodDays = 2 },
        new() { type = BillType.Electricity, amount = 60, frequencyInDays = 3, dueOffset = 2, gracePeriodDays = 1 },
    ];
}
