/*
 * Asks for the size of the largest child, then offers every child the same whole room without
 * stretching it, so none affects another's place.
 */
namespace Halvecroft.Marlowick.Engine;

internal sealed class OverlayLayout : Layout
{
    internal override float Measure(List<Widget> children, int axis, float innerWidth) => Largest(children, axis);

    internal override void Arrange(List<Widget> children, int axis, float start, Vector2 room)
    {
        foreach (var child in children)
            child.Occupy(axis, start, room[axis], stretches: false);
    }
}
