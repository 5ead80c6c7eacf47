/*
 * Buys licences, staff, furniture and goods through the computer in the shop. TryShop first asks
 * whether anything is wanted, and only then walks there and buys in that order, working out each
 * want afresh because the purchase before it has changed the balance. ShoppingList puts the
 * mission's needs ahead of products that run low, which it judges by Range and Stock. Those two
 * also serve ShelfFor, so what is ordered and what is shelved follow one ranking.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Shopkeeper
{
    /// <summary>What is kept back for stock when something dearer is bought.</summary>
    private const decimal Reserve = 400;

    /// <summary>
    /// The frame in which the containers were last listed. It starts at -1, so that the first call
    /// to Stock scans the scene.
    /// </summary>
    private long stockCountedAt = -1;
    private List<ProductContainer> containers = [];

    /// <summary>Walks to the computer and waits for its window.</summary>
    public void BootComputer()
    {
        pilot.Use(PC.Instance);
        run.PlayUntil(() => UI.PCMonitor.IsLive, 4);
    }

    /// <summary>In the computer's window: puts one of each into the cart, and checks out.</summary>
    public void Order(IEnumerable<IPurchasable> orders)
    {
        // Whatever an interrupted order left in the cart would otherwise be paid for with this
        // one.
        if (UI.PCMonitor.cartItemsParent.Children.Count > 0)
            TapOnTab("Cart", UI.PCMonitor.clearCartButton);
        foreach (var order in orders)
        {
            var card = Cards<OrderListing>().First(card => card.Item == order);
            TapOnTab(order is Product ? "Products" : "Furniture", card.addToCartButton);
        }

        TapOnTab("Cart", UI.PCMonitor.checkoutButton);
        Note("Order");
    }

    /// <summary>
    /// Includes inactive cards, as those on another tab or behind a filter can be found only that
    /// way; TapOnTab then brings them into view.
    /// </summary>
    private static List<T> Cards<T>()
        where T : class => UI.PCMonitor.Node.FindAllBelow<T>(includeInactive: true);

    private static bool CanSpare(decimal price) => Data.PlayerMoney >= price + Reserve;

    private static bool IsMissionTarget(Mission.Goal goal, int id) =>
        CurrentMission is { } mission && mission.goalType == goal && mission.targetId == id;

    /// <summary>
    /// The first licence not yet bought whose forerunner is owned and whose level is reached. One
    /// that costs 500 needs a balance of 900 if the mission asks for it, and 1,900 if not, so that
    /// optional ones wait for better days.
    /// </summary>
    private static License? WantedLicense() => DataManager.Instance.LicenseDB.FirstOrDefault(license =>
        license is { IsPurchased: false, RequiredLicense: null or { IsPurchased: true } }
        && Data.CurrentLevel >= license.Level
        && CanSpare(IsMissionTarget(Mission.Goal.License, license.LicenseID) ? license.Price : license.Price * 3));

    /// <summary>A janitor, and then a cashier for the second counter; the first stays the player's, for the missions.</summary>
    private static EmployeeData? WantedEmployee() =>
        new EmployeeData[] { new() { Type = EmployeeType.Janitor }, new() { Type = EmployeeType.Cashier, PointIndex = 1 } }
            .FirstOrDefault(post => !Data.HiredEmployees.Contains(post)
                && Data.OwnedLicenses.Count > 0
                && CanSpare(EmployeeManager.Instance.GetEmployeeTemplate(post)!.Prototype.Cost * 2));

    /// <summary>
    /// Checks for wants before the walk, so that a shopkeeper with nothing to buy goes on to the
    /// next errand.
    /// </summary>
    private bool TryShop()
    {
        if (WantedLicense() is null && WantedEmployee() is null && ShoppingList().Count == 0)
            return false;

        BootComputer();
        // Note returns true in every case, and so can count the chore from within a condition.
        if (WantedLicense() is { } license && Note("License"))
            TapOnTab("Licenses", Cards<LicenseListing>().First(card => card.nameText.Text == license.Name).purchaseButton);

        if (WantedEmployee() is { } post && Note("Hire"))
        {
            TapOnTab("Staff", Cards<EmployeeListing>().First(card => card.employeeData.Equals(post)).hireButton);
            SitThroughAdvert();
        }

        // Drawn up only now: the licence and the hire have lowered the balance, and a new licence
        // can add products to the range.
        if (ShoppingList() is { Count: > 0 } orders)
            Order(orders);
        pilot.Do(ActionType.Return);
        return true;
    }

    private List<IPurchasable> ShoppingList()
    {
        // At most a third of a box counts as low: 4 or fewer for a box of 12. Stock includes what
        // is on order, so goods under way are not ordered again at every visit.
        var lowStock = Enum.GetValues<Section>().SelectMany(Range)
            .Where(product => Stock(product) <= product.GetBoxQuantity() / 3);
        var budget = Data.PlayerMoney;
        // Takes up to six orders while the running budget lasts, and ends at the first it cannot
        // pay, even if a later one is cheaper: with 100 to spend on packs of 60, 50 and 30, only
        // the first is bought. The spread runs the query just once, which matters because the
        // lambda changes the budget.
        return [.. MissionOrders().Concat(lowStock).Take(6).TakeWhile(order => (budget -= PC.PackPrice(order)) >= 0)];
    }

    /// <summary>
    /// Gives one order or none. A mission to sell wants a shelving unit for the product's section,
    /// but only if no shelf can hold the product and no furniture is on its way, or a unit would be
    /// bought at every visit.
    /// </summary>
    private IEnumerable<IPurchasable> MissionOrders()
    {
        if (CurrentMission is not { } mission)
            return [];

        var catalogue = DataManager.Instance;
        // The target may be the id of something other than a product, so only the Restock and Sell
        // cases rely on the result.
        var product = catalogue.GetProductById(mission.targetId);
        IPurchasable? wanted = mission.goalType switch
        {
            Mission.Goal.Restock when product!.HasLicense => product,
            Mission.Goal.Furnish => catalogue.GetFurnitureById(mission.targetId)!.Prototype,
            Mission.Goal.Sell when !IsFurnitureComing() && !ShopShelves().Any(shelf => CanHold(shelf, product!)) =>
                catalogue.FurnitureDB.Select(piece => piece.Prototype)
                    .First(piece => piece is ShelvingUnit && piece.Section == product!.Section),
            _ => null,
        };
        // For a product only the reserve is checked here, as ShoppingList sets its pack price
        // against the budget; furniture must leave the reserve untouched.
        return wanted is not null && CanSpare(wanted is Product ? 0 : wanted.Price) ? [wanted] : [];
    }

    private static bool CanHold(Shelf shelf, Product product) =>
        shelf.ShelvingUnit.Section == product.Section && (shelf.Product ?? product) == product;

    private bool IsFurnitureComing() =>
        PC.Instance.PurchaseOrders.Any(order => order is Furniture) || All<FurnitureBox>().Exists(IsToBeUnpacked);

    /// <summary>The products worth a shelf in the section: the mission's, then those in stock, then the dearest.</summary>
    private List<Product> Range(Section section) =>
    [
        .. DataManager.Instance.ProductDB
            .Where(product => product.HasLicense && product.Section == section)
            .OrderByDescending(product => IsMissionTarget(Mission.Goal.Sell, product.ProductID))
            .ThenByDescending(product => Stock(product) > 0)
            .ThenByDescending(product => product.Price)
            .Take(ShopShelves().Count(shelf => shelf.ShelvingUnit.Section == section)),
    ];

    /// <summary>
    /// Counts single items, on shelves, on racks, in cartons and on order: 5 on a shelf and two
    /// boxes of 12 on order make 29. The scene is scanned once a frame, because sorting a range
    /// asks for many products in a row.
    /// </summary>
    private int Stock(Product product)
    {
        if (stockCountedAt != run.Frames)
        {
            stockCountedAt = run.Frames;
            containers = All<ProductContainer>();
        }

        return containers.Where(container => container.Product == product).Sum(container => container.Quantity)
            + PC.Instance.PurchaseOrders.Count(order => order == product) * product.GetBoxQuantity();
    }

    /// <summary>
    /// Does only what is needed to bring the button up: nothing if it is live, else the tab, and
    /// then the filter if it is still hidden.
    /// </summary>
    private void TapOnTab(string tab, Button button)
    {
        if (!button.IsLive)
            pilot.Tap(tab, UI.PCMonitor.Node.Parent);

        // A filter may hide the card.
        if (!button.IsLive && UI.PCMonitor.Node.FindBelow<Dropdown>() is { } filter)
        {
            pilot.Tap(filter);
            pilot.Tap("All ");
        }

        pilot.Tap(button);
    }
}
