/*
 * Models the tools and, on request, the gloves that hold them. The three tools are built once,
 * when the class is initialised: each passes WithHandle a callback that shapes its head, and
 * WithHandle places that head and adds the handle. InGloves copies a finished tool into a new mesh
 * at each call, so callers should keep its result.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Brooms and a mop. Each meets the floor at its origin, and its handle runs up the y axis.</summary>
public static class CleaningToolModels
{
    /// <summary>
    /// Must stay above SoftBroom: static initialisers run in textual order, and the broom is built
    /// in one.
    /// </summary>
    private static readonly Color Straw = Color.Hex(0xE8C063);

    public static Mesh SoftBroom { get; } = WithHandle(Palette.Blue, head =>
    {
        head.Paint(Palette.Blue).Block(new(0, 0.1f, 0), new(0.3f, 0.04f, 0.06f), bevel: 0.012f);
        AddBristles(head, Straw, tufts: 7, length: 0.105f);
    });

    public static Mesh YardBroom { get; } = WithHandle(Palette.Birch, head =>
    {
        head.Paint(Palette.Birch.Shaded(0.85f)).Block(new(0, 0.075f, 0), new(0.48f, 0.04f, 0.08f), bevel: 0.01f);
        AddBristles(head, Palette.Red, tufts: 11, length: 0.08f);
    });

    public static Mesh Mop { get; } = WithHandle(Palette.Green, head =>
    {
        // An even number, so that the two colours still alternate where the last strand meets the
        // first.
        const int Strands = 14;
        head.Paint(Palette.Green).Cylinder(new(0, 0.09f, 0), 0.045f, 0.05f, sides: 8, topRadius: 0.02f);
        for (var strand = 0; strand < Strands; strand++)
        {
            // Strands are some 26 degrees apart. Each falls from the socket to a knee 0.03 above
            // the floor, then runs outwards to 0.13, 0.15 or 0.17, at a height close to its own
            // radius, so that it lies on the floor.
            var outward = Rotations.AboutUp(360f * strand / Strands).Turn(Vector3.UnitZ);
            var knee = outward * 0.075f + Vector3.UnitY * 0.03f;
            head.Paint(strand % 2 == 0 ? Palette.Mist : Color.Hex(0x9CC4F5))
                .Rod(outward * 0.015f + Vector3.UnitY * 0.1f, knee, 0.015f, sides: 4)
                .Rod(knee, outward * (0.13f + 0.02f * (strand % 3)) + Vector3.UnitY * 0.012f, 0.014f, sides: 4);
        }
    });

    /// <summary>The tool in a pair of rubber gloves, which are all that the player sees of themselves.</summary>
    public static Mesh InGloves(Mesh tool)
    {
        var mesh = new MeshBuilder().Append(tool).Paint(Palette.Amber);
        foreach (var (height, yaw) in ((float, float)[])[(Stroke.LowerGrip - 0.2f, 50), (Stroke.UpperGrip - 0.15f, -50)])
        {
            mesh.At(Vector3.UnitY * height, new(0, yaw, 0), glove =>
            {
                // The fingers are 0.024 apart but 0.03 thick, so they merge into one fist.
                for (var finger = 0; finger < 4; finger++)
                    glove.Ellipsoid(new(0, 0.024f * (finger - 1.5f), 0.004f), new(0.068f, 0.03f, 0.07f), 8, 3);
                glove.Ellipsoid(new(0, 0, -0.035f), new(0.062f, 0.1f, 0.09f), 8, 4)
                    .Ellipsoid(new(0, 0.055f, -0.02f), new(0.03f, 0.06f, 0.034f), 6, 3)
                    .At(new(0, 0, -0.06f), new(-80, 0, 0), cuff =>
                        cuff.Cylinder(Vector3.Zero, 0.028f, 0.1f, 8, topRadius: 0.046f));
            });
        }

        return mesh.Build();
    }

    // The head is set at an angle, so that it stands square on the floor while the handle slants.
    private static Mesh WithHandle(Color color, Action<MeshBuilder> head) => new MeshBuilder()
        .At(new(0, 0, -0.11f * float.Sin(float.DegreesToRadians(Stroke.Slant))), new(Stroke.Slant, 0, 0), head)
        .Paint(color).Cylinder(new(0, 0.1f, 0), 0.013f, 1.18f, sides: 6)
        .Paint(Palette.Slate).Cylinder(new(0, 1.22f, 0), 0.017f, 0.13f, sides: 6)
        .Build();

    private static void AddBristles(MeshBuilder head, Color color, int tufts, float length)
    {
        for (var tuft = 0; tuft < tufts; tuft++)
        {
            // Counts from the middle: seven tufts run from -3 to 3, so they stand up to 0.138 to
            // either side and lean up to 7.5 degrees, which fans them out towards the floor.
            var across = tuft - (tufts - 1) / 2f;
            head.Paint(color.Shaded(tuft % 2 == 0 ? 1 : 0.88f)).At(
                new(0.046f * across, 0, 0),
                new(0, 0, 2.5f * across),
                bunch => bunch.Cylinder(Vector3.Zero, 0.032f, length, sides: 5, topRadius: 0.02f));
        }
    }
}
