namespace Halvecroft.Marlowick.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Something that merely stands against a collider, or on it, is not inside.</summary>
    internal const float TouchTolerance = 0.01f;

    private readonly List<Collider> candidates = [];

    /// <summary>Finds the nearest collider along the ray, triggers included. One that the ray starts in is not hit.</summary>
    public bool Cast(Ray ray, float distance, LayerMask layers, out RayHit hit)
    {
        hit = default;
        FindAlong(ray, distance);
        foreach (var collider in candidates)
        {
            if (layers.Has(collider.Node.Layer) && collider.Hull.Cast(ray, distance, out var nearer))
            {
                distance = nearer;
                hit = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    public bool OverlapsBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers) =>
        Overlaps(new Hull(center, rotation, halfSize), layers);

    /// <summary>
    /// Whether the box sinks deeper than a touch into a collider on the layers, triggers too, other than those of the node
    /// and of what it belongs to.
    /// </summary>
    public bool OverlapsBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, Node apartFrom)
    {
        var hull = new Hull(center, rotation, halfSize);
        FindNear(hull.Bounds, candidates);
        foreach (var collider in candidates)
        {
            var isRelated = collider.Node.IsWithin(apartFrom) || apartFrom.IsWithin(collider.Node);
            if (!isRelated && layers.Has(collider.Node.Layer) && Gap.Between(hull, collider.Hull).Distance <= -TouchTolerance)
                return true;
        }

        return false;
    }

    /// <summary>Whether the character, standing at the place, would be clear of everything solid but itself.</summary>
    public bool HasRoomFor(CharacterBody character, Vector3 place)
    {
        var now = character.Measure();
        var hull = now with { Center = now.Center + place - character.Node.Position };
        FindNear(hull.Bounds, candidates);
        foreach (var collider in candidates)
        {
            if (collider != character && !collider.IsTrigger && Gap.Between(hull, collider.Hull).Distance <= -TouchTolerance)
                return false;
        }

        return true;
    }

    public bool OverlapsSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlaps(new Hull(center, Quaternion.Identity, Vector3.Zero, radius), layers);

    internal void FindNear(Bounds region, List<Collider> found)
    {
        CatchUp();
        broadPhase.Find(region, found);
    }

    /// <summary>How far the ray gets before it meets something that stops bodies and does not give way.</summary>
    internal float ClearDistance(Ray ray, float distance)
    {
        FindAlong(ray, distance);
        foreach (var collider in candidates)
        {
            var isFixed = Simulation.StopsBodies(collider) && collider.LooseBody is null;
            if (isFixed && collider.Hull.Cast(ray, distance, out var nearer))
                distance = nearer;
        }

        return distance;
    }

    private void FindAlong(Ray ray, float distance)
    {
        var end = ray.At(MathF.Min(distance, DefaultWorldSize));
        FindNear(Bounds.Between(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)), candidates);
    }

    private bool Overlaps(in Hull hull, LayerMask layers)
    {
        FindNear(hull.Bounds, candidates);
        foreach (var collider in candidates)
        {
            if (layers.Has(collider.Node.Layer) && Gap.Between(hull, collider.Hull).Distance < 0)
                return true;
        }

        return false;
    }
}
