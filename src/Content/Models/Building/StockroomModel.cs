/*
 * Furnishes the stockroom that Rooms.ForStock makes with pipes, a fuse box, floor markings and
 * wall prints. The fittings are one mesh, built once from the room's inner bounds, so Inside must
 * be declared before Fittings. Each print gets a spot on a wall and the yaw that turns it into the
 * room: 0 on the Min.Z wall, 90 on Min.X and 180 on Max.Z.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The stockroom, with its walls left free for racks.</summary>
internal static class StockroomModel
{
    private static readonly Bounds Inside = BuildingPlan.Inside(FloorPlan.Stockroom);
    private static readonly Mesh Fittings = BuildFittings();

    public static Node Build() => Rooms.ForStock(FloorPlan.Stockroom, new Spot(-4, 12.5f)).With(
        Model("Fittings", Fittings),
        new Spot(-4.2f, Inside.Min.Z).Raised(1.95f, Prints.Poster("Shop/lift-safely", 0.65f, Palette.Slate)),
        new Spot(Inside.Min.X, 11.6f, 90).Raised(2.05f, Prints.Poster("Products/graphics-card", 1.1f, Palette.Slate)),
        new Spot(Inside.Min.X, 13, 90).Raised(2.05f, Prints.Poster("Products/console", 1.1f, Palette.Slate)),
        new Spot(-4, Inside.Max.Z, 180).Raised(2.75f, Prints.Lettering("STOCK", 0.5f, Color.Hex(0x7E9BBD))));

    private static Mesh BuildFittings()
    {
        // The two floor stripes form an L without overlapping: the first covers z from 13.66 to
        // 13.74, and the second ends at 12.13 + 1.53 = 13.66. The paint set last is the one the
        // bands below use.
        var mesh = new MeshBuilder()
            .Paint(Palette.Steel).Rod(new Vector3(Inside.Min.X, 3.3f, 14.4f), new Vector3(Inside.Max.X, 3.3f, 14.4f), 0.2f, 10)
            .Paint(Palette.Red).Rod(new Vector3(-6.7f, 3.42f, Inside.Min.Z), new Vector3(-6.7f, 3.42f, Inside.Max.Z), 0.04f)
            .At(new Spot(-5.7f, Inside.Min.Z), FuseBox)
            .Paint(Palette.Amber)
            .Floor(new Vector3(-3.9f, 0.002f, 13.7f), new Vector2(3.6f, 0.08f))
            .Floor(new Vector3(-5.66f, 0.002f, 12.13f), new Vector2(0.08f, 3.06f))
            .Paint(Palette.Steel.Shaded(0.8f));
        // Bands 0.015 thicker than the pipe, every 1.4 up to the far wall.
        for (var x = -6f; x < Inside.Max.X; x += 1.4f)
            mesh.Rod(new Vector3(x, 3.3f, 14.4f), new Vector3(x + 0.06f, 3.3f, 14.4f), 0.215f, 10);
        return mesh.Build();
    }

    /// <summary>
    /// The origin is on the floor at the wall, with +Z into the room. The box reaches 0.01 into the
    /// wall, and its conduit starts inside it.
    /// </summary>
    private static void FuseBox(MeshBuilder mesh) => mesh
        .Paint(Palette.Steel).Box(new Vector3(0, 1.85f, 0.04f), new Vector3(0.5f, 0.65f, 0.1f), 0.015f)
        .Rod(new Vector3(0.12f, 2.1f, 0.025f), new Vector3(0.12f, FloorPlan.CeilingHeight, 0.025f), 0.018f)
        .Paint(Palette.Amber).Extrude(new Vector3(0, 1.85f, 0.09f), 0.008f, new(-0.1f, -0.06f), new(0.1f, -0.06f), new(0, 0.12f));
}
