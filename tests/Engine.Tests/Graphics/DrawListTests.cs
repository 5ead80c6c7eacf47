namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class DrawListTests : TestHost
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
    private static readonly Material Glass = new() { IsTransparent = true };

    [Theory]
    [InlineData(0, 0, 5, true)]
    [InlineData(5.9f, 0, 5, true)]
    [InlineData(6.5f, 0, 5, false)]
    [InlineData(0, -4, 5, false)]
    [InlineData(0, 0, -2, false)]
    public void A_thing_is_drawn_only_if_some_of_it_is_in_the_picture(float x, float y, float z, bool isDrawn)
    {
        Spawn(new MeshRenderer(Cube), new Vector3(x, y, z));

        Assert.Equal(isDrawn ? 1 : 0, Build().World.Count);
    }

    [Fact]
    public void Like_things_share_a_batch_which_the_hidden_the_destroyed_and_the_held_leave()
    {
        var cubes = Enumerable.Range(1, 5).Select(z => Spawn(new MeshRenderer(Cube), new Vector3(0, 0, z)).Node).ToArray();
        Spawn(new MeshRenderer(Cube, new Material()), new Vector3(0, 0, 9));
        Assert.Equal([[1, 2, 3, 4, 5], [9]], Depths(Build().World.Solid));

        Host.Camera.HeldLayers = LayerMask.Of(7);
        cubes[0].IsActive = false;
        cubes[4].Destroy();
        cubes[2].Layer = 7;

        Assert.Equal([2, 4], Depths(Build().World.Solid)[0].Order());
        Assert.Equal([[3]], Depths(Host.DrawList.Held.Solid));
    }

    [Fact]
    public void Transparent_things_are_drawn_by_sorting_order_and_then_from_far_to_near()
    {
        Spawn(new MeshRenderer(Cube, Glass) { SortingOrder = 1 }, new Vector3(0, 0, 9));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 2));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 6));
        Spawn(new MeshRenderer(Cube, new Material { IsTransparent = true }), new Vector3(0, 0, 4));

        Assert.Equal([[6], [4], [2, 9]], Depths(Build().World.Transparent));
    }

    [Theory]
    [InlineData(180, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    public void A_panel_is_left_out_only_when_its_blank_back_is_turned_to_the_camera(float yaw, bool isTwoSided, int batches)
    {
        var panel = new MeshBuilder().Face(Vector3.Zero, Vector2.One).Build();
        Spawn(new MeshRenderer(panel, new Material { IsTwoSided = isTwoSided }), new Vector3(0, 0, 3)).Node.Turned(yaw: yaw);

        Assert.Equal(batches, Build().World.Count);
    }

    [Fact]
    public void Like_decals_are_drawn_together_and_before_any_glass()
    {
        var stain = new Material { IsTransparent = true, IsDecal = true };
        Spawn(new MeshRenderer(Cube, stain), new Vector3(0, 0, 2));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 4));
        Spawn(new MeshRenderer(Cube, stain), new Vector3(0, 0, 6));

        Assert.Equal([[6, 2], [4]], Depths(Build().World.Transparent));
    }

    [Fact]
    public void Glass_at_one_distance_is_drawn_in_the_order_in_which_it_was_made()
    {
        // More than a sort of a handful keeps in order without being told to.
        var panes = Enumerable.Range(0, 40).Select(_ => new Material { IsTransparent = true }).ToArray();
        foreach (var pane in panes)
            Spawn(new MeshRenderer(Cube, pane), new Vector3(0, 0, 5));

        Assert.Equal(panes, Build().World.Transparent.ToArray().Select(batch => batch.Material));
    }

    [Fact]
    public void Of_too_many_lamps_the_nearest_that_reach_into_the_picture_are_kept()
    {
        var behind = Spawn(new Light { Range = 1 }, new Vector3(0, 0, -2.5f));
        var lamps = Enumerable.Range(0, DrawList.MostLamps + 3)
            .Select(i => Spawn(new Light { Range = 1 }, new Vector3(0, 0, 30 - i))).ToArray();

        var chosen = Build().Lamps.ToArray().Select(entry => entry.Lamp).ToHashSet();

        Assert.DoesNotContain(behind, chosen);
        Assert.True(chosen.SetEquals(lamps[3..]));
    }

    [Fact]
    public void A_burst_of_particles_is_drawn_until_it_has_died_away()
    {
        Spawn(new Particles { Shapes = [Cube], Count = 10, Lifetime = 1 }, new Vector3(0, 0, 20)).Play();
        Play(0.5f);
        Assert.Equal(10, Build().World.Solid[0].Poses.Length);

        Play(0.6f);
        Assert.Equal(0, Build().World.Count);
    }

    [Fact]
    public void Building_the_list_allocates_nothing()
    {
        for (var i = 0; i < 100; i++)
            Spawn(new MeshRenderer(Cube, i % 2 == 0 ? Glass : new Material()), new Vector3(0, 0, i)).Node.Add(new Light());
        Build().Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.DrawList.Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static float[][] Depths(ReadOnlySpan<Batch> batches) =>
        [.. batches.ToArray().Select(batch => batch.Poses.ToArray().Select(pose => pose.Translation.Z).ToArray())];

    private DrawList Build()
    {
        Frame();
        Host.DrawList.Build();
        return Host.DrawList;
    }
}
