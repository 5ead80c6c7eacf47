namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    private const float DegreesPerLookUnit = 2;

    public void LookAt(Vector3 point)
    {
        run.PlayUntil(() => !Camera.IsBlending);
        for (var tries = 0; tries < 8 && TurnTowards(point - Camera.Position) > 0.1f; tries++)
            run.Frame();
        run.Frame();
    }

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
