namespace Halvecroft.Marlowick.Engine;

/// <summary>Collects painted and textured faces into one mesh, so that a whole model is one draw call.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Color paint = Color.White;

    private bool IsMirrored => placement.GetDeterminant() < 0;

    /// <summary>Sets the colour of all that follows. A texture is multiplied by it.</summary>
    public MeshBuilder Paint(Color color)
    {
        paint = color;
        return this;
    }

    /// <summary>Builds a part in a frame of its own, moved and then turned by Euler degrees.</summary>
    public MeshBuilder At(Vector3 position, Vector3 degrees, Action<MeshBuilder> part) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees)) * Matrix4x4.CreateTranslation(position), part);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) => Within(Matrix4x4.CreateTranslation(position), part);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> part) => Within(Matrix4x4.CreateScale(scale), part);

    /// <summary>Builds a part twice: as it is, and mirrored along x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> part) => Scaled(Vector3.One, part).Scaled(new Vector3(-1, 1, 1), part);

    /// <summary>
    /// Builds a part and bakes light into it: a brightness for each vertex, which is given in the mesh's frame.
    /// </summary>
    public MeshBuilder Shaded(Func<Vertex, float> brightness, Action<MeshBuilder> part)
    {
        var first = vertices.Count;
        part(this);
        return Shade(brightness, first);
    }

    /// <summary>Bakes light into everything built so far.</summary>
    public MeshBuilder Shade(Func<Vertex, float> brightness) => Shade(brightness, first: 0);

    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private MeshBuilder Shade(Func<Vertex, float> brightness, int first)
    {
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = vertices[i].Color.Shaded(brightness(vertices[i])) };
        return this;
    }

    private MeshBuilder Within(Matrix4x4 frame, Action<MeshBuilder> part)
    {
        var outer = (placement, normalPlacement, paint);
        placement = frame * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);

        part(this);
        (placement, normalPlacement, paint) = outer;
        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) => vertices.Add(new Vertex(
        Vector3.Transform(position, placement), Vector3.TransformNormal(normal, normalPlacement).Normalized(), uv, color));

    private void AddTriangle(int a, int b, int c) => indices.AddRange(IsMirrored ? [a, c, b] : [a, b, c]);
}
