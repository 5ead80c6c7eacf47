namespace Halvecroft.Marlowick.Engine;

/// <summary>A corner of a mesh. The texture's top left corner is at (0, 0).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    /// <summary>Marks a vertex that shows only its colour, so that painted and textured faces can share one mesh.</summary>
    public static Vector2 Untextured => new(-1, -1);
}
