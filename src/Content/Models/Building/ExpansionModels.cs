/*
 * Builds the side wing and the warehouse hall, each in a closed and an open look. The closed looks
 * fill the gate with a shutter, and the wing's also covers its window; the open looks are whole
 * rooms from Rooms with prints on their walls. Positions of prints are written out by hand and lie
 * on the inner faces of the walls, such as x 11.9 for the wall at 12.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The two looks of the side wing and of the warehouse hall.</summary>
internal static class ExpansionModels
{
    private const int Slats = 18;

    /// <summary>
    /// Faces the street from within the thickness of the wall. With its frame the poster is 3.41
    /// wide and the window 3.3, so its sides run into the wall.
    /// </summary>
    private static readonly Spot WingWindow = new(BuildingPlan.WingWindow.Center.X, 0.03f, 180);

    public static Node ClosedWing() => new Node("Closed").With(
        Shutter(BuildingPlan.WingGate, Color.White, Prints.MaterialOf(Artwork.Get("Shop/shutter").Rasterize(1024))),
        WingWindow.Raised(BuildingPlan.WingWindow.Center.Y, Prints.Poster("Shop/papered-window", 3.34f, Palette.Slate)));

    public static Node OpenWing() => Rooms.ForCustomers(FloorPlan.SideWing, new(9.5f, 2.7f), new(9.5f, 7.3f)).With(
        new Spot(11.9f, 5, 270).Raised(2.1f, Prints.Screen("Shop/screen-arcade", 2)),
        new Spot(11.9f, 2, 270).Raised(2, Prints.Poster("Products/gamepad", 0.9f, Palette.Slate)),
        new Spot(11.9f, 8, 270).Raised(2, Prints.Poster("Products/moss-knight", 0.8f, Palette.Slate)),
        new Spot(9.5f, 9.9f, 180).Raised(2.1f, Prints.Screen("Shop/screen-rig", 2)));

    public static Node ClosedHall() => new Node("Closed").With(
        Shutter(BuildingPlan.HallGate, Palette.Steel, Material.Painted),
        new Spot(-1.04f, BuildingPlan.HallGate.Center.Z, 270).Raised(1.72f, Prints.Lettering("WAREHOUSE", 0.3f, Palette.Slate)));

    public static Node OpenHall() => Rooms.ForStock(FloorPlan.WarehouseHall, new(1, 12.5f), new(5, 12.5f)).With(
        new Spot(6.9f, 12.5f, 270).Raised(2.75f, Prints.Lettering("WAREHOUSE", 0.5f, Color.Hex(0x7E9BBD))),
        new Spot(0.2f, 10.1f).Raised(1.95f, Prints.Poster("Shop/lift-safely", 0.65f, Palette.Slate)));

    // Each slat has an upper face that catches the light and a short one beneath that does not.
    private static Node Shutter(Bounds gate, Color color, Material material)
    {
        // The gate is measured along Z because the shutter is built along X and turned by 270
        // degrees at the end. A gate 2.7 high gives a pitch of 0.15.
        var (width, pitch) = (gate.Size.Z, gate.Size.Y / Slats);
        var mesh = new MeshBuilder();
        for (var i = 0; i < Slats; i++)
        {
            var top = new Vector3(width / 2, gate.Size.Y - i * pitch, 0.01f);
            // The upper face drops 0.129 and comes out 0.02; the lower one drops the other 0.021
            // and goes back, ending where the next slat starts.
            var slope = new Vector3(0, -0.86f * pitch, 0.02f);
            mesh.Paint(color).Panel(top, -Vector3.UnitX * width, slope, new Rect(0, (float)i / Slats, 1, 0.86f / Slats))
                .Paint(color.Shaded(0.88f))
                .Panel(top + slope, -Vector3.UnitX * width, -slope - Vector3.UnitY * pitch,
                    new Rect(0, (i + 0.86f) / Slats, 1, 0.14f / Slats));
        }

        mesh.Paint(Palette.Slate).Block(Vector3.Zero, new Vector3(width, 0.09f, 0.12f));
        return new Spot(gate.Center.X, gate.Center.Z, 270).Place(Model("Shutter", mesh.Build(), material));
    }
}
