namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A body and a collider that touch, or could within this step. It lasts from step to step, because starting from the
/// last step's impulses is what lets a heap stand still.
/// </summary>
internal sealed partial class Contact
{
    // Resting a hair above the floor keeps a sliding body from tripping where two slabs meet.
    private const float Skin = 0.002f;
    private const float SamePointDistance = 0.04f;

    // Beyond this depth corners and faces mean nothing, and the two are simply eased apart.
    private const float TangleDepth = 0.1f;
    private const float GoldenAngle = 137.5f;

    private readonly ContactPoint[] points = new ContactPoint[Touches.Most];
    private int count;
    private Vector3 normal;

    public Body Body { get; private set; } = null!;
    public Collider Other { get; private set; } = null!;
    public long FoundAtStep { get; private set; }
    public bool IsTangled { get; private set; }

    /// <summary>Whether the two have pressed on each other since they came close.</summary>
    public bool HasStruck { get; set; }

    /// <summary>The relative speed before the present step.</summary>
    public float Speed { get; private set; }

    public void Begin(Body body, Collider other)
    {
        (Body, Other) = (body, other);
        count = 0;
        HasStruck = false;
    }

    /// <summary>Keeps the points that are nearer than the margin.</summary>
    public void Update(Gap gap, float margin, long step)
    {
        var hull = Body.Collider!.Hull;
        FoundAtStep = step;
        IsTangled = gap.Distance < -TangleDepth;
        if (IsTangled)
        {
            normal = WayOut(hull, gap);
            points[0] = new ContactPoint { Distance = gap.Distance };
            count = 1;
            return;
        }

        Span<ContactPoint> former = stackalloc ContactPoint[count];
        points.AsSpan(0, count).CopyTo(former);
        Span<Touch> touches = stackalloc Touch[Touches.Most];
        normal = gap.Normal;
        count = 0;
        foreach (var touch in touches[..Touches.Find(hull, Other.Hull, gap, touches)])
        {
            if (touch.Distance > margin)
                continue;

            ref var point = ref points[count++];
            point = TakeOver(former, touch.Point - hull.Center);
            point.OtherArm = touch.Point - Other.Hull.Center;
            point.Distance = touch.Distance - Skin;
        }
    }

    private ContactPoint TakeOver(Span<ContactPoint> former, Vector3 arm)
    {
        foreach (ref var point in former)
        {
            if (point.Push <= 0 || Vector3.DistanceSquared(point.Arm, arm) > SamePointDistance * SamePointDistance)
                continue;

            var heir = new ContactPoint { Arm = arm, Push = point.Push, Grip = AlongSurface(point.Grip) };
            point.Push = 0;
            return heir;
        }

        return new ContactPoint { Arm = arm };
    }

    private Vector3 WayOut(in Hull hull, Gap gap)
    {
        // Downwards is often the shortest way out of something that stands on the floor, but the floor is there.
        if (Other.LooseBody is null)
            return gap.Normal.Y < -0.5f && Other.Hull.DistanceTo(hull.Center) < 0 ? -gap.Normal : gap.Normal;

        // Bodies made at one spot would rise as a tower; each leans its own way, and they make a heap.
        var lean = Leaning(Body.Collider!) - Leaning(Other);
        return (hull.Center - Other.Hull.Center + lean * TangleDepth).Normalized();
    }

    private static Vector3 Leaning(Collider collider) => Rotations.AboutUp(collider.Id * GoldenAngle % 360).Turn(Vector3.UnitZ);

    private Vector3 AlongSurface(Vector3 vector) => vector - normal * Vector3.Dot(vector, normal);
}
