namespace Halvecroft.Marlowick;

/// <summary>What the catalogue says of a piece of furniture, whatever its kind.</summary>
public sealed record FurnitureDetails
{
    public required int furnitureId { get; init; }
    public required string name { get; init; }
    public required Picture icon { get; init; }
    public required int priceInCents { get; init; }
    public int orderTime { get; init; } = 5;
    public Section section { get; init; }
}
