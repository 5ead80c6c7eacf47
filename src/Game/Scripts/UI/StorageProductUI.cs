/*
 * Fills one entry with a product's icon, name and quantity. A click labels the shelf with that
 * product, disables the entry's own button and only then calls the owner back, so the owner has
 * the last word on the button.
 */
namespace Halvecroft.Marlowick;

/// <summary>One stored product in the label window.</summary>
public sealed class StorageProductUI : Component
{
    private Button button = null!;

    public required Image iconImage { private get; init; }
    public required Label nameText { private get; init; }
    public required Label quantityText { private get; init; }

    public void Initialize(Shelf shelf, Product product, int quantity, Action<StorageProductUI> onClick)
    {
        iconImage.Picture = product.Icon;
        nameText.Text = product.Name;
        quantityText.Text = $"x{quantity}";

        button = Node.Get<Button>();
        button.Clicked.Add(() =>
        {
            shelf.SetLabel(product);
            SetInteractable(false);
            onClick(this);
        });
    }

    /// <summary>
    /// Works only after Initialize, which is what fetches the button.
    /// </summary>
    public void SetInteractable(bool value) => button.IsInteractable = value;
}
