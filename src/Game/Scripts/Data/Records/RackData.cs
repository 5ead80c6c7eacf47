namespace Halvecroft.Marlowick;

/// <summary>A saved level of a storage rack.</summary>
[Serializable]
public sealed class RackData()
{
    public int ProductID { get; set; }

    /// <summary>The number of items in each carton, bottom to top.</summary>
    public List<int> Quantities { get; set; } = [];

    public bool IsEmpty => ProductID == 0 || Quantities.Count == 0;
}
