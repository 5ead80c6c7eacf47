namespace Halvecroft.Marlowick;

/// <summary>Furniture with levels for whole cartons, which staff use while it stands inside the warehouse.</summary>
public sealed class StorageRack : Furniture
{
    /// <summary>In hierarchy order, which is the order of the saved records.</summary>
    public IReadOnlyList<Rack> Racks => field ??= Node.FindAllBelow<Rack>(includeInactive: true);

    public void RestoreBoxesOnRacks(List<RackData> savedRacks)
    {
        foreach (var (rack, record) in Racks.Zip(savedRacks))
        {
            if (!record.IsEmpty && DataManager.Instance.GetProductById(record.ProductID) is { Box: not null } product)
                rack.RestoreBoxes(product, record.Quantities);
        }
    }

    public override void Place()
    {
        base.Place();
        WarehouseManager.Instance.ValidateStorageRack(this);
    }

    protected override void OnFirstFrame() => WarehouseManager.Instance.ValidateStorageRack(this);

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        foreach (var rack in Racks)
            rack.ToggleInteraction(!isMoving);
        if (isMoving)
            WarehouseManager.Instance.UnregisterStorageRack(this);
    }
}
