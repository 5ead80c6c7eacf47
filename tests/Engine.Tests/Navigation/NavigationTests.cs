/*
 * Checks that a NavigationAgent plans and walks sensible paths over the ground that a
 * NavigationSurface finds. Each test lays out blocks on the Yard's floor, sends the agent off with
 * GoTo, and compares RemainingDistance with the expected length of the path or the final Place
 * with the goal. WalkToTheEnd does the walking and checks for collisions on the way. When the
 * layout changes after the surface has been built, Rebuild must be called before the agent can
 * take account of it.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class NavigationTests : Yard
{
    private const int ObstacleLayer = 1;
    private const int RoadArea = 3;

    private readonly NavigationSurface surface;
    private readonly NavigationAgent agent;

    public NavigationTests()
    {
        surface = Spawn(new NavigationSurface { Extent = new Bounds(Vector3.Zero, new(24, 4, 24)) });
        agent = Spawn(new NavigationAgent { Speed = 1.5f, TurnRate = 3600, Acceleration = 100 });
        agent.Node.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(0.4f, 1.8f, 0.4f) });
    }

    private Vector3 Place => agent.Node.Position;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_agent_walks_straight_at_its_speed_facing_ahead_and_stops_at_its_stopping_distance(float stoppingDistance)
    {
        // Its length is 1, since 0.36 + 0.64 = 1, so a multiple of it lies just that far from the
        // start.
        var direction = new Vector3(0.6f, 0, -0.8f);
        agent.StoppingDistance = stoppingDistance;

        agent.GoTo(direction * 10);
        Assert.Equal(10, agent.RemainingDistance, 0.001f);
        Play(2);
        AssertNear(direction * 1.5f, agent.Velocity);
        AssertNear(direction, agent.Node.Forward);
        // 2 s at a speed of 1.5 make 3. The tolerance allows for the moment it takes to reach that
        // speed.
        AssertNear(direction * 3, Place, 0.03f);

        WalkToTheEnd();
        AssertNear(direction * (10 - stoppingDistance), Place);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_path_goes_tautly_through_a_doorway_to_the_very_spot_before_a_counter()
    {
        // The two walls leave a doorway from x 2.4 to 3.6. The third block is its lintel, whose
        // underside at 2.2 clears the agent's height of 1.8.
        Obstacle(new(-4.8f, 1.5f, 3), new(14.4f, 3, WallThickness));
        Obstacle(new(7.8f, 1.5f, 3), new(8.4f, 3, WallThickness));
        Obstacle(new(3, 2.6f, 3), new(1.2f, 0.8f, WallThickness));
        Obstacle(new(0, 0.5f, 7), new(3, 1, 1));

        agent.GoTo(new(0.03f, 0, 6));

        // The straight line would be 6, and the detour to the doorway and back adds the rest.
        Assert.InRange(agent.RemainingDistance, 8.1f, 8.4f);
        WalkToTheEnd();
        AssertNear(new(0.03f, 0, 6), Place);
    }

    /// <summary>
    /// Straight over the road it is 8. By the crossing, which spans x 4 to 6, it is about 14.2: 4.1
    /// to its corner, 6 across and 4.1 back.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 8.1f)]
    [InlineData(50, 14, 16)]
    public void An_agent_that_minds_the_road_takes_the_crossing(float roadCost, float shortest, float longest)
    {
        Floor.Size = Floor.Size with { Z = 2 };
        Block(new(0, -0.1f, 8), new(40, 0.2f, 2));
        Block(new(0, -0.22f, 4), new(40, 0.2f, 6)).Node.Add(new NavigationModifier { Area = RoadArea });
        Block(new(5, -0.22f, 4), new(2, 0.2f, 6));
        agent.SetAreaCost(RoadArea, roadCost);

        agent.GoTo(new(0, 0, 8));

        Assert.InRange(agent.RemainingDistance, shortest, longest);
        Play(4.5f);
        // After 4.5 s, or 6.75 of the way, the agent is on the road or the crossing, whose tops
        // both lie at -0.22 + 0.1.
        Assert.Equal(-0.12f, Place.Y, 0.001f);
        WalkToTheEnd();
        AssertNear(new(0, 0, 8), Place);
    }

    [Fact]
    public void Triggers_bodies_people_and_what_opts_out_are_no_obstacles()
    {
        Block(new(0, 1, 2), Vector3.One).IsTrigger = true;
        Carton(new(0, 0, 3));
        Spawn(new CharacterBody(), new(0, 0, 4));
        Block(new(0, 1, 6), Vector3.One).Node.SetParent(Spawn(new NavigationModifier { IsIgnored = true }).Node);

        agent.GoTo(new(0, 0, 8));

        // This is the length of the straight line, so nothing that stands on it has caused a
        // detour.
        Assert.Equal(8, agent.RemainingDistance, 0.001f);
    }

    [Fact]
    public void An_agent_under_way_goes_around_what_a_rebuild_brings_in()
    {
        agent.GoTo(new(0, 0, 8));
        Play(1);

        Obstacle(new(0, 1, 4), new(4, 2, 1));
        // GoTo is not called again, so the agent has to find the new way by itself.
        surface.Rebuild();

        WalkToTheEnd();
        AssertNear(new(0, 0, 8), Place);
    }

    [Fact]
    public void A_walled_in_goal_leads_to_the_nearest_reachable_point_and_that_is_arriving()
    {
        WallIn(2);
        agent.Node.Position = new Vector3(-8, 0, 0);

        agent.GoTo(new(1, 0, 0.5f));

        WalkToTheEnd();
        // This point lies on the far side of the walls from the agent's start, so it has to walk
        // round them.
        AssertNear(new(2.5f, 0, 0.5f), Place, 0.06f);
    }

    [Fact]
    public void An_agent_that_finds_itself_in_furniture_walks_out_and_not_through_the_wall_behind()
    {
        agent.StoppingDistance = 1;
        Frame();
        Obstacle(new(0, 1.5f, -0.3f), new(20, 3, WallThickness));
        Obstacle(new(0, 1, 0.4f), new(6, 2, 1.2f));

        surface.Rebuild();
        Play(2);

        // The furniture ends at z 1, and the agent keeps 0.3 clear of it. It walks out without any
        // GoTo, and its stopping distance of 1 does not cut that walk short.
        AssertNear(new(0, 0, 1.3f), Place, 0.06f);
    }

    [Fact]
    public void An_agent_that_is_switched_off_or_has_nowhere_to_walk_has_arrived()
    {
        agent.GoTo(new(0, 0, 8));
        Assert.False(agent.HasArrived);
        agent.IsEnabled = false;
        Assert.True(agent.HasArrived);

        agent.IsEnabled = true;
        Floor.Node.Destroy();
        surface.Rebuild();
        agent.GoTo(new(0, 0, 8));
        Assert.True(agent.HasArrived);
    }

    [Fact]
    public void In_any_layout_an_agent_gets_as_near_to_its_goal_as_can_be_and_keeps_clear_of_the_furniture()
    {
        WallIn(5);
        // The fixed seed repeats the same layouts, so a failure can be run again.
        var random = new Random(1);
        var furniture = Enumerable.Range(0, 24).Select(_ => Obstacle(Vector3.Zero, new(2, 2, 0.6f))).ToArray();
        Vector3 Anywhere() => new(random.NextSingle() * 10 - 5, 0, random.NextSingle() * 10 - 5);

        for (var layout = 0; layout < 40; layout++)
        {
            // Even layouts use quarter turns and odd ones any whole degree, so that slanted edges
            // are tried too.
            foreach (var piece in furniture)
                piece.Node.At(Anywhere() + Vector3.UnitY).Turned(yaw: layout % 2 == 0 ? random.Next(4) * 90 : random.Next(360));
            surface.Rebuild();
            // Gives an agent that the new furniture has landed on time to walk out, as
            // ReachableCells starts from its place.
            Play(4, frameSeconds: 0.1f);

            var goal = Anywhere();
            // The distance from the goal to the middle of the best cell. The agent may end nearer
            // than this, but not farther by more than the tolerance.
            var nearest = ReachableCells().Min(cell => Vector2.Distance(cell, goal.FromAbove()));
            agent.GoTo(goal);
            WalkToTheEnd();

            Assert.True(Vector3.Distance(Place, goal) <= nearest + 0.01f, $"Layout {layout}: at {Place}, bound for {goal}.");
        }
    }

    [Fact]
    public void Walking_planning_and_tumbling_allocate_nothing_once_warm()
    {
        Obstacle(new(0, 1, 4), new(4, 2, 1));
        var character = Spawn(new CharacterBody(), new(3, 0, 0));
        var carton = Carton(new(-3, 0, 0));
        Spawn(new SphereCollider { IsTrigger = true }, new(-3, 1.5f, 0)).Entered += _ => { };

        long Round()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The agent turns back on each round, so the two rounds of warming up cover both
            // directions.
            agent.GoTo(new(0, 0, Place.Z < 4 ? 8 : 0));
            carton.Push(Vector3.UnitY * 5);
            character.Move(Vector3.UnitX);
            Play(8);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Round();
        Round();
        Assert.Equal(0, Round());
    }

    private BoxCollider Obstacle(Vector3 center, Vector3 size)
    {
        var block = Block(center, size);
        block.Node.Layer = ObstacleLayer;
        return block;
    }

    /// <summary>
    /// Walks for at most 50 s. After each frame a sphere of radius 0.2 at height 1 must touch
    /// nothing on ObstacleLayer, so a block is watched for only if it is on that layer and reaches
    /// that height.
    /// </summary>
    private void WalkToTheEnd()
    {
        for (var frame = 0; frame < 1000 && !agent.HasArrived; frame++)
        {
            Host.Frame(0.05f);
            Assert.False(Host.Physics.OverlapsSphere(Place + Vector3.UnitY, 0.2f, LayerMask.Of(ObstacleLayer)), $"At {Place}.");
        }

        Assert.True(agent.HasArrived);
    }

    // A plain flood from cell to cell, which knows nothing of patches and islands.
    private IEnumerable<Vector2> ReachableCells()
    {
        HashSet<(int, int)> seen = [];
        Stack<(int Column, int Row)> open = new([surface.Grid.CellAt(Place.FromAbove())]);
        while (open.TryPop(out var cell))
        {
            var middle = surface.Grid.CornerOf(cell.Column, cell.Row) + new Vector2(WalkGrid.CellSize / 2);
            // The flood stops where there is no ground, and a cell seen before is not given out
            // twice.
            if (!seen.Add(cell) || surface.Grid.GroundAt(middle) is null)
                continue;

            yield return middle;
            foreach (var (right, up) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push((cell.Column + right, cell.Row + up));
        }
    }
}
