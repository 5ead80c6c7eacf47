/*
 * Describes a group of products sold under one permission, with its price, level and prerequisite.
 * Ownership is not kept here: IsPurchased asks every product, so it can become true through other
 * licences, and it is true for an empty list.
 */
namespace Halvecroft.Marlowick;

/// <summary>The permission to sell a group of products.</summary>
public sealed class License
{
    public required int licenseId { private get; init; }
    public required string name { private get; init; }
    public int price { private get; init; }
    public int level { private get; init; }
    public bool isOwnedByDefault { private get; init; }
    public required IReadOnlyList<Product> products { private get; init; }
    /// <summary>
    /// Null when no other licence comes first; this class only reports it.
    /// </summary>
    public License? requiredLicense { private get; init; }

    public int LicenseID => licenseId;
    public string Name => name;
    public int Price => price;
    public int Level => level;
    public bool IsOwnedByDefault => isOwnedByDefault;
    public IReadOnlyList<Product> Products => products;
    public License? RequiredLicense => requiredLicense;

    /// <summary>Whether all its products may be sold, through whichever licences.</summary>
    public bool IsPurchased => products.All(product => product.HasLicense);

    public override string ToString() => name;
}
