namespace Halvecroft.Marlowick.Engine;

/// <summary>What a <see cref="Gap"/> was measured from.</summary>
internal enum GapKind
{
    FirstFace,
    SecondFace,
    Edges,
    Rounded,
}
