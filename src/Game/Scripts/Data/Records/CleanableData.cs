/*
 * Copies a mess's id, position and rotation. The constructor parameters only initialise
 * properties; one used in a method body would become a field, and so enter the save.
 */
namespace Halvecroft.Marlowick;

/// <summary>A saved mess.</summary>
[Serializable]
public sealed class CleanableData(int cleanableId, Location location, Orientation orientation)
{
    public CleanableData(Cleanable cleanable)
        : this(cleanable.CleanableID, new(cleanable.Node.Position), new(cleanable.Node.Rotation))
    {
    }

    public int CleanableID { get; private set; } = cleanableId;
    public Location Location { get; private set; } = location;
    public Orientation Orientation { get; private set; } = orientation;
}
