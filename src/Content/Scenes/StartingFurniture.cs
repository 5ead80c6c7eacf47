using static Halvecroft.Marlowick.Content.FurnitureCatalogue;

namespace Halvecroft.Marlowick.Content;

/// <summary>What a new shop comes with. Customers try units at random, so every empty one would cost a beginner sales.</summary>
public static class StartingFurniture
{
    private static readonly (Template<Furniture> Piece, Spot Spot)[] Layout =
    [
        (Shelving, new(3.4f, 3.4f)),
        (Shelving, new(4.6f, 3.4f)),
        (TrashCan, FloorPlan.TrashCan),
        (Racking, new(-5.4f, 14.5f, 180)),
        (Plant, new(-1.7f, 0.6f)),
        (Bench, new(-3.2f, 0.5f)),
    ];

    public static Node Build() => new Node("Furniture").With(Layout.Select(entry => entry.Spot.Place(entry.Piece.Build().Node)));
}
