namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A box in the world with a rounded coat, which is every shape there is: a plain box has no coat, a sphere is a coated
/// point, and a capsule a coated line.
/// </summary>
internal readonly record struct Hull(Vector3 Center, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 HalfSize, float Radius)
{
    private const float HitTolerance = 1e-4f;
    private const int MostCastSteps = 24;

    // A tilt of half a degree, which no box shows and over which one rests as it would lying flat.
    private const float LevelCosine = 0.99996f;
    private const float ColumnHalfHeight = 1000;

    public Hull(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius = 0)
        : this(center, rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitY), rotation.Turn(Vector3.UnitZ), halfSize, radius)
    {
    }

    public Bounds Bounds => new(Center, 2 * (CoreExtents + new Vector3(Radius)));

    /// <summary>Whether one of its faces lies flat, so that its bounds' bottom is that face.</summary>
    public bool IsLevel => MathF.Max(MathF.Abs(Right.Y), MathF.Max(MathF.Abs(Up.Y), MathF.Abs(Forward.Y))) > LevelCosine;

    private Vector3 CoreExtents =>
        Vector3.Abs(Right) * HalfSize.X + Vector3.Abs(Up) * HalfSize.Y + Vector3.Abs(Forward) * HalfSize.Z;

    public Vector3 Axis(int index) => index switch
    {
        0 => Right,
        1 => Up,
        _ => Forward,
    };

    public Vector3 AlongAxes(Vector3 vector) =>
        new(Vector3.Dot(vector, Right), Vector3.Dot(vector, Up), Vector3.Dot(vector, Forward));

    public Vector3 FromAxes(Vector3 amounts) => Right * amounts.X + Up * amounts.Y + Forward * amounts.Z;

    /// <summary>How far the box, without its coat, extends from its centre in a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(AlongAxes(direction)), HalfSize);

    /// <summary>The outline from above, as a column of endless height: what someone on foot has to go around.</summary>
    public Hull Column()
    {
        var level = MathF.Abs(Right.Y) <= MathF.Abs(Forward.Y) ? Right : Forward;
        var right = Vector3.Normalize(level with { Y = 0 });
        var forward = Vector3.Cross(right, Vector3.UnitY);
        return new Hull(Center, right, Vector3.UnitY, forward, new(Reach(right), ColumnHalfHeight, Reach(forward)), Radius);
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point) => DistanceTo(point, out _);

    /// <summary>Negative inside. The normal is the quickest way from the point away from the hull, or out of it.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var local = AlongAxes(point - Center);
        var outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var distance = outside.Length();
        if (distance > 0)
        {
            normal = FromAxes(outside / distance);
            return distance - Radius;
        }

        var excess = Vector3.Abs(local) - HalfSize;
        var nearest = excess.IndexOfLargest();
        normal = Axis(nearest) * float.CopySign(1, local[nearest]);
        return excess[nearest] - Radius;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Cast(Ray ray, float limit, out float distance)
    {
        distance = 0;
        var gap = DistanceTo(ray.Origin, out var normal);
        if (gap <= 0)
            return false;

        // The hull lies wholly behind the plane through its nearest point, so the ray can safely jump to that plane.
        for (var step = 0; step < MostCastSteps; step++)
        {
            var approach = -Vector3.Dot(normal, ray.Direction);
            if (approach <= 0)
                return false;

            distance += gap / approach;
            if (distance > limit)
                return false;

            gap = DistanceTo(ray.At(distance), out normal);
            if (gap < HitTolerance)
                return true;
        }

        return false;
    }
}
