namespace Halvecroft.Marlowick.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat convex face. Its corners go round it in either direction; its front is on the side of
    /// <paramref name="outward"/>.
    /// </summary>
    public MeshBuilder Polygon(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var isReversed = Vector3.Dot(normal, outward) < 0;
        normal = Vector3.Normalize(isReversed ? -normal : normal);

        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[isReversed ? corners.Length - 1 - i : i], normal, Vertex.Untextured, paint);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A rectangle as its viewer sees it: from the top left corner along <paramref name="right"/> and <paramref name="down"/>.
    /// It shows the part <paramref name="uv"/> of the texture, if given. More cells give baked light more vertices to lie on.
    /// </summary>
    public MeshBuilder Panel(Vector3 topLeft, Vector3 right, Vector3 down, Rect? uv = null, int columns = 1, int rows = 1)
    {
        var normal = Vector3.Normalize(Vector3.Cross(right, down));
        return Grid(columns, rows, (column, row) =>
        {
            var share = new Vector2((float)column / columns, (float)row / rows);
            return (topLeft + right * share.X + down * share.Y, normal, UvAt(uv, share));
        });
    }

    /// <summary>An upright rectangle that faces +Z.</summary>
    public MeshBuilder Face(Vector3 center, Vector2 size, Rect? uv = null) =>
        Panel(center + new Vector3(size / 2, 0), -Vector3.UnitX * size.X, -Vector3.UnitY * size.Y, uv);

    /// <summary>A level rectangle that faces up, with the top of its texture towards +Z.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size, Rect? uv = null, int columns = 1, int rows = 1) =>
        Panel(center + new Vector3(-size.X, 0, size.Y) / 2, Vector3.UnitX * size.X, -Vector3.UnitZ * size.Y, uv, columns, rows);

    private static Vector2 UvAt(Rect? area, Vector2 share) => area is { } uv ? uv.Position + uv.Size * share : Vertex.Untextured;

    private MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, uv) = corner(column, row);
                AddVertex(position, normal, uv, paint);
            }
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var top = first + cell + cell / columns;
            var bottom = top + columns + 1;

            // A cell at the tip of a cone or the pole of a sphere is one triangle.
            if (vertices[top].Position != vertices[top + 1].Position)
                AddTriangle(top, top + 1, bottom + 1);
            if (vertices[bottom].Position != vertices[bottom + 1].Position)
                AddTriangle(top, bottom + 1, bottom);
        }

        return this;
    }
}
