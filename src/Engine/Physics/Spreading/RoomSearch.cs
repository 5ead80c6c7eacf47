namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Walks the columns of a lattice over the floor of a room outwards from one of them, nearest first, and hands out the
/// places in them that a box fits, on the floor or on a box that it handed out before, no higher than a person can reach.
/// The walk goes on where it stopped, so that a heap of a thousand costs a thousand places, not a thousand walks.
/// </summary>
internal sealed class RoomSearch
{
    // A heap would rather spread out over the floor than rise into a tower.
    private const float HeightCost = 3;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Spreader spreader;
    private readonly Hull shape;
    private readonly Vector3 pitch;
    private readonly Vector3 anchor;
    private readonly Bounds room;
    private readonly (int X, int Z) start;
    private readonly int layers;
    private readonly PriorityQueue<Place, float> frontier = new();
    private readonly HashSet<(int X, int Z)> seen = [];

    /// <param name="shape">The box, upright, about the origin.</param>
    /// <param name="anchor">A point that a column of the lattice stands over.</param>
    public RoomSearch(Spreader spreader, in Hull shape, Vector3 pitch, Vector3 anchor, in Bounds room, (int X, int Z) start)
    {
        (this.spreader, this.shape, this.pitch, this.anchor) = (spreader, shape, pitch, anchor);
        (this.room, this.start) = (room, start);
        layers = Math.Max(1, (int)((spreader.Reach.Height / pitch.Y) + 0.5f));
        frontier.Enqueue(new Place(start.X, start.Z, 0, IsInsideStart: true), 0);
        seen.Add(start);
    }

    /// <summary>The column of the room whose middle is nearest the point.</summary>
    public static (int X, int Z) ColumnNearest(Vector3 point, in Bounds room, Vector3 pitch, Vector3 anchor)
    {
        var index = Vector3.Round((Vector3.Clamp(point, room.Min, room.Max) - anchor) / pitch);
        return ((int)index.X, (int)index.Z);
    }

    public bool TryFind(out Vector3 center)
    {
        while (frontier.TryDequeue(out var place, out _))
        {
            center = CenterOf(place);
            var hull = shape with { Center = center };
            // A box may come back beside whoever stood where it was made, as one put down at their feet, but one that is
            // moved further keeps clear of them.
            var isOpen = spreader.IsOpen(hull, withCharacters: place != new Place(start.X, start.Z, 0, IsInsideStart: true));

            // Where something fixed stands the walk stops, unless the box was made inside it and has to get out.
            if (place.Layer == 0 && (isOpen || place.IsInsideStart))
                Expand(place, center, isOpen);
            if (isOpen && spreader.IsClearOfTaken(hull))
            {
                var above = place with { Layer = place.Layer + 1, IsInsideStart = false };
                if (above.Layer < layers)
                    frontier.Enqueue(above, Cost(above));
                return true;
            }
        }

        center = default;
        return false;
    }

    private void Expand(Place place, Vector3 center, bool isOpen)
    {
        foreach (var (x, z) in Neighbours)
        {
            var next = new Place(place.X + x, place.Z + z, 0, IsInsideStart: !isOpen);
            var nextCenter = CenterOf(next);
            if (!Reach.HasAbove(room, nextCenter) || seen.Contains((next.X, next.Z)))
                continue;

            // From inside something fixed no way is clear, and once out of it, the way must be.
            var way = nextCenter - center;
            var length = way.Length();
            if (isOpen && spreader.World.ClearDistance(new Ray(center, way / length), length) < length)
                continue;

            seen.Add((next.X, next.Z));
            frontier.Enqueue(next, Cost(next));
        }
    }

    private float Cost(Place place)
    {
        var (x, z, y) = ((place.X - start.X) * pitch.X, (place.Z - start.Z) * pitch.Z, place.Layer * pitch.Y);
        return x * x + z * z + HeightCost * HeightCost * y * y;
    }

    // The lowest layer stands a little above the floor, and the highest no higher than the reach.
    private Vector3 CenterOf(Place place) =>
        new(anchor.X + place.X * pitch.X, room.Min.Y + (place.Layer + 0.5f) * pitch.Y, anchor.Z + place.Z * pitch.Z);

    private readonly record struct Place(int X, int Z, int Layer, bool IsInsideStart);
}
