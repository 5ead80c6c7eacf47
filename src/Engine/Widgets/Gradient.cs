/*
 * Scales t onto the colours and blends two neighbours: with three colours, 0.75 gives place 1.5,
 * halfway between the last two.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color At(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (colors.Length - 1);
        var before = (int)place;
        return Color.Lerp(colors[before], colors[Math.Min(before + 1, colors.Length - 1)], place - before);
    }
}
