/*
 * Builds a PCMonitor on a hidden node and returns the component itself, since Add yields what it
 * is given whereas With yields the node. Its parents are plain stacks, its texts are the Labels of
 * captions, and each of its buttons is a Button component put on a stack of its own.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class ComputerScreen
{
    /// <summary>
    /// Hidden comes before Add, so the node is already hidden when the component joins it.
    /// </summary>
    public static PCMonitor Build() => Stack().Hidden().Add(new PCMonitor
    {
        productListingParent = Stack(),
        productListingTemplate = null!,
        categoryDropdown = null!,
        furnitureListingParent = Stack(),
        furnitureListingTemplate = null!,
        sectionDropdown = null!,
        billUIParent = Stack(),
        billUITemplate = null!,
        outstandingBillsText = Caption().Get<Label>(),
        payAllBillsButton = Stack().Add(new Button()),
        loanListingParent = Stack(),
        loanListingTemplate = null!,
        loanInfoText = Caption().Get<Label>(),
        cartTabLabel = Caption().Get<Label>(),
        cartItemsParent = Stack(),
        cartItemTemplate = null!,
        totalPriceText = Caption().Get<Label>(),
        clearCartButton = Stack().Add(new Button()),
        checkoutButton = Stack().Add(new Button()),
        checkoutButtonDiscount = Stack().Add(new Button()),
        licenseListingParent = Stack(),
        licenseListingTemplate = null!,
        expansionListingParent = Stack(),
        expansionListingTemplate = null!,
        employeeListingParent = Stack(),
        employeeListingTemplate = null!,
    });
}
