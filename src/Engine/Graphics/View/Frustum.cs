namespace Halvecroft.Marlowick.Engine;

/// <summary>The part of the world that lies between the four edges of the picture.</summary>
public readonly struct Frustum
{
    // Each vector holds one coefficient of all four planes, so that a box is tested against them at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 worldToClip) =>
        (x, y, z, offset) = (Sides(worldToClip.X), Sides(worldToClip.Y), Sides(worldToClip.Z), Sides(worldToClip.W));

    public bool Touches(in Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        var depth = x * center.X + y * center.Y + z * center.Z + offset;
        var reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(depth + reach, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
