using System.Runtime.CompilerServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Lays a picture on a surface in its node's XY plane, for someone who looks along the node's +Z.</summary>
public sealed class SpriteRenderer() : MeshRenderer(Square)
{
    private static readonly ConditionalWeakTable<Picture, Material> Materials = [];

    private static readonly Mesh Square = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    private Vector2? size;

    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Material = Materials.GetValue(value, MaterialFor);
            Restate();
        }
    }

    /// <summary>Until it is set, one metre wide and as high as the picture's shape asks.</summary>
    public Vector2 Size
    {
        get => size ?? new Vector2(1, 1 / (Picture?.AspectRatio ?? 1));
        set
        {
            size = value;
            Restate();
        }
    }

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Pose);

    private Matrix4x4 Pose => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.WorldMatrix;

    internal override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Add(Mesh, Material, Pose, Node.Layer, SortingOrder);
    }

    private static Material MaterialFor(Picture picture) =>
        new() { Texture = picture.Texture, IsTransparent = true, IsDecal = true, IsTwoSided = true };

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new Vector2(u, v), Color.White);
}
