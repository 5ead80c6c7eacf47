/*
 * Compares what overlaps each watched trigger now with what did at the last update, and tells the
 * trigger who entered or left. An update first goes through the triggers, sharing one scratch list
 * that is refilled for each, and queues the differences. Only then does it call listeners, so
 * their changes cannot disturb the comparison.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Knows what is inside each trigger, and reports the changes.</summary>
internal sealed class TriggerWatch(PhysicsWorld world)
{
    private readonly List<(Collider Trigger, List<Collider> Inside)> watched = [];
    private readonly Queue<(Collider Trigger, Collider Other, bool HasEntered)> changes = new();
    private readonly List<Collider> overlapping = [];

    public void Watch(Collider trigger)
    {
        foreach (var entry in watched)
        {
            if (entry.Trigger == trigger)
                return;
        }

        watched.Add((trigger, []));
    }

    public void Update()
    {
        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var (trigger, inside) = watched[i];
            // Left empty for a trigger that is no longer live or has no listeners, so that
            // everything inside it counts as having left.
            overlapping.Clear();
            if (!trigger.IsLive || !trigger.IsTrigger)
                watched.RemoveAt(i);
            else if (trigger.HasListeners)
                FindOverlapping(trigger);
            NoteChanges(trigger, inside);
        }

        // Only now, because a listener may switch, move or destroy any collider.
        while (changes.TryDequeue(out var change))
            Report(change.Trigger, change.Other, change.HasEntered);
    }

    private void FindOverlapping(Collider trigger)
    {
        world.CatchUp();
        world.FindNear(trigger.Hull.Bounds, overlapping);
        for (var i = overlapping.Count - 1; i >= 0; i--)
        {
            var other = overlapping[i];
            var isRelated = other.Node.IsWithin(trigger.Node) || trigger.Node.IsWithin(other.Node);
            // Bounds only narrow the search; the hulls themselves must overlap by at least the
            // tolerance.
            if (isRelated || Gap.Between(trigger.Hull, other.Hull).Distance > -PhysicsWorld.TouchTolerance)
                overlapping.RemoveAt(i);
        }
    }

    private void NoteChanges(Collider trigger, List<Collider> inside)
    {
        foreach (var other in inside)
        {
            if (!overlapping.Contains(other))
                changes.Enqueue((trigger, other, false));
        }

        foreach (var other in overlapping)
        {
            if (!inside.Contains(other))
                changes.Enqueue((trigger, other, true));
        }

        // The list is refilled in place, since the watched entry holds this same one and the
        // scratch list is soon reused.
        inside.Clear();
        inside.AddRange(overlapping);
    }

    private static void Report(Collider trigger, Collider other, bool hasEntered)
    {
        try
        {
            // An earlier report in the same queue may have destroyed the trigger.
            if (!trigger.IsDestroyed)
                trigger.Report(other, hasEntered);
        }
        catch (Exception exception)
        {
            // Caught for each report, so that one failing listener does not keep the rest of the
            // queue from being delivered.
            Log.Exception(exception);
        }
    }
}
