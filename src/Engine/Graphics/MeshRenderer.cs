namespace Halvecroft.Marlowick.Engine;

/// <summary>Draws a mesh at its node's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public MeshRenderer(Mesh mesh)
        : this(mesh, Material.Painted)
    {
    }

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Among transparent things at about the same place, a higher order is drawn on top.</summary>
    public int SortingOrder { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
