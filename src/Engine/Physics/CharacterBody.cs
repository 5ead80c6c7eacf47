namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// An upright capsule, with its origin at the feet, that goes where it is moved: along walls, over kerbs, through
/// loose bodies, which slow it and are shoved aside, and past agents that would otherwise hold it fast.
/// </summary>
public sealed class CharacterBody : Collider
{
    private const float GroundTolerance = 0.002f;
    private const int PushOutPasses = 4;

    // Shares of the radius. However hard it is squeezed nothing gets into the core, and no stride can jump over it.
    private const float CoreShare = 0.75f;
    private const float StrideShare = 1 - CoreShare;

    // Loose bodies hold back only this share of a stride, so no heap of them can wall the character in.
    private const float WadingDrag = 0.8f;
    private const float ShoveSpeed = 2.2f;

    // A walk that makes good less than this share of its way is held back.
    private const float HeldShare = 0.5f;

    // Pushing out stops a hair short of the surface, and what is pushed out of is still touched.
    private const float ContactTolerance = 0.01f;

    private readonly List<Collider> nearby = [];
    private readonly List<Hull> obstacles = [];
    private bool isSlippingPastAgents;

    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    /// <summary>Anything no higher than this above the feet is walked onto.</summary>
    public float StepHeight { get; set; } = 0.25f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    private float LongestStride => Radius * StrideShare;

    /// <summary>Even a move of no length pushes the character out of whatever has closed on it.</summary>
    public void Move(Vector3 motion)
    {
        var start = Node.Position;
        var feet = start;
        FindNearby(feet, motion);

        var level = motion with { Y = 0 };
        var strides = Math.Max(1, (int)MathF.Ceiling(level.Length() / LongestStride));
        for (var i = 0; i < strides; i++)
        {
            FindObstacles(feet);
            feet = PushOut(Advance(feet, Wade(feet, level / strides)));
            feet.Y = MathF.Max(feet.Y, GroundUnder(feet));
        }

        var limits = Host.Physics.Limits;
        feet = Vector3.Clamp(feet, limits.Min, limits.Max);
        var ground = MathF.Max(GroundUnder(feet), limits.Min.Y);
        feet.Y = MathF.Max(feet.Y + motion.Y, ground);
        IsGrounded = feet.Y <= ground + GroundTolerance;
        if (feet != Node.Position)
            Node.Position = feet;

        isSlippingPastAgents |= IsHeld(level, feet - start) && IsPinnedByAgent(feet);
    }

    internal override Hull Measure() => new(
        Node.Position + Center + Vector3.UnitY * (Height / 2),
        Quaternion.Identity,
        Vector3.UnitY * MathF.Max(0, Height / 2 - Radius),
        Radius);

