namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Which boxes lie over each half-metre square of the floor. Floors and long walls cover too many squares, and are looked at
/// by every search.
/// </summary>
internal sealed class FloorIndex
{
    private const float Square = 0.5f;
    private const int MostSquares = 64;

    private readonly Dictionary<(int X, int Z), List<int>> squares = [];
    private readonly List<int> large = [];
    private readonly List<int> found = [];
    private int[] lastSearch = [];
    private int searches;
    private bool isBuilt;

    public void Build(ReadOnlySpan<(Vector4 Min, Vector4 Max)> boxes)
    {
        foreach (var slots in squares.Values)
            slots.Clear();
        large.Clear();
        if (lastSearch.Length < boxes.Length)
            lastSearch = new int[2 * boxes.Length];

        for (var slot = 0; slot < boxes.Length; slot++)
        {
            if (!IsSmall(boxes[slot].Min, boxes[slot].Max))
            {
                large.Add(slot);
                continue;
            }

            var (west, south, east, north) = SquaresUnder(boxes[slot].Min, boxes[slot].Max);
            for (var x = west; x <= east; x++)
            {
                for (var z = south; z <= north; z++)
                {
                    if (!squares.TryGetValue((x, z), out var slots))
                        squares[(x, z)] = slots = [];
                    slots.Add(slot);
                }
            }
        }

        isBuilt = true;
    }

    public void Forget() => isBuilt = false;

    /// <summary>The slots of the boxes that lie over the squares under the region, in order, if the index is up to date.</summary>
    public bool Find(Vector4 min, Vector4 max, out List<int> slots)
    {
        slots = found;
        if (!isBuilt || !IsSmall(min, max))
            return false;

        found.Clear();
        found.AddRange(large);
        searches++;
        var (west, south, east, north) = SquaresUnder(min, max);
        for (var x = west; x <= east; x++)
        {
            for (var z = south; z <= north; z++)
            {
                if (!squares.TryGetValue((x, z), out var inSquare))
                    continue;

                foreach (var slot in inSquare)
                {
                    if (lastSearch[slot] != searches)
                        found.Add(slot);
                    lastSearch[slot] = searches;
                }
            }
        }

        // The same order as a sweep gives the same contacts in the same order.
        found.Sort();
        return true;
    }

    // Worked out in floats, so that no size can overflow, and NaN counts as large.
    private static bool IsSmall(Vector4 min, Vector4 max) =>
        (MathF.Floor(max.X / Square) - MathF.Floor(min.X / Square) + 1)
        * (MathF.Floor(max.Z / Square) - MathF.Floor(min.Z / Square) + 1) <= MostSquares;

    private static (int West, int South, int East, int North) SquaresUnder(Vector4 min, Vector4 max) => (
        (int)MathF.Floor(min.X / Square), (int)MathF.Floor(min.Z / Square),
        (int)MathF.Floor(max.X / Square), (int)MathF.Floor(max.Z / Square));
}
