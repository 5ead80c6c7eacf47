namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    private const float BrakingDistance = 0.6f;
    private const float GoldenAngle = 137.5f;
    private const int MostTries = 6;
    private static readonly float[] AreaCosts = [.. Enumerable.Repeat(1f, 32)];

    private bool isWalking;
    private float sidestepDegrees;

    private Vector2 Place => Player.Node.Position.FromAbove();

    /// <summary>Walks as near to the point as the floor allows, opening doors on the way and shutting one in it.</summary>
    public void WalkTo(Vector3 point)
    {
        if (!TryWalkTo(point))
            throw new PlaytestException($"The player is stuck at {Player.Node.Position} on the way to {point}.");
    }

    /// <summary>Walks straight on for a while, into whatever is in the way.</summary>
    public void WalkAhead(float seconds)
    {
        Walk(1);
        run.Play(seconds);
        Stop();
    }

    private bool TryWalkTo(Vector3 point)
    {
        List<Vector2> corners = [];
        for (var tries = 0; tries < MostTries; tries++)
        {
            corners.Clear();
            run.Host.Navigation.Surface!.FindPath(Place, point.FromAbove(), AreaCosts, corners);
            var hasArrived = corners.TrueForAll(corner => WalkStraightTo(corner, isLast: corner == corners[^1]));
            Stop();
            if (hasArrived)
                return true;

            // A person tries to get round first, and shuts a door only if it is still in the way.
            if (tries < MostTries / 2 || !TryShutDoorAhead())
                StepAside(tries);
        }

        return false;
    }

    private bool WalkStraightTo(Vector2 goal, bool isLast)
    {
        var (nearest, stalledFor) = (float.MaxValue, 0f);
        while (Vector2.Distance(Place, goal) is var distance && distance > (isLast ? 0.12f : 0.2f))
        {
            if (Player.IsMovementBlocked())
                throw new PlaytestException($"The player cannot walk while {State}.");

            stalledFor = distance < nearest - 0.01f ? 0 : stalledFor + run.FrameSeconds;
            nearest = MathF.Min(nearest, distance);
            if (stalledFor > 0.7f)
                return distance < 0.5f;

            var heading = (goal - Place).AtHeight(0);
            var speed = run.Host.Input.Axis(Input.Vertical).Value;
            TurnTowards(heading);
            Walk(IsTouch ? Math.Clamp(distance, 0.2f, 1) : distance > BrakingDistance * speed * speed + 0.1f ? 1 : 0);
            run.Frame();
            OpenDoorAhead();
        }

        return true;
    }

    private void OpenDoorAhead() => SwingDoorAhead(isOpen: false);

    // The floor's paths run through doors as though they were shut. One whose open leaf is right in front where the way
    // stopped is shut, as a person would shut it, and opened again from the doorway.
    private bool TryShutDoorAhead() => SwingDoorAhead(isOpen: true);

    private bool SwingDoorAhead(bool isOpen)
    {
        if (State != PlayerState.Free || Player.Focus is not HingedDoor door
            || (door.Node.LocalRotation.AngleTo(Quaternion.Identity) > 1) != isOpen
            || !run.Host.Physics.Cast(Camera.CenterRay, 1.1f, LayerMask.Of(door.Node.Layer), out _))
            return false;

        Stop();
        if (Player.Focus == door)
            Interact();
        run.Play(0.6f);
        return true;
    }

    // Paths lead through people. Each step aside goes another way, so that one of them gets round whoever stands there.
    private void StepAside(int attempt)
    {
        sidestepDegrees += GoldenAngle;
        TurnTowards(Rotations.AboutUp(sidestepDegrees).Turn(Vector3.UnitZ));
        Walk(1);
        run.Play(0.2f + 0.05f * attempt);
        Stop();
    }

    private void Stop()
    {
        Walk(0);
        run.PlayUntil(() => run.Host.Input.Axis(Input.Vertical).Value == 0, 2);
    }

    private void Walk(float pace)
    {
        if (!IsTouch)
        {
            Send(pace > 0 ? InputEvent.KeyDown(Key.W) : InputEvent.KeyUp(Key.W));
            return;
        }

        var stick = UIManager.Instance.Node.FindBelow<Joystick>(includeInactive: true)!.Node.Get<Widget>().PixelRect;
        var thumb = stick.Center - Vector2.UnitY * stick.Size.Y * 0.4f * pace;
        if (pace > 0)
            Send(isWalking ? InputEvent.PointerMove(thumb, WalkingFinger) : InputEvent.PointerDown(thumb, WalkingFinger));
        else if (isWalking)
            Send(InputEvent.PointerUp(thumb, WalkingFinger));
        isWalking = pace > 0;
    }
}