    private void FindNearby(Vector3 feet, Vector3 motion)
    {
        var reach = new Vector3(2 * Radius + motion.Length()) + Vector3.UnitY * Height;
        Host.Physics.FindNear(new Bounds(feet, 2 * reach), nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].IsTrigger || nearby[i].Node.IsWithin(Node))
                nearby.RemoveAt(i);
        }

        // Agents walk through the character and may come to stand on it, or pin it against a wall or one another.
        // Held fast among them it could never get out, so it slips past them all until it touches none.
        isSlippingPastAgents = (isSlippingPastAgents || IsNearAgent(feet, Radius * CoreShare)) && IsNearAgent(feet, Radius);
        if (isSlippingPastAgents)
            nearby.RemoveAll(IsAgent);
    }

    private bool IsNearAgent(Vector3 feet, float distance)
    {
        foreach (var collider in nearby)
        {
            if (IsAgent(collider) && collider.Hull.Column().DistanceTo(feet) < distance)
                return true;
        }

        return false;
    }

    // One agent alone only turns the character aside: it is pinned when something else holds it too.
    private bool IsPinnedByAgent(Vector3 feet)
    {
        var (agents, others) = (0, 0);
        foreach (var collider in nearby)
        {
            if (collider.LooseBody is not null || !IsInTheWay(collider, feet.Y + StepHeight, feet.Y + Height)
                || collider.Hull.Column().DistanceTo(feet) >= Radius + ContactTolerance)
                continue;

            if (IsAgent(collider))
                agents++;
            else
                others++;
        }

        return agents > 0 && agents + others > 1;
    }

    private static bool IsHeld(Vector3 wanted, Vector3 made)
    {
        var length = wanted.Length();
        return length > Directions.ShortestLength && Vector3.Dot(made, wanted / length) < length * HeldShare;
    }

    private static bool IsAgent(Collider collider) => collider.Node.Find<NavigationAgent>() is not null;

    private void FindObstacles(Vector3 feet)
    {
        obstacles.Clear();
        foreach (var collider in nearby)
        {
            if (collider.LooseBody is null && IsInTheWay(collider, feet.Y + StepHeight, feet.Y + Height))
                obstacles.Add(collider.Hull.Column());
        }
    }

    private Vector3 Wade(Vector3 feet, Vector3 stride)
    {
        var heldBack = Vector3.Zero;
        foreach (var collider in nearby)
        {
            if (collider.LooseBody is not { } body || !IsInTheWay(collider, feet.Y, feet.Y + Height))
                continue;

            var distance = collider.Hull.Column().DistanceTo(feet + stride, out var normal);
            var approach = -Vector3.Dot(stride, normal);
            if (distance >= Radius || approach <= 0)
                continue;

            body.Shove(ShoveDirection(collider.Hull.Center - feet, stride), ShoveSpeed);
            if (approach > heldBack.Length())
                heldBack = normal * approach;
        }

        return stride + heldBack * WadingDrag;
    }

    private Vector3 PushOut(Vector3 feet)
    {
        for (var pass = 0; pass < PushOutPasses; pass++)
        {
            foreach (var obstacle in obstacles)
            {
                var overlap = Radius - obstacle.DistanceTo(feet, out var normal);
                if (overlap > Directions.ShortestLength)
                    feet = Advance(feet, normal * MathF.Min(overlap, LongestStride));
            }
        }

        return feet;
    }

    private Vector3 Advance(Vector3 feet, Vector3 stride)
    {
        foreach (var obstacle in obstacles)
        {
            // What already holds the middle of the character must not keep it from walking out on any side.
            var before = obstacle.DistanceTo(feet);
            var after = obstacle.DistanceTo(feet + stride);
            if (before > 0 && after < MathF.Min(before, Radius * CoreShare) - Directions.ShortestLength)
                return feet;
        }

        return feet + stride;
    }

    private float GroundUnder(Vector3 feet)
    {
        var ground = float.NegativeInfinity;
        foreach (var collider in nearby)
        {
            var top = collider.Hull.Bounds.Max.Y;
            if (collider.LooseBody is not null || top > feet.Y + StepHeight)
                continue;

            // The round foot rolls over an edge, which spares the view a jolt at every kerb.
            var overhang = MathF.Max(0, collider.Hull.Column().DistanceTo(feet));
            if (overhang < Radius)
                ground = MathF.Max(ground, top - (Radius - MathF.Sqrt(Radius * Radius - overhang * overhang)));
        }

        return ground;
    }

    // Partly sideways, or a body dead ahead would be driven along for ever.
    private static Vector3 ShoveDirection(Vector3 toBody, Vector3 stride)
    {
        var side = Vector3.Cross(Vector3.UnitY, stride.Normalized());
        return ((toBody with { Y = 0 }).Normalized() + side * float.CopySign(1, Vector3.Dot(side, toBody))).Normalized();
    }

    private static bool IsInTheWay(Collider collider, float lowest, float highest)
    {
        var bounds = collider.Hull.Bounds;
        return bounds.Max.Y > lowest && bounds.Min.Y < highest;
    }
}
