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
