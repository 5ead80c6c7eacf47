namespace Halvecroft.Marlowick.Game.Tests;

public sealed class RestingCartonTests : ShopFixture
{
    private const float SecondsToSleep = 2;
    private const float StillDistance = 0.001f;
    private const int TowerHeight = 3;
    private const float Touch = 0.01f;

    // The shop's front, under a window, where the wall is 20 cm thick.
    private static readonly Bounds Front = new(new Vector3(-4, 0.5f, 0), new Vector3(0, 1, 0.2f));

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly List<Body> cartons;
    private readonly List<string> withoutTower = [];

    public RestingCartonTests()
    {
        // The shop at its busiest, with cartons in rows on the pavement and a crowd walking past them.
        var shop = new FullShop(Run);
        shop.Found();
        shop.Reopen();
        Money = 1_000_000;

        // A carton of every size, as deliveries heap them in the bay and spill them over the pavement.
        foreach (var size in DataManager.Instance.ProductDB.DistinctBy(product => product.Box!.Name))
            PC.Instance.AddToCart(size, 4);
        PC.Instance.Checkout();
        Run.FrameSeconds = 1 / 20f;
        Run.PlayUntil(() => PC.Instance.PurchaseOrders.Count == 0, 2000);
        Run.FrameSeconds = 1 / 60f;

        // Beside every piece, on whichever side has room for a tower: some stand too near a wall or a neighbour.
        var product = ProductOf(Section.Shelf);
        var fixedBounds = FindAll<BoxCollider>().Where(collider => !collider.IsTrigger && collider.Node.Find<Body>() is null)
            .Select(collider => collider.WorldBounds).ToList();
        foreach (var piece in FindAll<Furniture>())
        {
            if (!Sides.Any(outwards => Tower(product, piece.Node.Get<Collider>().WorldBounds, outwards, fixedBounds)))
                withoutTower.Add($"{piece.Node.Name} at {piece.Node.Position}");
        }

        foreach (var door in FindAll<HingedDoor>())
        {
            if (!Sides.Any(outwards => Tower(product, door.Node.Get<Collider>().WorldBounds, outwards, fixedBounds)))
                withoutTower.Add($"{door.Node.Name} at {door.Node.Position}");
        }

        if (!Tower(product, Front, -Vector3.UnitZ, fixedBounds))
            withoutTower.Add("the front");

        cartons = [.. FindAll<Box>().Where(box => box.Node.Parent is null).Select(box => box.Node.Get<Body>())];
        Run.Play(5);
    }

    [Fact]
    public void Cartons_that_stand_still_fall_asleep_wherever_they_stand_while_customers_walk_past()
    {
        // How long each has been awake without moving.
        var still = cartons.ToDictionary(body => body, body => (Place: body.Node.Position, Seconds: 0f));
        var wakeful = new HashSet<string>();
        for (var seconds = 0f; seconds < 40; seconds += Run.FrameSeconds)
        {
            Run.Frame();
            foreach (var body in cartons)
            {
                var (place, since) = still[body];
                var hasMoved = Vector3.Distance(place, body.Node.Position) > StillDistance;
                still[body] = hasMoved || body.IsAsleep ? (body.Node.Position, 0) : (place, since + Run.FrameSeconds);
                if (still[body].Seconds > SecondsToSleep)
                    wakeful.Add($"{body.Node.Name} at {body.Node.Position}");
            }
        }

        Assert.Empty(withoutTower);
        Assert.True(Store.Customers.Count > 0);
        Assert.Empty(wakeful);
    }

    [Fact]
    public void A_sleeping_heap_wakes_where_the_player_walks_into_it()
    {
        var bay = cartons.MinBy(body => Vector3.Distance(body.Node.Position, FloorPlan.DeliveryBay.Position))!;
        Run.PlayUntil(() => bay.IsAsleep, SecondsToSleep);
        var woken = false;
        Run.Stepped += () => woken |= !bay.IsAsleep;
        Pilot.WalkTo(bay.Node.Position);
        Assert.True(woken);
    }

    // Cartons stacked against one face of the bounds, dropped from just above each other, unless the tower would stand
    // deeper than a touch in something fixed: there no carton can come to rest, only be squeezed.
    private static bool Tower(Product product, Bounds against, Vector3 outwards, List<Bounds> fixedBounds)
    {
        var collider = product.Box!.Prototype.Node.Get<BoxCollider>();
        var size = collider.Size;
        var foot = against.Center + outwards * (Vector3.Dot(against.Extents + size / 2, Vector3.Abs(outwards)) + 0.01f);
        var levels = Enumerable.Range(0, TowerHeight).Select(level => level * (size.Y + 0.02f) + 0.01f + size.Y / 2).ToList();
        var column = Bounds.Between(foot with { Y = levels[0] } - size / 2, foot with { Y = levels[^1] } + size / 2);
        if (fixedBounds.Any(other => Vector3.LessThanAll(Vector3.Abs(other.Center - column.Center), other.Extents + column.Extents - new Vector3(Touch))))
            return false;

        foreach (var middle in levels)
            SpawnBox(product, foot with { Y = middle - collider.Center.Y });
        return true;
    }
}
