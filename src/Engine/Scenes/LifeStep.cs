/*
 * Names the steps that Component.Perform turns into calls of overridable methods.
 */
namespace Halvecroft.Marlowick.Engine;

internal enum LifeStep
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    FocusLost,
    Pause,
    Quit,
    Disable,
    Destroy,
}
