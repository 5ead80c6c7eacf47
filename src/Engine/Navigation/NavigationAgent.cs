namespace Halvecroft.Marlowick.Engine;

/// <summary>Walks its node to a goal, around obstacles but through other agents.</summary>
public sealed class NavigationAgent : Component
{
    private const int AreaCount = 32;

    // A kerb is climbed over a few frames rather than in one.
    private const float ClimbSpeed = 1.2f;

    private readonly float[] areaCosts = [.. Enumerable.Repeat(1f, AreaCount)];
    private readonly List<Vector2> corners = [];
    private int nextCorner;
    private Vector2 goal;
    private Vector2 expectedPlace;
    private int surfaceVersion;
    private bool isSteppingOut;

    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; set; } = 360;

    public float Acceleration { get; set; } = 8;

    /// <summary>The agent stops this far before the end of its path.</summary>
    public float StoppingDistance { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>Also true as near to the goal as the agent can get, and for an agent that is switched off.</summary>
    public bool HasArrived => !IsLive || !HasPath;

    /// <summary>The length of what is left of the path.</summary>
    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            for (var i = nextCorner; i < corners.Count; i++)
                length += Vector2.Distance(i == nextCorner ? Place : corners[i - 1], corners[i]);
            return length;
        }
    }

    private static NavigationSurface? Surface => Host.Navigation.Surface;

    private Vector2 Place => Node.Position.FromAbove();
    private float DistanceToWalk => MathF.Max(0, RemainingDistance - (isSteppingOut ? 0 : StoppingDistance));

    /// <summary>A metre in the area then counts as this many, at least one, when a path is chosen.</summary>
    public void SetAreaCost(int area, float cost) => areaCosts[area] = MathF.Max(1, cost);

    /// <summary>Finds the path at once. If the goal is blocked or walled in, it leads to the nearest point that is not.</summary>
    public void GoTo(Vector3 destination) => SetOff(destination.FromAbove(), stepsOut: false);

    internal void Step(float seconds)
    {
        if (Surface is not { } surface)
        {
            Stop();
            return;
        }

        var isOutOfDate = surfaceVersion != surface.Version;
        surfaceVersion = surface.Version;
        if (HasPath && (isOutOfDate || Place != expectedPlace))
            Plan();
        else if (isOutOfDate && surface.WayOut(Place) is { } exit)
            SetOff(exit, stepsOut: true);

        if (HasPath && seconds > 0)
            Walk(surface.Grid, seconds);
    }

    protected override void OnEnable() => Host.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Host.Navigation.Agents.Remove(this);
        Stop();
    }

    private void SetOff(Vector2 place, bool stepsOut)
    {
        (goal, isSteppingOut) = (place, stepsOut);
        if (IsLive)
            Plan();
    }

    private void Plan()
    {
        corners.Clear();
        nextCorner = 0;
        expectedPlace = Place;
        Surface?.FindPath(Place, goal, areaCosts, corners);
        surfaceVersion = Surface?.Version ?? 0;
        if (DistanceToWalk <= 0)
            Stop();
    }

    private void Walk(WalkGrid grid, float seconds)
    {
        var left = DistanceToWalk;
        var brakingSpeed = MathF.Sqrt(2 * Acceleration * left);
        var speed = MathF.Min(MathF.Min(Speed, brakingSpeed), Velocity.Length() + Acceleration * seconds);
        var from = Place;
        var isThere = speed * seconds >= left;
        var to = Follow(from, isThere ? left : speed * seconds);
        var heading = (to - from).AtHeight(0).Normalized();

        var height = Node.Position.Y;
        var climb = (grid.GroundAt(to)?.Height ?? height) - height;
        Node.Position = to.AtHeight(height + (isThere ? climb : Math.Clamp(climb, -ClimbSpeed * seconds, ClimbSpeed * seconds)));
        expectedPlace = Place;
        Velocity = heading * speed;
        TurnTowards(heading, TurnRate * seconds);
        if (isThere || !HasPath)
            Stop();
    }

    private Vector2 Follow(Vector2 place, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            var corner = corners[nextCorner];
            var leg = Vector2.Distance(place, corner);
            if (leg > distance)
                return Vector2.Lerp(place, corner, distance / leg);

            place = corner;
            distance -= leg;
        }

        return place;
    }

    private void TurnTowards(Vector3 heading, float degrees)
    {
        if (heading == Vector3.Zero)
            return;

        var wanted = Rotations.Facing(heading);
        var angle = Node.Rotation.AngleTo(wanted);
        Node.Rotation = angle <= degrees ? wanted : Quaternion.Slerp(Node.Rotation, wanted, degrees / angle);
    }

    private void Stop()
    {
        corners.Clear();
        nextCorner = 0;
        Velocity = Vector3.Zero;
    }
}
