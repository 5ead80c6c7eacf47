namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    /// <summary>Clicks, or taps the interact button, on whatever is in focus.</summary>
    public void Interact() => Tap(InteractPixel());

    /// <summary>Holds the interact input on the furniture in focus until it is lifted.</summary>
    public void HoldInteract()
    {
        var (down, up) = PressOf(InteractPixel());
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
        // As the player's aim, the pilot's is stopped by walls and glass.
        var layers = LayerMask.Of(target.Node.Layer) | GameConfig.Instance.BlockerLayer;
        bool IsSeen(Ray ray) => run.Host.Physics.Cast(ray, 3.4f, layers, out var hit) && hit.Node == target.Node;

        var failedWalks = 0;
        foreach (var stand in StandingPlaces(target))
        {
            var eye = stand with { Y = Camera.Position.Y };
            if (target.IsDestroyed || !IsSeen(new Ray(eye, (MarkOf(target) - eye).Normalized())))
                continue;

            if (!TryWalkTo(stand) && ++failedWalks > 1)
                return false;

            LookAt(MarkOf(target));
            if (IsSeen(Camera.CenterRay))
                return true;
        }

        return false;
    }

    /// <summary>Approaches something and uses it: a tap, or for furniture a hold.</summary>
    public void Use(Component target)
    {
        Approach(target);
        if (target is Furniture)
            HoldInteract();
        else
            Interact();
    }

    // Its front first, and never so near that the look would have to be steeper than the neck allows.
    private IEnumerable<Vector3> StandingPlaces(Component target)
    {
        var mark = MarkOf(target);
        var nearest = MathF.Max(1.4f, MathF.Abs(Camera.Position.Y - mark.Y) + 0.3f);
        var front = IsBay(target) ? target.Node.Forward : Player.Node.Position - mark;

        return
            from turn in (int[])[0, 30, -30, 60, -60, 90, -90, 135, -135, 180]
            from distance in (float[])[nearest, nearest + 0.7f]
            let place = mark.Flatten() + Rotations.AboutUp(turn).Turn(front.Flatten().Normalized()) * distance
            where run.Host.Navigation.Surface!.WayOut(place.FromAbove()) is null
            select place;
    }

    // Where a player looks to use it: at the front of a shelf's or rack level's goods, which can still be seen through a
    // narrow gap between two units where the middle of the bay cannot; at anything else, its middle.
    private static Vector3 MarkOf(Component target)
    {
        if (!IsBay(target))
            return target.Node.Get<Collider>().WorldBounds.Center;

        var room = target.Node.Get<BoxCollider>();
        return target.Node.ToWorld(room.Center + Vector3.UnitZ * (room.Size.Z / 2 - 0.02f));
    }

    private static bool IsBay(Component target) => target is Shelf or Rack;

    private Vector2 InteractPixel() => IsTouch
        ? Reach(run.Host.Scene.Find<NamedButton>() ?? throw new PlaytestException("Nothing is in focus.")).Center
        : run.Host.Viewport / 2;
}
