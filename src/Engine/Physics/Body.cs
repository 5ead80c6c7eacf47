namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Makes the box collider of its node fall, tumble and come to rest. The node may still be moved, parented or tweened:
/// the body then goes on from there, at a standstill.
/// </summary>
public sealed class Body : Component
{
    // Less than any move that the game makes, and more than the rounding of a pose.
    private const float Shift = 0.001f;

    private Vector3 centerOffset;
    private (long Step, Vector3 Center) stoodAtRest = (-1, default);

    /// <summary>Raised when the body meets something that it was not touching, with their relative speed.</summary>
    public event Action<float>? Struck;

    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NoteChangeOfKind();
        }
    }

    public Vector3 Velocity => IsLoose ? State.Velocity : Vector3.Zero;

    /// <summary>A body that is asleep costs nothing until something disturbs it.</summary>
    public bool IsAsleep => !IsAwake || !IsLoose;

    internal BodyState State { get; } = new();
    internal BoxCollider? Collider { get; private set; }
    internal bool IsAwake { get; set; }
    internal bool IsPosingNode { get; private set; }

    /// <summary>Whether it is the simulation that moves the body.</summary>
    internal bool IsLoose => !IsKinematic && IsLive && Collider is { IsLive: true, IsTrigger: false };

    public void Push(Vector3 impulse)
    {
        if (!IsLoose)
            return;

        // Taking in a new pose stops the body, so that has to come first.
        Host.Physics.CatchUp();
        State.Velocity += impulse / Mass;
        State.NoteDisturbance();
        Host.Physics.Simulation.Wake(this);
    }

    /// <summary>
    /// Draws the body back towards whoever has been holding it, until no wall is between them. Without this, what is held
    /// through a wall would be let go on the far side.
    /// </summary>
    public void DrawBackTo(Vector3 holder)
    {
        if (Collider is null)
            return;

        var hull = Collider.Measure();
        var ray = new Ray(holder, (hull.Center - holder).Normalized());
        var distance = Vector3.Distance(holder, hull.Center);
        var depth = hull.Reach(ray.Direction);
        var room = Host.Physics.ClearDistance(ray, distance + depth) - depth;
        if (room < distance)
            Node.Position += ray.At(MathF.Max(0, room)) - hull.Center;
    }

    internal void Shove(Vector3 direction, float speed) =>
        Push(direction * (Mass * MathF.Max(0, speed - Vector3.Dot(Velocity, direction))));

    internal void Attach()
    {
        Collider = Node.Find<BoxCollider>();
        Collider?.Body = this;
    }

    /// <summary>
    /// The body stands where it rests, as spreading puts it or finds it, so that it sleeps from the next step on rather
    /// than after standing still for as long as any other would. A heap of thousands would otherwise keep every box awake
    /// that long.
    /// </summary>
    internal void StandAtRest(Vector3 center)
    {
        stoodAtRest = (Host.Physics.Simulation.StepCount, center);

        // One found where it rests has started from there already.
        if (IsLoose && State.Center == center)
            State.Settle();
    }

    internal void StartFrom(in Hull hull)
    {
        centerOffset = hull.AlongAxes(hull.Center - Node.Position);
        State.Reset(hull.Center, Node.Rotation, hull.HalfSize, Mass);
        if (!IsLoose)
            return;

        var simulation = Host.Physics.Simulation;
        simulation.Wake(this);

        // Whatever moves it elsewhere before the step puts it where it may not rest.
        var (step, center) = stoodAtRest;
        if (step == simulation.StepCount && Vector3.DistanceSquared(center, hull.Center) < Shift * Shift)
            State.Settle();
    }

    /// <summary>Shows the body part of the way through its last step, so that it moves smoothly at any frame rate.</summary>
    internal void PoseNode(float share)
    {
        var (center, rotation) = State.PoseAt(share);
        IsPosingNode = true;
        Node.Rotation = rotation;
        Node.Position = center - rotation.Turn(centerOffset);

        // A node tells of its next move only once its pose has been read.
        _ = Node.WorldMatrix;
        IsPosingNode = false;
    }

    internal void ReportStrike(float speed)
    {
        try
        {
            Struck?.Invoke(speed);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnEnable()
    {
        Attach();
        NoteChangeOfKind();
    }

    private void NoteChangeOfKind()
    {
        if (Collider is { IsLive: true })
            Host.Physics.NoteChangeOfKind(Collider);
    }
}
