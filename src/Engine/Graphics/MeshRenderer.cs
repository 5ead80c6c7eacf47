namespace Halvecroft.Marlowick.Engine;

/// <summary>Draws a mesh at its node's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Drawable
{
    public MeshRenderer(Mesh mesh)
        : this(mesh, Material.Painted)
    {
    }

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Restate();
        }
    } = mesh;

    public Material Material
    {
        get;
        set
        {
            field = value;
            Restate();
        }
    } = material;

    /// <summary>Among transparent things, a higher order is drawn on top.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Restate();
        }
    }

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    internal override void Draw(DrawList list) => list.Add(Mesh, Material, Node.WorldMatrix, Node.Layer, SortingOrder);
}
