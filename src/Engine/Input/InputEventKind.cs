namespace Halvecroft.Marlowick.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer was lost, so its press must not count as a click.</summary>
    PointerCancel,
    Wheel,

    /// <summary>The mouse moved while the cursor was locked.</summary>
    Look,
}
