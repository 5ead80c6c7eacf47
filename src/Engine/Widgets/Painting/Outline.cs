namespace Halvecroft.Marlowick.Engine;

/// <summary>A band along the edge of a rounded rectangle, in pixels: a fill, a border and a shadow are all such bands.</summary>
/// <param name="HalfSize">Of the rectangle.</param>
/// <param name="CornerRadius">At most the shorter half size.</param>
/// <param name="Fade">How far beyond the edge it fades out.</param>
/// <param name="Depth">How far within the edge it ends.</param>
/// <param name="Sweep">The share of a full turn that is covered, clockwise from the top.</param>
public readonly record struct Outline(Vector2 HalfSize, float CornerRadius, float Fade, float Depth, float Sweep)
{
    internal const float Endless = 1e5f;

    internal static Outline None => new(new Vector2(Endless / 2), 0, 1, Endless, 1);
}
