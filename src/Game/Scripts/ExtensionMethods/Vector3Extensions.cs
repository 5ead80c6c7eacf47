namespace Halvecroft.Marlowick;

/// <summary>Helpers for positions and sizes.</summary>
public static class Vector3Extensions
{
    /// <summary>The vector's shadow on the floor.</summary>
    public static Vector3 Flatten(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 FloorToTenth(this Vector3 vector) =>
        new Vector3(MathF.Floor(vector.X * 10), MathF.Floor(vector.Y * 10), MathF.Floor(vector.Z * 10)) / 10;
}
