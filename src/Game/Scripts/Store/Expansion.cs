namespace Halvecroft.Marlowick;

/// <summary>
/// A part of the building that can be bought. Its active children are its look before that, the inactive ones after.
/// </summary>
public sealed class Expansion : Component
{
    public required string name { private get; init; }
    public required int unlockPrice { private get; init; }
    public required int requiredLevel { private get; init; }
    public int additionalCustomers { private get; init; }
    public bool unlockWarehouse { private get; init; }

    public string Name => name;
    public int UnlockPrice => unlockPrice;
    public int RequiredLevel => requiredLevel;
    public int AdditionalCustomers => additionalCustomers;
    public bool UnlockWarehouse => unlockWarehouse;

    public void SetPurchasedState(bool isPurchased)
    {
        foreach (var child in Node.Children)
            child.IsActive ^= isPurchased;
    }
}
