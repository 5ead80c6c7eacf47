namespace Halvecroft.Marlowick.Engine;

/// <summary>The colliders of the scene: answers queries about them, moves the bodies, and tells the triggers.</summary>
public sealed partial class PhysicsWorld
{
    public const float StepSeconds = 0.02f;

    private const float DefaultWorldSize = 2000;

    // When steps run slow, as a heap of thousands does, the simulation falls behind for a moment rather than the game
    // freezing: the clock's cap alone would let five of them into one frame.
    private static readonly TimeSpan StepBudget = TimeSpan.FromMilliseconds(20);

    private readonly BroadPhase broadPhase = new();
    private readonly List<Collider> stale = [];
    private readonly TriggerWatch triggers;
    private readonly TimeProvider watch;
    private int lastId;

    // A loose body whose collider is newer than this woke when it joined, and no step has passed since to let it rest, so
    // there is nothing to wake in it. A heap of thousands that joins at once would otherwise wake each of its boxes once
    // for every other that joins after it.
    private int lastSteppedId;
    private float unsimulatedSeconds;

    internal PhysicsWorld(TimeProvider watch)
    {
        this.watch = watch;
        triggers = new TriggerWatch(this);
        Simulation = new Simulation(broadPhase);
    }

    /// <summary>The last guard: whatever happens, the middle of a body and the feet of a character stay within these.</summary>
    public Bounds Limits { get; set; } = new(Vector3.Zero, new Vector3(DefaultWorldSize));

    internal Simulation Simulation { get; }

    internal void Step(Clock time)
    {
        var stepsDue = (int)((unsimulatedSeconds + time.Delta) / StepSeconds);
        unsimulatedSeconds += time.Delta - stepsDue * StepSeconds;
        var start = watch.GetTimestamp();
        for (var i = 0; i < stepsDue && (i == 0 || watch.GetElapsedTime(start) < StepBudget); i++)
        {
            CatchUp();
            Simulation.Step(Limits);
            lastSteppedId = lastId;
            triggers.Update();
        }

        // What the game itself moves should not have to wait for a step to learn what it overlaps.
        if (stepsDue == 0)
            triggers.Update();

        CatchUp();
        Simulation.PoseNodes(unsimulatedSeconds / StepSeconds);
    }

    internal void Add(Collider collider)
    {
        collider.Id = ++lastId;
        broadPhase.Add(collider, collider.Measure());
        NoteChangeOfKind(collider);
    }

    internal void Remove(Collider collider)
    {
        broadPhase.Remove(collider);
        if (!collider.IsTrigger)
            Simulation.WakeAround(collider.Hull, lastSteppedId);
    }

    /// <summary>The collider has appeared, or has become a trigger, a solid, loose or fixed.</summary>
    internal void NoteChangeOfKind(Collider collider)
    {
        if (collider.Slot == BroadPhase.NoSlot)
            return;

        if (collider.IsTrigger)
            triggers.Watch(collider);
        Remeasure(collider, collider.Measure());
        Simulation.WakeAround(collider.Hull, lastSteppedId);
    }

    internal void NoteMove(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    /// <summary>Takes in every pose that has been set since the last call.</summary>
    internal void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (!collider.IsLive)
                continue;

            var hull = collider.Measure();
            if (hull == collider.Hull)
                continue;

            // A character shoves what it walks into for itself, and nothing rests on one, so its steps disturb no sleeper.
            if (Simulation.StopsBodies(collider))
            {
                Simulation.WakeAround(collider.Hull, lastSteppedId);
                Simulation.WakeAround(hull, lastSteppedId);
            }

            collider.MovedAtStep = Simulation.StepCount;
            Remeasure(collider, hull);
        }

        stale.Clear();
    }

    private void Remeasure(Collider collider, in Hull hull)
    {
        broadPhase.Place(collider, hull);
        collider.Body?.StartFrom(hull);
    }
}
