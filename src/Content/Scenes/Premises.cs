using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The scenery made solid, with the doors, signs, lights and traffic that the rules work.</summary>
public sealed class Premises
{
    public const int RoadArea = 3;

    private const float FenceHeight = 12;

    // Deeper than the player can hold furniture out, or a piece could be put down beyond it and be lost.
    private const float FenceDepth = 4;

    private static readonly Bounds World = FloorPlan.Walkable;

    public Premises()
    {
        Expansions =
        [
            Expand(FloorPlan.WarehouseHall, ExpansionModels.ClosedHall(), ExpansionModels.OpenHall(),
                new Expansion { name = "Warehouse hall", unlockPrice = 2500, requiredLevel = 5, unlockWarehouse = true }),
            Expand(FloorPlan.SideWing, ExpansionModels.ClosedWing(), ExpansionModels.OpenWing(),
                new Expansion { name = "Side wing", unlockPrice = 6000, requiredLevel = 10, additionalCustomers = 3 }),
        ];

        var nightLights = StreetFurniture.NightLights();
        Root = new Node("Premises")
            .With(new LightEmitter { lightObjects = [nightLights] })
            .With(Scenery.Build(), nightLights, Ground(), Obstacles(), Doors(), Sign(), NameBoard(), Traffic())
            .With(Expansions.Select(expansion => expansion.Node));
    }

    public Node Root { get; }

    /// <summary>In the order of purchase.</summary>
    public IReadOnlyList<Expansion> Expansions { get; }

    private static BoxCollider Filling(Bounds box) => new() { Center = box.Center, Size = box.Size };

    private static Node Wall(Bounds box) => new Node("Wall").With(Filling(box), new InteractionBlocker());

    // Within the leaf, which a tap on the door meets first. It stops every other aim through the door, and swings with it.
    private static Node Core(Bounds leaf) => new Node("Core")
        .With(new BoxCollider { Center = leaf.Center, Size = leaf.Size with { Z = leaf.Size.Z / 2 }, IsTrigger = true })
        .With(new InteractionBlocker());

    private static Node Slab(float south, float north, int area = 0) => new Node("Slab") { Layer = Layers.Ground }
        .With(Filling(Span(World.Min.X, -1, south, World.Max.X, 0, north)), new NavigationModifier { Area = area });

    private static Node Ground() => new Node("Ground").With(
        Slab(World.Min.Z, FloorPlan.Road.Min.Z),
        Slab(FloorPlan.Road.Min.Z, FloorPlan.Road.Max.Z, RoadArea),
        Slab(FloorPlan.Road.Max.Z, World.Max.Z),
        new Node("Crossing") { Layer = Layers.Ground }.With(Filling(StreetGround.Crossing)));

    private static Node Obstacles()
    {
        var (min, max, shop) = (World.Min, World.Max, FloorPlan.Store);
        var (west, east) = (min.X - FenceDepth, max.X + FenceDepth);
        Bounds[] surroundings =
        [
            Span(west, 0, min.Z - FenceDepth, east, FenceHeight, min.Z + 0.1f),
            Span(west, 0, max.Z, east, FenceHeight, max.Z + FenceDepth),
            Span(west, 0, min.Z, min.X + 0.1f, FenceHeight, 0),
            Span(max.X - 0.1f, 0, min.Z, east, FenceHeight, 0),
            Span(west, 0, -0.1f, shop.Min.X, FenceHeight, max.Z),
            Span(shop.Max.X, 0, -0.1f, east, FenceHeight, max.Z),
            Span(FloorPlan.Warehouse.Max.X, 0, shop.Max.Z, shop.Max.X, FenceHeight, max.Z),
            Span(shop.Min.X, FloorPlan.CeilingHeight, -0.1f, shop.Max.X, FenceHeight, max.Z),
        ];
        return new Node("Obstacles")
            .With(BuildingPlan.Walls().Concat(surroundings).Select(Wall))
            .With(StreetFurniture.Obstacles.Select(obstacle => obstacle.Spot.Marker("Fixture")
                .With(Filling(new Bounds(Vector3.UnitY * obstacle.Size.Y / 2, obstacle.Size)))));
    }

    private static Node Doors()
    {
        static EntranceDoor Leaf(float yaw) =>
            DoorModels.Entrance().With(Filling(DoorModels.EntranceLeaf)).With(Core(DoorModels.EntranceLeaf))
                .Add(new EntranceDoor { openAngle = Vector3.UnitY * yaw });

        var (west, east) = (Leaf(92), Leaf(-92));
        (west.pairDoor, east.pairDoor) = (east, west);

        return new Node("Doors").With(
            DoorModels.WestHinge.Marker("Hinge").With(west.Node),
            DoorModels.EastHinge.Marker("Hinge").With(east.Node),
            DoorModels.StockroomHinge.Marker("Hinge").With(DoorModels.Stockroom()
                .With(Filling(DoorModels.StockroomLeaf), new Door { openAngle = new Vector3(0, 92, 0) })
                .With(Core(DoorModels.StockroomLeaf))));
    }

    // A trigger, so that nobody who walks beneath it can catch on it.
    private static Node Sign() =>
        DoorModels.Sign().With(new BoxCollider { Size = DoorModels.SignSize, IsTrigger = true }, new StoreSign());

    private static Node NameBoard()
    {
        // The board sits high in the picture, above the keyboard.
        var camera = new Node("Roof camera") { IsActive = false }.At(0, 2.6f, -6.6f).Turned(pitch: 6)
            .Add(new VirtualCamera { FieldOfView = 70, Priority = 1 });
        return new Node("Name board")
            .With(Filling(ShopfrontModel.NameBoard), new StoreTitle { roofCamera = camera })
            .With(ShopfrontModel.Name(""), camera.Node);
    }

    private static Node Traffic()
    {
        const float LaneOffset = 1.6f;

        // Far enough into the archways for the longest car to be out of sight.
        var reach = FloorPlan.Road.Max.X + Terrace.ArchDepth + 2.5f;
        Node Lane(Spot start) => start.Marker("Lane").With(
            new CarSpawner { carTemplates = CarTemplates.All, travelDistance = 2 * reach });

        return new Node("Traffic").With(
            Lane(new Spot(-reach, FloorPlan.Road.Center.Z - LaneOffset, 90)),
            Lane(new Spot(reach, FloorPlan.Road.Center.Z + LaneOffset, 270)));
    }

    // Until it is bought the room is one solid block, so that nothing can be placed, dropped or sent there.
    private static Expansion Expand(Bounds room, Node closed, Node open, Expansion expansion)
    {
        open.IsActive = false;
        return new Node(expansion.Name).With(closed.With(Wall(room)), open).Add(expansion);
    }
}
