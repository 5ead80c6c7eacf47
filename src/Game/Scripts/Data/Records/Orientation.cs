/*
 * Copies a quaternion's four numbers unchanged; a default value has length 0, so repair replaces
 * it with the identity.
 */
namespace Halvecroft.Marlowick;

/// <summary>A rotation, as it is saved.</summary>
[Serializable]
public record struct Orientation(float X, float Y, float Z, float W)
{
    public Orientation(Quaternion rotation) : this(rotation.X, rotation.Y, rotation.Z, rotation.W) { }

    public readonly Quaternion ToQuaternion() => new(X, Y, Z, W);
}
