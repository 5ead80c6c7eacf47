namespace Halvecroft.Marlowick.Engine;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 with its edges bevelled.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var core = size / 2 - new Vector3(bevel);

        // Where the face that looks along 'side' comes closest to a corner of the box.
        Vector3 Point(Vector3 corner, Vector3 side) => center + corner * core + side * bevel;

        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in Signs)
            {
                var (side, u, v) = (Axes[axis] * sign, Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
                Polygon(side,
                    Point(side - u - v, side), Point(side + u - v, side), Point(side + u + v, side), Point(side - u + v, side));
                if (bevel <= 0)
                    continue;

                foreach (var next in (Vector3[])[u, -u])
                {
                    var edge = side + next;
                    Polygon(edge, Point(edge - v, side), Point(edge + v, side), Point(edge + v, next), Point(edge - v, next));
                    if (axis > 0)
                        continue;

                    foreach (var end in (Vector3[])[v, -v])
                        Polygon(edge + end, Point(edge + end, side), Point(edge + end, next), Point(edge + end, end));
                }
            }
        }

        return this;
    }

    /// <summary>A box given by the centre of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) => Box(foot + Vector3.UnitY * size.Y / 2, size, bevel);

    /// <summary>A flat shape, drawn in the XY plane and given depth along z on both sides of it. It may be concave.</summary>
    public MeshBuilder Extrude(Vector3 center, float depth, params Vector2[] outline)
    {
        var corners = Outlines.Anticlockwise(outline);
        Vector3 Point(Vector2 corner, int side) => center + new Vector3(corner, side * depth / 2);

        foreach (var (a, b, c) in Outlines.Triangulate(corners))
        {
            foreach (var side in Signs)
                Polygon(Vector3.UnitZ * side, Point(a, side), Point(b, side), Point(c, side));
        }

        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            Polygon(new Vector3(to.Y - from.Y, from.X - to.X, 0), Point(from, -1), Point(to, -1), Point(to, 1), Point(from, 1));
        }

        return this;
    }
}
