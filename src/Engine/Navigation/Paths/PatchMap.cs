/*
 * Cuts the free cells of the walk grid into rectangles of one kind and links those that touch, so
 * that a search can go from rectangle to rectangle. Rebuild scans the rows upwards and grows a
 * patch from each free cell not yet taken, then follows the links to number the islands. The
 * lookups read what Rebuild has filled in, so it must run before them, and again after the grid
 * changes.
 */
using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>The free cells gathered into patches, so that a search has hundreds of places to look at, not 100,000.</summary>
internal sealed class PatchMap(WalkGrid grid)
{
    // Larger patches would make a search misjudge the length of the ways across them.
    private const int LongestSide = 20;
    private const int NoPatch = -1;

    private readonly int[] patchOfCell = new int[grid.Columns * grid.Rows];
    /// <summary>
    /// A pool that never shrinks: only the first count entries belong to the present build, and
    /// Grow resets an old patch before it makes a new one.
    /// </summary>
    private readonly List<Patch> patches = [];
    private readonly Stack<Patch> unexplored = new();
    private int count;

    public ReadOnlySpan<Patch> All => CollectionsMarshal.AsSpan(patches)[..count];

    public void Rebuild()
    {
        count = 0;
        Array.Fill(patchOfCell, NoPatch);
        for (var row = 0; row < grid.Rows; row++)
        {
            var cells = grid.Row(row);
            var taken = Row(row);
            for (var column = 0; column < cells.Length; column++)
            {
                if (taken[column] == NoPatch && cells[column] != WalkGrid.Blocked)
                    Grow(column, row);
            }
        }

        for (var i = 0; i < count; i++)
            FloodIsland(patches[i], i);
    }

    public Patch? At(Vector2 place)
    {
        var (column, row) = grid.CellAt(place);
        return At(column, row);
    }

    public Patch Nearest(Vector2 place, int island)
    {
        if (At(place) is { } own && own.Island == island)
            return own;

        // An island's number is the index of its first patch, so this is a valid answer to start
        // from.
        var nearest = patches[island];
        var shortest = float.MaxValue;
        foreach (var patch in All)
        {
            var distance = Vector2.DistanceSquared(place, patch.NearestTo(place));
            if (patch.Island == island && distance < shortest)
                (nearest, shortest) = (patch, distance);
        }

        return nearest;
    }

    private Span<int> Row(int row) => patchOfCell.AsSpan(row * grid.Columns, grid.Columns);

    private Patch? At(int column, int row) =>
        grid.Has(column, row) && patchOfCell[row * grid.Columns + column] is var index and not NoPatch ? patches[index] : null;

    private void Grow(int left, int bottom)
    {
        var kind = grid.Row(bottom)[left];
        var width = FreeRun(left, bottom, Math.Min(LongestSide, grid.Columns - left), kind);
        var top = bottom;
        // A row is added only if its whole width is untaken and of the kind, and top ends one past
        // the last. Open ground 50 cells wide is thus cut into widths of 20, 20 and 10.
        while (top < Math.Min(grid.Rows, bottom + LongestSide) && FreeRun(left, top, width, kind) == width)
            Row(top++).Slice(left, width).Fill(count);

        if (count == patches.Count)
            patches.Add(new Patch());
        var patch = patches[count++];
        patch.Reset(grid.CornerOf(left, bottom), grid.CornerOf(left + width, top), grid.GroundOf(kind).Area);

        // Patches are made from the bottom up, so none lies above this one yet.
        for (var column = left; column < left + width; column++)
            Join(patch, At(column, bottom - 1));
        for (var row = bottom; row < top; row++)
        {
            Join(patch, At(left - 1, row));
            Join(patch, At(left + width, row));
        }
    }

    private int FreeRun(int left, int row, int longest, ushort kind)
    {
        var otherKind = grid.Row(row).Slice(left, longest).IndexOfAnyExcept(kind);
        var length = otherKind < 0 ? longest : otherKind;
        // A patch begun in a lower row may reach up into this one, so the run also ends there.
        var taken = Row(row).Slice(left, length).IndexOfAnyExcept(NoPatch);
        return taken < 0 ? length : taken;
    }

    private static void Join(Patch patch, Patch? neighbour)
    {
        // Only the patch being grown gets new links, so if the two are already joined it is the
        // neighbour's latest entry. Without this check, an edge many cells long would link them
        // once for each cell.
        if (neighbour is null || (neighbour.Neighbours is [.., var latest] && latest == patch))
            return;

        patch.Neighbours.Add(neighbour);
        neighbour.Neighbours.Add(patch);
    }

    // An island is numbered after its first patch.
    private void FloodIsland(Patch first, int island)
    {
        unexplored.Push(first);
        while (unexplored.TryPop(out var patch))
        {
            // A patch can be pushed by several neighbours, and Rebuild starts from each patch in
            // turn, so numbered ones are passed over.
            if (patch.Island != Patch.NoIsland)
                continue;

            patch.Island = island;
            foreach (var neighbour in patch.Neighbours)
                unexplored.Push(neighbour);
        }
    }
}
