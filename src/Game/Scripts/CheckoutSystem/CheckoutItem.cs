/*
 * Ties a product on the counter to the callback its counter supplies, so that whatever calls Scan
 * needs to know nothing about the counter.
 */
namespace Halvecroft.Marlowick;

/// <summary>An item that lies on a counter, waiting to be scanned.</summary>
public sealed class CheckoutItem : Component
{
    private event Action? onScan;

    public Product Product { get; private set; } = null!;

    public void Initialize(Product product, Action? onScanCallback)
    {
        // Placement tests search this layer, so later goods avoid the item.
        Node.Layer = GameConfig.Instance.CheckoutItemLayer.ToSingleLayer();
        Product = product;
        onScan += onScanCallback;
    }

    public void Scan()
    {
        if (onScan is null)
            Log.Warning("No onScan callback registered for this item.");
        else
            onScan();
    }
}
