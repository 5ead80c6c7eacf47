namespace Halvecroft.Marlowick.Content;

/// <summary>The parts that several pieces of furniture are made of.</summary>
internal static class Joinery
{
    public const float Bevel = 0.008f;
    public const float BoardThickness = 0.03f;
    public const float RailHeight = 0.075f;

    private const float RailDepth = 0.012f;
    private const float CornerShade = 0.55f;

    /// <summary>The bay on a board whose tag sits in the middle of a rail, which covers its front and rises above it.</summary>
    /// <remarks>The bay reaches a little under the board, for a tag that is seen steeply from above.</remarks>
    public static Bay OnBoard(Vector3 floor, Vector3 size)
    {
        var tag = floor + new Vector3(0, RailHeight / 2 - BoardThickness, size.Z / 2 + RailDepth);
        return new(floor, size, tag, Edge: BoardThickness + 0.01f);
    }

    /// <summary>A board under the bay, darker towards the back, with a rail for its tag.</summary>
    public static MeshBuilder Board(this MeshBuilder mesh, Bay bay, Color wood, Color rail) => mesh
        .Paint(wood)
        .Shaded(
            vertex => vertex.Position.Z < bay.Floor.Z ? 0.72f : 1,
            board => board.Box(bay.Floor - Vector3.UnitY * BoardThickness / 2, bay.Size with { Y = BoardThickness }))
        .Paint(rail).Box(bay.Tag - Vector3.UnitZ * RailDepth / 2, new(bay.Size.X, RailHeight, RailDepth));

    /// <summary>The back and sides of the bay, in the shadow of whatever is above it.</summary>
    public static MeshBuilder Lining(this MeshBuilder mesh, Bay bay, float height, Color color) => mesh.At(bay.Floor, inside =>
    {
        // A hair inside the carcass, so that the two never fight.
        var corner = new Vector3(bay.Size.X / 2 - 0.002f, height, 0.002f - bay.Size.Z / 2);
        var down = -Vector3.UnitY * height;
        float Light(Vertex vertex) =>
            vertex.Position.Z > bay.Floor.Z ? 0.95f : float.Lerp(0.9f, CornerShade, (vertex.Position.Y - bay.Floor.Y) / height);

        inside.Paint(color).Shaded(Light, walls => walls
            .Panel(corner, -Vector3.UnitX * corner.X * 2, down)
            .BothSides(side => side.Panel(corner with { Z = -corner.Z }, Vector3.UnitZ * corner.Z * 2, down)));
    });

    /// <summary>Finishes a body, with the light falling off towards the floor.</summary>
    public static Mesh Grounded(this MeshBuilder mesh) =>
        mesh.Shade(vertex => float.Lerp(0.8f, 1, Math.Clamp(vertex.Position.Y / 0.7f, 0, 1))).Build();

    /// <summary>Four bars around an opening in the XY plane; the size is the outer one.</summary>
    public static MeshBuilder Frame(this MeshBuilder mesh, Vector3 center, Vector3 size, float bar) =>
        mesh.At(center, frame => frame
            .BothSides(side => side.Box(Vector3.UnitX * (size.X - bar) / 2, size with { X = bar }))
            .Box(Vector3.UnitY * (size.Y - bar) / 2, new(size.X - 2 * bar, bar, size.Z))
            .Box(Vector3.UnitY * (bar - size.Y) / 2, new(size.X - 2 * bar, bar, size.Z)));

    /// <summary>The centres of columns that stand side by side, from the customer's left.</summary>
    public static IEnumerable<float> Columns(int count, float pitch) =>
        Enumerable.Range(0, count).Select(column => ((count - 1) / 2f - column) * pitch);
}
