namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Rotations in degrees. Roll applies first, then pitch (positive looks down), then yaw (positive turns right).
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AboutUp(float yaw) => Euler(0, yaw, 0);

    /// <summary>The upright rotation whose forward axis is the direction; no rotation for a direction of no length.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        direction.Length() <= Directions.ShortestLength ? Quaternion.Identity : Euler(PitchOf(direction), YawOf(direction), 0);

    /// <summary>From 0 up to 360.</summary>
    public static float Yaw(this Quaternion rotation) => (YawOf(rotation.Turn(Vector3.UnitZ)) + 360) % 360;

    /// <summary>From -90 to 90.</summary>
    public static float Pitch(this Quaternion rotation) => PitchOf(rotation.Turn(Vector3.UnitZ));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var alignment = MathF.Abs(Quaternion.Dot(from, to));
        return alignment > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(alignment));
    }

    private static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)));
}
