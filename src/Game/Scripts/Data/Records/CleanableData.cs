namespace Halvecroft.Marlowick;

/// <summary>A saved mess.</summary>
[Serializable]
public sealed class CleanableData(int cleanableId, Location location, Orientation orientation)
{
    public int CleanableID { get; private set; } = cleanableId;
    public Location Location { get; private set; } = location;
    public Orientation Orientation { get; private set; } = orientation;
}
