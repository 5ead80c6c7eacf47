namespace Halvecroft.Marlowick.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Puts boxes that were made inside each other, or inside something fixed, side by side and on each other. The
    /// colliders belong to nodes without a parent. Each stays where it is if it would be pressed no deeper than the
    /// allowance into anything else that stops bodies, or into one of the colliders that stayed or was moved before it.
    /// Otherwise its node is stood upright in the nearest such place, clear of characters too, that can be reached from
    /// there without passing through anything fixed.
    /// </summary>
    public void Spread(IReadOnlyList<Collider> colliders, float allowance)
    {
        CatchUp();
        broadPhase.Index();
        var spreader = new Spreader(this, colliders, allowance);
        foreach (var collider in colliders)
            spreader.Plan(collider);
        spreader.Move();
    }

    /// <summary>Whether the hull would be pressed deeper than the allowance into something solid.</summary>
    internal bool IsPressedIntoSolid(in Hull hull, float allowance, IReadOnlySet<Collider> ignored, bool withCharacters)
    {
        broadPhase.Find(hull.Bounds, candidates);
        foreach (var collider in candidates)
        {
            var isSolid = withCharacters ? !collider.IsTrigger : Simulation.StopsBodies(collider);
            if (isSolid && !ignored.Contains(collider)
                && Gap.Between(hull, collider.Hull).Distance < -allowance)
                return true;
        }

        return false;
    }
}
