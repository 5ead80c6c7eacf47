namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Where a person can take a box from: rooms whose bottom is the floor one walks on, and how far above that floor the
/// middle of a box may be. A room takes in what lies above or below it as well, and the last one takes in what lies
/// outside them all.
/// </summary>
public sealed record Reach(IReadOnlyList<Bounds> Rooms, float Height)
{
    public bool Contains(Vector3 point) => Rooms.Any(room =>
        HasAbove(room, point) && point.Y >= room.Min.Y && point.Y <= room.Min.Y + Height);

    /// <summary>The room that the point belongs to.</summary>
    public int RoomOf(Vector3 point)
    {
        for (var i = 0; i < Rooms.Count - 1; i++)
        {
            if (HasAbove(Rooms[i], point))
                return i;
        }

        return Rooms.Count - 1;
    }

    internal static bool HasAbove(in Bounds room, Vector3 point) =>
        point.X >= room.Min.X && point.X <= room.Max.X && point.Z >= room.Min.Z && point.Z <= room.Max.Z;
}
