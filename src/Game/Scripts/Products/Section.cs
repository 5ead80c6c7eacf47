namespace Halvecroft.Marlowick;

/// <summary>The kind of shelving that a product needs and a piece of furniture offers.</summary>
public enum Section
{
    General,
    Shelf,
    Fridge,
    Freezer,
    FruitRack,
}
