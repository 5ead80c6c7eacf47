namespace Halvecroft.Marlowick.Engine;

internal static class AlignmentExtensions
{
    /// <summary>How much of the spare room comes before the aligned thing.</summary>
    public static float Lead(this Alignment alignment, float spare) => spare * (int)alignment / 2;
}
