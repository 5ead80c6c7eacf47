/*
 * Checks when a navigation surface reports that a box would shut an agent in. The box is only
 * described to ShutsInAgent and never spawned. Each case walls the pen, stands one agent at the
 * named place and another by the street, and rebuilds the surface before it asks.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class ShutInTests : Yard
{
    private const float PenReach = 2;

    private static readonly Vector3 Street = new(6, 0, 0);

    // Fills the opening of the pen's east wall and stands out a little on either side of it.
    private static readonly (Vector3 Center, Vector3 HalfSize) InTheOpening = (new(2.1f, 0.5f, 0), new(0.3f, 0.5f, 0.45f));
    private static readonly (Vector3 Center, Vector3 HalfSize) OutOfTheWay = (new(5, 0.5f, 4), new(0.3f, 0.5f, 0.45f));

    private readonly NavigationSurface surface;

    public ShutInTests() => surface = Spawn(new NavigationSurface { Extent = new Bounds(Vector3.Zero, new(24, 4, 24)) });

    [Theory]
    [InlineData("in the middle of the pen", 0.7f, true, true)]
    [InlineData("against the box, inside the pen", 0.7f, true, true)]
    [InlineData("against the box, outside the pen", 0.7f, true, false)]
    [InlineData("in the middle of the pen", 0.7f, false, false)]
    [InlineData("in the middle of the pen", 0, true, false)]
    public void A_box_shuts_in_only_an_agent_that_could_walk_out_before_it_stood_there(
        string where, float opening, bool isInTheOpening, bool shutsIn)
    {
        // An opening of 0 closes the pen before the box comes, so the box takes no way out from
        // the agent and the answer is false.
        WallIn(PenReach, opening);
        // The two places against the box lie 0.2 from its faces at x 1.8 and 2.4, one on either
        // side of the opening.
        var place = where switch
        {
            "against the box, inside the pen" => new Vector3(1.6f, 0, 0.1f),
            "against the box, outside the pen" => new Vector3(2.6f, 0, 0.1f),
            _ => new Vector3(0.2f, 0, -0.3f),
        };
        Spawn(new NavigationAgent(), place);
        Spawn(new NavigationAgent(), Street + Vector3.UnitZ);
        Frame();
        surface.Rebuild();

        var (center, halfSize) = isInTheOpening ? InTheOpening : OutOfTheWay;
        Assert.Equal(shutsIn, surface.ShutsInAgent([Street], center, Quaternion.Identity, halfSize));
    }
}
