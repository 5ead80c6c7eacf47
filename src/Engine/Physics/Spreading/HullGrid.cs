namespace Halvecroft.Marlowick.Engine;

/// <summary>Hulls filed by the squares of a grid that their bounds cover, so that a box is checked only against those near it.</summary>
internal sealed class HullGrid
{
    private const float Square = 1;

    private readonly Dictionary<(int X, int Z), List<int>> squares = [];
    private readonly List<Hull> hulls = [];

    /// <summary>Returns the number by which the hull is known.</summary>
    public int Add(in Hull hull)
    {
        var number = hulls.Count;
        hulls.Add(hull);
        var (min, max) = SquaresUnder(hull.Bounds);
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                if (!squares.TryGetValue((x, z), out var filed))
                    squares[(x, z)] = filed = [];
                filed.Add(number);
            }
        }

        return number;
    }

    /// <summary>Whether the hull is pressed deeper than the depth into any other than the one with that number.</summary>
    public bool IsPressed(in Hull hull, float depth, int except = -1)
    {
        var bounds = hull.Bounds;
        var (min, max) = SquaresUnder(bounds);
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                if (!squares.TryGetValue((x, z), out var filed))
                    continue;

                foreach (var number in filed)
                {
                    var other = hulls[number];
                    if (number != except && Overlap(bounds, other.Bounds, depth) && Gap.Between(hull, other).Distance < -depth)
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether any of the hulls holds the point.</summary>
    public bool Holds(Vector3 point)
    {
        if (!squares.TryGetValue(SquareOf(point), out var filed))
            return false;

        foreach (var number in filed)
        {
            if (hulls[number].DistanceTo(point) <= 0)
                return true;
        }

        return false;
    }

    private static ((int X, int Z) Min, (int X, int Z) Max) SquaresUnder(in Bounds bounds) =>
        (SquareOf(bounds.Min), SquareOf(bounds.Max));

    private static (int X, int Z) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Z / Square));

    private static bool Overlap(in Bounds first, in Bounds second, float depth) => Vector3.LessThanOrEqualAll(
        Vector3.Abs(first.Center - second.Center), first.Extents + second.Extents - new Vector3(depth));
}
