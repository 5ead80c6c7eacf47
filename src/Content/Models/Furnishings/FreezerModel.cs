/*
 * Builds the freezer's cabinet with its two bays, and separately the lids that slide over them.
 * Frames are drawn upright and then pitched by -90 degrees to lie flat, for the lids as for rim
 * and tub. The lid meshes are made once and shared by both lids, and LidSize must be declared
 * before them because they read it on creation.
 */
using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>A chest freezer with two wells under sliding glass lids.</summary>
public static class FreezerModel
{
    private const float WellPitch = 0.85f;
    private const float WellFloor = 0.58f;
    private const float Rim = 0.86f;

    private static readonly Vector3 Room = new(0.82f, 0.2f, 0.62f);
    private static readonly Vector3 LidSize = new(WellPitch, 0.66f, 0.014f);
    private static readonly Mesh LidGlass = Level(lid => lid.Glass(Vector3.Zero, new(LidSize.X - 0.04f, LidSize.Y - 0.04f)));
    private static readonly Mesh LidFrame = Level(lid => lid
        .Paint(Palette.Steel).Frame(Vector3.Zero, LidSize, bar: 0.025f)
        .Paint(Palette.Slate).Box(new(LidSize.X / 2 - 0.02f, 0, 0.012f), new(0.03f, 0.22f, 0.018f), 0.005f));

    public static FurnitureModel Build()
    {
        var size = new Vector3(1.82f, Rim + 0.04f, 0.78f);
        // The tags sit on the front at y = 0.765, above the printed panel, which ends at 0.615.
        List<Bay> bays = [.. Columns(2, WellPitch).Select(x => new Bay(new(x, WellFloor, 0), Room, new(x, 0.765f, 0.38f)))];
        var frost = Color.Hex(0xCDEEFF);

        var mesh = new MeshBuilder()
            .Paint(Palette.Slate).Block(Vector3.Zero, new(1.7f, 0.1f, 0.66f))
            .Paint(Palette.Blue).Block(new(0, 0.09f, 0), new(size.X, 0.07f, size.Z), 0.02f)
            .At(new(0, Rim - 0.015f, 0), new(-90, 0, 0), rim => rim.Frame(Vector3.Zero, new(size.X, size.Z, 0.05f), bar: 0.07f))
            .Paint(Palette.Mist)
            .At(new(0, 0.49f, 0), new(-90, 0, 0), tub => tub.Frame(Vector3.Zero, new(1.8f, 0.76f, 0.67f), bar: 0.06f))
            .Paint(frost).Block(new(0, WellFloor, 0), new(0.026f, Rim - WellFloor - 0.02f, 0.64f))
            .Paint(Color.White);
        // The same print on front and back, 0.002 outside the tub's walls.
        foreach (var yaw in (float[])[0, 180])
            mesh.At(Vector3.Zero, new(0, yaw, 0), side => side.Face(new(0, 0.44f, 0.382f), new(1.68f, 0.35f), Rect.Unit));

        var well = new MeshBuilder().Paint(frost.Shaded(0.88f)).Floor(new(0, WellFloor, 0), new(1.7f, 0.66f));
        return new FurnitureModel(size, mesh.Grounded()) { Bays = bays }.Printed("frozen").Lit(well);
    }

    /// <summary>A lid that is shut while its node is at x = 0. The left one (+X) runs above the other.</summary>
    public static Node Lid(bool isLeft) => new Node("Lid").At(0, Rim + (isLeft ? 0.042f : 0.012f), 0).With(
        new Node("Pane").At(WellPitch / 2 * (isLeft ? 1 : -1), 0, 0).Turned(yaw: isLeft ? 0 : 180)
            .With(new MeshRenderer(LidFrame), new MeshRenderer(LidGlass, Finishes.Sheer)));

    private static Mesh Level(Action<MeshBuilder> part) => new MeshBuilder().At(Vector3.Zero, new(-90, 0, 0), part).Build();
}
