/*
 * Checks the place that a walk towards a goal finds for a character that cannot get there on foot.
 * Each case walls the pen, with or without cartons outside, rebuilds the surface and calls
 * StandFor, which gives null when the character may stay. Otherwise the test moves the character
 * to the place and checks it from there.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class StandTests : Yard
{
    private const float PenReach = 2;

    private static readonly Vector3 Goal = new(6, 0, 0);

    // The pen is a room, and the last room is the open ground about it.
    private static readonly Reach Rooms = new(
        [
            Bounds.Between(new(-PenReach, 0, -PenReach), new(PenReach, 6, PenReach)),
            Bounds.Between(new(-12, 0, -12), new(12, 6, 12)),
        ],
        2);

    private readonly NavigationSurface surface;

    public StandTests() => surface = Spawn(new NavigationSurface { Extent = new Bounds(Vector3.Zero, new(24, 4, 24)) });

    [Theory]
    [InlineData("a way out", false)]
    [InlineData("no way out", false)]
    [InlineData("no way out and a stack of cartons beside it", false)]
    [InlineData("no way out and a stack of cartons beside it", true)]
    public void A_character_stays_where_it_can_walk_to_the_goal_and_otherwise_stands_on_the_nearest_open_ground_that_leads_there(
        string pen, bool isTurned)
    {
        WallIn(PenReach, opening: pen == "a way out" ? 0.7f : 0);
        var at = new Vector3(1.23f, 0, 0.07f);
        var character = Spawn(new CharacterBody(), at);
        List<Body> cartons = [];
        if (pen.Contains("cartons", StringComparison.Ordinal))
        {
            // Tight rows two high against the wall outside, where the character would otherwise come out.
            var size = new Vector3(0.5f, 0.3f, 0.4f);
            for (var layer = 0; layer < 2; layer++)
            {
                for (var x = PenReach + WallThickness + size.X / 2; x < PenReach + 1.4f; x += size.X)
                {
                    // The cartons are not rotated when isTurned is set: they slide 0.2, half their
                    // depth, along the wall, so the seams between them fall elsewhere.
                    for (var z = -1.4f; z <= 1.4f; z += size.Z)
                        cartons.Add(Carton(new(x, layer * size.Y, isTurned ? z + 0.2f : z), size));
                }
            }
        }

        Frame();
        surface.Rebuild();
        var stand = surface.WalkFrom([Goal], NavigationSurface.AgentRadius).StandFor(character, Rooms, Host.Physics);

        if (pen == "a way out")
        {
            Assert.Null(stand);
            return;
        }

        var place = Assert.NotNull(stand);
        // The gaps below are measured from the character's own shape, so it has to stand in the
        // new place first.
        character.Node.Position = place;
        Assert.True(surface.WalkFrom([Goal], NavigationSurface.AgentRadius).Reaches(place, 0), $"{place}");
        Assert.True(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) > PenReach + WallThickness, $"{place}");
        Assert.All(
            Host.Scene.FindAll<BoxCollider>().Where(block => block != Floor),
            block => Assert.True(Gap.Between(character.Measure(), block.Measure()).Distance >= 0, $"{block.Node.Position}"));
        // From x 1.23 the wall's inner face is 0.77 away, so 1 to 1.6 is just enough to come out
        // behind the wall. Cartons raise the limit to 2.8 because the first free ground may lie
        // beyond them.
        Assert.InRange(Vector3.Distance(place, at), 1, cartons.Count > 0 ? 2.8f : 1.6f);
    }
}
