namespace Halvecroft.Marlowick;

/// <summary>The store: its registries and the agents' questions about them, its day, and its licences and expansions.</summary>
public sealed partial class StoreManager : Component
{
    private readonly List<CheckoutCounter> checkoutCounters = [];
    private readonly HashSet<ShelvingUnit> shelvingUnits = [];
    private readonly List<Cleanable> cleanables = [];
    private NavigationSurface navigationSurface = null!;
    private Template<FurnitureBox>? furnitureBoxTemplate;

    public event Action<float>? OnCleanablesChanged;

    public static StoreManager Instance { get; private set; } = null!;

    public required Bounds storeBounds { private get; init; }
    public required Node deliveryPoint { private get; init; }
    public required IReadOnlyList<Node> spawnPoints { private get; init; }

    public Node DeliveryPoint => deliveryPoint;

    public Template<FurnitureBox> FurnitureBoxTemplate =>
        furnitureBoxTemplate ??= Host.Resources.Load<Template<FurnitureBox>>("Boxes/FurnitureBox")!;

    /// <summary>From 0 for a clean store to 1 at the most messes there can be.</summary>
    public float Dirtiness => (float)cleanables.Count / GameConfig.Instance.MaxCleanables;

    public bool CanSpawnCleanable => cleanables.Count < GameConfig.Instance.MaxCleanables;

    private static GameData Data => DataManager.Instance.Data;

    public void UpdateNavigationSurface() => navigationSurface.Rebuild();

    /// <summary>
    /// Whether customers can walk from the street to every one of the counters, on the floor as the surface was last
    /// built. The counters are given, as the load asks before they have joined the store.
    /// </summary>
    public bool CanReachCounters(IReadOnlyCollection<CheckoutCounter> counters) =>
        CountersReached(counters, start => navigationSurface.WalkFrom([start], 0)).Count == counters.Count;

    public bool CanReachCounters() => CanReachCounters(checkoutCounters);

    /// <summary>The counters that customers can walk to from every street end, on the floor as last built.</summary>
    public HashSet<CheckoutCounter> CountersReached() =>
        CountersReached(checkoutCounters, start => navigationSurface.WalkFrom([start], 0));

    /// <summary>The same, were there a box of the pose and half size standing on that floor too.</summary>
    public HashSet<CheckoutCounter> CountersReachedPast(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        CountersReached(checkoutCounters, start => navigationSurface.WalkFrom([start], 0, center, rotation, halfSize));

    /// <summary>Whether such a box would shut in somebody who can walk out to the street as the floor is now.</summary>
    public bool ShutsSomebodyIn(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        navigationSurface.ShutsInAgent(spawnPoints.Select(point => point.Position), center, rotation, halfSize);

    /// <summary>The free floor from which one of the counters can be walked to, as the surface was last built.</summary>
    public WalkArea WalkFrom(IEnumerable<CheckoutCounter> counters) =>
        navigationSurface.WalkFrom([.. counters.Select(counter => counter.Front)], NavigationSurface.AgentRadius);

    public bool IsWithinStore(Vector3 position) => storeBounds.Contains(position);

    public Vector3 GetExitPoint() => spawnPoints.Count > 0 ? Chance.Pick(spawnPoints).Position : Vector3.Zero;

    public void RegisterCounter(CheckoutCounter counter) => checkoutCounters.Add(counter);

    public CheckoutCounter? GetCounterAtIndex(int index) => checkoutCounters.ElementAtOrDefault(index);

    public CheckoutCounter? GetShortestQueueCounter() => checkoutCounters.MinBy(counter => counter.LiningCustomers.Count);

    /// <summary>Frees the unit for customers, unless the player has meanwhile lifted it, packed it or put it outside.</summary>
    public void RegisterShelvingUnit(ShelvingUnit shelvingUnit)
    {
        if (shelvingUnit.StandsWithin(storeBounds))
            shelvingUnits.Add(shelvingUnit);
    }

    public void UnregisterShelvingUnit(ShelvingUnit shelvingUnit) => shelvingUnits.Remove(shelvingUnit);

    public void ValidateShelvingUnit(ShelvingUnit shelvingUnit)
    {
        UnregisterShelvingUnit(shelvingUnit);
        RegisterShelvingUnit(shelvingUnit);
    }

    /// <summary>A free unit, picked at random.</summary>
    public ShelvingUnit? GetShelvingUnit() =>
        shelvingUnits.Count > 0 ? shelvingUnits.ElementAt(Chance.Below(shelvingUnits.Count)) : null;

    /// <summary>The emptiest labelled shelf that nobody has claimed and that the warehouse can fill.</summary>
    public Shelf? GetShelfToStock() => shelvingUnits
        .SelectMany(unit => unit.Shelves)
        .Where(shelf => shelf is { IsTargeted: false, AssignedProduct: { } label }
            && (shelf.Product is null || (shelf.Product == label && !shelf.IsFull))
            && WarehouseManager.Instance.GetRackWithProduct(label) is not null)
        .MinBy(shelf => shelf.Quantity);

    public void RegisterCleanable(Cleanable cleanable)
    {
        cleanables.Add(cleanable);
        OnCleanablesChanged?.Invoke(Dirtiness);
    }

    public void UnregisterCleanable(Cleanable cleanable)
    {
        cleanables.Remove(cleanable);
        OnCleanablesChanged?.Invoke(Dirtiness);
    }

    public Cleanable? GetNearestCleanable(Vector3 position, Func<Cleanable, bool> canClean) => cleanables
        .Where(mess => !mess.HasCleaner && canClean(mess))
        .MinBy(mess => Vector3.Distance(position, mess.Node.Position));

    protected override void OnCreate()
    {
        Instance = this;
        navigationSurface = Node.Get<NavigationSurface>();
        openTime = GameConfig.Instance.OpenTime;
        DataManager.Instance.OnSave += SaveUnpaidProducts;
    }

    private HashSet<CheckoutCounter> CountersReached(IEnumerable<CheckoutCounter> counters, Func<Vector3, WalkArea> walkFrom)
    {
        HashSet<CheckoutCounter> reached = [.. counters];
        WalkArea? walk = null;
        foreach (var point in spawnPoints)
        {
            // A street end that the last walk got to leads wherever that one did.
            if (walk?.Reaches(point.Position, 0) != true)
                walk = walkFrom(point.Position);
            reached.RemoveWhere(counter => !walk.Reaches(counter.Front, NavigationSurface.AgentRadius));
        }

        return reached;
    }
}
