/*
 * Holds the terms of a recurring bill, which are set at initialisation through the lower-case
 * properties and read through the capitalised ones, with money turned from float into decimal.
 */
namespace Halvecroft.Marlowick;

/// <summary>A bill that recurs: rent, electricity or a salary.</summary>
public sealed class BillTemplate
{
    public BillType type { private get; init; } = BillType.Rent;
    public int frequencyInDays { private get; init; } = 1;
    public int dueOffset { private get; init; } = 1;
    public int gracePeriodDays { private get; init; } = 1;
    public float amount { private get; init; } = 100;
    public float penaltyMultiplier { private get; init; } = 0.25f;

    public BillType Type => type;
    public int FrequencyInDays => frequencyInDays;
    public int DueOffset => dueOffset;
    public int GracePeriodDays => gracePeriodDays;
    public decimal Amount => (decimal)amount;
    /// <summary>
    /// The multiplier is a share of the amount: 100 at 0.25 gives a penalty of 25.
    /// </summary>
    public decimal LatePenalty => (decimal)(amount * penaltyMultiplier);
}
