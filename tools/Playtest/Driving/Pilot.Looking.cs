namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    private const float DegreesPerLookUnit = 2;
    private const float Step = 0.8f;

    public void LookAt(Vector3 point)
    {
        run.PlayUntil(() => !Camera.IsBlending);
        for (var tries = 0; tries < 8 && TurnTowards(point - Camera.Position) > 0.1f; tries++)
            run.Frame();
        run.Frame();
    }

    /// <summary>Stands a step in front of a point, or further back if the neck would bend too far, and looks at it.</summary>
    public void LookAtFromFront(Vector3 point, Vector3 front)
    {
        var distance = MathF.Max(Step, MathF.Abs(Camera.Position.Y - point.Y) + 0.3f);
        WalkTo(point + front.Flatten().Normalized() * distance);
        LookAt(point);
    }

    /// <summary>Stands before a shelf or rack level and looks at the middle of its tag, as a player does to use it.</summary>
    public void LookAtTag(Component bay) => LookAtFromFront(TagOf(bay).WorldBounds.Center, bay.Node.Parent!.Forward);

    /// <summary>The price card or the label, which is drawn beside the shelf or level in its bay.</summary>
    public static MeshRenderer TagOf(Component bay) =>
        bay.Node.Parent!.Children.Single(node => node != bay.Node).Get<MeshRenderer>();

    /// <summary>Returns by how many degrees the view was off.</summary>
    private float TurnTowards(Vector3 direction)
    {
        var wanted = Rotations.Facing(direction);
        var yaw = (wanted.Yaw() - Player.Node.Rotation.Yaw() + 540) % 360 - 180;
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
        var to = from + lookUnits / pad.Sensitivity * Canvas.PixelsPerUnit;
        Send(InputEvent.PointerDown(from, LookingFinger));
        Send(InputEvent.PointerMove(to, LookingFinger));
        Send(InputEvent.PointerUp(to, LookingFinger));
    }
}
