namespace Halvecroft.Marlowick;

/// <summary>One row of the cart.</summary>
public sealed class CartItem : Component
{
    public required Image iconImage { get; init; }
    public required Label nameText { get; init; }
    public required Label amountText { get; init; }
    public required Label totalText { get; init; }
    public required Button removeButton { get; init; }

    public void Initialize(IPurchasable purchasable, int amount)
    {
        iconImage.Picture = purchasable.Icon;
        nameText.Text = purchasable.Name;
        amountText.Text = $"{amount}";
        totalText.Text = $"${PC.PackPrice(purchasable) * amount:N2}";
        removeButton.Clicked.Add(() =>
        {
            PC.Instance.RemoveFromCart(purchasable);
            Node.Destroy();
        });
    }
}
