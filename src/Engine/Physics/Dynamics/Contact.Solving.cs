/*
 * Solves one contact by impulses that change the velocities of its two sides directly, so whatever
 * is solved next already sees the result. Prepare has to come first, because it picks the two
 * states and the masses per point that the other steps read. Separate and Rub keep running totals
 * in each point, Push and Grip, and apply only the change in them. Rub takes its limit from the
 * Push that Separate left, and Repeat applies both totals again.
 */
namespace Halvecroft.Marlowick.Engine;

internal sealed partial class Contact
{
    private const float Friction = 0.6f;

    // Overlap is worked off by a stiff, heavily damped spring, and never faster than this.
    private const float PushOutSpeed = 1.5f;
    private const float SpringFrequency = 2 * MathF.PI * 40;
    /// <summary>
    /// The factors of a spring integrated implicitly, with a damping ratio of 6. They depend on the
    /// length of a substep, which keeps so stiff a spring stable.
    /// </summary>
    private const float SpringDamping = 2 * 6 + Simulation.SubstepSeconds * SpringFrequency;
    private const float SpringRate = SpringFrequency / SpringDamping;
    private const float SpringStiffness = Simulation.SubstepSeconds * SpringFrequency * SpringDamping;
    private const float SpringGive = 1 / (1 + SpringStiffness);

    // What the game moves has no mass to be stopped by. It pushes only this hard, so it cannot press a body through a wall.
    private const float GentleAcceleration = 40;

    private const float TangledSpeed = 1;
    private const float TangledSpin = 2;

    private BodyState first = BodyState.Immovable;
    private BodyState second = BodyState.Immovable;
    private bool isGentle;

    /// <summary>
    /// Set once Separate changes the push of a point, and cleared only by Prepare.
    /// </summary>
    public bool IsPressing { get; private set; }

    public void Prepare(bool isOtherMoving)
    {
        first = StateOf(Body);
        second = StateOf(Other.LooseBody);
        // Taken before Separate brakes the two sides.
        Speed = Vector3.Distance(first.Velocity, second.Velocity);
        IsPressing = false;
        isGentle = isOtherMoving;

        var inverseMass = first.InverseMass + second.InverseMass;
        foreach (ref var point in points.AsSpan(0, count))
        {
            // Dotted with a spin, a lever gives the speed along the normal that the spin causes at
            // the point.
            point.Lever = Vector3.Cross(point.Arm, normal);
            point.OtherLever = Vector3.Cross(point.OtherArm, normal);
            point.PushMass = 1 / (inverseMass + Turnability(point.Lever, point.OtherLever));
            // The whole arm is at least as long as its lever in any direction, so one cautious
            // mass serves for all directions of slip.
            point.GripMass = 1 / (inverseMass + Turnability(point.Arm, point.OtherArm));
        }
    }

    /// <summary>Applies the impulses found so far, as the first guess for a new substep.</summary>
    public void Repeat()
    {
        foreach (ref var point in points.AsSpan(0, count))
            Apply(point, normal * point.Push + point.Grip);
    }

    /// <summary>Stops the two sides from closing in, and if asked also works off their overlap.</summary>
    public void Separate(bool pushesOut)
    {
        // The limit holds for the total push of each point, not for the contact as a whole.
        var strongestPush = isGentle ? Body.Mass * GentleAcceleration * Simulation.SubstepSeconds : float.MaxValue;
        var travel = Vector3.Dot(first.Travel - second.Travel, normal);
        foreach (ref var point in points.AsSpan(0, count))
        {
            // Brings the measured distance up to date with what both sides have moved in this
            // step, without measuring again.
            var distance = point.Distance + travel
                + Vector3.Dot(first.Turn, point.Lever) - Vector3.Dot(second.Turn, point.OtherLever);
            var parting = Vector3.Dot(first.Velocity - second.Velocity, normal)
                + Vector3.Dot(first.Spin, point.Lever) - Vector3.Dot(second.Spin, point.OtherLever);

            var push = point.Push;
            // Across a gap the sides may approach just fast enough to close it within this
            // substep.
            if (distance > 0)
                push -= point.PushMass * (parting + distance / Simulation.SubstepSeconds);
            else if (pushesOut || isGentle)
                push = (push - point.PushMass * (parting + MathF.Max(distance * SpringRate, -PushOutSpeed))) * (1 - SpringGive);
            else
                push -= point.PushMass * parting;

            // The total is clamped, not the change: a push of 2 corrected by -3 becomes 0, and -2
            // is applied.
            push = float.ClampNative(push, 0, strongestPush);
            if (push == point.Push)
                continue;

            Apply(point, normal * (push - point.Push));
            point.Push = push;
            IsPressing = true;
        }
    }

    public void Rub()
    {
        if (IsTangled)
            return;

        foreach (ref var point in points.AsSpan(0, count))
        {
            var slip = first.Velocity + Vector3.Cross(first.Spin, point.Arm)
                - second.Velocity - Vector3.Cross(second.Spin, point.OtherArm);
            var grip = point.Grip - AlongSurface(slip) * point.GripMass;
            // With a push of 5 the limit is 3, so a grip of 6 is halved. Without a push there is
            // no grip.
            var strongest = Friction * point.Push;
            if (grip.LengthSquared() > strongest * strongest)
                grip *= strongest / grip.Length();

            Apply(point, grip - point.Grip);
            point.Grip = grip;
        }
    }

    /// <summary>Keeps bodies that were made inside each other from bursting apart.</summary>
    public void Calm()
    {
        if (!IsTangled || Other.LooseBody is null)
            return;

        first.LimitSpeed(TangledSpeed, TangledSpin);
        second.LimitSpeed(TangledSpeed, TangledSpin);
    }

    /// <summary>However hard it is pressed, the middle of a body never gets into something fixed.</summary>
    public void ForbidPassingThrough()
    {
        // Center stays where the step began until EndStep adds Travel, so this has to run before
        // that.
        var course = new Ray(first.Center, first.Travel.Normalized());
        if (Other.LooseBody is null && Other.Hull.Cast(course, first.Travel.Length() + Skin, out _))
            first.Travel = first.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// A sleeping body counts as immovable: with no inverse mass, the shared state is left
    /// unchanged by impulses.
    /// </summary>
    private static BodyState StateOf(Body? body) => body is { IsAwake: true } ? body.State : BodyState.Immovable;

    private float Turnability(Vector3 arm, Vector3 otherArm) =>
        first.InverseInertia * arm.LengthSquared() + second.InverseInertia * otherArm.LengthSquared();

    private void Apply(in ContactPoint point, Vector3 impulse)
    {
        first.Velocity += impulse * first.InverseMass;
        first.Spin += Vector3.Cross(point.Arm, impulse) * first.InverseInertia;
        second.Velocity -= impulse * second.InverseMass;
        second.Spin -= Vector3.Cross(point.OtherArm, impulse) * second.InverseInertia;
    }
}
