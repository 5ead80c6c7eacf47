namespace Halvecroft.Marlowick.Content;

/// <summary>The meshes of the goods. Hundreds are in view at once, so each has as few triangles as will do.</summary>
internal static class GoodsShapes
{
    private const int Sides = 8;
    private const int DiscSides = 12;

    // A drawing is clear outside a round thing's outline, so the mesh keeps a little within it.
    private const float Inset = 0.92f;

    // Goods are darker towards their feet, sides and backs, which sets each apart from its neighbours.
    private const float FootShade = 0.86f;
    private const float SideShade = 0.8f;

    // The drawing's outermost pixels are stretched over the sides, so its bands run on round the box.
    private static readonly Rect LeftEdge = new(0.01f, 0, 0, 1);
    private static readonly Rect TopEdge = new(0, 0.01f, 1, 0);
    private static readonly Rect BottomEdge = new(0, 0.99f, 1, 0);

    public static Mesh UprightBox(Vector2 front, float depth) =>
        Grounded(new MeshBuilder().At(Vector3.UnitY * front.Y / 2, box => PrintedBox(box, front, depth)), front.Y);

    public static Mesh FlatBox(Vector2 lid, float height) => Grounded(
        new MeshBuilder().At(Vector3.UnitY * height / 2, new(-90, 0, 0), box => PrintedBox(box, lid, height)), height);

    public static Mesh Can(Vector2 size) => Turned(size, [new(1, 0), new(1, 0.89f), new(0.8f, 1), new(0, 1)]);

    public static Mesh Bottle(Vector2 size) =>
        Turned(size, [new(1, 0), new(1, 0.67f), new(0.33f, 0.88f), new(0.33f, 1), new(0, 1)]);

    public static Mesh Reel(float width, float height) => Grounded(
        new MeshBuilder()
            .Append(Disc(width, height))
            .Paint(Palette.Amber).Lathe(Vector3.Zero, [new(width * 0.41f, 0), new(width * 0.41f, height)], Sides)
            .Paint(Palette.Blue).Lathe(Vector3.Zero, [new(width / 2, 0), new(0, height * 0.6f)], DiscSides),
        height);

    public static Mesh Spindle(float width, float height) => Grounded(
        new MeshBuilder()
            .Append(Disc(width, height))
            .Paint(Color.Hex(0xB9A2F2)).Lathe(Vector3.Zero, [new(width / 2, 0), new(width / 2, height)], DiscSides),
        height);

    private static void PrintedBox(MeshBuilder box, Vector2 front, float depth)
    {
        var half = new Vector3(front, depth) / 2;
        var (across, down, back) = (-Vector3.UnitX * front.X, -Vector3.UnitY * front.Y, -Vector3.UnitZ * depth);

        box.Face(Vector3.UnitZ * half.Z, front, Rect.Unit)
            .At(Vector3.Zero, new(0, 180, 0), rear => rear.Face(Vector3.UnitZ * half.Z, front, Rect.Unit))
            .Shaded(vertex => vertex.Position.Z < 0 ? SideShade : 1, top => top.Panel(half + back, across, -back, TopEdge))
            .Panel(half + down, across, back, BottomEdge)
            .Paint(Color.White.Shaded(SideShade))
            .BothSides(side => side.Panel(half + back, -back, down, LeftEdge));
    }

    /// <param name="outline">From the bottom up, as shares of the radius and of the height.</param>
    private static Mesh Turned(Vector2 size, Vector2[] outline)
    {
        Vector2[] profile = [.. outline.Select(point => point * size with { X = size.X / 2 })];
        var mesh = Grounded(new MeshBuilder().Lathe(Vector3.Zero, profile, Sides), size.Y);
        return Printed(mesh, (point, isFront) =>
            new Vector2(0.5f + (isFront ? -Inset : Inset) * point.X / size.X, 0.99f - 0.98f * point.Y / size.Y));
    }

    private static Mesh Disc(float width, float height) => Printed(
        new MeshBuilder().Lathe(Vector3.Zero, [new(width / 2, height), new(0, height)], DiscSides).Build(),
        (point, _) => new Vector2(0.5f) + new Vector2(-point.X, point.Z) * 0.98f / width);

    // No corner is shared, because the front and the back each show the drawing the right way round.
    private static Mesh Printed(Mesh mesh, Func<Vector3, bool, Vector2> projection)
    {
        var vertices = mesh.Vertices.ToArray();
        var corners = mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3).SelectMany(triangle =>
        {
            var isFront = triangle.Sum(corner => corner.Position.Z) > 0;
            return triangle.Select(corner => corner with { Uv = projection(corner.Position, isFront) });
        }).ToArray();
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private static Mesh Grounded(MeshBuilder item, float height) =>
        item.Shade(vertex => float.Lerp(FootShade, 1, vertex.Position.Y / height)).Build();
}
