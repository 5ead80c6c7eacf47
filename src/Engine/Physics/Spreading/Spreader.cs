namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Finds room for the boxes that need it, and remembers what each box has taken. Nothing moves until all is planned, so
/// that the colliders keep still for the searches.
/// </summary>
internal sealed class Spreader(PhysicsWorld world, IReadOnlyList<Collider> boxes, float allowance, Reach reach)
{
    // Neighbours stand further apart than the contact margin, so that a row of them at rest costs nothing.
    private static readonly Vector3 Spacing = new(0.06f, 0.0025f, 0.06f);

    private readonly HullGrid taken = new();
    private readonly List<(Collider Box, Vector3 Center)> moves = [];
    private readonly List<(Collider Box, Vector3 Center)> resting = [];
    private readonly Dictionary<(Vector3 Pitch, int Room, (int, int) Start), RoomSearch> searches = [];

    public PhysicsWorld World => world;

    public Reach Reach => reach;

    public void Plan()
    {
        List<Hull> saved = [.. boxes.Select(box => box.Measure())];
        var asSaved = new HullGrid();
        foreach (var hull in saved)
            asSaved.Add(hull);

        // A box in a sound place keeps it wherever the file lists it, so that only those pressed into it have to move.
        List<(int Box, int Taken)> staying = [];
        List<int> pressed = [];
        for (var i = 0; i < saved.Count; i++)
        {
            if (IsSound(saved[i]) && !asSaved.IsPressed(saved[i], allowance, except: i))
                staying.Add((i, taken.Add(saved[i])));
            else
                pressed.Add(i);
        }

        // Of sound boxes pressed into each other the first stays. Every box that moves is put somewhere only once all
        // that stay have taken their places, or it could be given one of them and drive out the box that was there.
        List<int> moving = [];
        foreach (var i in pressed)
        {
            if (IsSound(saved[i]) && !taken.IsPressed(saved[i], allowance))
                staying.Add((i, taken.Add(saved[i])));
            else
                moving.Add(i);
        }

        FindResting(saved, staying);
        foreach (var i in moving)
            Place(boxes[i], saved[i]);
    }

    public void Move()
    {
        foreach (var (box, center) in moves)
        {
            box.Node.Rotation = Quaternion.Identity;
            box.Node.Position += center - box.Measure().Center;
            box.Body?.StandAtRest(center);
        }

        foreach (var (box, center) in resting)
            box.Body?.StandAtRest(center);
    }

    /// <summary>Whether the hull stands clear of everything fixed, and of characters if so asked.</summary>
    public bool IsOpen(in Hull hull, bool withCharacters) => !world.IsPressedIntoSolid(hull, 0, withCharacters);

    public bool IsClearOfTaken(in Hull hull) => !taken.IsPressed(hull, 0);

    private bool IsSound(in Hull hull) =>
        reach.Contains(hull.Center) && !world.IsPressedIntoSolid(hull, allowance, withCharacters: false);

    /// <summary>
    /// Finds the boxes that stay and rest where they are: lying flat, pressed into nothing, over something fixed or over
    /// one that rests, from the lowest up. These sleep from the first step, as those stood in new places do; a tidy
    /// player's stacks would otherwise all stay awake for as long as any box takes to prove that it stands still.
    /// </summary>
    private void FindResting(List<Hull> saved, List<(int Box, int Taken)> staying)
    {
        // A box that settles by less than this counts as not having moved at all.
        const float Settling = BodyState.RestDistance;
        var rests = new HullGrid();
        foreach (var (i, number) in staying.OrderBy(box => saved[box.Box].Bounds.Min.Y))
        {
            var hull = saved[i];
            var under = hull.Center with { Y = hull.Bounds.Min.Y - Settling };
            var isHeld = hull.IsLevel && (world.IsInLevelFixed(under) || rests.Holds(under));
            if (!isHeld || taken.IsPressed(hull, Settling, except: number)
                || world.IsPressedIntoSolid(hull, Settling, withCharacters: false))
                continue;

            rests.Add(hull);
            resting.Add((boxes[i], hull.Center));
        }
    }

    private void Place(Collider box, in Hull saved)
    {
        var upright = new Hull(Vector3.Zero, Quaternion.Identity, saved.HalfSize);
        var pitch = upright.Bounds.Size + Spacing;

        // A room that is full, or shut, leaves the open ground.
        foreach (var room in (int[])[reach.RoomOf(saved.Center), reach.Rooms.Count - 1])
        {
            var floor = reach.Rooms[room];
            var start = RoomSearch.ColumnNearest(saved.Center, floor, pitch, Vector3.Zero);
            if (!searches.TryGetValue((pitch, room, start), out var search))
                searches[(pitch, room, start)] = search = new RoomSearch(this, upright, pitch, Vector3.Zero, floor, start);

            if (search.TryFind(out var center))
            {
                moves.Add((box, center));
                taken.Add(upright with { Center = center });
                return;
            }
        }

        // Only a world with no open floor left brings this about.
        taken.Add(saved);
    }
}
