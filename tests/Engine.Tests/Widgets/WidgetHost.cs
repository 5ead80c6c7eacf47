namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>The base of a test of widgets: one canvas, on which a unit is a pixel.</summary>
public abstract class WidgetHost : TestHost
{
    protected WidgetHost() => Canvas = Spawn(new Canvas());

    protected Canvas Canvas { get; }

    protected static Widget Box(float width, float height) => new() { Width = width, Height = height };

    /// <summary>Gives the widget a node of its own below the parent, with the other components beside it.</summary>
    protected static T Put<T>(Widget parent, T widget, params Component[] beside)
        where T : Widget
    {
        parent.Node.AddChild(new Node("Widget").With([widget, .. beside]));
        return widget;
    }

    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Host.Input.Send(input);
            Frame();
        }
    }

    protected void Click(Vector2 pixel) => Send(InputEvent.PointerDown(pixel), InputEvent.PointerUp(pixel));
}
