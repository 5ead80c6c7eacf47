namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class SpreadTests : Yard
{
    private const float Allowance = 0.05f;
    private const float PenReach = 2;

    public SpreadTests() => WallIn(PenReach);

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, -0.2f, 0)]
    [InlineData(2.05f, 0, 0.5f)]
    [InlineData(-0.6f, 2.5f, 1)]
    public void Boxes_made_at_one_spot_are_spread_clear_of_each_other_and_of_walls_and_floor(float x, float y, float z)
    {
        var cartons = Enumerable.Range(0, 60).Select(_ => Carton(new(x, y, z))).ToList();

        Host.Physics.Spread([.. cartons.Select(carton => carton.Node.Get<Collider>())], Allowance);

        var hulls = cartons.Select(carton => carton.Node.Get<Collider>().Measure()).ToList();
        var fixedHulls = Host.Scene.FindAll<BoxCollider>().Where(collider => collider.Node.Find<Body>() is null)
            .Select(collider => collider.Measure()).ToList();
        Assert.All(hulls, hull =>
        {
            Assert.DoesNotContain(hulls, other => other != hull && Gap.Between(hull, other).Distance < -Allowance);
            Assert.DoesNotContain(fixedHulls, other => Gap.Between(hull, other).Distance < -Allowance);
        });

        Play(6);
        Assert.All(cartons, carton => Assert.True(carton.IsAsleep));
        Assert.All(cartons, carton => Assert.InRange(BoundsOf(carton).Min.Y, -0.01f, 3));
    }

    [Fact]
    public void Boxes_that_lie_apart_or_rest_on_each_other_stay_exactly_where_they_are()
    {
        Body[] cartons = [Carton(new(0, 0, 0)), Carton(new(0, 0.29f, 0)), Carton(new(1, 0, 0)), Carton(new(-1, 0.3f, -1))];
        cartons[2].Node.Turned(yaw: 40);
        cartons[3].Node.Turned(pitch: 20, roll: 10);
        var poses = cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)).ToList();

        Host.Physics.Spread([.. cartons.Select(carton => carton.Node.Get<Collider>())], Allowance);

        Assert.Equal(poses, cartons.Select(carton => (carton.Node.Position, carton.Node.Rotation)));
    }

    [Fact]
    public void A_box_deep_inside_something_solid_comes_out_on_top_of_it()
    {
        Block(new(0, 1, 0), new(3, 2, 3));
        var carton = Carton(new(0, 0.5f, 0));

        Host.Physics.Spread([carton.Node.Get<Collider>()], Allowance);

        Assert.InRange(BoundsOf(carton).Min.Y, 2, 2.3f);
    }
}
