/*
 * Installs Route as the input's filter and keeps a Pointer for each pointer id, made on its first
 * event. Route hands presses, moves and lifts to that Pointer and wheel turns to a list, and
 * returns true only for a press that a widget keeps. RefreshHover repeats the mouse's hover
 * without an event.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Takes the pointer events that fall on widgets out of the input, and follows each pointer by itself.</summary>
internal sealed class PointerRouter
{
    private readonly Dictionary<long, Pointer> pointers = [];
    private readonly WidgetSystem widgets;
    private readonly Input input;

    public PointerRouter(WidgetSystem widgets, Input input)
    {
        (this.widgets, this.input) = (widgets, input);
        input.PointerFilter = Route;
    }

    /// <summary>Widgets come, go and scroll under a mouse that stands still.</summary>
    public void RefreshHover()
    {
        if (pointers.TryGetValue(InputEvent.Mouse, out var mouse))
            mouse.Hover(input.IsCursorLocked ? null : widgets.WidgetLastSeenAt(mouse.Position));
    }

    private bool Route(InputEvent happening)
    {
        if (!pointers.TryGetValue(happening.Pointer, out var pointer))
            pointers[happening.Pointer] = pointer = new Pointer();

        // Must come before the position is overwritten. A new pointer starts at zero, but holds
        // nothing that could hear its large first movement.
        var movement = happening.Position - pointer.Position;
        pointer.Position = happening.Position;
        switch (happening.Kind)
        {
            case InputEventKind.PointerDown:
                return pointer.Press(widgets.WidgetAt(pointer.Position));

            case InputEventKind.PointerMove:
                pointer.Hover(widgets.WidgetLastSeenAt(pointer.Position));
                pointer.Drag(movement);
                break;

            case InputEventKind.Wheel:
                widgets.WidgetAt(pointer.Position)?.Node.FindAbove<ScrollView>()?.TurnWheel(happening.Delta.Y);
                break;

            default:
                Lift(pointer, happening);
                break;
        }

        return false;
    }

    private void Lift(Pointer pointer, InputEvent happening)
    {
        var isLost = happening.Kind == InputEventKind.PointerCancel || input.IsCursorLocked;
        if (isLost)
            pointer.Abandon();
        else
            pointer.Hover(widgets.WidgetAt(pointer.Position));
        // Needed after Abandon too, to let go of the list. Otherwise it relies on the hover just
        // settled, since only a lift over the pressed node clicks.
        pointer.Release();

        if (isLost || happening.Pointer != InputEvent.Mouse)
        {
            // A lifted finger is over nothing, so its target hears an exit before the Pointer is
            // dropped.
            pointer.Hover(null);
            pointers.Remove(happening.Pointer);
        }
    }
}
