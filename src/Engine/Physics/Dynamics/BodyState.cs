namespace Halvecroft.Marlowick.Engine;

/// <summary>Where the simulation has a body, and how it is moving.</summary>
internal sealed class BodyState
{
    private const float Gravity = 9.81f;
    private const float SpinDamping = 0.6f;
    private const float TopSpeed = 30;
    private const float TopSpin = 20;

    // Rest is judged by the pose, because a body in a heap can tremble, or be squeezed out, at next to no speed.
    public const float RestDistance = 0.006f;

    private const float RestTurn = 0.01f;
    private const int StepsToFallAsleep = 20;

    private Vector3 previousCenter;
    private Quaternion previousRotation;
    private Vector3 restCenter;
    private Quaternion restRotation;
    private int stepsAtRest;

    public Vector3 Center;
    public Quaternion Rotation;
    public Vector3 Velocity;

    /// <summary>The axis of turning, as long as the speed in radians a second.</summary>
    public Vector3 Spin;

    // How far the body has moved and turned within this step.
    public Vector3 Travel;
    public Vector3 Turn;

    /// <summary>Stands in for everything that a contact cannot move.</summary>
    public static BodyState Immovable { get; } = new();

    public float InverseMass { get; private set; }

    /// <summary>One value for all axes: for boxes near to a cube nobody can tell, and contacts are much cheaper.</summary>
    public float InverseInertia { get; private set; }

    public Vector3 HalfSize { get; private set; }

    /// <summary>Whether the body has only just left its place of rest, and so may disturb its neighbours.</summary>
    public bool IsStirring { get; private set; }

    public bool IsReadyToSleep => stepsAtRest >= StepsToFallAsleep;
    public Hull Hull => new(Center, Rotation, HalfSize);

    /// <summary>The furthest that any corner can get in one step.</summary>
    public float StepReach => (Velocity.Length() + Spin.Length() * HalfSize.Length()) * PhysicsWorld.StepSeconds;

    public void Reset(Vector3 center, Quaternion rotation, Vector3 halfSize, float mass)
    {
        (Center, Rotation, HalfSize) = (center, rotation, halfSize);
        InverseMass = 1 / mass;
        InverseInertia = InverseMass * 9 / MathF.Max(2 * halfSize.LengthSquared(), Directions.ShortestLength);
        Stop();
        NoteDisturbance();
    }

    public void Stop()
    {
        Velocity = Spin = Vector3.Zero;
        (previousCenter, previousRotation) = (Center, Rotation);
    }

    public void NoteDisturbance()
    {
        (restCenter, restRotation) = (Center, Rotation);
        IsStirring = true;
        PutOffSleep();
    }

    public void PutOffSleep() => stepsAtRest = 0;

    /// <summary>Counts the body as having stood still long enough to sleep, where it is.</summary>
    public void Settle()
    {
        Stop();
        (restCenter, restRotation, IsStirring) = (Center, Rotation, false);
        stepsAtRest = StepsToFallAsleep;
    }

    public void BeginStep()
    {
        (previousCenter, previousRotation) = (Center, Rotation);
        Travel = Turn = Vector3.Zero;
        LimitSpeed(TopSpeed, TopSpin);
    }

    public void LimitSpeed(float speed, float spin)
    {
        Velocity *= speed / MathF.Max(speed, Velocity.Length());
        Spin *= spin / MathF.Max(spin, Spin.Length());
    }

    public void Accelerate(float seconds)
    {
        Velocity.Y -= Gravity * seconds;
        Spin *= 1 - SpinDamping * seconds;
    }

    public void Advance(float seconds)
    {
        Travel += Velocity * seconds;
        Turn += Spin * seconds;
    }

    public void EndStep(Bounds limits)
    {
        var unlimited = Center + Travel;
        Center = Vector3.Clamp(unlimited, limits.Min, limits.Max);
        if (Center != unlimited)
            Velocity = (Center - previousCenter) / (2 * PhysicsWorld.StepSeconds);
        Rotation = Quaternion.Normalize(new Quaternion(Turn / 2, 1) * Rotation);

        IsStirring = false;
        stepsAtRest++;
        if (Vector3.Distance(Center, restCenter) > RestDistance || (Rotation - restRotation).Length() > RestTurn)
            NoteDisturbance();
    }

    public (Vector3 Center, Quaternion Rotation) PoseAt(float shareOfStep) =>
        (Vector3.Lerp(previousCenter, Center, shareOfStep), Quaternion.Lerp(previousRotation, Rotation, shareOfStep));
}
