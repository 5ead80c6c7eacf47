/*
 * Holds the templates for products and furniture on sale and for the rows of the cart. Both cards
 * on sale come from Offer, which lays out the picture, the facts, the amount stepper and the Add
 * to cart button, and returns them in a Parts record for the listing to use. The product card adds
 * two labels of its own to the facts. Cart rows and the captions above them are separate nodes,
 * kept in line by shared column widths.
 */
using static Halvecroft.Marlowick.Content.Kit;
using static Halvecroft.Marlowick.Content.WebShop;

namespace Halvecroft.Marlowick.Content;

/// <summary>The cards of whatever can be ordered, and the rows that they become in the cart.</summary>
internal static class OrderCards
{
    /// <summary>
    /// These three widths are used by both CartRow and CartColumns. A width changed in one place
    /// alone would shift the figures away from their captions.
    /// </summary>
    private const float AmountColumn = 80;
    private const float TotalColumn = 120;
    private const float RemoveColumn = 64;

    public static Template<ProductListing> Product { get; } = new("Product card", () =>
    {
        // The extra labels go in between the name and the section, in the order given here.
        var card = Offer(out var parts,
            Text("", 13, DeepBlue, FontWeight.SemiBold).Got(out Label category),
            Caption("", Web).Got(out Label quantity));
        quantity.TagUnit = Theme.CaptionSize / 30;

        // Category and quantity come from the labels made above, the rest from parts. Furniture
        // has no such labels, so its listing goes without them.
        return card.Add(new ProductListing
        {
            iconImage = parts.Icon,
            nameText = parts.Name,
            categoryText = category,
            quantityText = quantity,
            sectionText = parts.Section,
            priceText = parts.Price,
            amountText = parts.Amount,
            totalText = parts.Total,
            decreaseButton = parts.Fewer,
            increaseButton = parts.More,
            addToCartButton = parts.Add,
        });
    });

    /// <summary>
    /// Passes no details, so the section follows straight after the name.
    /// </summary>
    public static Template<FurnitureListing> Furniture { get; } = new("Furniture card", () =>
        Offer(out var parts).Add(new FurnitureListing
        {
            iconImage = parts.Icon,
            nameText = parts.Name,
            sectionText = parts.Section,
            priceText = parts.Price,
            amountText = parts.Amount,
            totalText = parts.Total,
            decreaseButton = parts.Fewer,
            increaseButton = parts.More,
            addToCartButton = parts.Add,
        }));

    /// <summary>
    /// The name takes the free width and the columns after it are fixed, so amounts and totals line
    /// up from row to row. The remove button sits in a Stack, which takes the column's width in its
    /// stead.
    /// </summary>
    public static Template<CartItem> CartRow { get; } = new("Cart row", () =>
        Card(Row(CardGap,
                Photo(out var icon, 56),
                Strong("", Web).Wide(Length.Fill).Got(out Label name),
                Strong("", Web).Wide(AmountColumn).Centered().Got(out Label amount),
                Title().Wide(TotalColumn).Aligned(Alignment.End).Got(out Label total),
                Stack(IconButton(out var remove, "trash", Web.Control)).Wide(RemoveColumn)), Web)
            .Padded(Theme.Gap)
            .Add(new CartItem
            {
                iconImage = icon,
                nameText = name,
                amountText = amount,
                totalText = total,
                removeButton = remove,
            }));

    /// <summary>The captions above the columns of the cart's rows.</summary>
    public static Node CartColumns() =>
        Row(CardGap,
                Caption("Item", Web).Wide(Length.Fill),
                Caption("Amount", Web).Wide(AmountColumn).Centered(),
                Caption("Price", Web).Wide(TotalColumn).Aligned(Alignment.End),
                Stack().Wide(RemoveColumn))
            .Padded(new Insets(12, 4, 24, 0));

    /// <summary>
    /// Makes the part that both kinds of card have in common. The details may be empty, in which
    /// case nothing is inserted.
    /// </summary>
    private static Node Offer(out Parts parts, params Node[] details)
    {
        // The spacer takes the spare height, which pushes the price to the bottom of the column,
        // however many details there are.
        var facts = Column(1,
        [
            Title().Got(out Label name),
            .. details,
            Caption("", Web).Got(out Label section),
            Spacer(),
            Strong("", Web).Got(out Label price),
        ]);
        // The amount has a fixed width of 84, so the plus button keeps its place when the number
        // gains a digit.
        var stepper = Plate(Web.Well, Theme.ControlRadius, Row(0,
            IconButton(out var fewer, "minus", Web.Control, ButtonHeight),
            Text("", Theme.CaptionSize, Web.Text, FontWeight.SemiBold).Wide(84).Centered().Got(out Label amount),
            IconButton(out var more, "plus", Web.Control, ButtonHeight)));
        var card = Card(Column(Theme.Gap,
            Row(CardGap, Photo(out var icon, 104), facts.Filling()),
            Row(stepper, Title(size: Theme.BodySize).Wide(Length.Fill).Aligned(Alignment.End).Got(out Label total)),
            TextButton(out var add, "Add to cart", icon: "cart").High(ButtonHeight)), Web);

        // The arguments are positional and several have the same type, so a swapped pair would
        // compile and put a text in the wrong label.
        parts = new Parts(icon, name, section, price, amount, total, fewer, more, add);
        return card.Padded(CardGap);
    }

    /// <summary>
    /// The order here must match the call in Offer: the labels first, then the buttons for fewer,
    /// more and add.
    /// </summary>
    private sealed record Parts(
        Image Icon, Label Name, Label Section, Label Price, Label Amount, Label Total, Button Fewer, Button More, Button Add);
}
