/*
 * Composes the window of the in-store computer and gives its parts to a PCMonitor. Each private
 * method builds one page and hands out, through out parameters, the lists, labels and buttons that
 * must be filled or pressed later. Build adds those pages to a ComputerFrame, then creates the
 * monitor with these parts and with the card templates for each list. The layout stays here and in
 * the card classes, while the monitor receives references to it.
 */
using static Halvecroft.Marlowick.Content.Kit;
using static Halvecroft.Marlowick.Content.WebShop;

namespace Halvecroft.Marlowick.Content;

/// <summary>The window of the in-store computer: the supplier's web shop, page by page.</summary>
public static class ComputerScreen
{
    public static PCMonitor Build()
    {
        // Made before the pages because the cart page takes it in as its right-hand side.
        var summary = OrderSummary(out var total, out var checkout, out var halfPrice, out var clear);
        var frame = new ComputerFrame();
        // The order of these calls is the order of the tabs, and the first page added is the one
        // that the frame opens with.
        frame.Add("tag", Products(out var products, out var categories));
        frame.Add("shelves", Furniture(out var furniture, out var sections));
        // Add returns the tab's caption. It is kept for the cart because the monitor needs that
        // label as cartTabLabel; the other captions stay as they are.
        var cartTab = frame.Add("cart", Cart(out var cart, summary));
        frame.Add("licence", Licenses(out var licenses));
        frame.Add("expand", Expansions(out var expansions));
        frame.Add("people", Staff(out var staff));
        frame.Add("bill", Bills(out var bills, out var outstanding, out var payAll));
        frame.Add("bank", Loans(out var loans, out var loansTaken));

        // The frame's Build has to wait until here, when all the pages are in. Each list is paired
        // with the template for its own kind of entry, so keep the two together when adding a
        // page.
        return frame.Build().Add(new PCMonitor
        {
            panelsParent = frame.Pages,
            cartTabLabel = cartTab,
            productListingParent = products,
            productListingTemplate = OrderCards.Product,
            categoryDropdown = categories,
            furnitureListingParent = furniture,
            furnitureListingTemplate = OrderCards.Furniture,
            sectionDropdown = sections,
            cartItemsParent = cart,
            cartItemTemplate = OrderCards.CartRow,
            totalPriceText = total,
            clearCartButton = clear,
            checkoutButton = checkout,
            checkoutButtonDiscount = halfPrice,
            licenseListingParent = licenses,
            licenseListingTemplate = GrowthCards.License,
            expansionListingParent = expansions,
            expansionListingTemplate = GrowthCards.Expansion,
            employeeListingParent = staff,
            employeeListingTemplate = GrowthCards.Employee,
            billUIParent = bills,
            billUITemplate = FinanceCards.Bill,
            outstandingBillsText = outstanding,
            payAllBillsButton = payAll,
            loanListingParent = loans,
            loanListingTemplate = FinanceCards.Loan,
            loanInfoText = loansTaken,
        });
    }

    /// <summary>
    /// The assignment inside the call fills the out parameter and passes the same node to Listing,
    /// so the monitor gets the very list that is shown. The notice carries the text for an empty
    /// category.
    /// </summary>
    private static Node Products(out Node list, out Dropdown filter) =>
        Page("Products", "Stock for your shelves, by the pack.",
            Listing(list = Cards(),
                Notice("tag", "No products in this category", "A new license adds more to the range.")),
            Dropdown(out filter, theme: Web));

    private static Node Furniture(out Node list, out Dropdown filter) =>
        Page("Furniture", "Fittings and decorations, ready to unpack.",
            Listing(list = Cards(),
                Notice("shelves", "No furniture in this section", "Try another section.")),
            Dropdown(out filter, theme: Web));

    /// <summary>
    /// The list is a plain column because each entry is a full-width row. The captions stand
    /// outside the listing, above it, and the order summary stands to the right of both.
    /// </summary>
    private static Node Cart(out Node list, Node summary)
    {
        var rows = Listing(list = Column(), Notice("cart", "Your cart is empty", "Add some products or furniture."));
        return Page("Cart", "Look over your order before you pay.",
            Row(0, Column(0, OrderCards.CartColumns(), rows).Filling(), summary));
    }

    /// <summary>
    /// The total starts out blank and goes to the monitor as totalPriceText. The two ways to pay
    /// are separate buttons, handed to it as checkoutButton and checkoutButtonDiscount.
    /// </summary>
    private static Node OrderSummary(out Label total, out Button checkout, out Button halfPrice, out Button clear) =>
        Aside(Column(CardGap,
            Title("Order summary"),
            Row(CardGap,
                Badge("truck", DeepGreen),
                Caption("Free delivery to the bay outside, one carton at a time.", Web).Wrapping().Wide(Length.Fill)),
            Divider(Web),
            Heading("", Web).Got(out total),
            TextButton(out checkout, "Checkout", icon: "check").High(52),
            TextButton(out halfPrice, "Half price with a video", Palette.Amber, "video"),
            TextButton(out clear, "Clear", Web.Control, "trash")), width: 296);

    /// <summary>
    /// The notice has no second line, so an empty string stands in its place.
    /// </summary>
    private static Node Licenses(out Node list) =>
        Page("Licenses", "Each license lets you order and sell more products.",
            Listing(list = Cards(), Notice("licence", "No licenses on offer", "")));

    private static Node Expansions(out Node list) =>
        Page("Expansions", "More room for your shop.",
            Listing(list = Cards(),
                Notice("expand", "No expansions on offer", "The landlord has no rooms to let.")));

    /// <summary>
    /// Shares its layout with the licenses and expansions; its cards come from
    /// GrowthCards.Employee.
    /// </summary>
    private static Node Staff(out Node list) =>
        Page("Staff", "Helping hands for the till, the floor and the warehouse.",
            Listing(list = Cards(),
                Notice("people", "No applicants left", "Every post is filled.")));

    /// <summary>
    /// The line with the sum owed and the Pay all button sits above the listing, not in it, so it
    /// stays apart from the bills themselves.
    /// </summary>
    private static Node Bills(out Node list, out Label outstanding, out Button payAll)
    {
        // The summary is white or grey, so it needs a dark ground.
        var summary = Plate(Palette.Ink, Theme.CardRadius,
            Row(Strong().Wide(Length.Fill).Got(out outstanding), TextButton(out payAll, "Pay all", icon: "money")).Filling());
        return Page("Bills", "What the shop owes, and when it is due.", Column(4,
            summary.Padded(new Insets(20, 10, 12, 10)).Spaced(new Insets(4, 4, 16, 4)),
            Listing(list = Column(), Notice("check", "No bills to pay", "You are all settled up."))));
    }

    /// <summary>
    /// The offers and the loans already taken stand side by side. The latter are a single wrapping
    /// label in a panel 248 wide, not a list of cards.
    /// </summary>
    private static Node Loans(out Node list, out Label taken)
    {
        var offers = Listing(list = Cards(), Notice("bank", "No loans on offer", ""));
        var account = Column(Title("Your loans"), Divider(Web), Text("", Theme.CaptionSize, Web.Text).Wrapping().Got(out taken));
        return Page("Loans", "Money for the shop, paid out at once.", Row(0, offers, Aside(account, width: 248)));
    }
}
