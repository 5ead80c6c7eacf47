/*
 * Turns a side-view CarShape and a paint colour into the nodes of a car. The body and lights are
 * built once per CarModel, and the wheel once for all cars; Build then makes fresh nodes around
 * those meshes. BuildBody extrudes the profile, adds the roof and flanks, lets the shape add its
 * extras and finishes with the bumpers. Build hands out the wheels separately, so that a caller
 * can turn them.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The meshes of one car, which faces +Z.</summary>
internal sealed class CarModel(CarShape shape, Color paint)
{
    private const float WheelRadius = 0.33f;
    private const float HalfWidth = CarShape.Width / 2;
    private const float CabinWidth = CarShape.Width - 0.16f;
    private const float Overhang = 0.78f;

    /// <summary>
    /// Extrude takes its profile in x and y. This quarter turn lays the profile's x along the car's
    /// +Z, so the nose points forward.
    /// </summary>
    private static readonly Spot SideView = new(0, 0, -90);

    /// <summary>
    /// Centred on its axle, so that it can spin about X. Hub and spokes are each slightly wider
    /// than the layer before (0.22, 0.236, 0.25) and so show on both faces.
    /// </summary>
    private static readonly Mesh Wheel = new MeshBuilder()
        .Paint(Color.Hex(0x20242E)).Rod(Vector3.UnitX * -0.11f, Vector3.UnitX * 0.11f, WheelRadius, sides: 14)
        .Paint(Palette.Mist).Rod(Vector3.UnitX * -0.118f, Vector3.UnitX * 0.118f, 0.19f, sides: 10)
        .Paint(Palette.Slate).Box(Vector3.Zero, new Vector3(0.25f, 0.3f, 0.05f))
        .Box(Vector3.Zero, new Vector3(0.25f, 0.05f, 0.3f))
        .Build();

    private readonly Mesh body = BuildBody(shape, paint);
    private readonly Mesh headLights = Lights(Palette.Mist, shape.Length / 2 - 0.03f, shape.Waist - 0.27f);
    private readonly Mesh tailLights = Lights(Color.Hex(0xB02A2A), 0.03f - shape.Length / 2, shape.Waist - 0.2f);

    public Node Build(out Node[] wheels)
    {
        // The order is rear then front on the -X side, then the same on +X. A height of one radius
        // puts the tyres on the ground.
        wheels =
        [
            .. from side in (int[])[-1, 1]
               from end in (int[])[-1, 1]
               select Model("Wheel", Wheel).At(side * (HalfWidth - 0.07f), WheelRadius, end * (shape.Length / 2 - Overhang)),
        ];
        return Model("Car", body).With(wheels).With(
            Model("Headlights", headLights, Finishes.LampGlass),
            Model("Tail lights", tailLights, Finishes.TailLight),
            Shadows.Under(new Vector2(CarShape.Width, shape.Length - 0.2f), spread: 0.5f));
    }

    private static Mesh Lights(Color color, float z, float y) => new MeshBuilder().Paint(color)
        .BothSides(side => side.Box(new Vector3(HalfWidth - 0.18f, y, z), new Vector3(0.38f, 0.15f, 0.12f))).Build();

    private static Mesh BuildBody(CarShape shape, Color paint)
    {
        // The cabin's feet must be at waist height: the body's top edge runs level to cabin[3] and
        // falls from there to the nose.
        var (end, waist, cabin) = (shape.Length / 2, shape.Waist, shape.Cabin);
        var mesh = new MeshBuilder().At(SideView, side => side
            .Paint(paint).Extrude(Vector3.Zero, CarShape.Width,
                new(-end, 0.26f), new(-end, waist - 0.08f), new(0.1f - end, waist), cabin[3],
                new(end - 0.2f, waist - 0.1f), new(end, waist - 0.2f), new(end, 0.26f))
            .Paint(Color.Hex(0x3A5372)).Extrude(Vector3.Zero, CabinWidth, cabin));

        var (roofBack, roofFront) = (cabin[1], cabin[2]);
        // The extra 0.13 lets the roof overhang the glass by 0.065 at each end; a hatchback's roof
        // is 1.55 + 0.13 = 1.68 long.
        var roofSize = new Vector3(CabinWidth + 0.06f, 0.09f, roofFront.X - roofBack.X + 0.13f);
        mesh.Paint(paint)
            .Block(new Vector3(0, roofBack.Y - 0.03f, (roofBack.X + roofFront.X) / 2), roofSize, 0.03f)
            .BothSides(side => Flank(side, shape));
        shape.Extras?.Invoke(mesh);
        // Setting the paint anew here means that the extras may leave any colour behind.
        return mesh.Paint(Palette.Slate)
            .Box(new Vector3(0, 0.34f, end - 0.05f), new Vector3(CarShape.Width + 0.04f, 0.18f, 0.24f), 0.04f)
            .Box(new Vector3(0, 0.34f, 0.05f - end), new Vector3(CarShape.Width + 0.04f, 0.18f, 0.24f), 0.04f)
            .Face(new Vector3(0, waist - 0.29f, end + 0.005f), new Vector2(0.75f, 0.13f))
            .Build();
    }

    private static void Flank(MeshBuilder mesh, CarShape shape)
    {
        // Swaps the side view's x into z, just inside the glass, so that the pillars are half sunk
        // in it.
        static Vector3 OnGlass(Vector2 point) => new(CabinWidth / 2 - 0.015f, point.Y, point.X);

        var cabin = shape.Cabin;
        mesh.Rod(OnGlass(cabin[0]), OnGlass(cabin[1]), 0.055f, sides: 4)
            .Rod(OnGlass(cabin[3]), OnGlass(cabin[2]), 0.045f, sides: 4)
            .Box(OnGlass(cabin[3]) + new Vector3(0.16f, 0.08f, -0.15f), new Vector3(0.18f, 0.11f, 0.07f));
        // Only a long roof gets a middle pillar: the hatchback's 1.55 and the saloon's 1.25 do,
        // the pickup's 1.0 and the van's 0.75 don't.
        if (cabin[2].X - cabin[1].X > 1.1f)
        {
            var top = (cabin[1] + cabin[2]) / 2;
            mesh.Rod(OnGlass(top with { Y = shape.Waist }), OnGlass(top), 0.045f, sides: 4);
        }

        mesh.Paint(Palette.Ink);
        foreach (var axle in (float[])[Overhang - shape.Length / 2, shape.Length / 2 - Overhang])
        {
            // Half an ellipse from the body's lower edge at 0.26 up to 0.73, which clears the
            // wheel's top at 0.66. It lies 0.005 outside the paint to stay visible, and its axles
            // must match those in Build.
            mesh.Polygon(Vector3.UnitX, [.. Enumerable.Range(0, 9).Select(step => float.SinCosPi(step / 8f))
                .Select(arc => new Vector3(HalfWidth + 0.005f, 0.26f + 0.47f * arc.SinPi, axle + 0.42f * arc.CosPi))]);
        }
    }
}
