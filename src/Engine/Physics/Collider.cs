namespace Halvecroft.Marlowick.Engine;

/// <summary>The shape that a node has for rays, overlaps, bodies and walkers. Without a body, it may be moved freely.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    /// <summary>Raised on a trigger for each collider that overlaps it, except its own ancestors and descendants.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised on a trigger when an overlap ends, also because the other was switched off or destroyed.</summary>
    public event Action<Collider>? Exited;

    /// <summary>The middle of the shape, in the node's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, but queries find it, and it reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            world?.NoteChangeOfKind(this);
        }
    }

    public Bounds WorldBounds => Measure().Bounds;

    /// <summary>The shape as the world last saw it.</summary>
    internal Hull Hull { get; set; }

    internal Body? Body { get; set; }
    internal int Id { get; set; }
    internal int Slot { get; set; } = BroadPhase.NoSlot;
    internal bool IsStale { get; set; }

    /// <summary>The last physics step before which something other than the simulation moved the collider.</summary>
    internal long MovedAtStep { get; set; } = long.MinValue;

    internal bool HasListeners => Entered is not null || Exited is not null;

    /// <summary>The body, if the simulation is what moves this collider.</summary>
    internal Body? LooseBody => Body is { IsLoose: true } ? Body : null;

    /// <summary>The size of one of the node's units along each of its axes.</summary>
    private protected Vector3 WorldScale
    {
        get
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    internal abstract Hull Measure();

    internal void Report(Collider other, bool hasEntered) => (hasEntered ? Entered : Exited)?.Invoke(other);

    protected override void OnEnable()
    {
        world = Host.Physics;
        Node.Moved += NoteMove;
        Node.Find<Body>()?.Attach();
        world.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Moved -= NoteMove;
        world?.Remove(this);
        world = null;
    }

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        world?.NoteMove(this);
    }

    private void NoteMove()
    {
        if (Body is not { IsPosingNode: true })
            world?.NoteMove(this);
    }
}
