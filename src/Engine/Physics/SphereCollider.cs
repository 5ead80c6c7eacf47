namespace Halvecroft.Marlowick.Engine;

/// <summary>A sphere that grows with the largest scale of its node.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Hull Measure()
    {
        var scale = WorldScale;
        return new Hull(Node.ToWorld(Center), Quaternion.Identity, Vector3.Zero, Radius * scale[scale.IndexOfLargest()]);
    }
}
