/*
 * Copies the furniture id and the node's position and rotation from a live carton; the setters let
 * repair replace a bad place or rotation.
 */
namespace Halvecroft.Marlowick;

/// <summary>A saved furniture carton.</summary>
[Serializable]
public sealed class FurnitureBoxData()
{
    public FurnitureBoxData(FurnitureBox furnitureBox)
        : this()
    {
        FurnitureID = furnitureBox.furnitureId;
        Location = new(furnitureBox.Node.Position);
        Orientation = new(furnitureBox.Node.Rotation);
    }

    public int FurnitureID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }
}
