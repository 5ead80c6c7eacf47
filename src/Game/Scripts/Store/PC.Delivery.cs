/*
 * Delivers paid orders one at a time, in the order they were queued. ProcessOrder counts down the
 * first entry of purchaseOrders and ends each countdown through ResetOrderTime, which can also be
 * called earlier to skip the wait. The field orderToSkip holds the order in progress, and skipped
 * tells the routine that it has already been delivered.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PC
{
    private readonly List<IPurchasable> purchaseOrders = [];
    private IPurchasable? orderToSkip;
    private bool isProcessing;
    private bool skipped;

    /// <summary>The free carton of each day of the login calendar.</summary>
    public required IReadOnlyList<Product> freeOrder { private get; init; }

    /// <summary>Paid for and not yet delivered; the first is being counted down.</summary>
    public IReadOnlyList<IPurchasable> PurchaseOrders => purchaseOrders;

    /// <summary>Delivers the order that is being counted down, at once and only once.</summary>
    public void ResetOrderTime()
    {
        if (orderToSkip is null || skipped)
            return;

        DeliverOrder(orderToSkip);
        // Remove takes the first match, which is the entry being counted down even when the same
        // product was ordered twice.
        purchaseOrders.Remove(orderToSkip);
        skipped = true;
    }

    public void FreeDelivery(int productNumber) => DeliverOrder(freeOrder[productNumber]);

    private static void DeliverOrder(IPurchasable order)
    {
        var store = StoreManager.Instance;
        var (position, rotation) = (store.DeliveryPoint.Position, store.DeliveryPoint.Rotation);

        if (order is Product { Box: { } carton } product)
            carton.Instantiate(position, rotation).RestoreProducts(product, product.GetBoxQuantity());
        else if (order is Furniture furniture)
            store.FurnitureBoxTemplate.Instantiate(position, rotation).furnitureId = furniture.FurnitureID;
    }

    private IEnumerable<Wait> ProcessOrder()
    {
        // A checkout during a countdown only adds to the list, and the running loop picks the new
        // orders up.
        if (isProcessing)
            yield break;

        isProcessing = true;
        while (purchaseOrders is [var order, ..])
        {
            orderToSkip = order;
            var seconds = order.OrderTime;
            while (seconds > 0)
            {
                // After a skip, -1 ends the countdown at the next tick. Otherwise an OrderTime of
                // 3 shows 2, 1 and 0 for a second each.
                seconds = skipped ? -1 : seconds - 1;
                UIManager.Instance.UpdateDeliveryTimer(seconds, order.Name);
                yield return Wait.Seconds(1);
            }

            // Does nothing if the order was skipped, so the flag may be cleared only after this
            // call.
            ResetOrderTime();
            skipped = false;
            orderToSkip = null;
        }

        isProcessing = false;
    }

    private void SavePendingOrders() => DataManager.Instance.Data.PendingOrdersValue = CalculateOrderPrice(purchaseOrders);
}
