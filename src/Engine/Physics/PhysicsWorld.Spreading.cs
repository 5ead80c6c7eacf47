namespace Halvecroft.Marlowick.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Puts boxes that were made inside each other, inside something fixed, or out of reach, side by side and on each
    /// other. The colliders belong to nodes without a parent. A box stays exactly where it is if it lies within reach and
    /// would be pressed no deeper than the allowance into anything that stops bodies, or into another of the boxes; of
    /// boxes pressed into each other, the first that the list gives stays. Every other one is stood upright in the nearest
    /// place on the floor of its room, clear of characters too, that can be walked to from there without passing through
    /// anything fixed. Those stood in new places, and those that stay lying flat on what holds them up, sleep from the
    /// first step.
    /// </summary>
    public void Spread(IReadOnlyList<Collider> colliders, float allowance, Reach reach)
    {
        CatchUp();

        // Every search near a heap of thousands would pass over each of its boxes, only to ignore them all.
        var spreader = new Spreader(this, colliders, allowance, reach);
        PlanWithout(colliders, spreader.Plan);
        spreader.Move();
    }

    /// <summary>
    /// Leaves the character where it is if it can walk from there to one of the goals, and otherwise moves it, facing as
    /// it did, to the nearest place on the floor of its room from which it can. Only what is fixed is in its way: loose
    /// bodies give way to a character.
    /// </summary>
    public void Stand(CharacterBody character, IReadOnlyList<Vector3> goals, Reach reach)
    {
        CatchUp();
        var hull = character.Measure();
        FindNear(reach.Rooms[reach.RoomOf(hull.Center)], candidates);
        List<Collider> aside = [character, .. candidates.Where(collider => collider.LooseBody is not null)];

        // A character stands on the floor, never on top of something.
        var spreader = new Spreader(this, [], 0, reach with { Height = 0 });
        Vector3? stand = null;
        PlanWithout(aside, () => stand = spreader.FindStand(hull, goals));
        if (stand is { } center)
            character.Node.Position += (center - hull.Center) with { Y = 0 };
    }

    /// <summary>Plans with the colliders out of the searches' way, and puts them back before anything moves.</summary>
    private void PlanWithout(IEnumerable<Collider> colliders, Action plan)
    {
        List<Collider> listed = [.. colliders.Where(collider => collider.Slot != BroadPhase.NoSlot)];
        foreach (var collider in listed)
            broadPhase.Remove(collider);
        broadPhase.Index();

        plan();
        foreach (var collider in listed)
            broadPhase.Add(collider, collider.Hull);
    }

    /// <summary>Whether something fixed that stops bodies, lying flat, holds the point.</summary>
    internal bool IsInLevelFixed(Vector3 point)
    {
        broadPhase.Find(new Bounds(point, Vector3.Zero), candidates);
        foreach (var collider in candidates)
        {
            var hull = collider.Hull;
            if (Simulation.StopsBodies(collider) && collider.LooseBody is null && hull.IsLevel && hull.DistanceTo(point) <= 0)
                return true;
        }

        return false;
    }

    /// <summary>Whether the hull would be pressed deeper than the allowance into something solid.</summary>
    internal bool IsPressedIntoSolid(in Hull hull, float allowance, bool withCharacters)
    {
        broadPhase.Find(hull.Bounds, candidates);
        foreach (var collider in candidates)
        {
            var isSolid = withCharacters ? !collider.IsTrigger : Simulation.StopsBodies(collider);
            if (isSolid && Gap.Between(hull, collider.Hull).Distance < -allowance)
                return true;
        }

        return false;
    }
}
