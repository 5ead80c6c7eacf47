/*
 * Builds a fridge for a given number of doors, and the doors themselves as separate nodes that can
 * swing. Build derives width, posts and bays from one pitch, and puts the sign and the shelf
 * linings into one lit mesh. Door takes the finished model, since it needs its width to find the
 * hinge. The door meshes are made once and shared by left and right.
 */
using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>An upright chiller with a lit sign and a glass door to each column of shelves.</summary>
public static class FridgeModel
{
    private const float Pitch = 0.74f;
    private const float Wall = 0.06f;
    private const float Depth = 0.5f;
    private const float Sill = 0.28f;
    private const float ShelfPitch = 0.4f;
    private const int Rows = 4;
    /// <summary>
    /// 0.28 + 4 * 0.4 = 1.88, so another row raises header, sign and doors together.
    /// </summary>
    private const float Lintel = Sill + Rows * ShelfPitch;
    private const float SignHeight = 0.24f;
    private const float DoorWidth = Pitch + 0.02f;
    private const float DoorHeight = Lintel - Sill + 0.15f;

    private static readonly Vector3 Room = new(0.68f, 0.34f, 0.38f);
    private static readonly Mesh DoorFrame = BuildDoorFrame();
    private static readonly Mesh DoorGlass =
        new MeshBuilder().Glass(new(DoorWidth / 2, 0, 0.015f), new(DoorWidth - 0.06f, DoorHeight - 0.06f)).Build();

    public static FurnitureModel Build(int doors, Color enamel, string sign)
    {
        // Each door adds a pitch, and one wall closes the row: two doors give 2 * 0.74 + 0.06 =
        // 1.54.
        var width = doors * Pitch + Wall;
        List<Bay> bays =
        [
            .. from x in Columns(doors, Pitch)
               from row in Enumerable.Range(0, Rows)
               select OnBoard(new(x, Sill + row * ShelfPitch, 0), Room),
        ];

        // Kept as bounds because it is used twice: drawn here as the back wall, and handed to the
        // model as a panel.
        var back = Bounds.Between(new(0.01f - width / 2, 0.2f, -0.245f), new(width / 2 - 0.01f, Lintel + 0.01f, -0.195f));
        var mesh = new MeshBuilder().Paint(enamel)
            .Block(new(0, 0, 0), new(width, Sill - BoardThickness, Depth), Bevel)
            .Block(new(0, Lintel, 0.015f), new(width, SignHeight + 0.04f, Depth + 0.03f), 0.02f)
            .Box(back.Center, back.Size);
        // One post more than there are doors, so they fall between and outside the columns. With
        // two doors they stand at -0.74, 0 and 0.74. They are a trace slimmer than base and
        // header, which keeps their faces from coinciding.
        foreach (var x in Columns(doors + 1, Pitch))
            mesh.Block(new(x, 0.19f, 0), new(Wall - 0.001f, Lintel - 0.17f, Depth - 0.002f), Bevel);
        mesh.BothSides(side => side.At(new(width / 2 + 0.002f, 0.7f, 0), new(0, 90, 0), Stripes));
        for (var slot = 0; slot < 3; slot++)
            mesh.Paint(Palette.Ink).Face(new(0, 0.045f + slot * 0.04f, Depth / 2 + 0.002f), new(width - 0.16f, 0.02f));
        foreach (var bay in bays)
            mesh.Board(bay, Palette.Mist, Palette.Steel);

        var signWidth = width - 0.08f;
        var lights = new MeshBuilder()
            .Face(new(0, Lintel + 0.15f, Depth / 2 + 0.032f), new(signWidth, SignHeight - 0.05f), Rect.Unit);
        foreach (var bay in bays)
            lights.Lining(bay, ShelfPitch, Color.Hex(0xE4F6FF));

        return new FurnitureModel(new(width, Lintel + SignHeight, Depth + 0.08f), mesh.Grounded()) { Bays = bays, Panels = [back] }
            .Lit(lights, sign);
    }

    /// <summary>A door that turns about its node, on the customer's left (+X) or right of the fridge.</summary>
    public static Node Door(FurnitureModel fridge, bool isLeft)
    {
        // The leaf extends from its hinge towards +X, so the left one must be flipped. A roll does
        // that and keeps the front facing the customer, where a yaw would turn it inwards. It also
        // swaps top and bottom, so the door's meshes have to stay symmetrical about y = 0.
        var hinge = (fridge.Size.X / 2 - 0.025f) * (isLeft ? 1 : -1);
        var leaf = new Node("Leaf").Turned(roll: isLeft ? 180 : 0)
            .With(new MeshRenderer(DoorFrame), new MeshRenderer(DoorGlass, Finishes.Sheer));
        return new Node("Door").At(hinge, Lintel + 0.035f - DoorHeight / 2, Depth / 2 + 0.005f).With(leaf);
    }

    private static void Stripes(MeshBuilder flank)
    {
        const float Edge = Depth / 2 - 0.01f;
        const float Rise = 0.36f;
        // Each band climbs by 0.36 from front to back, with gaps of 0.06 between them. The middle
        // one starts at 0.11 in front and at 0.47 behind, and is 0.24 high at both ends.
        foreach (var (y, height) in ((float, float)[])[(0, 0.05f), (0.11f, 0.24f), (0.41f, 0.05f)])
        {
            var (low, high, up) = (new Vector3(-Edge, y, 0), new Vector3(Edge, y + Rise, 0), Vector3.UnitY * height);
            flank.Paint(Palette.Mist).Polygon(Vector3.UnitZ, low, high, high + up, low + up);
        }
    }

    /// <summary>
    /// Drawn with the hinge near x = 0 and the handle at the far end.
    /// </summary>
    private static Mesh BuildDoorFrame() => new MeshBuilder()
        .Paint(Palette.Slate)
        .Frame(new(DoorWidth / 2 - 0.008f, 0, 0.018f), new(DoorWidth - 0.002f, DoorHeight, 0.03f), bar: 0.04f)
        .Paint(Palette.Mist).At(new(DoorWidth - 0.035f, 0, 0), handle => handle
            .Rod(new(0, -0.24f, 0.07f), new(0, 0.24f, 0.07f), 0.011f)
            .Box(new(0, 0.2f, 0.05f), new(0.014f, 0.014f, 0.04f))
            .Box(new(0, -0.2f, 0.05f), new(0.014f, 0.014f, 0.04f)))
        .Build();
}
