namespace Halvecroft.Marlowick;

/// <summary>The card of a piece of furniture.</summary>
public sealed class FurnitureListing : OrderListing
{
    public Section Section => Item.Section;

    public void Initialize(Furniture furniture)
    {
        Offer(furniture);
        sectionText.Node.IsActive = Section != Section.General;
    }
}
