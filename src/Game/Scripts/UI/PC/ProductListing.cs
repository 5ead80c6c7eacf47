/*
 * Adds the category and the pack size to an order card, then leaves the name, price, stepper and
 * cart button to Offer in the base class.
 */
using System.Text.RegularExpressions;

namespace Halvecroft.Marlowick;

/// <summary>The card of a product, which is ordered by the pack.</summary>
public sealed partial class ProductListing : OrderListing
{
    public required Label categoryText { get; init; }
    public required Label quantityText { get; init; }

    public Product.Category Category { get; private set; }

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary { get; }

    [GeneratedRegex(@"\bAnd\b")]
    private static partial Regex WordAnd { get; }

    public void Initialize(Product product)
    {
        Category = product.ProductCategory;
        // Splitting must come first, or "And" would not stand as a word of its own: "FruitAndNuts"
        // becomes "Fruit And Nuts" and then "Fruit & Nuts".
        categoryText.Text = WordAnd.Replace(WordBoundary.Replace(Category.ToString(), "$1 $2"), "&");
        quantityText.Text = $"<sprite=12> <size=30>{product.GetBoxQuantity()} pcs/pack";
        Offer(product);
    }
}
