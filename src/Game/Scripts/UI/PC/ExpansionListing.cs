namespace Halvecroft.Marlowick;

/// <summary>The card of a store expansion.</summary>
public sealed class ExpansionListing : UpgradeListing
{
    private Expansion expansion = null!;

    protected override string OwnedText => "You already own this expansion.";

    public void Initialize(Expansion expansion)
    {
        this.expansion = expansion;
        var description = expansion.UnlockWarehouse ? "• Unlock Warehouse" : "• Add more room to your store";
        if (expansion.AdditionalCustomers > 0)
            description += $"\n• Customer capacity +{expansion.AdditionalCustomers}";
        Describe(expansion.Name, expansion.UnlockPrice, description);

        if (StoreManager.Instance.IsExpansionPurchased(expansion))
        {
            DisablePurchasing();
            return;
        }

        DataManager.Instance.OnLevelUp += UpdateRequirements;
        StoreManager.Instance.OnExpansionPurchased += UpdateRequirements;
        UpdateRequirements(0);
    }

    protected override bool Purchase() => StoreManager.Instance.PurchaseExpansion();

    // The two events count different things, so neither's number is of use.
    private void UpdateRequirements(int _)
    {
        var isNext = StoreManager.Instance.IsCurrentExpansion(expansion);
        var hasLevel = DataManager.Instance.Data.CurrentLevel >= expansion.RequiredLevel;
        var isAvailable = isNext && hasLevel;

        var order = isNext ? "\n<color=green>Previous expansion purchased" : "\n<color=red>Purchase previous expansion";
        var level = $"\n{ColorTag(hasLevel)}Requires Level {expansion.RequiredLevel}";
        ShowRequirements(Availability(isAvailable) + level + order, isAvailable);
        if (!isAvailable)
            return;

        DataManager.Instance.OnLevelUp -= UpdateRequirements;
        StoreManager.Instance.OnExpansionPurchased -= UpdateRequirements;
    }
}
