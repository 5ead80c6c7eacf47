namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Walks the cells of a lattice outwards from one of them, nearest first, and hands out those that a box fits. The walk
/// goes on where it stopped, so that a heap of a thousand costs a thousand cells, not a thousand walks.
/// </summary>
internal sealed class RoomSearch
{
    // A heap would rather spread out over the floor than rise into a tower.
    private const float HeightCost = 3;

    private static readonly Int3[] Neighbours =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(0, 1, 0), new(0, -1, 0)];

    private readonly Spreader spreader;
    private readonly Hull shape;
    private readonly Vector3 pitch;
    private readonly Int3 start;
    private readonly PriorityQueue<Int3, float> frontier = new();
    private readonly HashSet<Int3> seen = [];

    /// <param name="shape">The box, upright, about the origin.</param>
    public RoomSearch(Spreader spreader, in Hull shape, Vector3 pitch, Int3 start)
    {
        (this.spreader, this.shape, this.pitch, this.start) = (spreader, shape, pitch, start);
        frontier.Enqueue(start, 0);
        seen.Add(start);
    }

    /// <summary>The cell whose middle is nearest the point. The lowest layer stands on y = 0.</summary>
    public static Int3 CellNearest(Vector3 point, Vector3 pitch)
    {
        var index = Vector3.Round((point - Vector3.UnitY * pitch.Y / 2) / pitch);
        return new((int)index.X, (int)index.Y, (int)index.Z);
    }

    public bool TryFind(out Vector3 center)
    {
        while (frontier.TryDequeue(out var cell, out _))
        {
            center = CenterOf(cell);
            var hull = shape with { Center = center };
            // A box may stay beside whoever stood where it was made, but one that is moved keeps clear of them.
            var isOpen = spreader.IsOpen(hull, withCharacters: cell != start);

            // Where something fixed stands the walk stops, unless the box was made inside it and has to get out: then it
            // may also rise straight through, as it would out of a floor.
            if (isOpen || IsAboveStart(cell))
                Expand(cell, center);
            if (isOpen && spreader.IsClearOfTaken(hull))
                return true;
        }

        center = default;
        return false;
    }

    private void Expand(Int3 cell, Vector3 center)
    {
        var limits = spreader.World.Limits;
        foreach (var step in Neighbours)
        {
            var next = new Int3(cell.X + step.X, cell.Y + step.Y, cell.Z + step.Z);
            var nextCenter = CenterOf(next);

            // Below where it was made lies the floor, or what was under it.
            if (next.Y < start.Y || !limits.Contains(nextCenter) || seen.Contains(next))
                continue;

            var way = nextCenter - center;
            var length = way.Length();
            if (spreader.World.ClearDistance(new Ray(center, way / length), length) < length)
                continue;

            seen.Add(next);
            var offset = nextCenter - CenterOf(start);
            frontier.Enqueue(next, offset.X * offset.X + offset.Z * offset.Z + HeightCost * HeightCost * offset.Y * offset.Y);
        }
    }

    private bool IsAboveStart(Int3 cell) => cell.X == start.X && cell.Z == start.Z;

    private Vector3 CenterOf(Int3 cell) => new Vector3(cell.X, cell.Y, cell.Z) * pitch + Vector3.UnitY * pitch.Y / 2;
}
