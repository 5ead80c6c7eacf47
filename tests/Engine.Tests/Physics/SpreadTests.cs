/*
 * Checks Physics.Spread, which moves boxes out of bad places into free ones within the pen and
 * leaves the others alone. The constructor walls the pen, so it stands before a test makes its
 * first carton. Tests place cartons, hand them to the Spread helper and read the poses at once or
 * after some play. Playing just two steps tells whether a box was left at rest, because one that
 * still had to settle would be awake.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class SpreadTests : Yard
{
    /// <summary>
    /// Overlaps up to this depth are accepted, both by the checks here and as a reason to leave a
    /// box where it is.
    /// </summary>
    private const float Allowance = 0.05f;
    private const float PenReach = 2;
    private const float ArmsReach = 1.2f;

    private static readonly Reach Pen = new([Bounds.Between(new(-PenReach, 0, -PenReach), new(PenReach, 6, PenReach))], ArmsReach);

    public SpreadTests() => WallIn(PenReach);

    /// <summary>
    /// The spots lie on the floor, just under it, far under it, in the east wall, high in the pen
    /// and far outside. From each of them the boxes have to end up in the pen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, -0.2f, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(2.05f, 0, 0.5f)]
    [InlineData(-0.6f, 2.5f, 1)]
    [InlineData(30, 0, -40)]
    public void Boxes_made_at_one_spot_are_spread_within_reach_clear_of_each_other_and_of_walls_and_floor(float x, float y, float z)
    {
        var cartons = Enumerable.Range(0, 60).Select(_ => Carton(new(x, y, z))).ToList();

        Spread(cartons);

        // Boxes that were made alike measure alike, so they are told apart by their colliders.
        var colliders = cartons.Select(carton => carton.Node.Get<Collider>()).ToList();
        // Colliders without a Body are the ones that stay put, such as the walls and the floor.
        var fixedHulls = Host.Scene.FindAll<BoxCollider>().Where(collider => collider.Node.Find<Body>() is null)
            .Select(collider => collider.Measure()).ToList();
        Assert.All(colliders, collider =>
        {
            var hull = collider.Measure();
            Assert.DoesNotContain(colliders, other => other != collider && Gap.Between(hull, other.Measure()).Distance < -Allowance);
            Assert.DoesNotContain(fixedHulls, other => Gap.Between(hull, other).Distance < -Allowance);
            Assert.True(Pen.Contains(hull.Center), $"{hull.Center}");
        });

        // Playing on shows that the places hold: the boxes may settle, but not burst apart or
        // leave the pen.
        Play(6);
        Assert.All(cartons, carton => Assert.True(carton.IsAsleep));
        Assert.All(cartons, carton => Assert.True(Pen.Contains(BoundsOf(carton).Center), $"{BoundsOf(carton).Center}"));
    }

    [Fact]
    public void Boxes_stood_in_new_places_sleep_there_from_the_first_step_unless_moved_on_before_it()
    {
        var cartons = Enumerable.Range(0, 200).Select(_ => Carton(Vector3.Zero)).ToList();
        Spread(cartons);
        // Only cartons that were given a new position are expected to sleep at once, so any left
        // at the start are not checked.
        var moved = cartons.Where(carton => carton.Node.Position != Vector3.Zero).ToList();
        var lifted = moved[^1];
        // The lift comes after Spread, so the carton no longer rests where it was put. The places
        // are noted after the lift, so the fall below is measured from the raised height.
        lifted.Node.Position += 1.5f * Vector3.UnitY;
        var places = moved.ToDictionary(carton => carton, carton => carton.Node.Position);

        Play(2 * PhysicsWorld.StepSeconds);

        Assert.All(moved.Where(carton => carton != lifted), carton =>
        {
            Assert.True(carton.IsAsleep);
            Assert.Equal(places[carton], carton.Node.Position);
        });
        Assert.False(lifted.IsAsleep);
        Play(2);
        Assert.True(lifted.Node.Position.Y < places[lifted].Y - 1, $"{lifted.Node.Position}");
    }

    [Fact]
    public void Boxes_that_lie_apart_or_rest_on_each_other_stay_exactly_where_they_are()
    {
        // The second carton sinks 0.01 into the first, which is within the allowance, and the
        // fourth hangs tilted in the air, which is no reason to move it. No frame is played, so
        // nothing falls before the poses are compared.
        Body[] cartons = [Carton(new(0, 0, 0)), Carton(new(0, 0.29f, 0)), Carton(new(1, 0, 0)), Carton(new(-1, 0.3f, -1))];
        cartons[2].Node.Turned(yaw: 40);
        cartons[3].Node.Turned(pitch: 20, roll: 10);
        var poses = cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)).ToList();

        Spread(cartons);

        Assert.Equal(poses, cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)));
    }

    [Theory]
    [InlineData("on the floor", true)]
    [InlineData("turned about the upright, on the floor", true)]
    [InlineData("on top of a stack", true)]
    [InlineData("on a block", true)]
    [InlineData("in the air", false)]
    [InlineData("on a box in the air", false)]
    [InlineData("tilted, with a corner on the floor", false)]
    [InlineData("overhanging the edge of a box", false)]
    [InlineData("pressed a little into a neighbour", false)]
    public void A_box_that_keeps_its_place_sleeps_from_the_first_step_only_if_it_rests_there(string place, bool rests)
    {
        // Whatever the box stands on comes first.
        switch (place)
        {
            case "on a block":
                Block(new(0, 0.25f, 0), new(0.8f, 0.5f, 0.8f));
                break;
            case "on top of a stack":
                Stack(Vector3.Zero, 2);
                break;
            case "on a box in the air":
                Carton(new(0, 0.5f, 0));
                break;
            case "overhanging the edge of a box":
                // This one ends at x -0.1 while the watched box has its middle at 0, past that
                // edge, so it would tip over.
                Carton(new(-0.35f, 0, 0));
                break;
            case "pressed a little into a neighbour":
                // This one ends at x -0.22, which is 0.03 inside the watched box. That is within
                // the allowance, so the box keeps its place, yet it does not count as resting.
                Carton(new(-0.47f, 0, 0));
                break;
        }

        var watched = Carton(place switch
        {
            "on a block" => new(0, 0.5f, 0),
            "on top of a stack" => new(0, 0.6f, 0),
            "overhanging the edge of a box" => new(0, 0.3f, 0),
            "in the air" => new(0, 0.5f, 0),
            "on a box in the air" => new(0, 0.8f, 0),
            _ => Vector3.Zero,
        });
        if (place.StartsWith("turned", StringComparison.Ordinal))
            watched.Node.Turned(yaw: 30);
        if (place.StartsWith("tilted", StringComparison.Ordinal))
            watched.Node.Turned(pitch: 20);
        // A pitch of 20 degrees takes the lower edge 0.2 * sin 20 = 0.068 below the floor, and the
        // box is raised by just that much to touch it. Boxes already clear of the floor are not
        // lowered.
        watched.Node.Position += Vector3.UnitY * MathF.Max(0, -BoundsOf(watched).Min.Y);
        var cartons = Host.Scene.FindAll<Body>().ToList();
        var poses = cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)).ToList();

        Spread(cartons);
        Play(2 * PhysicsWorld.StepSeconds);

        Assert.Equal(rests, watched.IsAsleep);
        // A box that does not rest is free to move during the two steps, so poses are compared
        // only for those that do.
        if (!rests)
            return;

        // Going to sleep poses the node afresh, which may round its turn in the last place.
        Assert.Equal(poses.Select(pose => pose.Position), cartons.Select(carton => carton.Node.Position));
        Assert.All(poses.Zip(cartons), pair => Assert.True(Quaternion.Dot(pair.First.Rotation, pair.Second.Node.Rotation) > 0.999999f));
    }

    [Theory]
    [InlineData("under the floor", false)]
    [InlineData("under the floor", true)]
    [InlineData("in a wall and in the other", false)]
    [InlineData("in a wall and in the other", true)]
    public void A_box_in_a_sound_place_keeps_it_from_one_that_has_to_move_however_they_are_listed(
        string misplacedSpot, bool isMisplacedFirst)
    {
        // The nearest way up from under the floor comes out where the other stands; the nearest free place beside the
        // wall is the other's own.
        var (sound, misplaced) = misplacedSpot == "under the floor"
            ? (Carton(new(0, 0, 0)), Carton(new(0, -1, 0)))
            : (Carton(new(1.68f, 0, 0)), Carton(new(1.95f, 0, 0)));
        // The turn widens the box's reach along x from 0.25 to about 0.3, so beside the wall it
        // ends at about 1.98, still clear of the inner face at 2.
        sound.Node.Turned(yaw: 20);
        var pose = (sound.Node.Position, sound.Node.Rotation);

        Spread(isMisplacedFirst ? [misplaced, sound] : [sound, misplaced]);

        Assert.Equal(pose, (sound.Node.Position, sound.Node.Rotation));
        Assert.True(Gap.Between(sound.Node.Get<Collider>().Measure(), misplaced.Node.Get<Collider>().Measure()).Distance >= 0);
        Assert.InRange(BoundsOf(misplaced).Min.Y, 0, 0.01f);
    }

    [Fact]
    public void A_box_deep_inside_something_solid_comes_out_beside_it_on_the_floor()
    {
        Block(new(0, 1, 0), new(1, 2, 1));
        var carton = Carton(new(0, 0.5f, 0));

        Spread([carton]);

        // Coming out on top of the block would put the underside at 2, so this accepts only a
        // place on the floor.
        Assert.InRange(BoundsOf(carton).Min.Y, 0, 0.01f);
        Assert.True(MathF.Max(MathF.Abs(BoundsOf(carton).Center.X), MathF.Abs(BoundsOf(carton).Center.Z)) < 1.5f);
    }

    private void Stack(Vector3 bottom, int height)
    {
        // The levels are one carton height apart, so they touch without a gap and can rest from
        // the start.
        for (var level = 0; level < height; level++)
            Carton(bottom + Vector3.UnitY * (level * 0.3f));
    }

    /// <summary>
    /// Colliders are passed on in the order of the cartons, which the test with a sound and a
    /// misplaced box relies on to try both orders.
    /// </summary>
    private void Spread(IEnumerable<Body> cartons) =>
        Host.Physics.Spread([.. cartons.Select(carton => carton.Node.Get<Collider>())], Allowance, Pen);
}
