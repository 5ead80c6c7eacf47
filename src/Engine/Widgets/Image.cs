namespace Halvecroft.Marlowick.Engine;

/// <summary>A picture, as large as fits its widget and tinted by the colour; or, without one, a plain shape.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius of a circle or a pill.</summary>
    public const float Round = float.MaxValue;

    private static readonly Color ShadowAbove = Color.Black.WithAlpha(0.1f);
    private static readonly Color ShadowBelow = Color.Black.WithAlpha(0.3f);

    public Picture? Picture { get; set; }

    /// <summary>If set, the colour changes to this one towards the bottom edge.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Mixes in white above 0 and black below, whatever the colour is at the time.</summary>
    public float Highlight { get; set; }

    public float CornerRadius { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow reaches beyond the edge.</summary>
    public float ShadowReach { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillKind FillKind { get; init; }

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public bool TakesPointer { get; set; }

    internal override void Paint(Painter painter, Widget widget)
    {
        var whole = new Rect(Vector2.Zero, widget.Size);
        var area = Picture is null ? whole : whole.LargestWithin(Picture.AspectRatio);
        var shape = FillKind == FillKind.Radial
            ? new Shape(area, CornerRadius, Sweep: Fill)
            : new Shape(area with { Size = area.Size * new Vector2(Fill, 1) }, CornerRadius);
        if (Fill <= 0)
            return;

        if (ShadowReach > 0)
            painter.Shadow(shape, ShadowReach, ShadowAbove, ShadowBelow);

        if (Picture is null)
            painter.Fill(shape, Highlighted(Color), Highlighted(BottomColor ?? Color));
        else
            painter.Picture(Picture, area, shape, Highlighted(Color));

        if (BorderWidth > 0)
            painter.Border(shape, BorderWidth, BorderColor);
    }

    private Color Highlighted(Color color)
    {
        // Straight colours would hide the highlight on a see-through face, so it is laid over the face like a coat.
        var coat = MathF.Abs(Highlight);
        var alpha = coat + color.A * (1 - coat);
        return coat == 0 ? color : Color.Lerp(color, Highlight > 0 ? Color.White : Color.Black, coat / alpha).WithAlpha(alpha);
    }
}
