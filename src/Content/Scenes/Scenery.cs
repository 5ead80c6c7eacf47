/*
 * Gathers the shop's rooms, its front and the street outside under one node, and adds an Interior
 * whose box and two colours apply to the indoor part.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>All of the building and the street that never moves and obeys no rule.</summary>
public static class Scenery
{
    public static readonly Color DayFog = Color.Hex(0xC9DCEE);
    public static readonly Color NightFog = Color.Hex(0x2A2F58);

    /// <summary>
    /// The box runs from z = 0 to the warehouse's far end, one unit below the floor and 0.3 above
    /// the ceiling.
    /// </summary>
    public static Node Build() => new Node("Scenery")
        .With(new Interior
        {
            Extent = Span(
                FloorPlan.Store.Min.X, -1, 0, FloorPlan.Store.Max.X, FloorPlan.CeilingHeight + 0.3f, FloorPlan.Warehouse.Max.Z),
            FromAbove = Color.Hex(0xE4E0DA),
            FromBelow = Color.Hex(0xD6D0C8),
        })
        .With(
            SalesFloorModel.Build(),
            StockroomModel.Build(),
            ShopfrontModel.Build(),
            StreetGround.Build(),
            StreetFurniture.Build(),
            Neighbourhood.Build());
}
