namespace Halvecroft.Marlowick.Content;

/// <summary>The floor, walls and ceiling of a room as seen from within, with the corners darkened.</summary>
/// <param name="Bands">The colours of the walls from the floor up, each with the height at which it ends.</param>
internal sealed record RoomShell(Bounds Room, Color Floor, Color Ceiling, (float Top, Color Color)[] Bands)
{
    private const float TileRepeat = 2.5f;
    private const float CornerReach = 1.1f;
    private const float CornerDarkness = 0.2f;

    private static readonly Bounds[] Openings = [.. BuildingPlan.Passages, .. BuildingPlan.Windows];

    private readonly Bounds inside = BuildingPlan.Inside(Room);

    /// <summary>The floor is a mesh of its own, so that only its pixels pay for a texture.</summary>
    public Node Build() => new Node("Room").With(
        SceneryParts.Model("Floor", BuildFloor(), Finishes.Tiles),
        SceneryParts.Model("Walls", BuildWalls()));

    private static IEnumerable<(float From, float To)> Steps(IEnumerable<float> cuts, float min, float max)
    {
        float[] inOrder = [min, .. cuts.Where(cut => cut > min + 0.01f && cut < max - 0.01f).Distinct().Order(), max];
        return inOrder.Zip(inOrder.Skip(1));
    }

    private static Bounds WithApproach(Bounds passage) =>
        passage with { Size = Vector3.Max(passage.Size, new Vector3(CornerReach)) };

    private Mesh BuildFloor()
    {
        var mesh = new MeshBuilder().Paint(Floor);
        foreach (var (west, east) in Steps(Cuts(0), Room.Min.X, Room.Max.X))
        {
            foreach (var (south, north) in Steps(Cuts(2), Room.Min.Z, Room.Max.Z))
            {
                var size = new Vector2(east - west, north - south);
                var uv = new Rect(new Vector2(10 + west, 20 - north) / TileRepeat, size / TileRepeat);
                mesh.Floor(new Vector3(west + east, 0, south + north) / 2, size, uv);
            }
        }

        return mesh.Shade(Openness).Build();
    }

    private Mesh BuildWalls()
    {
        var mesh = new MeshBuilder();
        Line(mesh, axis: 1, inward: -1);
        foreach (var inward in (int[])[1, -1])
        {
            Line(mesh, axis: 0, inward);
            Line(mesh, axis: 2, inward);
        }

        return mesh.Shade(Openness).Build();
    }

    // One side of the room is a grid of cells, cut wherever a colour or an opening begins, and about every metre for the light.
    private void Line(MeshBuilder mesh, int axis, int inward)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var normal = Vector3.Zero.WithElement(axis, inward);
        Vector3 Point(float a, float b) => (inward > 0 ? inside.Min : inside.Max).WithElement(u, a).WithElement(v, b);

        foreach (var (u0, u1) in Steps(Cuts(u), inside.Min[u], inside.Max[u]))
        {
            foreach (var (v0, v1) in Steps(Cuts(v), inside.Min[v], inside.Max[v]))
            {
                var middle = Point((u0 + u1) / 2, (v0 + v1) / 2);
                if (Openings.Any(opening => opening.Contains(middle - normal * BuildingPlan.HalfWall)))
                    continue;

                mesh.Paint(axis == 1 ? Ceiling : Bands.First(band => band.Top > middle.Y).Color)
                    .Polygon(normal, Point(u0, v0), Point(u1, v0), Point(u1, v1), Point(u0, v1));
            }
        }
    }

    private IEnumerable<float> Cuts(int axis) =>
    [
        inside.Min[axis] + CornerReach / 3, inside.Max[axis] - CornerReach / 3,
        .. Enumerable.Range(1, (int)inside.Size[axis])
            .Select(cell => inside.Min[axis] + cell * inside.Size[axis] / MathF.Ceiling(inside.Size[axis])),
        .. Openings.Where(opening => Room.Contains(opening.Center))
            .SelectMany(opening => new[] { opening.Min[axis], opening.Max[axis] }),
        .. axis == 1 ? Bands.Select(band => band.Top) : [],
    ];

    private float Openness(Vertex vertex)
    {
        // No wall stands in a doorway to darken the floor there.
        if (vertex.Normal.Y > 0 && BuildingPlan.Passages.Any(passage => WithApproach(passage).Contains(vertex.Position)))
            return 1;

        var clearance = inside.Extents - Vector3.Abs(vertex.Position - inside.Center);
        var closeness = Vector3.Clamp(Vector3.One - clearance / CornerReach, Vector3.Zero, Vector3.One);
        var shade = Vector3.One - closeness * closeness * (Vector3.One - Vector3.Abs(vertex.Normal)) * CornerDarkness;
        return shade.X * shade.Y * shade.Z;
    }
}
