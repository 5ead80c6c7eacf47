/*
 * Follows one pointer from hover through press, drag and release, and passes each step to the
 * targets on one node. Position must be set before the other calls, since the targets are handed
 * it. Once a drag starts to scroll a list, the press is abandoned and only the list follows, until
 * Release.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>The mouse or one finger, and the targets that it is over and holds.</summary>
internal sealed class Pointer
{
    /// <summary>How far a press may wander, in canvas units, before it scrolls the list that it is in.</summary>
    private const float DragThreshold = 10;

    private Node? hovered;
    private Node? pressed;
    private ScrollView? list;
    private bool isScrolling;
    private Vector2 pressPosition;

    private enum Call
    {
        Enter,
        Down,
        Drag,
        Up,
        Click,
        Exit,
    }

    public Vector2 Position { get; set; }

    public void Hover(Widget? widget)
    {
        var target = isScrolling ? null : (widget?.Node.FindAbove<IPointerTarget>() as Component)?.Node;

        // A held pointer lights up nothing but what it holds.
        if (pressed is not null && target != pressed)
            target = null;
        if (target == hovered)
            return;

        Tell(hovered, Call.Exit);
        hovered = target;
        Tell(hovered, Call.Enter);
    }

    /// <summary>Returns whether the press is kept from the world.</summary>
    public bool Press(Widget? widget)
    {
        Hover(widget);
        var target = hovered?.Find<IPointerTarget>();
        (pressed, pressPosition) = (hovered, Position);
        list = target is { KeepsDrags: true } ? null : widget?.Node.FindAbove<ScrollView>();
        list?.Grab(Position);
        Tell(pressed, Call.Down);
        // A widget without a target still keeps the press; only empty space or a sharing target
        // lets it through.
        return widget is not null && target is not { SharesPresses: true };
    }

    public void Drag(Vector2 movement)
    {
        // With PixelsPerUnit at 2, a vertical move of 21 pixels passes the limit of 20. The list
        // is then given the whole way since the press, so the distance spent reaching the limit is
        // not lost.
        if (!isScrolling && list is { CanScroll: true }
            && MathF.Abs(Position.Y - pressPosition.Y) > DragThreshold * Canvas.PixelsPerUnit)
        {
            Abandon();
            (isScrolling, movement) = (true, Position - pressPosition);
        }

        if (isScrolling)
            list!.Drag(movement.Y / Canvas.PixelsPerUnit);
        else
            Tell(pressed, Call.Drag, movement);
    }

    public void Release()
    {
        // Taken before the fields are cleared. After Abandon both nodes are null, so isClick is
        // true but Tell reaches nobody.
        var (target, isClick) = (pressed, pressed == hovered);
        list?.LetGo();
        (pressed, list, isScrolling) = (null, null, false);
        Tell(target, Call.Up);
        if (isClick)
            Tell(target, Call.Click);
    }

    /// <summary>Ends the press without a click.</summary>
    public void Abandon()
    {
        Hover(null);
        Tell(pressed, Call.Up);
        pressed = null;
    }

    private void Tell(Node? node, Call call, Vector2 movement = default)
    {
        // The count is read anew on each pass, so a handler that changes the components does not
        // break an enumeration. A null node ends the loop at once.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and Component { IsLive: true })
                Tell(target, call, movement);
        }
    }

    private void Tell(IPointerTarget target, Call call, Vector2 movement)
    {
        try
        {
            switch (call)
            {
                case Call.Enter: target.OnPointerEnter(Position); break;
                case Call.Down: target.OnPointerDown(Position); break;
                case Call.Drag: target.OnPointerDrag(Position, movement); break;
                case Call.Up: target.OnPointerUp(Position); break;
                case Call.Click: target.OnPointerClick(Position); break;
                case Call.Exit: target.OnPointerExit(Position); break;
            }
        }
        catch (Exception exception)
        {
            // A failing handler is logged here, so the node's other targets still hear the call
            // and the pointer finishes its own changes.
            Log.Exception(exception);
        }
    }
}
