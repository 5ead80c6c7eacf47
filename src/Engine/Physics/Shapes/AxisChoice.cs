namespace Halvecroft.Marlowick.Engine;

/// <summary>Picks one of three axes by the amounts that a vector holds for them.</summary>
internal static class AxisChoice
{
    public static int IndexOfLargest(this Vector3 amounts)
    {
        if (amounts.X >= amounts.Y && amounts.X >= amounts.Z)
            return 0;
        return amounts.Y >= amounts.Z ? 1 : 2;
    }
}
