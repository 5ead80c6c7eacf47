namespace Halvecroft.Marlowick.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Hull Measure() => new(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Size) * WorldScale / 2);
}
