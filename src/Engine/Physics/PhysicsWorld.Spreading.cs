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
    /// Of boxes that are to stand where they are, each given by its middle, rotation and size, the numbers of those pressed
    /// deeper than the allowance into one before them in the list that is not itself one of these: of boxes pressed into
    /// each other, the first stays.
    /// </summary>
    public static List<int> FindPressed(IReadOnlyList<(Vector3 Center, Quaternion Rotation, Vector3 Size)> boxes, float allowance)
    {
        var standing = new HullGrid();
        List<int> pressed = [];
        for (var i = 0; i < boxes.Count; i++)
        {
            var hull = new Hull(boxes[i].Center, boxes[i].Rotation, Vector3.Abs(boxes[i].Size) / 2);
            if (standing.IsPressed(hull, allowance))
                pressed.Add(i);
            else
                standing.Add(hull);
        }

        return pressed;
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
