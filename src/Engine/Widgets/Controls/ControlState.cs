/*
 * Lists what Control.Refresh chooses among; Idle, being zero, is where a new control starts.
 */
namespace Halvecroft.Marlowick.Engine;

public enum ControlState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}
