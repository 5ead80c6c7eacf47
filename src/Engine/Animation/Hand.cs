/*
 * Tells an animator which of its two hand goals to set.
 */
namespace Halvecroft.Marlowick.Engine;

public enum Hand
{
    Left,
    Right,
}
