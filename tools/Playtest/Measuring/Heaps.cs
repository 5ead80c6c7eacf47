namespace Halvecroft.Marlowick.Playtest;

/// <summary>Save files that pile cartons on one spot, at the spots that a damaged or edited file might choose.</summary>
public static class Heaps
{
    /// <summary>As many loose cartons as loading lets through.</summary>
    public const int Most = 2000;

    private const float SecondsWatched = 5;
    private const float Inset = 0.3f;

    public static readonly IReadOnlyDictionary<string, Vector3> Spots = new Dictionary<string, Vector3>
    {
        ["under the ceiling"] = new(0, FloorPlan.CeilingHeight - 0.2f, 5),
        ["the sales floor's south-west corner"] = Corner(FloorPlan.SalesFloor, west: true, south: true),
        ["the sales floor's south-east corner"] = Corner(FloorPlan.SalesFloor, west: false, south: true),
        ["the sales floor's north-west corner"] = Corner(FloorPlan.SalesFloor, west: true, south: false),
        ["the sales floor's north-east corner"] = Corner(FloorPlan.SalesFloor, west: false, south: false),
        ["the stockroom's south-west corner"] = Corner(FloorPlan.Stockroom, west: true, south: true),
        ["the stockroom's south-east corner"] = Corner(FloorPlan.Stockroom, west: false, south: true),
        ["the stockroom's north-west corner"] = Corner(FloorPlan.Stockroom, west: true, south: false),
        ["the stockroom's north-east corner"] = Corner(FloorPlan.Stockroom, west: false, south: false),
        ["on the roof"] = new(0, 25, 5),
        ["far off the map"] = new(400, 0, -300),
        ["under the floor"] = new(0, -3, 5),
        ["in the air"] = new(0, 1.8f, 5),
        ["inside the counter"] = FloorPlan.Counters[0].Position + Vector3.UnitY * 0.5f,
        ["where the player stands"] = FloorPlan.PlayerStart.Position,
        ["the middle of the floor"] = FloorPlan.SalesFloor.Center with { Y = 0 },
    };

    /// <summary>Replaces the file's loose cartons with a pile of them on the spot.</summary>
    public static void Pile(GameData saved, Vector3 spot, int count)
    {
        var product = ProductCatalogue.All[0];
        saved.SavedBoxes = [.. Enumerable.Range(0, count).Select(_ => new BoxData
        {
            Name = product.Box!.Name,
            ProductID = product.ProductID,
            Quantity = 1,
            Location = new(spot),
            Orientation = new(Quaternion.Identity),
        })];
    }

    /// <summary>
    /// The slowest update after the first, in milliseconds, for 5 s after loading each heap of the most cartons, and of
    /// as many as fill a room: the first of them in a process that has loaded no other file before.
    /// </summary>
    public static double WorstUpdate(GameRun run)
    {
        var worst = 0.0;

        // A new game, for a file to edit.
        run.Start(FullShop.Slot);
        run.Frame();
        foreach (var spot in Spots.Values)
        {
            foreach (var count in (int[])[800, Most])
            {
                // The program loads one shop, into a window of its own, whose pictures would crowd out those of the next.
                using var quads = new QuadList();
                run.Start(FullShop.Slot);
                GameRun.EditSlot(FullShop.Slot, saved => Pile(saved, spot, count));
                Update(run, quads);
                worst = Math.Max(worst, Samples.Timing((int)(SecondsWatched / run.FrameSeconds), () => Update(run, quads)).Worst);
            }
        }

        return worst;
    }

    /// <summary>An update as the window has it: the frame, and all that is to be drawn of it, short of drawing it.</summary>
    public static void Update(GameRun run, QuadList quads)
    {
        run.Frame();
        run.Host.DrawList.Build();
        quads.Build(run.Host);
    }

    /// <summary>How long spreading takes the engine for a heap of cartons in the middle of the sales floor, in milliseconds.</summary>
    public static double SpreadMilliseconds(GameRun run, int count)
    {
        const float Allowance = 0.05f;
        run.Start(FullShop.Slot);
        run.Frame();
        var template = ProductCatalogue.All[0].Box!;
        List<Collider> heap = [.. Enumerable.Range(0, count)
            .Select(_ => template.Instantiate(Spots["the middle of the floor"], Quaternion.Identity).Node.Get<Collider>())];
        return Samples.Milliseconds(() => run.Host.Physics.Spread(heap, Allowance, FloorPlan.CartonReach));
    }

    private static Vector3 Corner(Bounds room, bool west, bool south) => new(
        west ? room.Min.X + Inset : room.Max.X - Inset, 0, south ? room.Min.Z + Inset : room.Max.Z - Inset);
}
