/*
 * Drives an order card from one call: a derived class passes its item to Offer, which keeps the
 * pack price, fills the labels and wires the buttons. Later clicks on the stepper go through
 * UpdateAmount, which is where the amount changes and the labels that depend on it are redrawn.
 * The cart button hands the item and the amount to PC.
 */
namespace Halvecroft.Marlowick;

/// <summary>A card that offers something for the cart, with a stepper for how many.</summary>
public abstract class OrderListing : Component
{
    private const int MostAtOnce = 10;

    private int amount;
    private decimal singlePrice;

    public required Image iconImage { get; init; }
    public required Label nameText { get; init; }
    public required Label sectionText { get; init; }
    public required Label priceText { get; init; }
    public required Label amountText { get; init; }
    public required Label totalText { get; init; }
    public required Button decreaseButton { get; init; }
    public required Button increaseButton { get; init; }
    public required Button addToCartButton { get; init; }

    public IPurchasable Item { get; private set; } = null!;

    protected void Offer(IPurchasable item)
    {
        Item = item;
        singlePrice = PC.PackPrice(item);
        iconImage.Picture = item.Icon;
        nameText.Text = item.Name;
        sectionText.Text = $"Section: {item.Section}";
        priceText.Text = $"Price: ${singlePrice:N2}";
        // The amount is still 0 here, so a step of 1 brings it to the lowest order of 1 and fills
        // both labels, without a click sound.
        UpdateAmount(1, playSFX: false);

        decreaseButton.Clicked.Add(() => UpdateAmount(-1, playSFX: true));
        increaseButton.Clicked.Add(() => UpdateAmount(1, playSFX: true));
        // The lambda reads the field when clicked, so it sends the amount then on show.
        addToCartButton.Clicked.Add(() => PC.Instance.AddToCart(item, amount));
    }

    private void UpdateAmount(int value, bool playSFX)
    {
        // Steps past either end are absorbed: 10 + 1 stays 10, and 1 - 1 stays 1.
        amount = Math.Clamp(amount + value, 1, MostAtOnce);
        amountText.Text = $"Amount: {amount}";
        totalText.Text = $"Total: ${singlePrice * amount:N2}";
        if (playSFX)
            AudioManager.Instance.PlaySFX(AudioID.Click);
    }
}
