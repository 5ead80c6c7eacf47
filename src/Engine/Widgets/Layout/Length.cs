namespace Halvecroft.Marlowick.Engine;

/// <summary>A widget's width or height. The default fits the content, and a number is that many canvas units.</summary>
public readonly record struct Length(float? Units, bool IsFilling)
{
    public static Length Fit => default;

    /// <summary>All the room there is; along a row or column, an equal share of what the others leave.</summary>
    public static Length Fill => new(null, true);

    public static implicit operator Length(float units) => new(units, false);
}
