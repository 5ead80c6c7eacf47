/*
 * Walks the player, turns the view and uses things in the scene, by sending input events and
 * playing frames until the game has responded. Use picks a standing place, walks there, aims at
 * the target and then taps or holds. Walking follows the corners of a navigation path and searches
 * afresh after a sidestep when it gets stuck. Each frame of a walk turns the view towards the next
 * corner, so whatever was in focus before must be looked at again. Touch and mouse-and-keyboard
 * control share this logic and part only where input is sent.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    private const float DegreesPerLookUnit = 2;
    private const float BrakingDistance = 0.6f;
    private static readonly float[] AreaCosts = [.. Enumerable.Repeat(1f, 32)];

    /// <summary>
    /// True while the walking finger is on the stick, so that Walk knows whether to press, drag or
    /// lift. With keys it stays false.
    /// </summary>
    private bool isWalking;

    private Vector2 Place => Player.Node.Position.FromAbove();

    public void LookAt(Vector3 point)
    {
        run.PlayUntil(() => !Camera.IsBlending);
        // TurnTowards reports the error from before its turn, so the loop ends once a frame has
        // confirmed the aim. After eight tries it goes on without an exception.
        for (var tries = 0; tries < 8 && TurnTowards(point - Camera.Position) > 0.1f; tries++)
            run.Frame();
        run.Frame();
    }

    /// <summary>Walks as near to the point as the floor allows, opening doors on the way.</summary>
    public void WalkTo(Vector3 point)
    {
        if (!TryWalkTo(point))
            throw new PlaytestException($"The player is stuck at {Player.Node.Position} on the way to {point}.");
    }

    private bool TryWalkTo(Vector3 point)
    {
        List<Vector2> corners = [];
        for (var tries = 0; tries < 6; tries++)
        {
            corners.Clear();
            run.Host.Navigation.Surface!.FindPath(Place, point.FromAbove(), AreaCosts, corners);
            // Stops at the first corner that cannot be reached; an empty path counts as arrived.
            var hasArrived = corners.TrueForAll(corner => WalkStraightTo(corner, isLast: corner == corners[^1]));
            Stop();
            if (hasArrived)
                return true;

            StepAside(tries);
        }

        return false;
    }

    /// <summary>Clicks, or taps the interact button, on whatever is in focus.</summary>
    public void Interact() => Tap(InteractPixel());

    /// <summary>Holds the interact input on the furniture in focus until it is lifted.</summary>
    public void HoldInteract()
    {
        var (down, up) = PressOf(InteractPixel());
        // After two seconds the input is released even if the state is still Free, and nothing is
        // thrown here.
        Hold(down, up, () => State != PlayerState.Free, seconds: 2);
    }

    /// <summary>Walks up to something, from the first side on which nothing hides it, and looks at it.</summary>
    public void Approach(Component target)
    {
        if (!TryApproach(target))
            throw new PlaytestException($"'{target.Node.Name}' at {target.Node.Position} cannot be brought into focus.");
    }

    public bool TryApproach(Component target)
    {
        var collider = target.Node.Get<Collider>();
        var layer = LayerMask.Of(target.Node.Layer);
        bool IsSeen(Ray ray) => run.Host.Physics.Cast(ray, 3.4f, layer, out var hit) && hit.Collider == collider;

        var failedWalks = 0;
        foreach (var stand in StandingPlaces(collider))
        {
            // Tests the view from the place at the present camera height, so that hidden places
            // are skipped without walking there.
            var eye = stand with { Y = Camera.Position.Y };
            if (target.IsDestroyed || !IsSeen(new Ray(eye, (collider.WorldBounds.Center - eye).Normalized())))
                continue;

            // One failed walk is forgiven, and the look is tried from wherever the player stopped;
            // a second ends the approach.
            if (!TryWalkTo(stand) && ++failedWalks > 1)
                return false;

            LookAt(collider.WorldBounds.Center);
            if (IsSeen(Camera.CenterRay))
                return true;
        }

        return false;
    }

    /// <summary>Approaches something and uses it: a tap, or for furniture a hold.</summary>
    public void Use(Component target)
    {
        Approach(target);
        // On touch, InteractPixel needs a NamedButton in the scene and throws without one.
        if (IsTouch && run.Host.Scene.Find<NamedButton>() is null)
            LookAgain(target);
        if (target is Furniture)
            HoldInteract();
        else
            Interact();
    }

    /// <summary>Offers are made when the view comes to rest on something new, so it may have to leave and come back.</summary>
    public void LookAgain(Component target)
    {
        // A point high up behind the player, which turns the view right round and up to the pitch
        // limit.
        LookAt(Player.Node.ToWorld(new Vector3(0, 10, -1)));
        LookAt(target.Node.Get<Collider>().WorldBounds.Center);
    }

    // Its front first, and never so near that the look would have to be steeper than the neck allows.
    private IEnumerable<Vector3> StandingPlaces(Collider target)
    {
        var center = target.WorldBounds.Center;
        // Standing further off than the height difference keeps the pitch under 45 degrees: with
        // the eye at 1.7 and the centre at 0.2, the distance is 1.8 and the pitch about 40.
        var nearest = MathF.Max(1.4f, MathF.Abs(Camera.Position.Y - center.Y) + 0.3f);
        var front = target.Node.Find<ProductContainer>() is Shelf || target.Node.Find<Rack>() is not null
            ? target.Node.Forward
            : Player.Node.Position - center;

        return
            from turn in (int[])[0, 30, -30, 60, -60, 90, -90, 135, -135, 180]
            from distance in (float[])[nearest, nearest + 0.7f]
            let place = center.Flatten() + Rotations.AboutUp(turn).Turn(front.Flatten().Normalized()) * distance
            where run.Host.Navigation.Surface!.WayOut(place.FromAbove()) is null
            select place;
    }

    private Vector2 InteractPixel() => IsTouch
        ? Reach(run.Host.Scene.Find<NamedButton>() ?? throw new PlaytestException("Nothing is in focus.")).Center
        : run.Host.Viewport / 2;

    private bool WalkStraightTo(Vector2 goal, bool isLast)
    {
        var (nearest, stalledFor) = (float.MaxValue, 0f);
        while (Vector2.Distance(Place, goal) is var distance && distance > (isLast ? 0.12f : 0.2f))
        {
            if (Player.IsMovementBlocked())
                throw new PlaytestException($"The player cannot walk while {State}.");

            // Only a gain of more than 0.01 within one frame resets the clock, because nearest
            // follows smaller gains too. After 0.7 seconds without one, being within 0.5 of the
            // goal is good enough.
            stalledFor = distance < nearest - 0.01f ? 0 : stalledFor + run.FrameSeconds;
            nearest = MathF.Min(nearest, distance);
            if (stalledFor > 0.7f)
                return distance < 0.5f;

            var heading = (goal - Place).AtHeight(0);
            var speed = run.Host.Input.Axis(Input.Vertical).Value;
            TurnTowards(heading);
            // A key is either down or up, so it is released early to coast: 0.7 from the goal at
            // full axis, 0.25 at half. The stick eases off over the last unit instead.
            Walk(IsTouch ? Math.Clamp(distance, 0.2f, 1) : distance > BrakingDistance * speed * speed + 0.1f ? 1 : 0);
            run.Frame();
            OpenDoorAhead();
        }

        return true;
    }

    /// <summary>
    /// Acts only on a focused door within one degree of its rest rotation and close ahead. Stopping
    /// plays frames, so the focus is checked again before the tap.
    /// </summary>
    private void OpenDoorAhead()
    {
        if (State != PlayerState.Free || Player.Focus is not HingedDoor door
            || door.Node.LocalRotation.AngleTo(Quaternion.Identity) > 1
            || !run.Host.Physics.Cast(Camera.CenterRay, 1.1f, LayerMask.Of(door.Node.Layer), out _))
            return;

        Stop();
        if (Player.Focus == door)
            Interact();
        run.Play(0.6f);
    }

    /// <summary>
    /// Alternates sides and walks longer each time, from 0.15 seconds up to 0.4 on the sixth
    /// attempt, so that the next path starts elsewhere.
    /// </summary>
    private void StepAside(int attempt)
    {
        TurnTowards(Rotations.AboutUp(attempt % 2 == 0 ? 110 : -110).Turn(Player.Node.Forward));
        Walk(1);
        run.Play(0.15f + 0.05f * attempt);
        Stop();
    }

    /// <summary>
    /// Waits for the axis to fall to zero, as it can lag behind the released input.
    /// </summary>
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
        // The thumb's offset grows with the pace: half pace on a stick 200 pixels high moves it 40
        // pixels.
        var thumb = stick.Center - Vector2.UnitY * stick.Size.Y * 0.4f * pace;
        if (pace > 0)
            Send(isWalking ? InputEvent.PointerMove(thumb, WalkingFinger) : InputEvent.PointerDown(thumb, WalkingFinger));
        else if (isWalking)
            Send(InputEvent.PointerUp(thumb, WalkingFinger));
        isWalking = pace > 0;
    }

    /// <summary>Returns by how many degrees the view was off.</summary>
    private float TurnTowards(Vector3 direction)
    {
        var wanted = Rotations.Facing(direction);
        // Wraps the difference to the shorter way round: from 10 to 350 degrees gives -20, not
        // 340.
        var yaw = (wanted.Yaw() - Player.Node.Rotation.Yaw() + 540) % 360 - 180;
        // The pitch is clamped before the error is measured, so a steeper target counts as reached
        // at 45 degrees.
        var units = new Vector2(yaw, Math.Clamp(wanted.Pitch(), -45, 45) - Camera.Rotation.Pitch()) / DegreesPerLookUnit;

        if (IsTouch)
            Swipe(units);
        else
            Send(InputEvent.Look(units / Input.MouseUnitsPerPixel));
        return units.Length() * DegreesPerLookUnit;
    }

    private void Swipe(Vector2 lookUnits)
    {
        var pad = UIManager.Instance.Node.FindBelow<LookPad>(includeInactive: true)!;
        var from = run.Host.Viewport * new Vector2(0.58f, 0.45f);
        // Dividing by the pad's sensitivity makes the swipe turn the view by the wanted units
        // whatever that setting is.
        var to = from + lookUnits / pad.Sensitivity * Canvas.PixelsPerUnit;
        Send(InputEvent.PointerDown(from, LookingFinger));
        Send(InputEvent.PointerMove(to, LookingFinger));
        Send(InputEvent.PointerUp(to, LookingFinger));
    }
}
