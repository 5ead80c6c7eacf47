namespace Halvecroft.Marlowick.Content;

/// <summary>The small steps that the building and the street are put together with.</summary>
internal static class SceneryParts
{
    private const float BrickRepeat = 1.1f;
    private const float LightCell = 1.8f;
    private const float MarkingHeight = 1.55f;
    private const float MarkingDepth = 0.1f;

    public static Bounds Span(float west, float bottom, float south, float east, float top, float north) =>
        Bounds.Between(new Vector3(west, bottom, south), new Vector3(east, top, north));

    public static Node Model(string name, Mesh mesh, Material? material = null) =>
        new Node(name).With(new MeshRenderer(mesh, material ?? Material.Painted));

    public static Node Raised(this Spot spot, float height, Node node) => spot.Place(node).At(spot.X, height, spot.Z);

    public static MeshBuilder At(this MeshBuilder mesh, Spot spot, Action<MeshBuilder> part) =>
        mesh.At(spot.Position, new Vector3(0, spot.Yaw, 0), part);

    public static MeshBuilder Box(this MeshBuilder mesh, Bounds box, float bevel = 0) => mesh.Box(box.Center, box.Size, bevel);

    /// <summary>A face towards +Z, for a mesh in <see cref="Finishes.Bricks"/>. Neighbouring courses line up.</summary>
    public static MeshBuilder Brickwork(this MeshBuilder mesh, float left, float bottom, float right, float top)
    {
        var size = new Vector2(right - left, top - bottom);
        var uv = new Rect(new Vector2(50 - right, 50 - top) / BrickRepeat, size / BrickRepeat);
        return mesh.Wall(left, bottom, right, top, uv: uv);
    }

    /// <summary>A face towards +Z with enough vertices to show the light of a lamp.</summary>
    public static MeshBuilder Wall(
        this MeshBuilder mesh, float left, float bottom, float right, float top, float z = 0, Rect? uv = null)
    {
        var (width, height) = (right - left, top - bottom);
        return mesh.Panel(
            new Vector3(right, top, z), -Vector3.UnitX * width, -Vector3.UnitY * height, uv,
            columns: (int)MathF.Ceiling(width / LightCell), rows: (int)MathF.Ceiling(height / LightCell));
    }

    /// <summary>A sheet of glass in the XY plane with two glints, for a mesh in <see cref="Finishes.Sheer"/>.</summary>
    public static MeshBuilder Glass(this MeshBuilder mesh, Vector3 center, Vector2 size)
    {
        Vector3 On(float across, float up) => center + new Vector3(new Vector2(across, up) * size, 0);

        return mesh
            .Paint(Color.Hex(0xB5DAF0).WithAlpha(0.09f)).Face(center, size)
            .Paint(Color.White.WithAlpha(0.06f))
            .Polygon(Vector3.UnitZ, On(-0.5f, 0), On(-0.5f, 0.2f), On(-0.05f, 0.5f), On(0.25f, 0.5f))
            .Polygon(Vector3.UnitZ, On(-0.5f, -0.1f), On(-0.5f, -0.05f), On(0.325f, 0.5f), On(0.4f, 0.5f));
    }

    /// <summary>
    /// A frosted band at eye height across glass that one can walk up to. Clear glass is not seen from close by, and the
    /// view through it would pass for an opening. It belongs to the glass's own mesh, which it is drawn with.
    /// </summary>
    public static MeshBuilder Marking(this MeshBuilder mesh, float left, float right, float z) => mesh
        .Paint(Color.White.WithAlpha(0.75f))
        .Face(new Vector3((left + right) / 2, MarkingHeight, z), new Vector2(right - left, MarkingDepth));

    /// <summary>Striped cloth that slopes out towards +Z from a wall.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 top, float width, Color color)
    {
        const float Depth = 0.85f;
        const float Drop = 0.38f;
        const float Hem = 0.11f;

        var stripes = (int)(width / 0.7f) * 2 + 1;
        var along = Vector3.UnitX * width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var back = top + along * (i - stripes / 2f);
            var front = back + new Vector3(0, -Drop, Depth);
            var hem = front - Vector3.UnitY * Hem;
            var dip = Vector3.UnitY * 0.06f;
            Vector3[] scallop = [hem + along * 0.72f - dip, hem + along * 0.28f - dip];
            mesh.Paint(i % 2 == 0 ? color : Palette.Plaster);
            foreach (var side in (int[])[1, -1])
            {
                mesh.Polygon(Vector3.UnitY * side, back, back + along, front + along, front)
                    .Polygon(Vector3.UnitZ * side, [front, front + along, hem + along, .. scallop, hem]);
            }
        }

        mesh.At(top, awning => awning.BothSides(side => side.At(new Spot(width / 2, 0, -90), cheek => cheek
            .Extrude(Vector3.Zero, 0.01f, new(0, 0), new(Depth, -Drop), new(Depth, -Drop - Hem), new(0, -Drop - Hem)))));

        return mesh;
    }
}
