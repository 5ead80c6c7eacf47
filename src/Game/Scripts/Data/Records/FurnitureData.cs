namespace Halvecroft.Marlowick;

/// <summary>A saved piece of furniture, with what it holds.</summary>
[Serializable]
public sealed class FurnitureData()
{
    public FurnitureData(Furniture furniture, Vector3 playerPosition)
        : this()
    {
        FurnitureID = furniture.FurnitureID;
        Name = furniture.Name;
        Location = new(furniture.Node.Position);
        Orientation = new(furniture.Node.Rotation);
        LastMoved = new(playerPosition);
        SavedShelves = (furniture as ShelvingUnit)?.Shelves.Select(shelf => new ShelfData(shelf)).ToList();
        SavedRacks = (furniture as StorageRack)?.Racks.Select(rack => new RackData(rack)).ToList();
    }

    public int FurnitureID { get; set; }
    public string Name { get; set; } = "";
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }

    /// <summary>Where the player stood if the piece was being moved; otherwise the origin.</summary>
    public Location LastMoved { get; set; }

    public List<ShelfData>? SavedShelves { get; set; }
    public List<RackData>? SavedRacks { get; set; }

    public bool WasBeingMoved => LastMoved.ToVector3().LengthSquared() >= 1e-10f;
}
