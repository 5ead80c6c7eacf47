/*
 * Follows orders from checkout to cartons on the ground. The constructor starts a shop with ample
 * money and notes the boxes already there, so Delivered can tell new cartons apart. Tests order
 * through PC.Instance directly, let time run and compare Delivered with PurchaseOrders, the queue
 * of orders still to come.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class DeliveryTests : ShopFixture
{
    private readonly List<Box> earlier;
    private readonly Product product;

    public DeliveryTests()
    {
        Start();
        Money = 1_000_000;
        earlier = FindAll<Box>();
        product = DataManager.Instance.ProductDB[0];
    }

    private List<Box> Delivered => [.. FindAll<Box>().Except(earlier)];

    [Fact]
    public void Orders_arrive_one_after_another_and_a_later_checkout_queues_behind_them()
    {
        var other = DataManager.Instance.ProductDB[1];
        Order(product, 1);
        Run.Play(1);
        Order(other, 1);

        Run.Play(product.OrderTime - 1.3f);
        Assert.Empty(Delivered);
        // The second countdown starts only when the first carton has come, so at 0.3 seconds
        // before both order times have passed there is still one carton.
        Run.Play(other.OrderTime);
        Assert.Equal([product], Delivered.Select(carton => carton.Product));
        Run.Play(0.7f);
        Assert.Equal([product, other], Delivered.Select(carton => carton.Product));
        Assert.DoesNotContain(Pilot.Read(), text => text.StartsWith("Next Delivery", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_delivers_the_order_being_counted_down_once()
    {
        // With nothing on order a skip does nothing.
        PC.Instance.ResetOrderTime();
        Assert.Empty(Delivered);

        Order(product, 2);
        PC.Instance.ResetOrderTime();
        // Follows the first skip with no time in between, and must not bring the second carton.
        PC.Instance.ResetOrderTime();
        Assert.Single(Delivered);

        Run.Play(product.OrderTime + 2.3f);
        Assert.Equal((2, 0), (Delivered.Count, PC.Instance.PurchaseOrders.Count));
    }

    [Fact]
    public void Orders_still_waiting_at_a_save_come_back_as_their_full_price()
    {
        PC.Instance.AddToCart(product, 4);
        PC.Instance.CheckoutHalf();
        Run.PlayUntil(() => PC.Instance.PurchaseOrders.Count == 3);
        // Reckoned from the full price, although the order went through CheckoutHalf.
        var refunded = Money + 3 * product.Price * product.GetBoxQuantity();

        Reload();
        // A second load shows that the refund is paid once only.
        Reload();
        // Loading makes new Box objects, so they are counted here and not compared through
        // Delivered.
        Assert.Equal((refunded, earlier.Count + 1), (Money, FindAll<Box>().Count));
    }

    [Fact]
    public void Each_of_the_six_free_deliveries_is_a_full_carton_that_a_new_shop_may_sell()
    {
        for (var day = 0; day < 6; day++)
            PC.Instance.FreeDelivery(day);

        Assert.Equal((6, 1_000_000), (Delivered.Count, Money));
        Assert.All(Delivered, carton => Assert.True(carton.Product!.HasLicense));
        Assert.All(Delivered, carton => Assert.Equal(carton.Product!.GetBoxQuantity(), carton.Quantity));
    }

    [Fact]
    public void A_hundred_cartons_pile_up_outside_and_leave_the_entrance_clear()
    {
        // Takes products 0, 3, 6 and so on up to 27, ten cartons of each.
        foreach (var each in DataManager.Instance.ProductDB.Where((_, index) => index % 3 == 0).Take(10))
            PC.Instance.AddToCart(each, 10);
        PC.Instance.Checkout();
        // Longer frames mean fewer steps over the long wait; the usual length returns before the
        // walk.
        Run.FrameSeconds = 1 / 20f;
        Run.PlayUntil(() => PC.Instance.PurchaseOrders.Count == 0, 2000);
        Run.Play(5);

        Assert.Equal(100, Delivered.Count);
        Assert.DoesNotContain(Delivered, carton => carton.Node.Position is not { X: > 1.2f, Y: > -0.2f, Z: < 0 });
        Run.FrameSeconds = 1 / 60f;
        // The walk itself is the check that the way out is not blocked.
        Pilot.WalkTo(new Vector3(0, 0, -3));
    }

    private static void Order(Product product, int cartons)
    {
        PC.Instance.AddToCart(product, cartons);
        PC.Instance.Checkout();
    }
}
