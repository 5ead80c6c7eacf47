/*
 * Collects what the player wants to buy and turns it into paid orders. Each change to the cart
 * ends in AnnounceCart, which tells the listeners and plays a click. CheckoutAt expands the cart
 * into one order per pack, checks the funds, moves the orders to purchaseOrders, empties the cart
 * and starts ProcessOrder, which delivers them one after another.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PC
{
    private readonly Dictionary<IPurchasable, int> cart = [];

    /// <summary>Carries the whole cart: cartons of each product, pieces of each furniture.</summary>
    public event Action<IReadOnlyDictionary<IPurchasable, int>>? OnCartChanged;

    public void AddToCart(IPurchasable purchasable, int amount)
    {
        // A missing entry counts as 0, so a first add of 3 gives 3 and a second gives 6.
        cart[purchasable] = cart.GetValueOrDefault(purchasable) + amount;
        AnnounceCart();
    }

    public void RemoveFromCart(IPurchasable purchasable)
    {
        cart.Remove(purchasable);
        AnnounceCart();
    }

    public void ClearCart()
    {
        cart.Clear();
        AnnounceCart();
    }

    /// <summary>The price of one order: a full carton of a product, or one piece of furniture.</summary>
    public static decimal PackPrice(IPurchasable order) =>
        order.Price * (order is Product product ? product.GetBoxQuantity() : 1);

    public decimal CalculateOrderPrice(IEnumerable<IPurchasable> orders) => orders.Sum(PackPrice);

    public void Checkout() => CheckoutAt(priceDivisor: 1);

    public void CheckoutHalf() => CheckoutAt(priceDivisor: 2);

    private void CheckoutAt(int priceDivisor)
    {
        if (cart.Count == 0)
        {
            UIManager.Instance.Message.Log("Cart is empty. Add products or furnitures first.", Color.Red);
            return;
        }

        // Amounts become repeated entries, so 2 cartons give two orders with a countdown each.
        // Enumerable.Repeat throws on a negative count, hence the floor of 0.
        var orders = cart.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(entry.Value, 0))).ToList();
        // With 12 pieces to a carton at 2.50 each, two cartons cost 60, or 30 through
        // CheckoutHalf.
        var total = CalculateOrderPrice(orders) / priceDivisor;
        if (!StoreManager.IsFundSufficient(total))
            return;

        orders.ForEach(Enqueue);
        ClearCart();
        Run(ProcessOrder());
        DataManager.Instance.PlayerMoney -= total;
        UIManager.Instance.Message.Log("Checkout successful!");
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
    }

    private void Enqueue(IPurchasable order)
    {
        purchaseOrders.Add(order);
        if (order is Product product)
            MissionManager.Instance.UpdateMission(Mission.Goal.Restock, 1, product.ProductID);
        else if (order is Furniture furniture)
            MissionManager.Instance.UpdateMission(Mission.Goal.Furnish, 1, furniture.FurnitureID);
    }

    private void AnnounceCart()
    {
        // Listeners get the live dictionary and not a copy, so one that keeps it sees later
        // changes.
        OnCartChanged?.Invoke(cart);
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }
}
