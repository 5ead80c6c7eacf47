/*
 * Lets the slider drive a draft price for one product. Open starts a new draft and sets the
 * slider's range, Redraw copies the slider into the draft and updates the labels, and Confirm
 * hands the draft to DataManager. Close also serves the Return action, so leaving that way drops
 * the draft unsaved.
 */
namespace Halvecroft.Marlowick;

/// <summary>The window in which the player sets a selling price, between half and double the cost.</summary>
public sealed class PriceCustomizer : Component
{
    private Product product = null!;
    /// <summary>
    /// The draft, which is null while the window is closed; Redraw and Confirm then do nothing.
    /// </summary>
    private CustomPrice? customPrice;

    public required Widget mainPanel { private get; init; }
    public required Image productIconImage { private get; init; }
    public required Label productNameText { private get; init; }
    public required Label currentPriceText { private get; init; }
    public required Label marketPriceText { private get; init; }
    public required Label profitText { private get; init; }
    public required Label customPriceText { private get; init; }

    /// <summary>The chosen price in cents.</summary>
    public required Slider priceSlider { get; init; }

    public required Button decreaseButton { private get; init; }
    public required Button increaseButton { private get; init; }
    public required Button confirmButton { get; init; }

    public Signal OnClose { get; } = new();

    public void Open(Product product)
    {
        Node.IsActive = true;
        this.product = product;
        // Made before the slider is touched, because Redraw needs it. A new object for each
        // opening also means that a draft already handed over is not altered later.
        customPrice = new CustomPrice { ProductId = product.ProductID };

        var currentPrice = DataManager.Instance.GetCustomProductPrice(product);
        productIconImage.Picture = product.Icon;
        productNameText.Text = product.Name;
        currentPriceText.Text = $"Current Price: ${currentPrice:N2}";
        marketPriceText.Text = $"Market Price: ${product.MarketPrice:N2}";

        // Whole cents are worked out exactly first: a float holds them all, but not the prices they stand for.
        priceSlider.Min = (float)decimal.Floor(product.Price * 50);
        // A cost of $1.25 gives a range of 62 to 250 cents: half is 62.5, and the fraction is
        // dropped.
        priceSlider.Max = (float)decimal.Floor(product.Price * 200);
        priceSlider.Value = (float)(currentPrice * 100);
        // Called directly as well, so that the labels are right even if the slider already stood
        // at this value and reported no change.
        Redraw(priceSlider.Value);

        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);
    }

    protected override void OnCreate()
    {
        // One unit of the slider is one cent, which Step and the cast in Redraw depend on.
        priceSlider.WholeNumbers = true;
        priceSlider.Changed += Redraw;
        decreaseButton.Clicked.Set(() => Step(-1));
        increaseButton.Clicked.Set(() => Step(1));
        confirmButton.Clicked.Set(Confirm);
        mainPanel.AnchoredPosition = Vector2.Zero;
        Node.IsActive = false;
    }

    private void Redraw(float cents)
    {
        if (customPrice is null)
            return;

        customPrice.PriceInCents = (long)cents;
        // Dividing by a decimal keeps the cents exact: 199 becomes 1.99, which against a cost of
        // 1.25 is a profit of 0.74, in green.
        var price = customPrice.PriceInCents / 100m;
        var profit = price - product.Price;
        var color = profit switch
        {
            > 0 => "green",
            < 0 => "red",
            _ => "white",
        };

        customPriceText.Text = $"${price:N2}";
        profitText.Text = $"<color={color}>Profit: ${profit:N2}";
    }

    private void Step(int cents)
    {
        // Moves the slider alone; its Changed event leads to Redraw, which updates the draft and
        // the labels.
        priceSlider.Value += cents;
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void Confirm()
    {
        if (customPrice is null)
            return;

        DataManager.Instance.AddCustomProductPrice(customPrice);
        AudioManager.Instance.PlaySFX(AudioID.Click);
        // Must follow the hand-over, since Close clears the draft.
        Close();
    }

    private void Close()
    {
        UIManager.Instance.HideActions(ActionType.Return);
        // Cleared before OnClose is raised, so a listener that moves the slider no longer reaches
        // the draft.
        customPrice = null;
        OnClose.Raise();
        Node.IsActive = false;
    }
}
