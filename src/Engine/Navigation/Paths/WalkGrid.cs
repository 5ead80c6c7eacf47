namespace Halvecroft.Marlowick.Engine;

/// <summary>The world from above in small square cells, each either blocked or holding a kind of ground.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.1f;
    public const ushort Blocked = 0;

    // Two slabs that meet exactly on a row of cell centres must not leave a crack.
    private const float SeamWidth = 0.01f;

    private readonly Vector2 origin;
    private readonly List<Ground> kinds = [];
    private readonly ushort[] cells;

    public WalkGrid(Bounds extent)
    {
        origin = extent.Min.FromAbove();
        Columns = (int)MathF.Ceiling(extent.Size.X / CellSize);
        Rows = (int)MathF.Ceiling(extent.Size.Z / CellSize);
        cells = new ushort[Columns * Rows];
    }

    public int Columns { get; }
    public int Rows { get; }

    public Span<ushort> Row(int row) => cells.AsSpan(row * Columns, Columns);

    public Ground GroundOf(ushort kind) => kinds[kind - 1];

    /// <summary>The corner that a cell has towards the origin.</summary>
    public Vector2 CornerOf(int column, int row) => origin + new Vector2(column, row) * CellSize;

    public (int Column, int Row) CellAt(Vector2 place)
    {
        var scaled = (place - origin) / CellSize;
        return ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
    }

    public bool Has(int column, int row) => (uint)column < Columns && (uint)row < Rows;

    public bool IsFree(int column, int row) => KindAt(column, row) != Blocked;

    public Ground? GroundAt(Vector2 place)
    {
        var (column, row) = CellAt(place);
        return KindAt(column, row) is var kind and not Blocked ? GroundOf(kind) : null;
    }

    public void Clear()
    {
        Array.Clear(cells);
        kinds.Clear();
    }

    /// <summary>Makes a grid of the same extent free and blocked where this one is, without its kinds of ground.</summary>
    public void CopyTo(WalkGrid other) => cells.CopyTo(other.cells, 0);

    public void Lay(in Hull column, Ground ground)
    {
        if (!kinds.Contains(ground))
            kinds.Add(ground);
        Fill(column, SeamWidth, (ushort)(kinds.IndexOf(ground) + 1));
    }

    public void Block(in Hull column, float clearance) => Fill(column, clearance, Blocked);

    /// <summary>The length of a straight line, weighted by the areas that it crosses; infinite if it is blocked.</summary>
    public float CostOfLine(Vector2 from, Vector2 to, float[] areaCosts)
    {
        var (column, row) = CellAt(from);
        var line = to - from;
        var (columnStep, rowStep) = (line.X < 0 ? -1 : 1, line.Y < 0 ? -1 : 1);

        // As shares of the line: from one border between cells to the next, and from its start to the first of them.
        var spread = Vector2.Max(Vector2.Abs(line), new Vector2(Directions.ShortestLength));
        var (columnShare, rowShare) = (CellSize / spread.X, CellSize / spread.Y);
        var border = Vector2.Abs(CornerOf(column + Math.Max(0, columnStep), row + Math.Max(0, rowStep)) - from) / spread;
        var (nextColumn, nextRow) = (border.X, border.Y);

        var cost = 0f;
        for (var done = 0f; done < 1;)
        {
            var kind = KindAt(column, row);
            if (kind == Blocked)
                return float.PositiveInfinity;

            var reached = float.MinNative(1, float.MinNative(nextColumn, nextRow));
            cost += (reached - done) * areaCosts[GroundOf(kind).Area];
            done = reached;
            if (nextColumn < nextRow)
                (column, nextColumn) = (column + columnStep, nextColumn + columnShare);
            else
                (row, nextRow) = (row + rowStep, nextRow + rowShare);
        }

        return cost * line.Length();
    }

    private ushort KindAt(int column, int row) => Has(column, row) ? cells[row * Columns + column] : Blocked;

    // A hull is convex, so in each row it covers one run of cells, and only the ends of that need finding.
    private void Fill(in Hull hull, float margin, ushort kind)
    {
        var bounds = hull.Bounds;
        var (left, bottom) = CellAt(bounds.Min.FromAbove() - new Vector2(margin));
        var (right, top) = CellAt(bounds.Max.FromAbove() + new Vector2(margin));
        for (var row = Math.Max(0, bottom); row <= Math.Min(Rows - 1, top); row++)
        {
            var first = Math.Max(0, left);
            var last = Math.Min(Columns - 1, right);
            while (first <= last && hull.DistanceTo(MiddleOf(first, row)) > margin)
                first++;
            while (last > first && hull.DistanceTo(MiddleOf(last, row)) > margin)
                last--;
            if (first <= last)
                Row(row)[first..(last + 1)].Fill(kind);
        }
    }

    private Vector3 MiddleOf(int column, int row) => (CornerOf(column, row) + new Vector2(CellSize / 2)).AtHeight(0);
}
