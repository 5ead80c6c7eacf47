/*
 * Lays out the walls as boxes, together with the windows and passages that break them. Walls
 * thickens centre lines into boxes with Wall, then Pierced splits each box that holds the centre
 * of a passage. Windows are not cut out there; RoomShell skips both kinds of opening when it draws
 * a room from within. Static fields are set in the order written, so each opening must stay above
 * the arrays that collect it.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The walls, which stand on the lines of the <see cref="FloorPlan"/>, and the holes in them.</summary>
internal static class BuildingPlan
{
    public const float HalfWall = 0.1f;
    public const float DoorHeight = 2.3f;
    public const float StockroomDoorWidth = 1.2f;
    public const float SillHeight = 0.5f;
    public const float LintelHeight = 2.8f;
    public const float RoofHeight = 4.5f;

    public static readonly Bounds Entrance = Span(-1, 0, -HalfWall, 1, LintelHeight, HalfWall);
    public static readonly Bounds WestWindow = Span(-6.5f, SillHeight, -HalfWall, -2.3f, LintelHeight, HalfWall);
    public static readonly Bounds EastWindow = Span(2.3f, SillHeight, -HalfWall, 6.5f, LintelHeight, HalfWall);
    public static readonly Bounds WingWindow = Span(7.9f, SillHeight, -HalfWall, 11.2f, LintelHeight, HalfWall);
    public static readonly Bounds WingGate = Span(7 - HalfWall, 0, 3, 7 + HalfWall, 2.7f, 7);
    public static readonly Bounds HallGate = Span(-1 - HalfWall, 0, 11.7f, -1 + HalfWall, 2.7f, 14.3f);

    public static readonly Bounds StockroomDoorway = new(
        new Vector3(FloorPlan.StockroomDoorX, DoorHeight / 2, 10), new Vector3(StockroomDoorWidth, DoorHeight, 2 * HalfWall));

    public static readonly Bounds[] Windows = [WestWindow, EastWindow, WingWindow];
    public static readonly Bounds[] Passages = [Entrance, StockroomDoorway, WingGate, HallGate];

    /// <summary>The solid stretches of all walls, windows included.</summary>
    public static IEnumerable<Bounds> Walls() => new[]
    {
        Wall(-7, 0, 12, 0), Wall(-7, 10, 12, 10), Wall(-7, 15, 7, 15),
        Wall(-7, 0, -7, 15), Wall(7, 0, 7, 15), Wall(12, 0, 12, 10), Wall(-1, 10, -1, 15),
    }.SelectMany(Pierced);

    /// <summary>The space between a room's walls.</summary>
    public static Bounds Inside(Bounds room) =>
        Span(room.Min.X + HalfWall, 0, room.Min.Z + HalfWall, room.Max.X - HalfWall, room.Max.Y, room.Max.Z - HalfWall);

    /// <summary>
    /// The ends are lengthened by HalfWall as well, so that walls which meet at a corner overlap
    /// and leave no notch.
    /// </summary>
    private static Bounds Wall(float west, float south, float east, float north) =>
        Span(west - HalfWall, 0, south - HalfWall, east + HalfWall, RoofHeight, north + HalfWall);

    // No wall has more than one passage.
    private static Bounds[] Pierced(Bounds wall)
    {
        // The pattern matches exactly one passage. A wall with two would be returned whole, with
        // both of them blocked.
        if (Passages.Where(passage => wall.Contains(passage.Center)).ToArray() is not [var gap])
            return [wall];

        var along = wall.Size.X > wall.Size.Z ? 0 : 2;
        var lintel = Bounds.Between(gap.Min with { Y = gap.Max.Y }, gap.Max with { Y = RoofHeight });
        // The south wall runs from x -7.1 to 12.1 and the entrance from -1 to 1, which leaves
        // pieces from -7.1 to -1 and from 1 to 12.1.
        var before = Bounds.Between(wall.Min, wall.Max.WithElement(along, gap.Min[along]));
        var after = Bounds.Between(wall.Min.WithElement(along, gap.Max[along]), wall.Max);
        return [before, lintel, after];
    }
}
