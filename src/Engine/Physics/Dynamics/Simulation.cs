namespace Halvecroft.Marlowick.Engine;

/// <summary>Moves the bodies that are awake. To them, a sleeping body is as fixed as a wall until they stir beside it.</summary>
internal sealed partial class Simulation(BroadPhase broadPhase)
{
    public const float SubstepSeconds = PhysicsWorld.StepSeconds / Substeps;

    // Several short steps settle a heap better than as many passes over one long step.
    private const int Substeps = 4;

    // While no steps pass, as when time stands still, what moves is not left to pile up.
    private const int MostDisturbed = 10_000;

    private readonly List<Body> awake = [];
    private readonly List<(Hull Hull, int NewestId)> disturbed = [];
    private readonly HashSet<(Hull Hull, int NewestId)> isDisturbed = [];
    private readonly List<Collider> neighbours = [];
    private readonly Queue<(Body Body, float Speed)> strikes = new();

    public long StepCount { get; private set; }

    /// <summary>Characters shove bodies for themselves, and what they throw must not bounce off them.</summary>
    public static bool StopsBodies(Collider collider) => !collider.IsTrigger && collider is not CharacterBody;

    public void Wake(Body body)
    {
        body.State.PutOffSleep();
        if (!body.IsAwake)
            awake.Add(body);
        body.IsAwake = true;
    }

    /// <summary>
    /// Wakes the loose bodies near the hull, of those whose colliders are no newer than the id, before the next step.
    /// A heap of thousands that joins at once would otherwise search among all the colliders for each of its boxes; and
    /// its boxes, all in one place, are searched around once rather than once for each.
    /// </summary>
    public void WakeAround(in Hull hull, int newestId)
    {
        if (isDisturbed.Add((hull, newestId)))
            disturbed.Add((hull, newestId));
        if (disturbed.Count >= MostDisturbed)
            WakeDisturbed();
    }

    public void Step(Bounds limits)
    {
        WakeDisturbed();
        StepCount++;
        Retire();
        FindContacts();
        foreach (var body in awake)
            body.State.BeginStep();
        for (var i = 0; i < Substeps; i++)
            Substep();

        foreach (var contact in active)
        {
            contact.ForbidPassingThrough();
            NoteStrike(contact);
        }

        foreach (var body in awake)
        {
            body.State.EndStep(limits);
            broadPhase.Place(body.Collider!, body.State.Hull);
        }

        while (strikes.TryDequeue(out var strike))
            strike.Body.ReportStrike(strike.Speed);
    }

    public void PoseNodes(float shareOfStep)
    {
        foreach (var body in awake)
        {
            if (body.IsLoose)
                body.PoseNode(shareOfStep);
        }
    }

    private void WakeDisturbed()
    {
        // Only a collider that was there before the disturbance can have been disturbed: right after a load, none was.
        var oldest = broadPhase.OldestId;
        var searches = 0;
        foreach (var (_, newestId) in disturbed)
            searches += newestId >= oldest ? 1 : 0;

        if (searches >= ManyAwake)
            broadPhase.Index();
        foreach (var (hull, newestId) in disturbed)
        {
            if (newestId < oldest)
                continue;

            FindNeighbours(hull, ContactMargin, newestId);
            foreach (var neighbour in neighbours)
            {
                if (neighbour.LooseBody is { } body)
                    Wake(body);
            }
        }

        disturbed.Clear();
        isDisturbed.Clear();
    }

    private void Retire()
    {
        for (var i = awake.Count - 1; i >= 0; i--)
        {
            var body = awake[i];
            if (body.IsLoose && !body.State.IsReadyToSleep)
                continue;

            awake.RemoveAt(i);
            body.IsAwake = false;
            body.State.Stop();
            if (body.IsLoose)
                body.PoseNode(1);
        }
    }

    private void Substep()
    {
        foreach (var body in awake)
            body.State.Accelerate(SubstepSeconds);
        foreach (var contact in active)
            contact.Repeat();
        foreach (var contact in active)
            contact.Separate(pushesOut: true);
        foreach (var contact in active)
            contact.Calm();
        foreach (var body in awake)
            body.State.Advance(SubstepSeconds);

        // The second pass takes back the speed that pushing out gave, or an overlap would end in a leap.
        foreach (var contact in active)
        {
            contact.Separate(pushesOut: false);
            contact.Rub();
        }
    }

    private void NoteStrike(Contact contact)
    {
        if (contact.HasStruck || !contact.IsPressing)
            return;

        contact.HasStruck = true;
        strikes.Enqueue((contact.Body, contact.Speed));
        if (contact.Other.LooseBody is { } other)
            strikes.Enqueue((other, contact.Speed));
    }

    private void FindNeighbours(in Hull hull, float margin, int newestId = int.MaxValue)
    {
        var bounds = hull.Bounds;
        broadPhase.Find(bounds with { Size = bounds.Size + new Vector3(2 * margin) }, neighbours, newestId);
    }
}
