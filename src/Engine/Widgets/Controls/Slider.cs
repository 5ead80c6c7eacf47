namespace Halvecroft.Marlowick.Engine;

/// <summary>A number between two bounds, set by dragging a handle across the widget.</summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>Raised whether the player or the code changed it, and when a new bound moved it.</summary>
    public event Action<float>? Changed;

    /// <summary>A child of the slider's node.</summary>
    public required Widget Handle { private get; init; }

    /// <summary>The bar that is filled as far as the handle.</summary>
    public required Image Bar { private get; init; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            MoveTo(current);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            MoveTo(current);
        }
    } = 1;

    public float Value
    {
        get => current;
        set => MoveTo(value);
    }

    public override bool KeepsDrags => true;

    protected override void OnEnable() => Show();

    private protected override void Follow(Vector2 pixel)
    {
        var widget = Node.Get<Widget>();
        var travel = widget.Inner.Size.X - Handle.Size.X;
        Value = float.Lerp(Min, Max, (widget.ToLocal(pixel).X - widget.Inner.Position.X - Handle.Size.X / 2) / travel);
    }

    private void MoveTo(float value)
    {
        // The bounds are set one after the other, so they may be crossed for a moment.
        var before = current;
        current = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        if (IsLive)
            Show();
        if (current != before)
            Changed?.Invoke(current);
    }

    private void Show()
    {
        Bar.Fill = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Handle.Anchor = Anchors.Left with { X = Bar.Fill };
    }
}
