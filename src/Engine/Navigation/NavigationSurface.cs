namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Where agents can walk, worked out from the colliders of the scene. Those that reach no higher than a step above y = 0
/// are ground; the others are obstacles, unless there is headroom under them.
/// </summary>
public sealed class NavigationSurface : Component
{
    /// <summary>How far agents keep from obstacles.</summary>
    public const float AgentRadius = 0.3f;

    private const float AgentHeight = 1.8f;
    private const float StepHeight = 0.25f;

    // How much further an agent goes, on its way out of an obstacle, to come out on the side of its goal; and to stay out
    // of another obstacle, such as the wall behind the first.
    private const float DetourToGoalSide = 1;
    private const float DetourPastObstacle = 10;

    private readonly List<Collider> colliders = [];
    private readonly List<(Hull Hull, Ground Ground)> floors = [];
    private readonly List<Hull> obstacles = [];
    private readonly List<Vector3> leftBehind = [];

    /// <summary>The part of the world that is looked at, seen from above.</summary>
    public required Bounds Extent { get; init; }

    /// <summary>Counts the builds, so that an agent can tell when its path is out of date.</summary>
    internal int Version { get; private set; }

    internal WalkGrid Grid => field ??= new WalkGrid(Extent);

    private WalkArea Area => field ??= new WalkArea(Extent);

    private PatchMap Patches => field ??= new PatchMap(Grid);
    private PathFinder Finder => field ??= new PathFinder(Grid, Patches);

    /// <summary>Takes in the colliders as they are now. Agents under way find new paths.</summary>
    public void Rebuild()
    {
        SortColliders();
        Grid.Clear();
        foreach (var (hull, ground) in floors)
            Grid.Lay(hull.Column(), ground);
        foreach (var obstacle in obstacles)
            Grid.Block(obstacle, AgentRadius);

        Patches.Rebuild();
        Version++;
    }

    /// <summary>
    /// Fills in the corners of a path from the start to the goal, or to the nearest point that can be reached. Leaves
    /// none if there is nowhere to walk.
    /// </summary>
    internal void FindPath(Vector2 start, Vector2 goal, float[] areaCosts, List<Vector2> corners)
    {
        if (Version == 0)
            Rebuild();

        corners.Clear();
        if ((Patches.At(start) ?? ExitPatch(start, Patches.At(goal)?.Island)) is not { } first)
            return;

        var last = Patches.Nearest(goal, first.Island);
        Finder.Find(first, first.NearestTo(start), last, last.NearestTo(goal), areaCosts, corners);

        // The search keeps a little inside its patches, but a start or a goal that is free holds exactly.
        if (Patches.At(start) == first)
            corners[0] = start;
        if (Patches.At(goal) == last)
            corners[^1] = goal;
    }

    /// <summary>
    /// Where a walk gets to that begins on any free ground within the distance of one of the starts, on the surface as it
    /// was last built. The answer holds until the surface is asked again.
    /// </summary>
    public WalkArea WalkFrom(IEnumerable<Vector3> starts, float within) => Flood(starts, within, null);

    /// <summary>The same, were a box of the pose and half size standing on the surface too, as an obstacle.</summary>
    public WalkArea WalkFrom(IEnumerable<Vector3> starts, float within, Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        Flood(starts, within, new Hull(center, rotation, halfSize));

    /// <summary>
    /// Whether a box of the pose and half size, standing on the surface too, would shut an agent off from the starts: one
    /// that a walk from them gets to now and would not get to then. An agent beside the box stands in the band that keeps
    /// agents off it, so the walk has only to come within a cell of that band.
    /// </summary>
    public bool ShutsInAgent(IEnumerable<Vector3> starts, Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        const float Near = AgentRadius + WalkGrid.CellSize;
        var walk = Flood(starts, 0, new Hull(center, rotation, halfSize));
        leftBehind.Clear();
        foreach (var agent in Host.Navigation.Agents)
        {
            if (agent.IsLive && !walk.Reaches(agent.Node.Position, Near))
                leftBehind.Add(agent.Node.Position);
        }

        if (leftBehind.Count == 0)
            return false;

        walk = Flood(starts, 0, null);
        foreach (var place in leftBehind)
        {
            if (walk.Reaches(place, Near))
                return true;
        }

        return false;
    }

    /// <summary>Where to go from a place that is blocked; null if it is free, or if nowhere is.</summary>
    internal Vector2? WayOut(Vector2 place) => Patches.At(place) is null ? ExitPatch(place, null)?.NearestTo(place) : null;

    protected override void OnEnable() => Host.Navigation.Surface = this;

    protected override void OnFirstFrame() => Rebuild();

    protected override void OnDisable()
    {
        if (Host.Navigation.Surface == this)
            Host.Navigation.Surface = null;
    }

    private WalkArea Flood(IEnumerable<Vector3> starts, float within, Hull? obstacle)
    {
        Area.Flood(Grid, starts, within, obstacle, AgentRadius);
        return Area;
    }

    private void SortColliders()
    {
        floors.Clear();
        obstacles.Clear();
        Host.Physics.FindNear(new Bounds(Extent.Center with { Y = 0 }, Extent.Size with { Y = 2 * AgentHeight }), colliders);
        foreach (var collider in colliders)
        {
            var modifier = collider.Node.FindAbove<NavigationModifier>();
            if (collider.IsTrigger || modifier is { IsIgnored: true } || MovesByItself(collider.Node))
                continue;

            var top = collider.Hull.Bounds.Max.Y;
            if (top > StepHeight)
                obstacles.Add(collider.Hull.Column());
            else
                floors.Add((collider.Hull, new Ground(MathF.Round(top, 3), modifier?.Area ?? 0)));
        }

        // The highest ground is laid last, and of two at one height the smaller, such as a crossing on a road.
        floors.Sort(static (a, b) => (a.Ground.Height, -Expanse(a.Hull)).CompareTo((b.Ground.Height, -Expanse(b.Hull))));
    }

    private Patch? ExitPatch(Vector2 start, int? goalIsland)
    {
        Patch? best = null;
        var shortest = float.MaxValue;
        foreach (var patch in Patches.All)
        {
            var exit = patch.NearestTo(start);
            var length = Vector2.Distance(start, exit) + (patch.Island == goalIsland ? 0 : DetourToGoalSide);
            if (length < shortest && IsWalledOff(start, exit))
                length += DetourPastObstacle;
            if (length < shortest)
                (best, shortest) = (patch, length);
        }

        return best;
    }

    private bool IsWalledOff(Vector2 from, Vector2 to)
    {
        var ray = new Ray(from.AtHeight(0), (to - from).AtHeight(0).Normalized());
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Cast(ray, Vector2.Distance(from, to), out _))
                return true;
        }

        return false;
    }

    private static float Expanse(in Hull hull) => hull.Bounds.Size.X * hull.Bounds.Size.Z;

    private static bool MovesByItself(Node node) =>
        node.FindAbove<Body>() is not null
        || node.FindAbove<NavigationAgent>() is not null
        || node.FindAbove<CharacterBody>() is not null;
}
