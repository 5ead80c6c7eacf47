/*
 * Fills the product and furniture tabs with cards and filters them by dropdown. Product cards
 * start with what is licensed and grow when a license is bought, while furniture cards are all
 * made at set-up. Both lists of cards are kept so that a filter can switch their nodes on and off
 * without making them anew.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PCMonitor
{
    private readonly List<ProductListing> productListings = [];
    private readonly List<FurnitureListing> furnitureListings = [];

    public required Node productListingParent { get; init; }
    public required Template<ProductListing> productListingTemplate { private get; init; }
    public required Dropdown categoryDropdown { get; init; }
    public required Node furnitureListingParent { get; init; }
    public required Template<FurnitureListing> furnitureListingTemplate { private get; init; }
    public required Dropdown sectionDropdown { get; init; }

    /// <summary>Entry 0 stands for everything, and each later entry for the value one below it.</summary>
    private static void InitializeDropdown<T>(Dropdown dropdown, string firstLabel, Action<int> onChanged)
        where T : struct, Enum
    {
        // The names come in order of their values, so the rule for entries needs an enum that
        // counts up from 0 without gaps.
        dropdown.SetOptions([firstLabel, .. Enum.GetNames<T>().Select(name => name.ToTitleCase())]);
        dropdown.Changed += onChanged;
    }

    /// <summary>
    /// Entry 3 lets the value 2 through, and entry 0 lets everything through.
    /// </summary>
    private static bool PassesFilter(int value, int entry) => entry == 0 || value == entry - 1;

    private void SetUpProducts()
    {
        // Licenses bought later arrive through this event, as the query below runs once.
        StoreManager.Instance.OnLicensePurchased += UpdateProductListing;
        ListProducts(DataManager.Instance.ProductDB.Where(product => product.HasLicense));
        InitializeDropdown<Product.Category>(categoryDropdown, "All Categories", OnCategoryChanged);
    }

    private void SetUpFurniture()
    {
        foreach (var furniture in DataManager.Instance.FurnitureDB)
        {
            var listing = furnitureListingTemplate.Instantiate(furnitureListingParent);
            // The card is given the prototype, not the database entry itself.
            listing.Initialize(furniture.Prototype);
            furnitureListings.Add(listing);
        }

        InitializeDropdown<Section>(sectionDropdown, "All Sections", OnSectionChanged);
    }

    private void UpdateProductListing(License license)
    {
        // Whatever else a license covers is passed over, since these cards take a Product.
        ListProducts(license.Products.OfType<Product>());
        // A new card may belong to a category that is filtered out at the moment, so the current
        // choice is applied again.
        OnCategoryChanged(categoryDropdown.Value);
    }

    private void ListProducts(IEnumerable<Product> products)
    {
        foreach (var product in products)
        {
            // A product that already has a card is skipped, so one covered by two licenses is not
            // listed twice.
            if (productListings.Exists(listed => listed.Item == product))
                continue;

            var listing = productListingTemplate.Instantiate(productListingParent);
            listing.Initialize(product);
            productListings.Add(listing);
        }
    }

    private void OnCategoryChanged(int index)
    {
        foreach (var listing in productListings)
            listing.Node.IsActive = PassesFilter((int)listing.Category, index);
    }

    private void OnSectionChanged(int index)
    {
        foreach (var listing in furnitureListings)
            listing.Node.IsActive = PassesFilter((int)listing.Section, index);
    }
}
