namespace Halvecroft.Marlowick.Engine;

/// <summary>An unseen area in which a dragging finger turns the view, while a tap still reaches the world.</summary>
public sealed class LookPad : Component, IPointerTarget
{
    public const string LookX = "Look X";
    public const string LookY = "Look Y";

    /// <summary>What a drag of one canvas unit adds to an axis.</summary>
    public float Sensitivity { get; init; } = 0.1f;

    public bool SharesPresses => true;

    public void OnPointerDrag(Vector2 pixel, Vector2 movement)
    {
        var turn = movement / Canvas.PixelsPerUnit * Sensitivity;
        Input.Axis(LookX).Nudge(turn.X);
        Input.Axis(LookY).Nudge(-turn.Y);
    }
}
