namespace Halvecroft.Marlowick.Engine;

/// <summary>The living canvases and world labels. They are laid out only when something draws them or asks about them.</summary>
public sealed class WidgetSystem
{
    private readonly PointerRouter router;

    internal WidgetSystem(Input input) => router = new PointerRouter(this, input);

    /// <summary>Back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<WorldLabel> WorldLabels { get; } = [];

    /// <summary>The topmost widget that takes the pointer there.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        LayOut();
        return WidgetLastSeenAt(pixel);
    }

    internal void Add(Canvas canvas) => Canvases.Insert(Canvases.Count(other => other.SortOrder <= canvas.SortOrder), canvas);

    internal void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal void Add(WorldLabel label) => WorldLabels.Add(label);

    internal void Remove(WorldLabel label) => WorldLabels.Remove(label);

    internal void Step() => router.RefreshHover();

    internal void LayOut()
    {
        foreach (var canvas in Canvases)
            canvas.DrawOrder.Clear();
        foreach (var canvas in Canvases)
            canvas.LayOutAsRoot();
    }

    /// <summary>Goes by the last layout, which is what the player sees.</summary>
    internal Widget? WidgetLastSeenAt(Vector2 pixel)
    {
        for (var layer = Canvases.Count - 1; layer >= 0; layer--)
        {
            var widgets = Canvases[layer].DrawOrder;
            for (var i = widgets.Count - 1; i >= 0; i--)
            {
                if (widgets[i].IsLive && widgets[i].Covers(pixel) && TakesPointer(widgets[i].Node))
                    return widgets[i];
            }
        }

        return null;
    }

    private static bool TakesPointer(Node node) =>
        node.Find<IPointerTarget>() is not null || node.Find<ScrollView>() is not null
        || node.Find<Image>() is { TakesPointer: true, IsLive: true };
}
