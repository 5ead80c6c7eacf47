namespace Halvecroft.Marlowick.Engine;

public partial class Widget
{
    private readonly List<Widget> children = [];
    private readonly List<Widget> arranged = [];
    private Vector2 position;
    private Vector2 size;
    private Vector2 wanted;
    private Label? label;

    internal Vector2 Size => size;

    /// <summary>The size it would like, margin included.</summary>
    internal Vector2 Wanted => wanted;

    /// <summary>From its own units, counted from its top left corner with y pointing down, to pixels.</summary>
    internal Matrix3x2 ToPixels { get; private set; }

    /// <summary>The part of the screen in which it may show.</summary>
    internal Rect Window { get; private set; }

    internal float Opacity { get; private set; }
    internal Rect Inner => new(Padding.Start, size - Padding.Total);

    internal Rect PixelBounds => new Rect(Vector2.Zero, size).Transformed(ToPixels);

    /// <summary>The height of what it holds, whatever its own.</summary>
    private protected float ContentHeight { get; private set; }

    internal Length LengthAlong(int axis) => axis == Layout.Horizontal ? Width : Height;

    /// <summary>A widget scaled to nothing has no inside: the result is then not a number.</summary>
    internal Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToPixels, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal bool Covers(Vector2 pixel) => Window.Contains(pixel) && new Rect(Vector2.Zero, size).Contains(ToLocal(pixel));

    /// <summary>Settles its place along one axis within a slot of its parent, and then the places of its children.</summary>
    internal void Occupy(int axis, float start, float room, bool stretches)
    {
        var length = LengthAlong(axis);
        var available = MathF.Max(0, room - Margin.Total[axis]);
        var natural = wanted[axis] - Margin.Total[axis];
        var fitted = axis == Layout.Horizontal && !IsFloating ? MathF.Min(natural, available) : natural;
        size = size.WithElement(axis, length.Units ?? (length.IsFilling || stretches ? available : fitted));

        var anchor = Anchor ?? Anchors.Center;
        var share = axis == Layout.Horizontal ? anchor.X : 1 - anchor.Y;
        position = position.WithElement(axis, start + Margin.Start[axis] + (available - size[axis]) * share);

        Layout.Arrange(arranged, axis, Padding.Start[axis], Inner.Size);
        foreach (var child in children)
        {
            if (child.IsFloating)
                child.Occupy(axis, 0, size[axis], stretches: false);
        }
    }

    /// <summary>How far its children are moved up.</summary>
    private protected virtual float SettleScroll() => 0;

    private protected void Measure(int axis)
    {
        if (axis == Layout.Horizontal)
            Gather();
        foreach (var child in children)
            child.Measure(axis);

        var text = axis == Layout.Horizontal ? label?.NaturalWidth : label?.HeightAt(Inner.Size.X);
        var content = MathF.Max(text ?? 0, Layout.Measure(arranged, axis, Inner.Size.X)) + Padding.Total[axis];
        var limited = axis == Layout.Horizontal ? MathF.Max(content, MinWidth) : MathF.Min(content, MaxHeight);
        wanted = wanted.WithElement(axis, (LengthAlong(axis).Units ?? limited) + Margin.Total[axis]);
        if (axis == Layout.Vertical)
            ContentHeight = content;
    }

    /// <summary>Finds where it is on the screen, and joins its canvas's order of drawing.</summary>
    private protected void Place(in Matrix3x2 parentToPixels, Rect window, float opacity, Canvas canvas)
    {
        if (this is Canvas own)
            (canvas, window) = (own, new Rect(Vector2.Zero, Host.Viewport));

        var toParent = Matrix3x2.CreateTranslation(position + AnchoredPosition * new Vector2(1, -1));
        var isPosed = !Node.LocalRotation.IsIdentity || Node.LocalScale != Vector3.One;
        ToPixels = (isPosed ? PoseAboutCenter() * toParent : toParent) * parentToPixels;
        Window = window;
        Opacity = opacity * (Node.Find<AlphaGroup>()?.Alpha ?? 1);
        canvas.DrawOrder.Add(this);

        var contentToPixels = Matrix3x2.CreateTranslation(0, -SettleScroll()) * ToPixels;
        var contentWindow = Clips ? window.Intersection(PixelBounds) : window;
        foreach (var child in children)
            child.Place(child.IsFloating ? ToPixels : contentToPixels, contentWindow, Opacity, canvas);
    }

    private Matrix3x2 PoseAboutCenter()
    {
        // The node's y points up and ours down, which mirrors the turn.
        var (right, up) = (Node.LocalRotation.Turn(Vector3.UnitX), Node.LocalRotation.Turn(Vector3.UnitY));
        var turn = new Matrix3x2(right.X, -right.Y, -up.X, up.Y, size.X / 2, size.Y / 2);
        return Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(Node.LocalScale.AsVector2()) * turn;
    }

    private void Gather()
    {
        label = Node.Find<Label>();
        children.Clear();
        arranged.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } node || node.Find<Widget>() is not { IsLive: true } child)
                continue;

            children.Add(child);
            if (!child.IsFloating)
                arranged.Add(child);
        }
    }
}
