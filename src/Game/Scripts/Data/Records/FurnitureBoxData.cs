namespace Halvecroft.Marlowick;

/// <summary>A saved furniture carton.</summary>
[Serializable]
public sealed class FurnitureBoxData()
{
    public int FurnitureID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }
}
