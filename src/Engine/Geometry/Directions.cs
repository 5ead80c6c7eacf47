namespace Halvecroft.Marlowick.Engine;

public static class Directions
{
    /// <summary>A vector no longer than this points nowhere.</summary>
    public const float ShortestLength = 1e-5f;

    /// <summary>The unit vector, or zero for a vector that points nowhere.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }
}
