namespace Halvecroft.Marlowick.Engine;

/// <summary>Where a camera stands, which way it looks and how wide it sees.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Viewpoint Of(VirtualCamera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);

    /// <summary>Pitch and yaw blend apart, since the shortest turn between two level views would tilt the horizon.</summary>
    public static Viewpoint Between(Viewpoint from, Viewpoint to, float t)
    {
        var turn = MathF.IEEERemainder(to.Rotation.Yaw() - from.Rotation.Yaw(), 360);
        return new Viewpoint(
            Vector3.Lerp(from.Position, to.Position, t),
            Rotations.Euler(float.Lerp(from.Rotation.Pitch(), to.Rotation.Pitch(), t), from.Rotation.Yaw() + turn * t, 0),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
