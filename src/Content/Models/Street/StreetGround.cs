/*
 * Builds the flat ground of the street as two static meshes, made once, which Build puts into a
 * new node on each call. BuildRoadway lays the asphalt and the crossing, then has
 * HalfOfTheMarkings draw the side at positive X, which BothSides mirrors. The sizes come from
 * FloorPlan, but the asphalt runs on beyond the road's ends by Terrace.ArchDepth, so that the
 * passages have a floor.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The road and the pavements, which are level with each other, and what is painted on them.</summary>
internal static class StreetGround
{
    public static readonly Bounds Crossing =
        Span(-CrossingWidth / 2, -1, FloorPlan.Road.Min.Z, CrossingWidth / 2, 0, FloorPlan.Road.Max.Z);

    private const float PavingRepeat = 3.2f;
    /// <summary>
    /// Lifts the paint 3 mm, since faces in the same plane as the asphalt would flicker.
    /// </summary>
    private const float PaintLift = 0.003f;
    private const float CrossingWidth = 3;

    /// <summary>
    /// Must stay above Roadway: static fields are set in the order they are written, and
    /// BuildRoadway reads this one.
    /// </summary>
    private static readonly Bounds Road = FloorPlan.Road;
    private static readonly Mesh Pavements = BuildPavements();
    private static readonly Mesh Roadway = BuildRoadway();

    public static Node Build() => new Node("Ground").With(
        Model("Pavements", Pavements, Finishes.Paving),
        Model("Road", Roadway),
        Prints.Decal(Artwork.Get("Street/delivery-bay"), 3.2f, 768).At(FloorPlan.DeliveryBay.Position).Turned(-90, 180));

    private static Vector2 Footprint(Bounds area) => new(area.Size.X, area.Size.Z);

    private static Mesh BuildPavements()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0xC2C0BE));
        foreach (var pavement in (Bounds[])[FloorPlan.Pavement, FloorPlan.FarPavement])
        {
            var size = Footprint(pavement);
            // Dividing by the repeat keeps slabs equally large on both pavements: 40 by 4 gives
            // 12.5 by 1.25 repeats.
            mesh.Floor(pavement.Center with { Y = 0 }, size, new Rect(Vector2.Zero, size / PavingRepeat), columns: 30, rows: 4);
        }

        // Darker at the foot of the houses.
        return mesh.Shade(vertex => vertex.Position.Z is > -0.1f or < -13.9f ? 0.8f : 1).Build();
    }

    private static Mesh BuildRoadway()
    {
        // Past the road's ends the asphalt fades: the factor is 1 at X = 20, 0.55 at 22.5 and 0.1
        // at 25.
        var mesh = new MeshBuilder().Paint(Color.Hex(0x626876))
            .Floor(Road.Center with { Y = 0 }, Footprint(Road) + new Vector2(2 * Terrace.ArchDepth, 0), columns: 30, rows: 5)
            .Shade(vertex => vertex.Position.Z is > -4.1f or < -10.9f ? 0.84f : 1)
            .Shade(vertex => 1 - 0.9f * MathF.Max(0, MathF.Abs(vertex.Position.X) - Road.Max.X) / Terrace.ArchDepth)
            .Paint(Color.Hex(0xE6E6E2));

        // Seven stripes, from Z = -10.2 to -4.8, which is symmetrical about the road's centre at
        // -7.5.
        for (var z = Road.Min.Z + 0.8f; z < Road.Max.Z - 0.5f; z += 0.9f)
            mesh.Floor(new Vector3(0, PaintLift, z), new Vector2(CrossingWidth, 0.48f));
        return mesh.BothSides(HalfOfTheMarkings).Build();
    }

    private static void HalfOfTheMarkings(MeshBuilder mesh)
    {
        for (var x = 3.6f; x < Road.Max.X; x += 3)
            mesh.Floor(new Vector3(x, PaintLift, Road.Center.Z), new Vector2(1.5f, 0.13f));

        foreach (var (z, gutter) in ((float, float)[])[(Road.Min.Z, 0.32f), (Road.Max.Z, -0.32f)])
        {
            mesh.Paint(Color.Hex(0x353A46)).Floor(new Vector3(9, PaintLift, z + gutter), new Vector2(0.7f, 0.36f));
            for (var stone = 0; stone < 10; stone++)
            {
                // The kerb starts at the edge of the crossing and leaves it open. Ten stones with
                // 2 cm joints end at 19.98, just inside the road.
                var x = CrossingWidth / 2 + stone * 1.85f;
                mesh.Paint(Color.Hex(0xD6D5D2).Shaded(1 - stone % 3 * 0.03f))
                    .Box(Span(x, -0.02f, z - 0.11f, x + 1.83f, 0.04f, z + 0.11f));
            }
        }
    }
}
