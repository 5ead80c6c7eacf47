namespace Halvecroft.Marlowick.Engine;

/// <summary>Triangles that never change. The front of (a, b, c) is the side that (b - a) x (c - a) points to.</summary>
public sealed class Mesh
{
    private const float Parallel = 0.9999f;

    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);

        var front = indices.Length > 0 ? FrontOf(0) : Vector3.Zero;
        if (indices.Length == 6 && Vector3.Dot(front, FrontOf(3)) > Parallel)
            Front = front;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }

    /// <summary>The way that a single flat panel faces. Any other shape has none.</summary>
    internal Vector3? Front { get; }

    private Vector3 FrontOf(int first)
    {
        Vector3 Corner(int offset) => vertices[indices[first + offset]].Position;

        return Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
    }
}
