/*
 * Checks ray casts and overlap queries against colliders with known poses. No test here plays a
 * frame of its own, so a query has to answer from poses, sizes and switches as they stand at the
 * call. The shared ray starts at z 0 and runs along z, so the distance to a hit is also its z.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class QueryTests : Yard
{
    private static readonly Ray Ahead = new(Vector3.UnitY, Vector3.UnitZ);

    [Theory]
    [InlineData("box", 2.5f)]
    [InlineData("turned box", 2.293f)]
    [InlineData("scaled box", 2)]
    [InlineData("sphere", 2.6f)]
    [InlineData("character", 2.7f)]
    public void A_ray_meets_the_surface_of_each_shape(string shape, float distance)
    {
        // The turned box points an edge at the ray, at 3 - 0.707 = 2.293. The sphere's centre is
        // 0.3 aside, so the ray enters it sqrt(0.25 - 0.09) = 0.4 before the centre, at 2.6.
        Collider collider = shape switch
        {
            "sphere" => Spawn(new SphereCollider { Center = new(0.3f, 0, 0), IsTrigger = true }, new(0, 1, 3)),
            "character" => Spawn(new CharacterBody(), new(0, 0, 3)),
            _ => Block(new(0, 1, 3), Vector3.One, shape == "turned box" ? 45 : 0),
        };
        collider.Node.LocalScale = new Vector3(shape == "scaled box" ? 2 : 1);

        Assert.True(Host.Physics.Cast(Ahead, 3.5f, LayerMask.All, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(Ahead.At(distance), hit.Point);
        // A reach that ends 0.01 short of the surface has to miss.
        Assert.False(Host.Physics.Cast(Ahead, distance - 0.01f, LayerMask.All, out _));
    }

    [Fact]
    public void A_ray_finds_the_nearest_live_collider_of_its_layers_that_it_does_not_start_in()
    {
        // The ray starts inside the first box, and the next three drop out by layer, switch and
        // destruction, which leaves row[4] as the nearest.
        var row = Enumerable.Range(0, 6).Select(z => Block(new(0, 1, z), new Vector3(0.5f))).ToArray();
        row[1].Node.Layer = 5;
        row[2].IsEnabled = false;
        row[3].Node.Destroy();

        Assert.True(Host.Physics.Cast(Ahead, float.PositiveInfinity, ~LayerMask.Of(5), out var hit));
        Assert.Same(row[4], hit.Collider);
    }

    [Fact]
    public void A_query_sees_each_pose_and_size_as_soon_as_it_is_set()
    {
        var parent = Host.Scene.Add(new Node("Parent"));
        var box = parent.AddChild(new Node("Child").At(0, 2, 0)).Add(new BoxCollider());

        for (var x = 3; x <= 9; x += 3)
        {
            parent.Position = new Vector3(x, 0, 0);
            Assert.True(Host.Physics.OverlapsSphere(new(x, 2, 0), 0.1f, LayerMask.All));
            Assert.False(Host.Physics.OverlapsSphere(new(x - 3, 2, 0), 0.1f, LayerMask.All));
        }

        // Half of 8 around x 9 reaches back to 5, so the box now covers x 6, which the last pass
        // of the loop found empty.
        box.Size = new Vector3(8, 1, 1);
        Assert.True(Host.Physics.OverlapsSphere(new(6, 2, 0), 0.1f, LayerMask.All));
    }

    [Theory]
    [InlineData(0, 45, 0.8f, 0.8f, true)]
    [InlineData(0, 45, 0.9f, 0.9f, false)]
    [InlineData(45, 0, 1.15f, 0, false)]
    [InlineData(0, 45, 1.15f, 0, true)]
    public void An_overlap_goes_by_the_turned_box_and_not_by_its_bounds(float pitch, float yaw, float x, float z, bool overlaps)
    {
        Block(new(0, 2, 0), Vector3.One);

        var rotation = Rotations.Euler(pitch, yaw, 0);
        // At 0.9 the centre is 1.273 off along the diagonal and the turned box's face 0.773,
        // beyond the block's corner at 0.707. At 0.8 the face comes in to 0.631 and overlaps.
        // Upright bounds would overlap in both cases.
        Assert.Equal(overlaps, Host.Physics.OverlapsBox(new(x, 2, z), new Vector3(0.5f), rotation, LayerMask.All));
    }
}
