namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class SpreadTests : Yard
{
    private const float Allowance = 0.05f;
    private const float PenReach = 2;
    private const float ArmsReach = 1.2f;

    private static readonly Reach Pen = new([Bounds.Between(new(-PenReach, 0, -PenReach), new(PenReach, 6, PenReach))], ArmsReach);

    public SpreadTests() => WallIn(PenReach);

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
        var fixedHulls = Host.Scene.FindAll<BoxCollider>().Where(collider => collider.Node.Find<Body>() is null)
            .Select(collider => collider.Measure()).ToList();
        Assert.All(colliders, collider =>
        {
            var hull = collider.Measure();
            Assert.DoesNotContain(colliders, other => other != collider && Gap.Between(hull, other.Measure()).Distance < -Allowance);
            Assert.DoesNotContain(fixedHulls, other => Gap.Between(hull, other).Distance < -Allowance);
            Assert.True(Pen.Contains(hull.Center), $"{hull.Center}");
        });

        Play(6);
        Assert.All(cartons, carton => Assert.True(carton.IsAsleep));
        Assert.All(cartons, carton => Assert.True(Pen.Contains(BoundsOf(carton).Center), $"{BoundsOf(carton).Center}"));
    }

    [Fact]
    public void Boxes_stood_in_new_places_sleep_there_from_the_first_step_unless_moved_on_before_it()
    {
        var cartons = Enumerable.Range(0, 200).Select(_ => Carton(Vector3.Zero)).ToList();
        Spread(cartons);
        var moved = cartons.Where(carton => carton.Node.Position != Vector3.Zero).ToList();
        var lifted = moved[^1];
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
        Body[] cartons = [Carton(new(0, 0, 0)), Carton(new(0, 0.29f, 0)), Carton(new(1, 0, 0)), Carton(new(-1, 0.3f, -1))];
        cartons[2].Node.Turned(yaw: 40);
        cartons[3].Node.Turned(pitch: 20, roll: 10);
        var poses = cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)).ToList();

        Spread(cartons);

        Assert.Equal(poses, cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)));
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

        Assert.InRange(BoundsOf(carton).Min.Y, 0, 0.01f);
        Assert.True(MathF.Max(MathF.Abs(BoundsOf(carton).Center.X), MathF.Abs(BoundsOf(carton).Center.Z)) < 1.5f);
    }

    private void Spread(IEnumerable<Body> cartons) =>
        Host.Physics.Spread([.. cartons.Select(carton => carton.Node.Get<Collider>())], Allowance, Pen);
}
