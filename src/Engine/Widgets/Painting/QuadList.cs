using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>The quads of one frame's interface, back to front: first those in the world, then those on the screen.</summary>
public sealed class QuadList : IDisposable
{
    private readonly List<QuadCorner> corners = [];
    private readonly List<int> expanses = [];
    private readonly Painter painter;

    public QuadList() => painter = new Painter(corners, expanses);

    /// <summary>Is replaced by another when it fills up.</summary>
    public Atlas Atlas { get; private set; } = new();

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>How many of the corners, from the first on, lie in the world.</summary>
    public int WorldCorners { get; private set; }

    /// <summary>The first corners of the few large quads on the screen that need nothing but their colour.</summary>
    public ReadOnlySpan<int> Expanses => CollectionsMarshal.AsSpan(expanses);

    public void Build(Host host)
    {
        host.Widgets.LayOut();
        Paint(host);

        // A full atlas mostly holds what is no longer shown; only if a fresh one overflows too is it too small.
        for (var growth = 1; growth <= 2 && Atlas.HasOverflowed; growth++)
        {
            var side = Atlas.Side * growth;
            Atlas.Dispose();
            Atlas = new Atlas(side);
            Paint(host);
        }
    }

    public void Dispose() => Atlas.Dispose();

    private void Paint(Host host)
    {
        corners.Clear();
        expanses.Clear();
        painter.Atlas = Atlas;
        var view = new Frustum(host.Camera.WorldToClip);
        foreach (var label in host.Widgets.WorldLabels)
            label.Paint(painter, view);

        WorldCorners = corners.Count;
        foreach (var canvas in host.Widgets.Canvases)
        {
            foreach (var widget in canvas.DrawOrder)
                PaintWidget(widget);
        }
    }

    private void PaintWidget(Widget widget)
    {
        if (widget.Opacity <= 0 || !widget.Window.Overlaps(widget.PixelBounds))
            return;

        painter.Begin(widget);
        var components = widget.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
                graphic.Paint(painter, widget);
        }
    }
}
