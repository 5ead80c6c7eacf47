namespace Halvecroft.Marlowick.Engine;

/// <summary>A rectangle of free cells with one kind of ground, within which any straight line can be walked.</summary>
internal sealed class Patch
{
    public const int NoIsland = -1;

    /// <summary>Points keep this far from the rim, so that rounding cannot put one into the next cell.</summary>
    public const float Inset = 0.005f;

    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public int Area { get; private set; }
    public List<Patch> Neighbours { get; } = [];

    /// <summary>Patches of one island can be reached from each other.</summary>
    public int Island { get; set; }

    /// <summary>What the latest search to come by found out.</summary>
    public Visit Visit;

    public void Reset(Vector2 min, Vector2 max, int area)
    {
        Min = min + new Vector2(Inset);
        Max = max - new Vector2(Inset);
        Area = area;
        Island = NoIsland;
        Neighbours.Clear();
    }

    public Vector2 NearestTo(Vector2 place) => Vector2.ClampNative(place, Min, Max);
}
