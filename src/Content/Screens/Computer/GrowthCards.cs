/*
 * Holds the templates for licenses, expansions and staff. The first two share one layout, made by
 * Upgrade, which returns the card together with a Parts record of its labels and button; each
 * template then hands those to its own kind of listing. The hire card has a portrait and two lines
 * on pay, so it is laid out separately and shares just the description's style.
 */
using static Halvecroft.Marlowick.Content.Kit;
using static Halvecroft.Marlowick.Content.WebShop;

namespace Halvecroft.Marlowick.Content;

/// <summary>The cards of what makes the shop grow: licences, expansions and staff.</summary>
internal static class GrowthCards
{
    /// <summary>
    /// Upgrade runs before the listing is created, so parts is already filled when the initializer
    /// reads it.
    /// </summary>
    public static Template<LicenseListing> License { get; } = new("License card", () =>
        Upgrade("licence", out var parts).Add(new LicenseListing
        {
            nameText = parts.Name,
            priceText = parts.Price,
            descriptionText = parts.Description,
            requirementText = parts.Requirements,
            purchaseButton = parts.Purchase,
        }));

    /// <summary>
    /// The same card as for a license, with another icon and another listing. A change to Upgrade
    /// shows on both.
    /// </summary>
    public static Template<ExpansionListing> Expansion { get; } = new("Expansion card", () =>
        Upgrade("expand", out var parts).Add(new ExpansionListing
        {
            nameText = parts.Name,
            priceText = parts.Price,
            descriptionText = parts.Description,
            requirementText = parts.Requirements,
            purchaseButton = parts.Purchase,
        }));

    /// <summary>
    /// Its button offers a video instead of a purchase, and cost and salary have labels of their
    /// own.
    /// </summary>
    public static Template<EmployeeListing> Employee { get; } = new("Hire card", () =>
        Card(Column(Theme.Gap,
                Row(CardGap,
                    Illustration().Sized(96, 96).Got(out Image avatar),
                    Column(4,
                        Title(size: 20).Got(out Label type),
                        Strong("", Web).Got(out Label cost),
                        Caption("", Web).Got(out Label salary)).Wide(Length.Fill)),
                Prose().Got(out Label description),
                TextButton(out var hire, "Watch a video to hire", icon: "video").High(ButtonHeight)), Web)
            .Padded(CardGap)
            .Add(new EmployeeListing
            {
                avatar = avatar,
                typeLabel = type,
                costLabel = cost,
                salaryLabel = salary,
                description = description,
                hireButton = hire,
            }));

    /// <summary>
    /// The labels start out empty and the caller's listing receives them through parts. A new label
    /// needs a place in the layout, in Parts and in both listings.
    /// </summary>
    private static Node Upgrade(string icon, out Parts parts)
    {
        var heading = Row(CardGap,
            Badge(icon, Palette.Blue, 48),
            Column(0, Title().Got(out Label name), Strong("", Web).Got(out Label price)).Wide(Length.Fill));
        // The requirements fill the width left by the 88-wide button, so a long text does not push
        // Buy out of the card.
        var terms = Row(
            Text("", 13, Web.Text, FontWeight.SemiBold).Wide(Length.Fill).Got(out Label requirements),
            TextButton(out var purchase, "Buy").Wide(88));
        var content = Column(heading, Divider(Web), Prose().Got(out Label description), Divider(Web), terms.High(52));

        parts = new Parts(name, price, description, requirements, purchase);
        return Card(content, Web).Padded(CardGap);
    }

    // It takes up the slack, so that the buttons of a row of cards line up.
    private static Node Prose() =>
        Caption("", Web).Wrapping().High(Length.Fill).Changed<Label>(label => label.VerticalAlignment = Alignment.Start);

    /// <summary>
    /// Carries the pieces out of Upgrade in one value, in place of five out parameters.
    /// </summary>
    private sealed record Parts(Label Name, Label Price, Label Description, Label Requirements, Button Purchase);
}
