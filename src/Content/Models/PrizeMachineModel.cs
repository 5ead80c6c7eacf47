/*
 * Builds the cabinet and its bulbs as two fixed meshes when the class is first used, beside anchor
 * points for the screen, marquees, belly and cannons. Cabinet makes the housing and hands its
 * builder to Controls, so both end up in Body, while the bulbs get a mesh of their own. Arch
 * supplies the same kind of half ellipse to the housing and the bulbs.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A fairground cabinet that faces +Z: a screen at eye height under an arch of bulbs, a lever and a coin tray.</summary>
internal static class PrizeMachineModel
{
    /// <summary>
    /// The upper cabinet is 0.54 deep and centred 0.27 behind this plane, so its face lies exactly
    /// here.
    /// </summary>
    private const float Front = 0.16f;
    private const float ArchFoot = 1.95f;
    private const int ArchSteps = 12;

    public static readonly Vector3 Size = new(1.16f, 2.38f, 0.8f);
    public static readonly Vector3 Screen = new(0, 1.52f, Front + 0.012f);
    public static readonly Vector2 ScreenSize = new(0.9f, 0.8f);
    /// <summary>
    /// The velvet arch is 0.64 deep around z = -0.1 and so ends at 0.22 and -0.42. Both marquees
    /// stand 0.002 beyond those ends, or they would flicker against the velvet.
    /// </summary>
    public static readonly Vector3 Marquee = new(0, ArchFoot + 0.165f, Front + 0.062f);
    public static readonly Vector3 RearMarquee = Marquee with { Z = -0.422f };
    public static readonly Vector3 Belly = new(0, 0.69f, 0.3f);

    /// <summary>The mouth of the confetti cannon on the +X side; the other mirrors it.</summary>
    public static readonly Vector3 Cannon = new(0.46f, 1.14f, 0.31f);

    private static readonly Color Lacquer = Color.Hex(0xD9304A);
    private static readonly Color Velvet = Color.Hex(0x2A1B5E);

    /// <summary>
    /// Static initialisers run from top to bottom: the colours and anchors must stay above this
    /// line, or they would still be zero here.
    /// </summary>
    public static Mesh Body { get; } = Controls(Cabinet()).Grounded();
    public static Mesh Bulbs { get; } = BuildBulbs();

    private static MeshBuilder Cabinet() => new MeshBuilder()
        .Paint(Palette.Slate).Block(new(0, 0, -0.03f), new(1.14f, 0.1f, 0.72f), 0.015f)
        .Paint(Lacquer).Block(new(0, 0.1f, -0.04f), new(1.08f, 0.86f, 0.68f), 0.03f)
        .Block(new(0, 0.96f, Front - 0.27f), new(1.08f, 1, 0.54f), 0.02f)
        .Paint(Palette.Amber).Extrude(new(0, ArchFoot, -0.1f), 0.6f, [.. Arch(0.58f, 0.43f)])
        .Frame(Screen, new(ScreenSize + new Vector2(0.04f), 0.04f), 0.025f)
        .Block(new(0, 0.1f, -0.04f), new(1.1f, 0.04f, 0.7f), Joinery.Bevel)
        .BothSides(side => side
            .Block(new(0.515f, 1.03f, Front), new(0.09f, 0.92f, 0.07f), 0.015f)
            .Block(new(0.46f, 0.14f, Belly.Z), new(0.035f, 0.82f, 0.02f), Joinery.Bevel))
        .Paint(Velvet).Extrude(new(0, ArchFoot + 0.025f, -0.1f), 0.64f, [.. Arch(0.49f, 0.33f)])
        .Box(Belly - Vector3.UnitZ * 0.01f, new(0.8f, 0.4f, 0.03f), Joinery.Bevel);

    /// <summary>
    /// The counter's top is at 0.95 + 0.08 = 1.03, where the buttons and cannons stand. A barrel is
    /// 1.14 - 1.03 = 0.11 high, which brings its rim to the anchor.
    /// </summary>
    private static MeshBuilder Controls(MeshBuilder mesh) => mesh
        .Paint(Palette.Slate).Block(new(0, 0.95f, 0), new(1.16f, 0.08f, 0.8f), 0.02f)
        .Paint(Palette.Steel).Cylinder(new(0, 1.03f, 0.29f), 0.09f, 0.015f, sides: 16)
        .Frame(new(0, 0.33f, 0.36f), new(0.46f, 0.18f, 0.12f), 0.02f)
        .Rod(new(-0.54f, 1.2f, -0.02f), new(-0.63f, 1.2f, -0.02f), 0.06f, sides: 10)
        .Rod(new(-0.605f, 1.2f, -0.02f), new(-0.64f, 1.62f, 0.14f), 0.014f)
        .Paint(Palette.Ink).Face(new(0, 0.33f, 0.305f), new(0.44f, 0.16f))
        .Paint(Palette.Green).Ellipsoid(new(0, 1.045f, 0.29f), new(0.15f, 0.07f, 0.15f), sides: 14)
        .Paint(Palette.Red).Ellipsoid(new(-0.643f, 1.65f, 0.15f), new(0.11f))
        .Paint(Palette.Amber).Cylinder(new(0.08f, 0.26f, 0.37f), 0.04f, 0.045f).Cylinder(new(-0.01f, 0.26f, 0.38f), 0.04f, 0.02f)
        .Paint(Palette.Blue).BothSides(side => side
            .Cylinder(new(0.19f, 1.03f, 0.3f), 0.035f, 0.018f)
            .Cylinder(Cannon with { Y = 1.03f }, 0.025f, Cannon.Y - 1.03f, topRadius: 0.05f));

    private static Mesh BuildBulbs()
    {
        // A half width of 0.535 is midway between the velvet's 0.49 and the amber's 0.58, so the
        // bulbs follow the amber rim.
        var onArch = Arch(0.535f, 0.35f).Select(point => new Vector3(point.X, ArchFoot + 0.035f + point.Y, Front + 0.045f));
        var onPosts =
            from x in (float[])[-0.515f, 0.515f]
            from step in Enumerable.Range(0, 6)
            select new Vector3(x, 1.22f + step * 0.13f, Front + 0.04f);

        var mesh = new MeshBuilder().Paint(Color.Hex(0xFFF8DC));
        foreach (var place in onArch.Concat(onPosts))
            mesh.Ellipsoid(place, new(0.046f), sides: 6, bands: 4);
        return mesh.Build();
    }

    /// <summary>
    /// Twelve steps of 15 degrees give 13 points, from (halfWidth, 0) over (0, height) at step 6 to
    /// (-halfWidth, 0).
    /// </summary>
    private static IEnumerable<Vector2> Arch(float halfWidth, float height) => Enumerable.Range(0, ArchSteps + 1)
        .Select(step => MathF.PI * step / ArchSteps)
        .Select(angle => new Vector2(halfWidth * MathF.Cos(angle), height * MathF.Sin(angle)));
}
