/*
 * Builds the shelf units as furniture models, each a mesh together with the bays that take the
 * goods. Tall, Low and Showcase pick counts and colours and leave the building to Carcass;
 * Showcase then adds glowing tubes, placed from the bays it gets back. Table makes its own open
 * frame, with no panels. Both ways the bays are made first and the boards are drawn from them, so
 * a bay that moves takes its board along.
 */
using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>Open shelving. Every kind has boards of one size, so that any boxed product fits any of them.</summary>
public static class ShelvingModels
{
    private const float LowestBoard = 0.2f;
    /// <summary>
    /// Less a board's thickness this leaves 0.41 clear, so it must not shrink below what Room's
    /// height of 0.39 needs.
    /// </summary>
    private const float BoardPitch = 0.44f;
    private const float Upright = 0.04f;
    private const float Depth = 0.46f;

    private static readonly Vector3 Room = new(1.1f, 0.39f, 0.4f);
    private static readonly Color Neon = Color.Hex(0x3DE0F5);

    public static FurnitureModel Tall(int columns) => Carcass(columns, rows: 4, Palette.Birch, Palette.Plaster, Palette.Blue);

    public static FurnitureModel Low() => Carcass(columns: 1, rows: 2, Palette.Birch, Palette.Plaster, Palette.Birch);

    public static FurnitureModel Showcase()
    {
        var model = Carcass(columns: 1, rows: 4, Color.Hex(0x39456B), Color.Hex(0x3F6FA8), Palette.Slate);
        // The side tubes run down the middle of the uprights, at (1.156 - 0.016) / 2 = 0.57, which
        // is half of Carcass's pitch.
        var tubes = new MeshBuilder().Paint(Neon)
            .Frame(new(0, 1.06f, Depth / 2), new(Room.X + 0.056f, 1.88f, 0.012f), bar: 0.016f);
        // Each strip hangs 4 mm in front of the lining, which itself stands 2 mm off the back of
        // the bay.
        foreach (var bay in model.Bays)
            tubes.Face(bay.Floor + new Vector3(0, 0.33f, 0.006f - Room.Z / 2), new(Room.X, 0.012f));
        return model.Lit(tubes);
    }

    public static FurnitureModel Table()
    {
        Bay[] bays = [OnBoard(new(0, 0.26f, 0), Room), OnBoard(new(0, 0.82f, 0), Room)];
        var mesh = new MeshBuilder();
        foreach (var bay in bays)
            mesh.Board(bay, Palette.Birch.Shaded(1.1f), Palette.Slate);

        // The legs' inner sides lie at 0.575 - 0.025 = 0.55, just where the boards end.
        mesh.Paint(Palette.Slate).Box(new(0, 0.785f, -0.206f), new(Room.X, RailHeight, 0.012f)).BothSides(side => side
            .Block(new(0.575f, 0, 0.2f), new(0.05f, 0.84f, 0.05f), Bevel)
            .Block(new(0.575f, 0, -0.2f), new(0.05f, 0.84f, 0.05f), Bevel)
            .Box(new(0.57f, 0.795f, 0), new(0.04f, 0.06f, 0.36f))
            .Box(new(0.57f, 0.235f, 0), new(0.04f, 0.06f, 0.36f)));
        return new(new(1.19f, 1.1f, Depth), mesh.Grounded()) { Bays = bays };
    }

    private static FurnitureModel Carcass(int columns, int rows, Color wood, Color lining, Color crown)
    {
        // The room's width plus one upright, 1.1 + 0.04, so neighbouring columns share an upright.
        const float Pitch = 1.14f;
        var width = columns * Pitch + Upright;
        // The underside of the board that would come next: four rows give 0.2 + 1.76 - 0.03 =
        // 1.93, where the crown begins.
        var top = LowestBoard + rows * BoardPitch - BoardThickness;
        var crownHeight = rows > 2 ? 0.13f : 0.045f;
        List<Bay> bays =
        [
            .. from x in Columns(columns, Pitch)
               from row in Enumerable.Range(0, rows)
               select OnBoard(new(x, LowestBoard + row * BoardPitch, 0), Room),
        ];

        var back = Bounds.Between(new(Upright / 2 - width / 2, 0.1f, -0.22f), new(width / 2 - Upright / 2, top, -0.2f));
        // The crown overhangs a little, but as a panel it keeps within the outline, where no neighbour can meet it.
        var lid = new Bounds(new(0, top + crownHeight / 2, 0), new(width, crownHeight, Depth));
        var mesh = new MeshBuilder()
            .Paint(Palette.Slate).Block(new(0, 0, -0.015f), new(width - Upright, LowestBoard - BoardThickness, 0.39f))
            .Paint(crown).Box(lid.Center, lid.Size + new Vector3(0.01f, 0, 0.01f), Bevel)
            .Paint(wood.Shaded(0.92f)).Box(back.Center, back.Size)
            .Paint(wood);
        // One more upright than columns, in the wood painted last above.
        foreach (var x in Columns(columns + 1, Pitch))
            mesh.Block(new(x, 0, 0), new(Upright, top, Depth), Bevel);
        foreach (var bay in bays)
        {
            mesh.Lining(bay, BoardPitch - BoardThickness, lining)
                .Board(bay, Color.Lerp(wood, lining, 0.4f), Palette.Slate)
                .Paint(wood).Box(bay.Floor + new Vector3(0, -0.04f, -0.223f), new(Room.X, 0.06f, 0.008f));
        }

        return new(new(width, top + crownHeight, Depth), mesh.Grounded()) { Bays = bays, Panels = [back, lid] };
    }
}
