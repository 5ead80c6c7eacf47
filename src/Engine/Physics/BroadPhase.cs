namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The bounds of every collider, packed side by side. A sweep over a thousand takes about a microsecond, which is less
/// than it would take to keep a tree of them in order. Only a run of many searches, while nothing moves, is worth an index.
/// </summary>
internal sealed class BroadPhase
{
    public const int NoSlot = -1;

    private readonly List<Collider> colliders = [];
    private readonly FloorIndex index = new();
    private (Vector4 Min, Vector4 Max)[] boxes = new (Vector4, Vector4)[256];
    private int oldestId = int.MaxValue;
    private bool isOldestKnown = true;

    /// <summary>The smallest id of the colliders here, or <see cref="int.MaxValue"/> if there are none.</summary>
    public int OldestId
    {
        get
        {
            if (!isOldestKnown)
                (oldestId, isOldestKnown) = (colliders.Count == 0 ? int.MaxValue : colliders.Min(collider => collider.Id), true);
            return oldestId;
        }
    }

    public void Add(Collider collider, in Hull hull)
    {
        if (colliders.Count == boxes.Length)
            Array.Resize(ref boxes, 2 * boxes.Length);

        collider.Slot = colliders.Count;
        colliders.Add(collider);
        oldestId = Math.Min(oldestId, collider.Id);
        Place(collider, hull);
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        boxes[collider.Slot] = boxes[last.Slot];
        colliders[collider.Slot] = last;
        colliders.RemoveAt(last.Slot);
        last.Slot = collider.Slot;
        collider.Slot = NoSlot;
        isOldestKnown &= collider.Id != oldestId;
        index.Forget();
    }

    public void Place(Collider collider, in Hull hull)
    {
        collider.Hull = hull;
        boxes[collider.Slot] = Corners(hull.Bounds);
        index.Forget();
    }

    /// <summary>Speeds up the searches that follow, until something is added, moved or removed.</summary>
    public void Index() => index.Build(boxes.AsSpan(0, colliders.Count));

    /// <summary>Replaces the content of the list with the live colliders whose bounds meet the region, up to an id.</summary>
    public void Find(Bounds region, List<Collider> found, int newestId = int.MaxValue)
    {
        found.Clear();
        var (min, max) = Corners(region);
        var used = boxes.AsSpan(0, colliders.Count);
        if (index.Find(min, max, out var slots))
        {
            foreach (var slot in slots)
                Take(slot, used[slot], min, max, newestId, found);
            return;
        }

        for (var i = 0; i < used.Length; i++)
            Take(i, used[i], min, max, newestId, found);
    }

    private static (Vector4 Min, Vector4 Max) Corners(Bounds bounds) => (bounds.Min.AsVector4(), bounds.Max.AsVector4());

    private void Take(
        int slot, in (Vector4 Min, Vector4 Max) box, Vector4 min, Vector4 max, int newestId, List<Collider> found)
    {
        var meets = Vector4.LessThanOrEqualAll(box.Min, max) & Vector4.LessThanOrEqualAll(min, box.Max);
        if (meets && colliders[slot] is var collider && collider.Id <= newestId && collider.IsLive)
            found.Add(collider);
    }
}
