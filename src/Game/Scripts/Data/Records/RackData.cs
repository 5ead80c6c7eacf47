namespace Halvecroft.Marlowick;

/// <summary>A saved level of a storage rack.</summary>
[Serializable]
public sealed class RackData()
{
    public RackData(Rack rack)
        : this()
    {
        ProductID = rack.Product?.ProductID ?? 0;
        Quantities = rack.GetProductQuantities();
    }

    public int ProductID { get; set; }

    /// <summary>The number of items in each carton, bottom to top.</summary>
    public List<int> Quantities { get; set; } = [];

    public bool IsEmpty => ProductID == 0 || Quantities.Count == 0;
}
