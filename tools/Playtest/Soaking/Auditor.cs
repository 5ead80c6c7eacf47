/*
 * Keeps its own books beside the game's and compares the two after every step of the run. Check
 * looks at the log, the balance and the customers' goods each time, and at the stock and the
 * positions every 15 frames. Handlers on the cart and the balance leave notes during a step, which
 * Check uses and then clears, so a note never lasts into the next step. The expected number of
 * items rises with checkouts and falls with sales and discarded goods, and must equal what is
 * counted.
 */
namespace Halvecroft.Marlowick.Playtest;

/// <summary>Watches a running shop, and throws as soon as money, goods or anything's whereabouts make no sense.</summary>
public sealed class Auditor
{
    private const int FramesBetweenStocktakes = 15;

    private readonly GameRun run;
    /// <summary>
    /// What each customer held at the last check.
    /// </summary>
    private readonly Dictionary<Customer, int> carried = [];
    private DataManager? shop;
    private List<ProductContainer> containers = [];
    private int expectedItems;
    private int itemsInCart;
    private int itemsJustCleared;
    private int freeCartons;
    private bool hasMoneyChanged;

    public Auditor(GameRun run)
    {
        this.run = run;
        run.Stepped += Check;
    }

    /// <summary>The balance, the goods at cost, and what a save would pay back.</summary>
    public static decimal Worth(Host host) => DataManager.Instance.PlayerMoney
        + host.Scene.FindAll<ProductContainer>()
            .Where(container => container is not Box { Holder: TrashCanLid })
            .Sum(container => container.Quantity * (container.Product?.Price ?? 0))
        + StoreManager.Instance.Customers.Sum(customer => customer.UnpaidValue)
        + PC.Instance.CalculateOrderPrice(PC.Instance.PurchaseOrders);

    /// <summary>
    /// Furniture holds no items to count; a product on order counts as one full box.
    /// </summary>
    private static int ItemsIn(IPurchasable order) => (order as Product)?.GetBoxQuantity() ?? 0;

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private void Check()
    {
        if (run.Logged.Find(entry => entry.IsFailure) is { Text: not null } failure)
            throw new InvalidOperationException($"Logged: {failure}");
        if (run.Host.Scene.BuildIndex != SceneIndex.Shop)
            return;
        // Another instance means that a game was loaded, and the old figures no longer apply.
        if (shop != DataManager.Instance)
            OpenBooks();

        var day = shop!.Data.CurrentSummary;
        var booked = day.PreviousBalance + day.TotalRevenues - day.TotalSpending;
        // With 100 carried over, 50 earned and 30 spent, the balance must be 120.
        Require(booked == shop.PlayerMoney, "The day's figures do not add up.");

        // Must come before the notes are cleared, as it relies on hasMoneyChanged.
        BookSales();
        (itemsJustCleared, hasMoneyChanged) = (0, false);
        if (run.Frames % FramesBetweenStocktakes != 0)
            return;

        TakeStock();
        CheckWhereabouts();
    }

    private void OpenBooks()
    {
        shop = DataManager.Instance;
        carried.Clear();
        (expectedItems, itemsInCart, freeCartons) = (CountItems(), 0, CountFreeCartons());

        // A checkout is a cart that empties and a balance that changes straight afterwards.
        PC.Instance.OnCartChanged += cart =>
        {
            // Uses the count from before this change, so it has to run before the next line. Two
            // boxes of 12 make 24 in the cart; when it empties, 24 wait here, and join the
            // expected items only if the balance then falls. A cart that is merely cleared adds
            // nothing.
            itemsJustCleared = cart.Count == 0 ? itemsInCart : 0;
            itemsInCart = cart.Sum(entry => ItemsIn(entry.Key) * entry.Value);
        };
        var balance = shop.PlayerMoney;
        shop.OnMoneyChanged += now =>
        {
            expectedItems += now < balance ? itemsJustCleared : 0;
            (balance, itemsJustCleared, hasMoneyChanged) = (now, 0, true);
        };
    }

    private void BookSales()
    {
        // A customer who holds less than before must have paid since the last check, and
        // everything they held is then booked as sold.
        foreach (var (customer, items) in carried)
        {
            if (customer.Inventory.Count >= items)
                continue;

            Require(hasMoneyChanged, "A customer's goods went without payment.");
            expectedItems -= items;
        }

        // Built anew each time, so that customers who have left drop out.
        carried.Clear();
        foreach (var customer in StoreManager.Instance.Customers)
            carried[customer] = customer.Inventory.Count;
    }

    private void TakeStock()
    {
        // Goes through the list from the last count, the only one that still has containers
        // destroyed since; CountItems below replaces it.
        foreach (var gone in containers.Where(container => container is { IsDestroyed: true, Quantity: > 0 }))
        {
            var wasGivenUp = gone is Box { Holder: TrashCanLid } or Box { IsStored: true }
                or Shelf { ShelvingUnit.IsMoving: true };
            Require(wasGivenUp, $"{gone.Quantity} items vanished with a {gone.Node.Name} that was neither binned nor packed.");
            expectedItems -= gone.Quantity;
        }

        var (items, collected) = (CountItems(), CountFreeCartons());
        // Free cartons bring goods that no checkout announced, so a difference is accepted when
        // another has been collected. The count then becomes the new expectation.
        Require(items == expectedItems || collected > freeCartons, $"There are {items} items instead of {expectedItems}.");
        (expectedItems, freeCartons) = (items, collected);
    }

    private int CountItems()
    {
        containers = run.Host.Scene.FindAll<ProductContainer>();
        return containers.Sum(container => container.Quantity)
            + StoreManager.Instance.Customers.Sum(customer => customer.Inventory.Count)
            + PC.Instance.PurchaseOrders.Sum(ItemsIn);
    }

    private int CountFreeCartons() => Enumerable.Range(1, 6).Count(day => run.Host.Preferences.Has($"CollectedDays{day}"));

    private void CheckWhereabouts()
    {
        // Leaves out cartons that are held or attached to something, and furniture on the move, as
        // their place depends on whoever carries them.
        static bool IsOnTheFloor(Component thing) =>
            thing is Carton { Holder: null, Node.Parent: null } or Furniture { IsMoving: false } or Person or PlayerController;

        foreach (var thing in run.Host.Scene.FindAll<Component>().Where(IsOnTheFloor))
        {
            var place = thing.Node.Get<Collider>().WorldBounds.Center;
            // The margin below zero allows things to sink a little into the floor, but not to fall
            // through it.
            Require(FloorPlan.World.Contains(place) && place.Y > -0.15f, $"{thing.Node.Name} is outside the world, at {place}.");
        }
    }
}
