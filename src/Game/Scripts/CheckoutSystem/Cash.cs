namespace Halvecroft.Marlowick;

/// <summary>The notes and coins there are, and what a customer makes of a total with them. Amounts are in cents.</summary>
public static class Cash
{
    public const int CentsPerUnit = 100;

    private const float ChanceOfExactChange = 0.3f;
    private const int RoundSum = 500;

    private static readonly int[] denominations = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    /// <summary>From the largest note down to the smallest coin.</summary>
    public static ReadOnlySpan<int> Denominations => denominations;

    public static bool IsCoin(int amount) => amount < CentsPerUnit;

    public static decimal FromCents(int amount) => (decimal)amount / CentsPerUnit;

    /// <summary>What a customer hands over for a total: the exact sum, the largest note, or the next multiple of five.</summary>
    public static decimal GetRandomPaymentOption(decimal totalPrice)
    {
        var amount = (int)Math.Ceiling(totalPrice * CentsPerUnit);
        List<decimal> options = HasExactChange(amount) ? [totalPrice] : [];
        options.Add(FromCents(GetRoundedUpAmount(amount)));
        options.Add(FromCents(GetSmallestExcessAmount(amount)));
        options.Add(FromCents(GetHigherDenomination(amount)));
        return Host.Current.Chance.Pick(options);
    }

    private static bool HasExactChange(int amount) =>
        denominations[0] >= amount && Host.Current.Chance.Fraction() < ChanceOfExactChange;

    private static int GetRoundedUpAmount(int amount) => denominations.FirstOrDefault(value => value >= amount, amount);

    private static int GetSmallestExcessAmount(int amount) => denominations.FirstOrDefault(value => value > amount, amount);

    private static int GetHigherDenomination(int amount) => (amount + RoundSum - 1) / RoundSum * RoundSum;
}
