/*
 * Keeps the cart tab in step with PC, which owns the cart. The buttons ask PC to clear or check
 * out, and its OnCartChanged event comes back with the whole cart, from which HandleCartChanged
 * rebuilds the rows, the total and the tab's label.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PCMonitor
{
    public required Label cartTabLabel { get; init; }
    public required Node cartItemsParent { get; init; }
    public required Template<CartItem> cartItemTemplate { private get; init; }
    public required Label totalPriceText { get; init; }
    public required Button clearCartButton { get; init; }
    public required Button checkoutButton { get; init; }
    public required Button checkoutButtonDiscount { get; init; }

    private static void VideoComplete(bool watched)
    {
        // An advert that reports false leaves the cart as it was.
        if (watched)
            PC.Instance.CheckoutHalf();
    }

    private void SetUpCart()
    {
        clearCartButton.Clicked.Add(PC.Instance.ClearCart);
        checkoutButton.Clicked.Add(PC.Instance.Checkout);
        checkoutButtonDiscount.Clicked.Add(() => Host.Adverts.ShowRewardedVideo(VideoComplete));
        PC.Instance.OnCartChanged += HandleCartChanged;
        // The event tells of changes, so the total before the first one is written here.
        totalPriceText.Text = "Total: $0.00";
    }

    private void HandleCartChanged(IReadOnlyDictionary<IPurchasable, int> cart)
    {
        foreach (var row in cartItemsParent.Children)
            row.Destroy();
        foreach (var (item, amount) in cart)
            cartItemTemplate.Instantiate(cartItemsParent).Initialize(item, amount);

        // Counts packs and not rows: 2 of one item and 3 of another show (5). At $4.00 and $1.50 a
        // pack, their total is $12.50.
        var count = cart.Values.Sum();
        totalPriceText.Text = $"Total: ${cart.Sum(entry => PC.PackPrice(entry.Key) * entry.Value):N2}";
        cartTabLabel.Text = count > 0 ? $"Cart<color=#FFB414> ({count})" : "Cart";
    }
}
