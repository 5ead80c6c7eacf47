/*
 * Fills shelves with goods brought from the racks. LocateTargets first picks a shelf, then a rack
 * level with its product, and Rest ends once both are known. Work then takes a carton out of the
 * level with RetrieveBox and unpacks it with StockShelf. The shelf is marked IsTargeted while it
 * is held, and within this class ReleaseShelf is the one place that takes the mark off.
 */
namespace Halvecroft.Marlowick;

/// <summary>Fetches cartons from the warehouse and fills labelled shelves from them.</summary>
public sealed class Stocker : Employee
{
    public override EmployeeType Type => EmployeeType.Stocker;

    private Box? heldBox { get => targetBox; set => targetBox = value; }
    private Shelf? shelfToStock { get => field.UnlessDestroyed(); set; }
    private Rack? sourceRack { get => field.UnlessDestroyed(); set; }

    protected override IEnumerable<Wait> Work()
    {
        while (true)
        {
            yield return Wait.For(RetrieveBox());
            yield return Wait.For(StockShelf());
            yield return Wait.For(Rest());
        }
    }

    protected override void LocateTargets()
    {
        if (shelfToStock is null)
        {
            shelfToStock = StoreManager.Instance.GetShelfToStock();
            shelfToStock?.IsTargeted = true;
            // A level remembered from an earlier shelf may hold a different product, so it is
            // looked up again below.
            sourceRack = null;
        }

        if (sourceRack is null && shelfToStock?.AssignedProduct is { } product)
            sourceRack = WarehouseManager.Instance.GetRackWithProduct(product);

        // Holding on to a shelf whose goods have run out would keep the stocker from every other shelf.
        if (sourceRack is null)
            ReleaseShelf();
    }

    protected override bool IsTargetsLocated() => shelfToStock is not null && sourceRack is not null;

    /// <summary>The label, the shelf's goods and the rack's may all have changed since the carton was chosen.</summary>
    private static bool CanStock(Shelf shelf, Box box) =>
        box.Quantity > 0 && (shelf.Product ?? shelf.AssignedProduct) == box.Product && (shelf.Product is null || !shelf.IsFull);

    private IEnumerable<Wait> RetrieveBox()
    {
        if (sourceRack is not { } level)
            yield break;

        var rack = level.StorageRack;
        yield return Wait.For(Approach(rack.Front, rack.Node, () => level.IsDestroyed || rack.IsMoving));
        heldBox = HasReachedTarget ? level.RetrieveBox() : null;
        // With no carton, StockShelf ends at once and the shelf stays chosen. LocateTargets then
        // has only to find another level, and lets the shelf go if there is none.
        if (heldBox is null)
            sourceRack = null;
        else
            yield return Wait.For(PickupBox());
    }

    private IEnumerable<Wait> StockShelf()
    {
        if (heldBox is not { } box)
            yield break;

        if (shelfToStock is { } shelf)
            yield return Wait.For(Unpack(box, shelf));
        // The early exits in Unpack end only that routine, so this clean-up runs after each of
        // them.
        StopStocking();
    }

    private IEnumerable<Wait> Unpack(Box box, Shelf shelf)
    {
        var unit = shelf.ShelvingUnit;
        // Asked on the walk and again while filling, since the unit can be moved at either time.
        bool IsShelfLost() => shelf.IsDestroyed || unit.IsMoving;

        yield return Wait.For(Approach(unit.Front, unit.Node, IsShelfLost));
        if (!HasReachedTarget)
            yield break;

        if (!box.IsOpen)
            yield return Wait.For(box.OpenLidsSmooth());

        // Asked again before each round of stocking. Goods on the shelf outrank its label: a shelf
        // that holds one product but is labelled for another takes only the one it holds, and an
        // empty shelf goes by its label.
        while (!IsShelfLost() && CanStock(shelf, box))
        {
            var before = box.Quantity;
            box.Stock(shelf);

            // A shelf too small for even one item never reports that it is full.
            if (box.Quantity == before)
                yield break;
            yield return Wait.Seconds(taskInterval);
        }
    }

    private void StopStocking()
    {
        // Anything left over goes down with the carton. An empty one is what Janitor looks for
        // once it lies loose.
        DropBox();
        ReleaseShelf();
        sourceRack = null;
    }

    private void ReleaseShelf()
    {
        // The mark comes off first, while the reference to the shelf is still there.
        shelfToStock?.IsTargeted = false;
        shelfToStock = null;
    }
}
