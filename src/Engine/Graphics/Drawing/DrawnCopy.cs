namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A copy of a mesh as the draw list keeps it from one frame to the next, with what follows from its pose worked out once.
/// The list keeps these side by side, so that a frame of thousands of still things reads them in one sweep.
/// </summary>
internal struct DrawnCopy
{
    public Matrix4x4 Pose;
    public Bounds Bounds;

    /// <summary>How far the copy reaches from the middle of its bounds.</summary>
    public float Reach;

    /// <summary>
    /// The plane of a one-sided panel, facing the way its front does: a camera behind it would see its blank back. Zero for
    /// anything else.
    /// </summary>
    public Vector4 Front;

    /// <summary>None while there is nothing to draw.</summary>
    public Mesh? Mesh;

    public Material Material;
    public int Layer;
    public int SortingOrder;

    /// <summary>Whether its drawable has changed since this was taken, and so has to be asked again.</summary>
    public bool IsStale;

    public DrawnCopy(Mesh mesh, Material material, in Matrix4x4 pose, int layer, int sortingOrder)
    {
        (Mesh, Material, Pose, Layer, SortingOrder) = (mesh, material, pose, layer, sortingOrder);
        Bounds = mesh.Bounds.Transformed(pose);
        Reach = Bounds.Extents.Length();
        if (!material.IsTwoSided && mesh.Front is { } front && Matrix4x4.Invert(pose, out var toLocal))
        {
            // Taken through the inverse, the normal stays square to a panel that is scaled unevenly.
            var normal = new Vector3(
                Vector3.Dot(toLocal.X.AsVector3(), front),
                Vector3.Dot(toLocal.Y.AsVector3(), front),
                Vector3.Dot(toLocal.Z.AsVector3(), front));
            Front = new Vector4(normal, -Vector3.Dot(normal, Vector3.Transform(mesh.Vertices[0].Position, pose)));
        }
    }

    public readonly bool IsSeenFromBehind(Vector3 eye) => Vector4.Dot(Front, new Vector4(eye, 1)) < 0;
}
