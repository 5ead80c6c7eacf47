namespace Halvecroft.Marlowick.Content;

/// <summary>Where everything is. The floor is at y = 0 and the street lies to the south, at -Z.</summary>
public static class FloorPlan
{
    public const float CeilingHeight = 3.6f;
    public const float StockroomDoorX = -2.5f;

    public static readonly Bounds SalesFloor = Room(-7, 0, 7, 10);
    public static readonly Bounds SideWing = Room(7, 0, 12, 10);
    public static readonly Bounds Stockroom = Room(-7, 10, -1, 15);
    public static readonly Bounds WarehouseHall = Room(-1, 10, 7, 15);
    public static readonly Bounds Pavement = Room(-20, -4, 20, 0);
    public static readonly Bounds Road = Room(-20, -11, 20, -4);
    public static readonly Bounds FarPavement = Room(-20, -14, 20, -11);

    public static readonly Bounds Store = Around(SalesFloor, SideWing);
    public static readonly Bounds Warehouse = Around(Stockroom, WarehouseHall);
    public static readonly Bounds Walkable = Around(FarPavement, Warehouse);
    public static readonly Bounds World = Bounds.Between(Walkable.Min, Walkable.Max with { Y = 30 });

    /// <summary>Where a player can take a carton from: inside the building, or else on the street before it.</summary>
    public static readonly Reach CartonReach = new([OnFloor(Around(Store, Warehouse)), OnFloor(Around(FarPavement, Pavement))], 2);

    public static readonly Spot PlayerStart = new(3.2f, 7.8f, 203);
    public static readonly Spot DeliveryBay = new(4.2f, -1.7f);
    public static readonly Spot Desk = new(-5.4f, 9.4f, 180);
    public static readonly Spot TrashCan = new(-6.3f, 0.7f, 90);
    public static readonly Spot PrizeMachine = new(6.1f, 0.7f);

    /// <summary>Each counter faces its customers; the cashier stands behind it, to the west.</summary>
    public static readonly Spot[] Counters = [new(-5, 3, 90), new(-5, 6.2f, 90)];

    // Staff wait out of every doorway. The sorter and the stocker keep to the stockroom's west wall, away from the door,
    // the way into the hall and the front of the rack, and far enough from the wall and each other to be walked round.
    public static readonly Spot JanitorPost = new(-1.2f, 9.4f, 180);
    public static readonly Spot SorterPost = new(-6, 11, 90);
    public static readonly Spot StockerPost = new(-6, 12.2f, 90);

    public static readonly Spot[] StreetEnds = [new(-16, -2.6f, 90), new(16, -3f, 270)];

    // A little below the floor, so that whatever stands on it is inside in spite of rounding.
    private static Bounds Room(float west, float south, float east, float north) =>
        Bounds.Between(new Vector3(west, -0.5f, south), new Vector3(east, CeilingHeight, north));

    private static Bounds OnFloor(Bounds room) => Bounds.Between(room.Min with { Y = 0 }, room.Max);

    private static Bounds Around(Bounds first, Bounds second) =>
        Bounds.Between(Vector3.Min(first.Min, second.Min), Vector3.Max(first.Max, second.Max));
}
