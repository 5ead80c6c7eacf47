/*
 * Keeps the list of storage racks and answers each query from their levels as they are at that
 * moment, so a change of stock needs no call here. ValidateStorageRack registers a rack that
 * stands within the bounds and drops one that does not, so it can be repeated after every move.
 */
namespace Halvecroft.Marlowick;

/// <summary>Knows the storage racks that stand in the warehouse, and what they hold.</summary>
public sealed class WarehouseManager : Component
{
    private readonly List<StorageRack> storageRacks = [];

    public static WarehouseManager Instance { get; private set; } = null!;

    public required Bounds warehouseBounds { private get; init; }

    private IEnumerable<Rack> Levels => storageRacks.SelectMany(storageRack => storageRack.Racks);

    public void RegisterStorageRack(StorageRack storageRack)
    {
        // A rack listed twice would have its stock counted twice in GetProducts.
        if (!storageRacks.Contains(storageRack))
            storageRacks.Add(storageRack);
    }

    public void UnregisterStorageRack(StorageRack storageRack) => storageRacks.Remove(storageRack);

    public void ValidateStorageRack(StorageRack storageRack)
    {
        if (storageRack.StandsWithin(warehouseBounds))
            RegisterStorageRack(storageRack);
        else
            UnregisterStorageRack(storageRack);
    }

    public bool IsWithinWarehouse(Vector3 position) => warehouseBounds.Contains(position);

    /// <summary>How many items are stored of each product of the section.</summary>
    public Dictionary<Product, int> GetProducts(Section section) => Levels
        .Where(level => level.Product?.Section == section)
        .GroupBy(level => level.Product!)
        .ToDictionary(levels => levels.Key, levels => levels.Sum(level => level.ProductQuantity));

    /// <summary>
    /// The first match in order of registration wins, so an empty level can come before a
    /// part-filled one of the same product. Null means no level is free.
    /// </summary>
    public Rack? GetAvailableRack(Product product) => Levels
        .Where(level => !level.IsTargeted)
        .FirstOrDefault(level => level.Product is null || (level.Product == product && !level.IsFull));

    /// <summary>
    /// Unlike GetAvailableRack, this also returns targeted levels.
    /// </summary>
    public Rack? GetRackWithProduct(Product product) => Levels.FirstOrDefault(level => level.Product == product);

    protected override void OnCreate() => Instance = this;
}
