namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Finds room for one box after another, and remembers what each has taken. Nothing moves until all is planned, so that
/// the colliders keep still for the searches.
/// </summary>
internal sealed class Spreader(PhysicsWorld world, IReadOnlyList<Collider> boxes, float allowance)
{
    // Neighbours stand further apart than the contact margin, so that a row of them at rest costs nothing.
    private static readonly Vector3 Spacing = new(0.06f, 0.0025f, 0.06f);

    private readonly HashSet<Collider> spread = [.. boxes];
    private readonly List<Hull> taken = [];
    private readonly List<(Collider Box, Vector3 Center)> moves = [];
    private readonly Dictionary<(Vector3 Pitch, Int3 Start), RoomSearch> searches = [];

    public PhysicsWorld World => world;

    public void Plan(Collider box)
    {
        var saved = box.Measure();
        if (IsFree(saved))
        {
            taken.Add(saved);
            return;
        }

        var upright = new Hull(Vector3.Zero, Quaternion.Identity, saved.HalfSize);
        var pitch = upright.Bounds.Size + Spacing;

        // What lies beyond the limits would be drawn back to them, all to the same edge.
        var start = RoomSearch.CellNearest(Vector3.Clamp(saved.Center, world.Limits.Min, world.Limits.Max), pitch);
        if (!searches.TryGetValue((pitch, start), out var search))
            searches[(pitch, start)] = search = new RoomSearch(this, upright, pitch, start);

        // Failing means that nowhere is left which can be reached, and only a sealed space brings that about.
        if (search.TryFind(out var center))
        {
            moves.Add((box, center));
            taken.Add(upright with { Center = center });
        }
        else
        {
            taken.Add(saved);
        }
    }

    public void Move()
    {
        foreach (var (box, center) in moves)
        {
            box.Node.Rotation = Quaternion.Identity;
            box.Node.Position += center - box.Measure().Center;
        }
    }

    public bool IsOpen(in Hull hull, bool withCharacters) =>
        !world.IsPressedIntoSolid(hull, allowance, spread, withCharacters);

    /// <summary>Whether the hull is pressed no deeper than the given depth into what the boxes before it took.</summary>
    public bool IsClearOfTaken(in Hull hull, float depth = 0)
    {
        var bounds = hull.Bounds;
        foreach (var other in taken)
        {
            if (Overlap(bounds, other.Bounds, depth) && Gap.Between(hull, other).Distance < -depth)
                return false;
        }

        return true;
    }

    private bool IsFree(in Hull hull) =>
        !world.IsPressedIntoSolid(hull, allowance, spread, withCharacters: false) && IsClearOfTaken(hull, allowance);

    private static bool Overlap(in Bounds first, in Bounds second, float depth) => Vector3.LessThanOrEqualAll(
        Vector3.Abs(first.Center - second.Center), first.Extents + second.Extents - new Vector3(depth));
}
