/*
 * Builds the checkout counter as two meshes that are made once: Body for everything solid, and
 * Lights for the parts that glow. Both are laid out from the public positions and sizes, so a
 * change to one of those moves the matching parts in both. Each helper draws one part around its
 * own origin, which Body then places. Static members are set in the order they are written, so
 * positions, sizes and colours must stay above the two meshes. The scanner's place is typed into
 * both and has to be kept in step by hand.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A checkout counter. Customers stand towards +Z; seen from behind it, the bag is left and the monitor right.</summary>
public static class CounterModel
{
    /// <summary>
    /// The worktop at 0.9 plus 0.006 of rubber; Worktop takes the mat's thickness from the
    /// difference.
    /// </summary>
    public const float MatHeight = 0.906f;

    public static readonly Vector3 Size = new(2.1f, 0.9f, 0.8f);
    public static readonly Vector3 Mat = new(-0.02f, MatHeight, 0);
    public static readonly Vector2 MatSize = new(0.86f, 0.66f);
    public static readonly Vector3 Bag = new(-0.85f, 0.9f, 0.02f);
    /// <summary>
    /// The till's post, 0.28 high on a base of 0.09, ends at 0.9 + 0.37 = 1.27, which is this
    /// height. If the screen is raised, the post must grow with it.
    /// </summary>
    public static readonly Vector3 Screen = new(0.66f, 1.27f, 0.06f);
    public static readonly Vector3 ScreenAngles = new(14, 12, 0);
    public static readonly Vector2 ScreenSize = new(0.54f, 0.35f);
    public static readonly Vector3 Lamp = new(0, 2.72f, 0.3f);
    public static readonly Vector3 LampSize = new(0.3f, 0.3f, 0.07f);

    private static readonly Color Casing = Color.Hex(0x2B3448);
    private static readonly Color Rubber = Color.Hex(0x4A5670);

    /// <summary>
    /// Only the cabinet is shaded by height: 0.72 at the floor, 0.86 at y = 0.25, and 1 from 0.5
    /// upwards, where Min stops the rise.
    /// </summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Shaded(vertex => float.Lerp(0.72f, 1, MathF.Min(vertex.Position.Y / 0.5f, 1)), Cabinet)
        .At(Vector3.UnitY * Size.Y, Worktop)
        .At(Bag, PaperBag)
        .At(new(-0.56f, Size.Y, 0), Scanner)
        .At(new(0.68f, Size.Y, 0.02f), Till)
        .At(Screen, ScreenAngles, Monitor)
        .At(Lamp, HangingLamp)
        .Build();

    /// <summary>The parts that shine by themselves.</summary>
    public static Mesh Lights { get; } = new MeshBuilder()
        .At(Screen, ScreenAngles, screen => screen
            .Paint(Color.Hex(0x0D1526)).Box(Vector3.Zero, new(ScreenSize, 0.002f))
            .Paint(Palette.Blue).Box(new(0, ScreenSize.Y / 2 - 0.005f, -0.001f), new(ScreenSize.X, 0.01f, 0.002f))
            .Paint(Palette.Green).Box(new(0.24f, -ScreenSize.Y / 2 - 0.014f, 0), new(0.014f, 0.006f, 0.002f)))
        .Paint(Color.Hex(0xFF5560))
        .Floor(new(-0.56f, Size.Y + 0.013f, -0.03f), new(0.006f, 0.2f))
        .Box(new(-0.56f, Size.Y + 0.11f, 0.139f), new(0.09f, 0.006f, 0.002f))
        .Build();

    /// <summary>
    /// Works in the counter's own space, from the floor up. The carcass ends at 0.09 + 0.76 = 0.85,
    /// right under the worktop, which is 0.05 thick.
    /// </summary>
    private static void Cabinet(MeshBuilder cabinet)
    {
        cabinet
            .Paint(Palette.Ink).Block(Vector3.Zero, new(1.96f, 0.09f, 0.64f))
            .Paint(Palette.Mist).Block(new(0, 0.09f, 0), new(2.02f, 0.76f, 0.7f), 0.015f)
            .Paint(Palette.Slate).Block(new(0, 0.12f, 0.35f), new(1.92f, 0.56f, 0.012f))
            .Paint(Palette.Blue).Block(new(0, 0.7f, 0), new(2.04f, 0.11f, 0.73f), 0.01f);

        cabinet.Paint(Palette.Birch);
        // 21 slats from x = -0.9 to 0.9 on the customers' side. At 0.062 wide and 0.09 apart they
        // leave gaps of 0.028, through which the dark panel behind shows.
        for (var slat = -10; slat <= 10; slat++)
            cabinet.Block(new(slat * 0.09f, 0.12f, 0.365f), new(0.062f, 0.56f, 0.02f));

        // Three doors on the staff's side (-Z), 0.61 wide and 0.64 apart, which leaves a gap of
        // 0.03.
        for (var door = -1; door <= 1; door++)
        {
            cabinet
                .Paint(Palette.Birch).Block(new(door * 0.64f, 0.13f, -0.355f), new(0.61f, 0.54f, 0.016f), 0.005f)
                .Paint(Palette.Slate).Box(new(door * 0.64f, 0.6f, -0.37f), new(0.18f, 0.016f, 0.016f));
        }
    }

    /// <summary>
    /// Here y = 0 is the top of the counter, so the board hangs below it and the mat drops its own
    /// height. The steel shows as a rim 0.012 wide around the rubber, which is twice as thick.
    /// </summary>
    private static void Worktop(MeshBuilder top) => top
        .Paint(Palette.Birch).Block(new(0, -0.05f, 0), Size with { Y = 0.05f }, 0.014f)
        .Paint(Palette.Steel).Block(Mat with { Y = 0 }, new(MatSize.X + 0.024f, 0.003f, MatSize.Y + 0.024f))
        .Paint(Rubber).Block(Mat with { Y = 0 }, new(MatSize.X, MatHeight - Size.Y, MatSize.Y));

    /// <summary>
    /// The glass lies at 0.0115 and the upright window's face at z = 0.141. The red lines in Lights
    /// sit just before them, so moving either means moving its line.
    /// </summary>
    private static void Scanner(MeshBuilder scanner) => scanner
        .Paint(Palette.Steel).Block(Vector3.Zero, new(0.17f, 0.01f, 0.42f), 0.004f)
        .Paint(Palette.Ink).Floor(new(0, 0.0115f, -0.03f), new(0.12f, 0.26f))
        .Paint(Casing).Block(new(0, 0.01f, 0.175f), new(0.15f, 0.17f, 0.06f), 0.015f)
        .Paint(Color.Hex(0x4A1620)).Box(new(0, 0.11f, 0.144f), new(0.11f, 0.09f, 0.006f));

    private static void PaperBag(MeshBuilder bag)
    {
        // The bag is open at the top, with a dark floor at y = 0.1 that one sees when looking in.
        const float Height = 0.28f;
        bag.Paint(Palette.Cardboard.Shaded(0.45f)).Floor(new(0, 0.1f, 0), new(0.26f, 0.19f));
        bag.Paint(Palette.Cardboard).BothSides(side => side.Block(new(0.13f, 0, 0), new(0.005f, Height, 0.19f)));
        foreach (var z in (float[])[-0.095f, 0.095f])
        {
            // The printed shapes are 0.008 thick against the paper's 0.005, so they show on both
            // faces of the wall. Each half of the handle ends at x = 0, where its mirror image
            // meets it.
            bag.Paint(Palette.Cardboard.Shaded(1.1f)).Block(new(0, 0, z), new(0.265f, Height, 0.005f))
                .Paint(Palette.Blue).Box(new(0, 0.15f, z), new(0.12f, 0.08f, 0.008f), 0.003f)
                .Box(new(0, 0.1f, z), new(0.02f, 0.02f, 0.008f))
                .Box(new(0, 0.088f, z), new(0.06f, 0.01f, 0.008f))
                .Paint(Palette.Plaster).BothSides(handle => handle
                    .Rod(new(0.055f, Height - 0.03f, z), new(0.04f, Height + 0.06f, z), 0.005f)
                    .Rod(new(0.04f, Height + 0.06f, z), new(0, Height + 0.075f, z), 0.005f));
        }
    }

    private static void Till(MeshBuilder till)
    {
        till.Paint(Casing).Block(Vector3.Zero, new(0.44f, 0.09f, 0.42f), 0.012f)
            .Paint(Rubber).Box(new(0, 0.042f, -0.21f), new(0.4f, 0.055f, 0.008f), 0.003f)
            .Paint(Palette.Steel).Box(new(0, 0.045f, -0.216f), new(0.08f, 0.012f, 0.008f))
            .Block(new(0, 0.09f, 0.11f), new(0.06f, 0.28f, 0.03f), 0.008f)
            .Paint(Palette.Ink).Block(new(-0.06f, 0.09f, -0.11f), new(0.25f, 0.012f, 0.14f), 0.004f)
            .Paint(Palette.Mist).Block(new(0.14f, 0.09f, -0.1f), new(0.11f, 0.045f, 0.15f), 0.012f)
            .Paint(Color.White)
            .At(new(0.14f, 0.13f, -0.1f), new(30, 0, 0), slip => slip.Block(Vector3.Zero, new(0.07f, 0.05f, 0.002f)));

        Color[] lastColumn = [Palette.Green, Palette.Amber, Palette.Red];
        for (var key = 0; key < 15; key++)
        {
            // Keys fill one column of three after another, and the fifth column is coloured by
            // row. Key 13 gives column 4 and row 1, so it is amber, at x = 0.032 and z = -0.11.
            // Their height of 0.102 is the top of the pad, 0.09 + 0.012.
            var (column, row) = Math.DivRem(key, 3);
            till.Paint(column < 4 ? Palette.Mist : lastColumn[row])
                .Block(new(-0.152f + column * 0.046f, 0.102f, -0.152f + row * 0.042f), new(0.036f, 0.008f, 0.032f));
        }
    }

    /// <summary>
    /// Shares its origin and angles with the screen in Lights, whose back touches this casing's
    /// front at z = 0.001.
    /// </summary>
    private static void Monitor(MeshBuilder monitor) => monitor
        .Paint(Casing).Box(new(0, -0.005f, 0.016f), new(ScreenSize.X + 0.036f, ScreenSize.Y + 0.046f, 0.03f), 0.01f)
        .Box(new(0, -0.02f, 0.04f), new(0.26f, 0.2f, 0.04f), 0.015f);

    /// <summary>
    /// The origin is the lamp's centre, so the cord's length is what remains up to the ceiling and
    /// follows Lamp.Y.
    /// </summary>
    private static void HangingLamp(MeshBuilder lamp) => lamp
        .Paint(Palette.Slate).Cylinder(Vector3.Zero, 0.008f, FloorPlan.CeilingHeight - Lamp.Y, sides: 6)
        .Cylinder(new(0, FloorPlan.CeilingHeight - Lamp.Y - 0.02f, 0), 0.05f, 0.02f)
        .Box(Vector3.Zero, LampSize, 0.02f);
}
