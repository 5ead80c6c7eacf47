namespace Halvecroft.Marlowick.Engine;

public enum FillKind
{
    LeftToRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
