/*
 * Tells a Routine which clock to count and whether to await the frame's end.
 */
namespace Halvecroft.Marlowick.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
