/*
 * Casts rays, sends agents and pushes the player through the shop's scene to check what a tap
 * meets, which rooms can be reached from the street and where the player is held in. The
 * constructor starts the game, and xUnit makes a new instance for each case, so the cases share no
 * state.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PremisesTests : ShopFixture
{
    private const float EyeHeight = 1.65f;
    private static readonly LayerMask Tappable = LayerMask.Of(Layers.Interactable) | LayerMask.Of(Layers.Blocker);

    public PremisesTests() => Start();

    [Theory]
    [InlineData(-1.6f, 2.5f, -10, 180, typeof(StoreSign))]
    [InlineData(0, -2.6f, -38, 0, typeof(StoreTitle))]
    [InlineData(0.5f, 2, 0, 180, typeof(EntranceDoor))]
    [InlineData(-2.5f, 8, 0, 0, typeof(Door))]
    [InlineData(4, 2, 0, 180, typeof(InteractionBlocker))]
    [InlineData(5, 5, 0, 90, typeof(InteractionBlocker))]
    public void What_can_be_tapped_is_within_reach_and_windows_and_shutters_stop_a_tap(
        float x, float z, float pitch, float yaw, Type kind)
    {
        var sight = new Ray(new Vector3(x, EyeHeight, z), Rotations.Euler(pitch, yaw, 0).Turn(Vector3.UnitZ));

        // Blockers are in the mask beside the interactable things, so a ray towards a window or
        // shutter has something to hit and the kind found there tells the two apart.
        Assert.True(Host.Physics.Cast(sight, 3.5f, Tappable, out var hit));
        Assert.IsType(kind, hit.Node.Find<IInteractable>());
    }

    [Theory]
    [InlineData(-5, 13, false, true)]
    [InlineData(4, 13, false, false)]
    [InlineData(10, 5, false, false)]
    [InlineData(4, 13, true, true)]
    [InlineData(10, 5, true, true)]
    public void A_room_can_be_walked_to_from_the_street_once_it_belongs_to_the_shop(
        float x, float z, bool isExpanded, bool isReached)
    {
        Reload(saved => saved.ExpansionLevel = isExpanded ? Store.Expansions.Count : 0);
        var goal = new Vector3(x, 0, z);
        var agents = FloorPlan.StreetEnds.Select(end =>
            Host.Scene.Add(end.Marker("Walker")).Add(new NavigationAgent { Speed = 4 })).ToList();

        agents.ForEach(agent => agent.GoTo(goal));
        // At speed 4, 16 seconds allow a path of up to 64 units, so an agent still far from the
        // goal was stopped and not merely late.
        Run.Play(16);

        Assert.All(agents, agent => Assert.Equal(isReached, Vector3.Distance(agent.Node.Position, goal) < 1));
    }

    [Fact]
    public void The_entrance_lets_the_player_out_only_when_it_is_open_and_the_street_has_no_way_out()
    {
        var player = Find<CharacterBody>();
        player.Node.Position = new Vector3(0, 0, 3);
        // From z 3, 8 metres along -Z would end near z -5 if nothing stood in the way.
        Walk(player, yaw: 180, metres: 8);
        Assert.True(player.Node.Position.Z > 0);

        Find<EntranceDoor>().OpenIfClosed();
        Run.Play(1);
        Walk(player, yaw: 180, metres: 8);
        Assert.True(FloorPlan.Road.Contains(player.Node.Position));

        var middle = player.Node.Position;
        for (var yaw = 0; yaw < 360; yaw += 10)
        {
            // Put back before each of the 36 headings, so that no walk starts where the last one
            // ended.
            player.Node.Position = middle;
            Walk(player, yaw, metres: 50);
            Assert.True(FloorPlan.Walkable.Contains(player.Node.Position), $"Left the world at {player.Node.Position}.");
        }
    }

    private static void Walk(CharacterBody player, float yaw, float metres)
    {
        const float Step = 0.2f;
        // Each step goes 0.2 forward and 0.1 down, which keeps pressing the body to the floor.
        for (var walked = 0f; walked < metres; walked += Step)
            player.Move((Rotations.AboutUp(yaw).Turn(Vector3.UnitZ) - Vector3.UnitY / 2) * Step);
    }
}
