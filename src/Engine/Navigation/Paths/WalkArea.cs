namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The free cells of a walk grid that a walk from some places gets to, found by flooding the grid from them, on its own
/// copy of the grid so that a box can stand on it as one more obstacle. One is kept and flooded anew for each question,
/// so that asking makes no garbage.
/// </summary>
public sealed class WalkArea
{
    private readonly WalkGrid grid;
    private readonly int[] floodOfCell;
    private readonly Stack<(int Column, int Row)> frontier = new();
    private int flood;

    internal WalkArea(Bounds extent)
    {
        grid = new WalkGrid(extent);
        floodOfCell = new int[grid.Columns * grid.Rows];
    }

    /// <summary>Whether the walk gets to within the distance of the place.</summary>
    public bool Reaches(Vector3 place, float within)
    {
        var (columns, rows) = CellsAround(place.FromAbove(), within);
        for (var row = rows.First; row <= rows.Last; row++)
        {
            for (var column = columns.First; column <= columns.Last; column++)
            {
                if (IsReached(column, row) && DistanceToCell(place.FromAbove(), column, row) <= within)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Of the middles of the cells that the walk gets to, the nearest to the place that the test accepts, seen from above;
    /// null if it accepts none.
    /// </summary>
    public Vector3? Nearest(Vector3 place, Func<Vector3, bool> accepts)
    {
        var (column0, row0) = grid.CellAt(place.FromAbove());
        var widest = Math.Max(grid.Columns, grid.Rows);
        var (nearest, shortest) = ((Vector3?)null, float.MaxValue);

        // Ring after ring of cells about the place's own, until a ring lies wholly further off than the nearest found.
        for (var ring = 0; ring <= widest && (ring - 1) * WalkGrid.CellSize < shortest; ring++)
        {
            for (var row = row0 - ring; row <= row0 + ring; row++)
            {
                var step = row == row0 - ring || row == row0 + ring ? 1 : 2 * ring;
                for (var column = column0 - ring; column <= column0 + ring; column += step)
                {
                    if (!IsReached(column, row))
                        continue;

                    var middle = MiddleOf(column, row).AtHeight(place.Y);
                    var distance = Vector2.Distance(middle.FromAbove(), place.FromAbove());
                    if (distance < shortest && accepts(middle))
                        (nearest, shortest) = (middle, distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Where the character is to stand: null if the walk gets to where it stands; otherwise the nearest place that the walk
    /// gets to on the floor of its room and that has room for it, or, where its room has none, on the open ground, the
    /// reach's last room. Null too if there is no such place at all.
    /// </summary>
    public Vector3? StandFor(CharacterBody character, Reach reach, PhysicsWorld physics)
    {
        var feet = character.Node.Position;
        if (Reaches(feet, 0))
            return null;

        foreach (var room in (int[])[reach.RoomOf(feet), reach.Rooms.Count - 1])
        {
            if (Nearest(feet, place => reach.RoomOf(place) == room && physics.HasRoomFor(character, place)) is { } stand)
                return stand;
        }

        return null;
    }

    /// <summary>
    /// Floods from every free cell within the distance of each start. The flood takes a whole run of a row at a time,
    /// and marks the cells that it has taken blocked, which is nought, in its copy of the grid, so that none is taken twice.
    /// </summary>
    internal void Flood(WalkGrid surface, IEnumerable<Vector3> starts, float within, Hull? obstacle, float clearance)
    {
        surface.CopyTo(grid);
        if (obstacle is { } extra)
            grid.Block(extra.Column(), clearance);

        flood++;
        foreach (var start in starts)
        {
            var (columns, rows) = CellsAround(start.FromAbove(), within);
            for (var row = rows.First; row <= rows.Last; row++)
            {
                for (var column = columns.First; column <= columns.Last; column++)
                {
                    if (grid.IsFree(column, row) && DistanceToCell(start.FromAbove(), column, row) <= within)
                        frontier.Push((column, row));
                }
            }
        }

        while (frontier.TryPop(out var cell))
        {
            var cells = grid.Row(cell.Row);
            if (cells[cell.Column] == WalkGrid.Blocked)
                continue;

            var left = cells[..cell.Column].LastIndexOf(WalkGrid.Blocked) + 1;
            var beyond = cells[cell.Column..].IndexOf(WalkGrid.Blocked);
            var right = beyond < 0 ? cells.Length : cell.Column + beyond;
            cells[left..right].Clear();
            floodOfCell.AsSpan((cell.Row * grid.Columns) + left, right - left).Fill(flood);
            Seed(cell.Row - 1, left, right);
            Seed(cell.Row + 1, left, right);
        }
    }

    /// <summary>Starts the flood anew at the first cell of each free run of the row between the columns.</summary>
    private void Seed(int row, int left, int right)
    {
        if (row < 0 || row >= grid.Rows)
            return;

        var cells = grid.Row(row)[left..right];
        for (var at = 0; at < cells.Length;)
        {
            var free = cells[at..].IndexOfAnyExcept(WalkGrid.Blocked);
            if (free < 0)
                return;

            at += free;
            frontier.Push((left + at, row));
            var blocked = cells[at..].IndexOf(WalkGrid.Blocked);
            if (blocked < 0)
                return;

            at += blocked;
        }
    }

    private bool IsReached(int column, int row) => grid.Has(column, row) && floodOfCell[row * grid.Columns + column] == flood;

    private ((int First, int Last) Columns, (int First, int Last) Rows) CellsAround(Vector2 place, float within)
    {
        var (left, bottom) = grid.CellAt(place - new Vector2(within));
        var (right, top) = grid.CellAt(place + new Vector2(within));
        return ((left, right), (bottom, top));
    }

    // The cell that holds the place is at no distance from it, whatever the rounding of its corners.
    private float DistanceToCell(Vector2 place, int column, int row)
    {
        if (grid.CellAt(place) == (column, row))
            return 0;

        var corner = grid.CornerOf(column, row);
        return Vector2.Distance(place, Vector2.Clamp(place, corner, corner + new Vector2(WalkGrid.CellSize)));
    }

    private Vector2 MiddleOf(int column, int row) => grid.CornerOf(column, row) + new Vector2(WalkGrid.CellSize / 2);
}
