/*
 * Places the lamps, trees, benches and planters, and tells where they block the way. The spot
 * lists feed Build, Obstacles and NightLights alike, so moving a spot moves the fixture together
 * with its box and light. Meshes are built once and shared by all copies, while each copy gets its
 * own nodes and shadow. NightLights returns a separate node, so the light can be handled apart
 * from the fixtures.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>What stands on the pavements. The way from each end of the street to the entrance is kept clear.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// The middle of the lantern's glass, which runs from 3.55 to 3.95.
    /// </summary>
    private const float LanternHeight = 3.75f;

    private static readonly Color Iron = Color.Hex(0x2C3850);
    private static readonly Color Lamplight = Color.Hex(0xFFCF8A);

    private static readonly Spot[] Lamps =
        [new(-14, -3.6f), new(-7.4f, -3.6f), new(8.2f, -3.6f), new(-11, -11.4f), new(-2.2f, -11.4f), new(12, -11.4f)];

    private static readonly Spot[] Trees =
    [
        new(-10.6f, -3.45f, 40), new(12.6f, -3.45f, 170),
        new(-16.5f, -11.6f, 100), new(-6.6f, -11.6f), new(5.6f, -11.6f, 200), new(17, -11.6f, 300),
    ];

    private static readonly Spot[] Benches = [new(9.55f, -0.55f, 180), new(-9, -13.5f), new(8.2f, -13.5f)];

    /// <summary>They keep people out of the swing of the entrance doors.</summary>
    private static readonly Spot[] Planters = [new(-1.4f, -0.65f), new(1.4f, -0.65f)];

    /// <summary>
    /// Each lathe point is a radius and a height. The second piece starts at the radius and height
    /// where the first ends, and the roof sits at 3.95, leaving a gap of 0.4 for the lantern.
    /// </summary>
    private static readonly Mesh LampPost = new MeshBuilder().Paint(Iron)
        .Lathe(Vector3.Zero, [new(0.15f, 0), new(0.13f, 0.12f), new(0.09f, 0.2f), new(0.08f, 0.9f), new(0.05f, 1)], 6)
        .Lathe(Vector3.Zero, [new(0.05f, 1), new(0.04f, 3.4f), new(0.13f, 3.55f)], 6)
        .Lathe(Vector3.UnitY * 3.95f, [new(0, 0), new(0.29f, 0), new(0.06f, 0.2f), new(0, 0.34f)], 6)
        .Build();

    private static readonly Mesh Lantern = new MeshBuilder().Paint(Color.Hex(0xF4EEDC))
        .Lathe(Vector3.UnitY * 3.55f, [new(0.12f, 0), new(0.21f, 0.4f)], 6).Build();

    private static readonly Mesh Bench = BuildBench();
    private static readonly Mesh Halo = BuildHalo();

    /// <summary>The boxes that one cannot walk through.</summary>
    public static IEnumerable<(Spot Spot, Vector3 Size)> Obstacles =>
    [
        .. Lamps.Concat(Trees).Select(spot => (spot with { Yaw = 0 }, new Vector3(0.24f, 3, 0.24f))),
        .. Benches.Select(spot => (spot, new Vector3(1.7f, 0.85f, 0.6f))),
        .. Planters.Select(spot => (spot, new Vector3(0.44f, 0.85f, 1))),
    ];

    /// <summary>
    /// The tree's shadow spreads by 1.5 rather than 0.25, to suit a crown far wider than its trunk.
    /// </summary>
    public static Node Build() => new Node("Street furniture")
        .With(Lamps.Select(spot =>
            Standing(spot, LampPost, new Vector2(0.25f)).With(Model("Lantern", Lantern, Finishes.LampGlass))))
        .With(Trees.Select(spot => Standing(spot, Greenery.Tree, new Vector2(0.9f), spread: 1.5f)))
        .With(Benches.Select(spot => Standing(spot, Bench, new Vector2(1.5f, 0.4f))))
        .With(Planters.Select(spot => Standing(spot, Greenery.Planter, new Vector2(0.5f, 1.05f))));

    /// <summary>The lamps' light, and that which falls from the shop's windows.</summary>
    public static Node NightLights() => new Node("Night lights")
        .With(Lamps.Select(spot => spot.Raised(LanternHeight, Model("Lamplight", Halo, Finishes.Sheer)
            .With(new Billboard(), new Light { Color = Lamplight, Intensity = 1.9f, Range = 6.5f }))))
        .With(((float[])[-3, 3]).Select(x =>
            new Node("Shop light").At(x, 2.2f, -1.5f)
                .With(new Light { Color = Color.Hex(0xFFDCA8), Intensity = 1.35f, Range = 5.4f })));

    private static Node Standing(Spot spot, Mesh mesh, Vector2 footprint, float spread = 0.25f) =>
        spot.Place(Model("Fixture", mesh).With(Shadows.Under(footprint, spread)));

    /// <summary>
    /// The seat lies at 0.42, on top of the front legs and the rails (0.38 + 0.04). The upper back
    /// plank ends at 0.72 + 0.13 = 0.85, level with the rear legs.
    /// </summary>
    private static Mesh BuildBench()
    {
        var mesh = new MeshBuilder().Paint(Iron).BothSides(end => end
            .Block(new Vector3(0.7f, 0, 0.2f), new Vector3(0.05f, 0.42f, 0.05f))
            .Block(new Vector3(0.7f, 0, -0.24f), new Vector3(0.05f, 0.85f, 0.05f))
            .Block(new Vector3(0.7f, 0.38f, -0.02f), new Vector3(0.045f, 0.04f, 0.48f)));
        mesh.Paint(Color.Hex(0xC08F58));
        for (var plank = 0; plank < 3; plank++)
            mesh.Block(new Vector3(0, 0.42f, plank * 0.15f - 0.12f), new Vector3(1.7f, 0.04f, 0.13f));
        for (var plank = 0; plank < 2; plank++)
            mesh.Block(new Vector3(0, 0.56f + plank * 0.16f, -0.2f), new Vector3(1.7f, 0.13f, 0.035f));
        return mesh.Build();
    }

    private static Mesh BuildHalo()
    {
        const float Radius = 0.95f;

        // All profile heights are 0, so the lathe gives a flat disc, which the 90 degree pitch
        // stands upright. The inner rings matter: colour is blended evenly between vertices, and
        // without them the glow would fade in a straight line.
        var disc = new MeshBuilder().At(Vector3.Zero, new Vector3(90, 0, 0), flat => flat
            .Lathe(Vector3.Zero, [new(Radius, 0), new(0.6f * Radius, 0), new(0.3f * Radius, 0), new(0, 0)], 14)).Build();
        // Opacity falls with the square of the distance left to the rim: 0.7 at the centre, 0.343
        // and 0.112 on the rings at 0.3 and 0.6 of the radius, and 0 at the edge, so no outline
        // shows.
        Vertex Faded(Vertex vertex) =>
            vertex with { Color = Lamplight.WithAlpha(0.7f * MathF.Pow(1 - vertex.Position.Length() / Radius, 2)) };
        return new Mesh([.. disc.Vertices.ToArray().Select(Faded)], disc.Indices.ToArray());
    }
}
