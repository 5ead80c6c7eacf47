using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Copies of one mesh in one material, which are drawn with one call.</summary>
public sealed class Batch
{
    private readonly List<Matrix4x4> poses = [];

    internal Batch(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh Mesh { get; private set; }
    public Material Material { get; private set; }
    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(poses);

    /// <summary>How far from the camera the nearest copy ends.</summary>
    internal float Distance { get; private set; }

    internal bool Draws(Mesh mesh, Material material) => Mesh == mesh && Material == material;

    internal void Add(in Matrix4x4 pose, float distance)
    {
        Distance = poses.Count == 0 ? distance : MathF.Min(Distance, distance);
        poses.Add(pose);
    }

    internal void Reset(Mesh mesh, Material material)
    {
        (Mesh, Material) = (mesh, material);
        poses.Clear();
    }
}
