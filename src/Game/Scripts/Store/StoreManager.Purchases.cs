/*
 * Sells licences and expansions. Both purchases check the balance first, then record what was
 * bought and take the money, and only after that raise their events, so listeners see a finished
 * purchase. ExpansionLevel is both the number of expansions bought and the index of the next one
 * on sale.
 */
namespace Halvecroft.Marlowick;

public sealed partial class StoreManager
{
    public event Action<License>? OnLicensePurchased;
    public event Action<int>? OnExpansionPurchased;

    /// <summary>In the order they are bought.</summary>
    public required IReadOnlyList<Expansion> expansions { private get; init; }

    public IReadOnlyList<Expansion> Expansions => expansions;

    /// <summary>Whether the balance covers the price. If it does not, the player is told.</summary>
    public static bool IsFundSufficient(decimal price)
    {
        if (Data.PlayerMoney >= price)
            return true;

        UIManager.Instance.Message.Log("You don't have enough money!", Color.Red);
        return false;
    }

    public bool PurchaseLicense(License license)
    {
        if (!IsFundSufficient(license.Price))
            return false;

        // A union, so products licensed earlier are not entered twice; OfType passes over entries
        // that are not a Product.
        Data.LicensedProducts.UnionWith(license.Products.OfType<Product>().Select(product => product.ProductID));
        Data.OwnedLicenses.Add(license.LicenseID);
        DataManager.Instance.PlayerMoney -= license.Price;

        MissionManager.Instance.UpdateMission(Mission.Goal.License, 1, license.LicenseID);
        OnLicensePurchased?.Invoke(license);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        return true;
    }

    public bool PurchaseExpansion()
    {
        // With 3 expansions, level 2 offers the last one. At level 3 there is none, and the method
        // returns false before the funds are checked.
        if (expansions.ElementAtOrDefault(Data.ExpansionLevel) is not { } expansion || !IsFundSufficient(expansion.UnlockPrice))
            return false;

        expansion.SetPurchasedState(true);
        Data.ExpansionLevel++;
        // Once true it stays true, whatever later expansions bring.
        Data.IsWarehouseUnlocked |= expansion.UnlockWarehouse;
        DataManager.Instance.PlayerMoney -= expansion.UnlockPrice;
        // Rebuilt after SetPurchasedState, so that walking queries use the store as it now stands.
        UpdateNavigationSurface();

        OnExpansionPurchased?.Invoke(Data.ExpansionLevel);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        AudioManager.Instance.PlaySFX(AudioID.Construction);
        return true;
    }

    public bool IsExpansionPurchased(Expansion expansion) => expansions.Take(Data.ExpansionLevel).Contains(expansion);

    public bool IsCurrentExpansion(Expansion expansion) => expansions.ElementAtOrDefault(Data.ExpansionLevel) == expansion;
}
