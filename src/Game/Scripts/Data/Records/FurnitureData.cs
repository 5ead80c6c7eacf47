namespace Halvecroft.Marlowick;

/// <summary>A saved piece of furniture, with what it holds.</summary>
[Serializable]
public sealed class FurnitureData()
{
    public int FurnitureID { get; set; }
    public string Name { get; set; } = "";
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }

    /// <summary>Where the player stood if the piece was being moved; otherwise the origin.</summary>
    public Location LastMoved { get; set; }

    public List<ShelfData>? SavedShelves { get; set; }
    public List<RackData>? SavedRacks { get; set; }
}
