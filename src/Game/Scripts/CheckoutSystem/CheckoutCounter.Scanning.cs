/*
 * Brings a customer's goods onto the counter and scans them off again. PlaceProducts puts them
 * down one by one, and scanning is then driven either by the player, through each item's callback,
 * or by the AutoScan routine when there is a cashier. Both ways meet in ScanItem, which adds to
 * the total and drops the item from the shared list. Once that list is empty, the payment begins.
 */
namespace Halvecroft.Marlowick;

public sealed partial class CheckoutCounter
{
    private const float MoveSeconds = 0.3f;
    private const float PlacingJumpHeight = 0.5f;

    /// <summary>Where goods come from, in the customer's space.</summary>
    private static readonly Vector3 CustomerHands = new(0, 1, 0.5f);

    /// <summary>
    /// An item is listed from the moment it has landed until it is scanned.
    /// </summary>
    private readonly List<CheckoutItem> checkoutItems = [];
    private decimal totalPrice;
    /// <summary>
    /// Kept so that the scanning can be stopped when the cashier changes.
    /// </summary>
    private Routine? autoScan;

    /// <summary>Where scanned items go, in the counter's space.</summary>
    public required Vector3 packingPoint { private get; init; }

    /// <summary>Goods are put down on the bottom face of this box, in the counter's space.</summary>
    public required Bounds placementBounds { private get; init; }

    public int maxPlacementAttempts { private get; init; } = 100;
    public float autoScanTime { private get; init; } = 1;

    /// <summary>Whether the item lies on this counter, unscanned.</summary>
    public bool Holds(CheckoutItem item) => checkoutItems.Contains(item);

    public IEnumerable<Wait> PlaceProducts(Customer customer)
    {
        Enter(State.Placing);
        currentCustomer = customer;

        foreach (var product in customer.Inventory)
            yield return Wait.For(PlaceProduct(product, customer));

        Enter(State.Scanning);
        if (cashier is not null)
            StartAutoScan(cashier);
    }

    private IEnumerable<Wait> PlaceProduct(Product product, Customer customer)
    {
        var template = product.Model!;
        var (spot, rotation) = PickSpot();
        var attempts = 1;
        // The spot is tested before the model exists. At most maxPlacementAttempts spots are
        // tried, one per frame: with a limit of 3, the third is used even if it overlaps.
        while (Host.Physics.OverlapsBox(spot, product.Size / 2, rotation, GameConfig.Instance.CheckoutItemLayer))
        {
            yield return Wait.NextFrame;
            if (attempts++ >= maxPlacementAttempts)
            {
                Log.Warning($"Could not place product '{template.Name}' after {maxPlacementAttempts} "
                    + "attempts. Placing at last attempted position.");
                break;
            }

            (spot, rotation) = PickSpot();
        }

        // The model starts at the customer's hands with no size. Its jump, turn and growth last
        // equally long, so the single wait below covers all three.
        var model = template.Instantiate(customer.Node.ToWorld(CustomerHands), Quaternion.Identity);
        model.Node.LocalScale = Vector3.Zero;
        model.Node.JumpTo(spot, PlacingJumpHeight, MoveSeconds);
        model.Node.RotateTo(rotation, MoveSeconds);
        model.Node.ScaleTo(Vector3.One, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        // Only here does an item need to be hit; the hundreds on the shelves do without a collider.
        model.Node.Add(new BoxCollider { Center = model.Mesh.Bounds.Center, Size = model.Mesh.Bounds.Size, IsTrigger = true });
        // Becoming an item also puts the node on the layer that the overlap test searches, so the
        // next product keeps clear of it.
        var item = model.Node.Add(new CheckoutItem());
        checkoutItems.Add(item);
        item.Initialize(product, () => HandleScanning(item));
    }

    /// <summary>
    /// The spot is random across x and z but fixed to the lowest y, and the turn is about the
    /// vertical alone, so goods stay upright.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) PickSpot()
    {
        var (min, max) = (placementBounds.Min, placementBounds.Max);
        var spot = new Vector3(Chance.Between(min.X, max.X), min.Y, Chance.Between(min.Z, max.Z));
        return (Node.ToWorld(spot), Rotations.AboutUp(Chance.Between(0, 360)));
    }

    private void HandleScanning(CheckoutItem item)
    {
        // A scan is ignored while a cashier serves, and also for an item that has been scanned but
        // is still flying to the packing point.
        if (HasCashier || !Holds(item))
            return;

        // From the first scan on, the player stays until the sale is done.
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        ScanItem(item);
        DataManager.Instance.AddExperience(1);
        if (checkoutItems.Count == 0)
            Run(ProcessPayment(servingCashier: null));
    }

    private void ScanItem(CheckoutItem item)
    {
        // Unlisting comes first, so that a repeated scan fails the Holds check and cannot charge
        // twice. Leaving the item layer keeps the departing item from blocking a spot.
        checkoutItems.Remove(item);
        item.Node.Layer = Node.DefaultLayer;
        SendAway(item.Node, Node.ToWorld(packingPoint));

        var price = DataManager.Instance.GetCustomProductPrice(item.Product);
        totalPrice += price;
        UpdateMonitorText();
        if (!HasCashier)
            AudioManager.Instance.PlaySFX(AudioID.Scanner);

        // Revenue is counted in whole cents: a price of 2.49 counts as 249, and any fraction of a
        // cent is dropped.
        MissionManager.Instance.UpdateMission(Mission.Goal.Revenue, (int)(price * Cash.CentsPerUnit));
        MissionManager.Instance.UpdateMission(Mission.Goal.Sell, 1, item.Product.ProductID);
    }

    private void StartAutoScan(Cashier servingCashier)
    {
        // Two loops at once would scan at double pace and each start a payment.
        autoScan?.Stop();
        autoScan = Run(AutoScan(servingCashier));
    }

    /// <summary>
    /// The wait also follows the last item: three items at one second each are scanned at 1, 2 and
    /// 3 seconds, and payment begins at 4.
    /// </summary>
    private IEnumerable<Wait> AutoScan(Cashier servingCashier)
    {
        yield return Wait.Seconds(autoScanTime);
        while (checkoutItems.Count > 0)
        {
            ScanItem(checkoutItems[0]);
            yield return Wait.Seconds(autoScanTime);
        }

        Run(ProcessPayment(servingCashier));
    }

    /// <summary>
    /// The node lives until it arrives, so callers take it out of their own collection before
    /// sending it off. Change goes the same way as goods.
    /// </summary>
    private static void SendAway(Node node, Vector3 destination) =>
        node.MoveTo(destination, MoveSeconds).OnComplete(node.Destroy);
}
