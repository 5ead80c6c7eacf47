/*
 * Gives upgrade cards their common labels and the path of a purchase. A derived class fills the
 * card through Describe and ShowRequirements, and supplies Purchase and OwnedText. A click runs
 * HandlePurchase, which turns the card into an owned one when Purchase returns true.
 */
namespace Halvecroft.Marlowick;

/// <summary>A card for something that is bought once, when its requirements are met.</summary>
public abstract class UpgradeListing : Component
{
    public required Label nameText { get; init; }
    public required Label priceText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label requirementText { get; init; }
    public required Button purchaseButton { get; init; }

    protected abstract string OwnedText { get; }

    protected static string ColorTag(bool isMet) => isMet ? "<color=green>" : "<color=red>";

    protected static string Availability(bool isAvailable) =>
        isAvailable ? "<color=green>AVAILABLE" : "<color=red>UNAVAILABLE";

    protected void Describe(string name, int price, string description)
    {
        nameText.Text = name;
        priceText.Text = $"Price: ${price:N2}";
        descriptionText.Text = description;
    }

    /// <summary>Tries to buy; a refusal is shown by whoever sells.</summary>
    protected abstract bool Purchase();

    protected void ShowRequirements(string text, bool isAvailable)
    {
        requirementText.Text = text;
        purchaseButton.IsInteractable = isAvailable;
        // The handler is set and not added, so showing the requirements again does not make one
        // click buy twice.
        if (isAvailable)
            purchaseButton.Clicked.Set(HandlePurchase);
    }

    protected void DisablePurchasing()
    {
        // The owned text takes the place of the requirements, and the button is hidden rather than
        // greyed out.
        purchaseButton.Node.IsActive = false;
        requirementText.Text = OwnedText;
    }

    private void HandlePurchase()
    {
        // After a refusal the card stays as it was, so the player can try again.
        if (Purchase())
            DisablePurchasing();
    }
}
