/*
 * Takes loose, filled cartons from outside the warehouse to a rack level that WarehouseManager
 * offers for their product. Rest calls LocateTargets until both a carton and a level are known,
 * then Work fetches the one and stores it on the other. The level is marked IsTargeted when it is
 * chosen and unmarked at the end of StoreFilledBox.
 */
namespace Halvecroft.Marlowick;

/// <summary>Carries filled cartons that lie about outside the warehouse to its racks.</summary>
public sealed class Sorter : Employee
{
    public override EmployeeType Type => EmployeeType.Sorter;

    private Box? filledBox { get => targetBox; set => targetBox = value; }
    private Rack? emptyRack { get => field.UnlessDestroyed(); set; }

    protected override IEnumerable<Wait> Work()
    {
        while (true)
        {
            yield return Wait.For(FindFilledBox());
            yield return Wait.For(StoreFilledBox());
            yield return Wait.For(Rest());
        }
    }

    protected override void LocateTargets()
    {
        // A carton that waited for a free level may have been taken or emptied by now.
        if (filledBox is null || !HoldsGoods(filledBox))
        {
            filledBox = Scene.FindAll<Box>()
                .Find(box => HoldsGoods(box) && !WarehouseManager.Instance.IsWithinWarehouse(box.Node.Position));
        }

        // The level depends on the product, so it can be looked for only once there is a carton.
        if (emptyRack is null && filledBox?.Product is { } product)
        {
            emptyRack = WarehouseManager.Instance.GetAvailableRack(product);
            emptyRack?.IsTargeted = true;
        }
    }

    protected override bool IsTargetsLocated() => filledBox is not null && emptyRack is not null;

    private static bool HoldsGoods(Box box) => box.Quantity > 0 && IsLoose(box);

    private IEnumerable<Wait> FindFilledBox()
    {
        yield return Wait.For(FetchBox(HoldsGoods));
        // The carton is null here if the walk was given up or the claim failed.
        filledBox?.CloseIfOpened();
    }

    private IEnumerable<Wait> StoreFilledBox()
    {
        if (filledBox is not { } box || emptyRack is not { } level)
        {
            DropBox();
            yield break;
        }

        var rack = level.StorageRack;
        yield return Wait.For(Approach(rack.Front, rack.Node, () => level.IsDestroyed || rack.IsMoving));
        if (!HasReachedTarget)
        {
            DropBox();
            yield break;
        }

        // A stored carton is only released. DropBox is for one that was refused and is still in
        // hand.
        if (box.Store(level, isPlayer: false))
            LetGoOfBox();
        else
            DropBox();
        yield return Wait.Seconds(LiftSeconds);

        level.IsTargeted = false;
        emptyRack = null;
    }
}
