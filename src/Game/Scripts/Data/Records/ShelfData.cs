namespace Halvecroft.Marlowick;

/// <summary>A saved shelf: its goods and its label. A product id of 0 means none.</summary>
[Serializable]
public sealed class ShelfData()
{
    public ShelfData(Shelf shelf)
        : this()
    {
        ProductID = shelf.Product?.ProductID ?? 0;
        AssignedProductID = shelf.AssignedProduct?.ProductID ?? 0;
        Quantity = shelf.Quantity;
    }

    public int ProductID { get; set; }
    public int AssignedProductID { get; set; }
    public int Quantity { get; set; }

    public bool IsEmpty => ProductID == 0 || Quantity == 0;
}
