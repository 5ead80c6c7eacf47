using static Halvecroft.Marlowick.Content.FurnitureCatalogue;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class StartSpotTests : ShopFixture
{
    private const int HeapedCartons = 300;

    private static readonly Spot Spot = FloorPlan.PlayerStart;

    public static TheoryData<string> Layouts() =>
    [
        "nothing", "a shelving unit and a bargain bin either side", "a shelving unit on it", "a storage rack on it",
        "a display table on it", "a ring of shelving units round it", "a heap of cartons on it",
    ];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void After_a_load_the_player_walks_to_the_counter_from_wherever_they_appear(string layout)
    {
        Start();
        var pieces = Furnish(layout);
        Reload(layout == "a heap of cartons on it" ? saved => Playtest.Heaps.Pile(saved, Spot.Position, HeapedCartons) : null);

        var player = Pilot.Player.Node;
        Assert.Equal(Spot.Yaw, player.Rotation.Yaw(), 0.01);
        if (layout == "nothing")
            Assert.Equal(Spot.Position, player.Position with { Y = 0 });
        var standing = FindAll<Furniture>().Select(piece => piece.Node.Position).ToList();
        Assert.All(pieces, piece => Assert.Contains(piece, standing));

        Pilot.Use(FindAll<CheckoutCounter>()[0]);
        Assert.Equal(PlayerState.Working, Pilot.State);
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_player_who_can_walk_out_of_a_pocket_stays_where_they_appear_whatever_the_width_and_place_of_the_way_out(
        float gap, float width)
    {
        Start();
        foreach (var (piece, spot) in Pocket(gap, width))
            piece.Instantiate(spot.Position, Rotations.AboutUp(spot.Yaw));
        Reload();

        Assert.Equal(Spot.Position, Pilot.Player.Node.Position with { Y = 0 });
        Pilot.Use(FindAll<CheckoutCounter>()[0]);
        Assert.Equal(PlayerState.Working, Pilot.State);
    }

    [Fact]
    public void A_file_whose_furniture_shuts_customers_off_loads_as_it_is_and_says_so_at_once()
    {
        Start();
        var shutter = Shelving.Instantiate(new Vector3(-3.8f, 0, 2.6f), Rotations.AboutUp(90)).Node;
        var pose = (shutter.Position, shutter.Rotation);
        Reload();

        Assert.Contains(FindAll<Furniture>(), piece => (piece.Node.Position, piece.Node.Rotation) == pose);
        Assert.Equal(Spot.Position, Pilot.Player.Node.Position with { Y = 0 });
        bool IsTold() => Toasts.Exists(toast => toast.Contains("cannot get to every counter.", StringComparison.Ordinal));
        Assert.True(Run.TryPlayUntil(IsTold, 1), string.Join(" | ", Toasts));
    }

    // A way out of the narrowest width that the player walks, and a wider one, at places across what used to be a step
    // of the search's lattice.
    public static TheoryData<float, float> Gaps() => new(
        from width in (float[])[0.72f, 0.9f]
        from gap in (float[])[2.55f, 2.65f, 2.75f, 2.85f, 2.95f, 3.05f]
        select (gap, width));

    /// <summary>Puts the layout's furniture where a player could have, and returns where each piece stands.</summary>
    private static List<Vector3> Furnish(string layout)
    {
        (Template<Furniture> Piece, Spot Spot)[] put = layout switch
        {
            // As random play left them, 0.125 m apart with the spot between.
            "a shelving unit and a bargain bin either side" => [(Shelving, new(3.4f, 7.3f)), (BargainBin, new(3.2f, 8.1f))],
            "a shelving unit on it" => [(Shelving, Spot)],
            "a storage rack on it" => [(Racking, Spot)],
            "a display table on it" => [(DisplayTable, Spot)],
            "a ring of shelving units round it" => [.. Ring()],
            _ => [],
        };
        return [.. put.Select(entry =>
            entry.Piece.Instantiate(entry.Spot.Position, Rotations.AboutUp(entry.Spot.Yaw)).Node.Position)];
    }

    // Units all round the spot, touching at their ends, but for a way out in the south side from the gap on.
    private static IEnumerable<(Template<Furniture>, Spot)> Pocket(float gap, float width)
    {
        var size = Shelving.Prototype.Node.Get<BoxCollider>().Size;
        var (west, east, south) = (1.3f, 5.1f, 6.9f);
        var north = south + 2 * size.X;
        for (var x = gap; x > west - size.Z; x -= size.X)
            yield return (Shelving, new(x - size.X / 2, south - size.Z / 2));
        for (var x = gap + width; x < east + size.Z; x += size.X)
            yield return (Shelving, new(x + size.X / 2, south - size.Z / 2));
        for (var x = west - size.Z; x < east + size.Z; x += size.X)
            yield return (Shelving, new(x + size.X / 2, north + size.Z / 2));
        for (var z = south; z < north - 0.01f; z += size.X)
        {
            yield return (Shelving, new(west - size.Z / 2, z + size.X / 2, 90));
            yield return (Shelving, new(east + size.Z / 2, z + size.X / 2, 90));
        }
    }

    // Four units turned about the spot like the blades of a windmill, with a hole between them a little wider than the
    // player and slits at the corners that are far too narrow.
    private static IEnumerable<(Template<Furniture>, Spot)> Ring()
    {
        var size = Shelving.Prototype.Node.Get<BoxCollider>().Size;
        var (aside, away) = (size.Z / 2, (size.X - size.Z) / 2 + 0.005f + size.Z / 2);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var offset = Rotations.AboutUp(yaw).Turn(new Vector3(-aside, 0, away));
            yield return (Shelving, new(Spot.X + offset.X, Spot.Z + offset.Z, yaw));
        }
    }
}
