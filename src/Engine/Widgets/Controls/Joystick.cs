namespace Halvecroft.Marlowick.Engine;

/// <summary>An on-screen stick that deflects the two movement axes.</summary>
public sealed class Joystick : Component, IPointerTarget
{
    /// <summary>A thumb at rest is never quite in the middle.</summary>
    private const float DeadZone = 0.12f;

    /// <summary>A centred child, which follows the finger.</summary>
    public required Widget Knob { private get; init; }

    /// <summary>How far the knob moves, in canvas units.</summary>
    public required float Travel { private get; init; }

    public void OnPointerDown(Vector2 pixel) => Follow(pixel);

    public void OnPointerDrag(Vector2 pixel, Vector2 movement) => Follow(pixel);

    public void OnPointerUp(Vector2 pixel) => Deflect(Vector2.Zero);

    protected override void OnDisable() => Deflect(Vector2.Zero);

    private void Follow(Vector2 pixel)
    {
        var widget = Node.Get<Widget>();
        var reach = (widget.ToLocal(pixel) - widget.Size / 2) * new Vector2(1, -1) / Travel;
        Deflect(reach / MathF.Max(1, reach.Length()));
    }

    private void Deflect(Vector2 deflection)
    {
        Knob.AnchoredPosition = deflection * Travel;
        var felt = deflection.Length() < DeadZone ? Vector2.Zero : deflection;
        Input.Axis(Input.Horizontal).Deflection = felt.X;
        Input.Axis(Input.Vertical).Deflection = felt.Y;
    }
}
