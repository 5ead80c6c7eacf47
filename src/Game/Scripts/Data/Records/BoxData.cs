namespace Halvecroft.Marlowick;

/// <summary>A saved carton that is not stored in a rack.</summary>
[Serializable]
public sealed class BoxData()
{
    public BoxData(Box box)
        : this()
    {
        Name = box.Node.Name;
        Location = new(box.Node.Position);
        Orientation = new(box.Node.Rotation);
        ProductID = box.Product?.ProductID ?? 0;
        Quantity = box.Quantity;
        IsOpen = box.IsOpen;
    }

    /// <summary>The name of the carton's template.</summary>
    public string Name { get; set; } = "";

    public Location Location { get; set; }
    public Orientation Orientation { get; set; }
    public int ProductID { get; set; }
    public int Quantity { get; set; }
    public bool IsOpen { get; set; }

    public bool IsEmpty => ProductID == 0 || Quantity == 0;
}
