using System.Text;

namespace Halvecroft.Marlowick;

/// <summary>The card of a licence: what it permits, what it takes, and the button that buys it.</summary>
public sealed class LicenseListing : UpgradeListing
{
    private License license = null!;

    protected override string OwnedText => "You already own this license.";

    public void Initialize(License license)
    {
        this.license = license;
        Describe(license.Name, license.Price, ListProducts());
        if (license.IsOwnedByDefault || license.IsPurchased)
        {
            DisablePurchasing();
            return;
        }

        DataManager.Instance.OnLevelUp += UpdatePurchaseAvailability;
        StoreManager.Instance.OnLicensePurchased += HandleLicensePurchased;
        UpdatePurchaseAvailability(DataManager.Instance.Data.CurrentLevel);
    }

    protected override bool Purchase() => StoreManager.Instance.PurchaseLicense(license);

    private string ListProducts()
    {
        var text = new StringBuilder("Permission to sell the following products:");
        foreach (var product in license.Products)
        {
            if (product is null)
                Log.Warning($"[LicenseListing] Null product found in license '{license.Name}'. Please check the license asset.");
            else
                text.Append("\n• ").Append(product.Name).Append(" (").Append(product.Section).Append(')');
        }

        return text.ToString();
    }

    private void HandleLicensePurchased(License purchased) => UpdatePurchaseAvailability(DataManager.Instance.Data.CurrentLevel);

    private void UpdatePurchaseAvailability(int level)
    {
        var prerequisite = license.RequiredLicense;
        var hasLevel = level >= license.Level;
        var hasPrerequisite = prerequisite is null || prerequisite.IsOwnedByDefault || prerequisite.IsPurchased;
        var isAvailable = hasLevel && hasPrerequisite;

        var text = $"{Availability(isAvailable)}</color>\n{ColorTag(hasLevel)}Requires Level {license.Level}</color>";
        if (prerequisite is not null)
            text += $"\n{ColorTag(hasPrerequisite)}Requires {prerequisite.Name}</color>";
        ShowRequirements(text, isAvailable);
        if (!isAvailable)
            return;

        DataManager.Instance.OnLevelUp -= UpdatePurchaseAvailability;
        StoreManager.Instance.OnLicensePurchased -= HandleLicensePurchased;
    }
}
