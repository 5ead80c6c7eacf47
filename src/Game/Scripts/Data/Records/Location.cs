namespace Halvecroft.Marlowick;

/// <summary>A position in the world, as it is saved.</summary>
[Serializable]
public record struct Location(float X, float Y, float Z)
{
    public Location(Vector3 position) : this(position.X, position.Y, position.Z) { }

    public readonly Vector3 ToVector3() => new(X, Y, Z);
}
