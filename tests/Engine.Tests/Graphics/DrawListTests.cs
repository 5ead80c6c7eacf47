/*
 * Checks which things the DrawList takes up, in which pass and batch, and in what order. Tests
 * spawn renderers before a camera that looks along Z from the origin, call Build for a fresh list,
 * and compare it through Depths, which tells things apart by their Z, or Contents, which puts the
 * whole list into words. Several tests change the scene and build again, to show that nothing
 * stale is kept.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class DrawListTests : TestHost
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
    private static readonly Mesh Panel = new MeshBuilder().Face(Vector3.Zero, Vector2.One).Build();
    /// <summary>
    /// Renderers need the same Material instance to share a batch, so tests that want one batch use
    /// this one.
    /// </summary>
    private static readonly Material Glass = new() { IsTransparent = true };

    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1"/></svg>""";

    /// <summary>
    /// The cube is 1 wide, so at x 5.9 it begins at 5.4 and is still partly in view, while at 6.5
    /// it begins at 6 and is not.
    /// </summary>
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
        // A Material of its own gives this cube a batch of its own, though the mesh is the same.
        Spawn(new MeshRenderer(Cube, new Material()), new Vector3(0, 0, 9));
        Assert.Equal([[1, 2, 3, 4, 5], [9]], Depths(Build().World.Solid));

        Host.Camera.HeldLayers = LayerMask.Of(7);
        cubes[0].IsActive = false;
        cubes[4].Destroy();
        cubes[2].Layer = 7;

        // Sorted, so that the test does not depend on the order within the batch after things have
        // left it. This Build also fills the Held list that is read next.
        Assert.Equal([2, 4], Depths(Build().World.Solid)[0].Order());
        Assert.Equal([[3]], Depths(Host.DrawList.Held.Solid));
    }

    /// <summary>
    /// Each case has a name, a change, and the text that Contents then gives, which is empty when
    /// nothing is drawn. A Panel at yaw 0 has its blank back to the camera and must be turned by
    /// 180 degrees to be seen.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>, string> Changes => new()
    {
        { "none", _ => { }, "world solid cube <0, 0, 5>" },
        { "moved", renderer => renderer.Node.LocalPosition = new Vector3(0, 1, 6), "world solid cube <0, 1, 6>" },
        { "carried", renderer => renderer.Node.Parent!.LocalPosition = Vector3.UnitX, "world solid cube <1, 0, 5>" },
        { "out of the picture", renderer => renderer.Node.LocalPosition = new Vector3(50, 0, 5), "" },
        { "a panel's back", renderer => renderer.Mesh = Panel, "" },
        {
            "a panel's front", renderer =>
            {
                renderer.Node.Turned(yaw: 180);
                renderer.Mesh = Panel;
            },
            "world solid panel <0, 0, 5>"
        },
        { "material", renderer => renderer.Material = Glass, "world glass cube <0, 0, 5>" },
        { "layer", renderer => renderer.Node.Layer = 7, "held solid cube <0, 0, 5>" },
        { "switched off", renderer => renderer.IsEnabled = false, "" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_changes_about_a_thing_already_drawn_shows_in_the_next_list(
        string change, Action<MeshRenderer> make, string drawn)
    {
        Host.Camera.HeldLayers = LayerMask.Of(7);
        var parent = Host.Scene.Add(new Node("parent"));
        var renderer = parent.AddChild(new Node(change).At(0, 0, 5)).Add(new MeshRenderer(Cube));
        // This first list is needed to make the renderer one already drawn, so that a pose, mesh
        // or layer kept from it would show up in the second.
        Assert.Equal("world solid cube <0, 0, 5>", Contents(Build()));

        make(renderer);

        Assert.Equal(drawn, Contents(Build()));
    }

    [Fact]
    public void A_sprite_is_drawn_at_its_new_size_and_not_at_all_without_a_picture()
    {
        var sprite = Spawn(new SpriteRenderer { Picture = new Picture(Square), Size = new Vector2(2, 1) }, Vector3.UnitZ * 5);
        // M11 is the scale along X, which here is the sprite's width.
        Assert.Equal(2, Build().World.Transparent[0].Poses[0].M11);

        sprite.Size = new Vector2(3, 1);
        Assert.Equal(3, Build().World.Transparent[0].Poses[0].M11);

        sprite.Picture = null;
        Assert.Equal(0, Build().World.Count);
    }

    [Fact]
    public void Transparent_things_are_drawn_by_sorting_order_and_then_from_far_to_near()
    {
        Spawn(new MeshRenderer(Cube, Glass) { SortingOrder = 1 }, new Vector3(0, 0, 9));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 2));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 6));
        Spawn(new MeshRenderer(Cube, new Material { IsTransparent = true }), new Vector3(0, 0, 4));

        // Sorting order 0 comes first, from far to near: 6, 4, 2. Then comes 9, with order 1. The
        // things at 2 and 9 are neighbours with one material and share a batch, which 6 cannot
        // join because 4 lies between.
        Assert.Equal([[6], [4], [2, 9]], Depths(Build().World.Transparent));
    }

    [Theory]
    [InlineData(180, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    public void A_panel_is_left_out_only_when_its_blank_back_is_turned_to_the_camera(float yaw, bool isTwoSided, int batches)
    {
        Spawn(new MeshRenderer(Panel, new Material { IsTwoSided = isTwoSided }), new Vector3(0, 0, 3)).Node.Turned(yaw: yaw);

        Assert.Equal(batches, Build().World.Count);
    }

    [Fact]
    public void Like_decals_are_drawn_together_and_before_any_glass()
    {
        var stain = new Material { IsTransparent = true, IsDecal = true };
        Spawn(new MeshRenderer(Cube, stain), new Vector3(0, 0, 2));
        Spawn(new MeshRenderer(Cube, Glass), new Vector3(0, 0, 4));
        Spawn(new MeshRenderer(Cube, stain), new Vector3(0, 0, 6));

        // By distance alone the order would be 6, 4, 2, in three batches.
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
        // Its light ends at z -1.5, behind the camera, so it must not take a place from the
        // others.
        var behind = Spawn(new Light { Range = 1 }, new Vector3(0, 0, -2.5f));
        // Three lamps too many, each nearer than the one before, so the first three have to go.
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

        // Makes 1.1 s in all, past the lifetime of 1 s.
        Play(0.6f);
        Assert.Equal(0, Build().World.Count);
    }

    [Fact]
    public void Building_the_list_allocates_nothing()
    {
        for (var i = 0; i < 100; i++)
            Spawn(new MeshRenderer(Cube, i % 2 == 0 ? Glass : new Material()), new Vector3(0, 0, i)).Node.Add(new Light());
        // Builds twice, so that buffers have grown before the count starts. The measured call goes
        // without a Frame, whose own allocations would be counted too.
        Build().Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.DrawList.Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Gives one row for each batch, in drawing order, with the Z of each thing in it.
    /// </summary>
    private static float[][] Depths(ReadOnlySpan<Batch> batches) =>
        [.. batches.ToArray().Select(batch => batch.Poses.ToArray().Select(pose => pose.Translation.Z).ToArray())];

    /// <summary>
    /// Uses the invariant culture, because the separators in a vector's text depend on the culture.
    /// </summary>
    private static string Contents(DrawList list) => string.Join(
        "; ",
        from pass in new[] { ("world", list.World), ("held", list.Held) }
        from kind in new[] { ("solid", pass.Item2.Solid.ToArray()), ("glass", pass.Item2.Transparent.ToArray()) }
        from batch in kind.Item2
        from pose in batch.Poses.ToArray()
        select FormattableString.Invariant(
            $"{pass.Item1} {kind.Item1} {(batch.Mesh == Cube ? "cube" : "panel")} {pose.Translation}"));

    /// <summary>
    /// Runs a frame first, so that camera and scene are up to date. It returns the host's own list
    /// and not a copy, so results must be read before the next Build.
    /// </summary>
    private DrawList Build()
    {
        Frame();
        Host.DrawList.Build();
        return Host.DrawList;
    }
}
