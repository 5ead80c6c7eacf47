namespace Halvecroft.Marlowick;

/// <summary>One board of a shelving unit, with its price tag and its label.</summary>
public sealed class Shelf : ProductContainer, IEmployeeTarget
{
    public Label? infoText { private get; init; }
    public required Node restockLabel { private get; init; }
    public required SpriteRenderer iconRenderer { private get; init; }

    /// <summary>The space above the board, which goods are counted into. The collider also takes in the edge, for aiming.</summary>
    public required Vector3 room { private get; init; }

    public ShelvingUnit ShelvingUnit { get; set; } = null!;

    /// <summary>The product that the label names: the only one the shelf accepts, and the one stockers bring.</summary>
    public Product? AssignedProduct { get; private set; }

    public bool IsTargeted { get; set; }

    public override Vector3 Size => room;

    public void SetLabel(Product? product)
    {
        AssignedProduct = product;
        restockLabel.IsActive = product is not null;
        iconRenderer.Picture = product?.Icon;
    }

    public override void RestoreProducts(Product product, int quantity)
    {
        base.RestoreProducts(product, quantity);
        ForgetProductIfEmpty();
        RefreshPriceTag();
    }

    /// <summary>Gives the item the next slot, to which the caller moves it, or tells the player that there is none.</summary>
    public bool PlaceProductModel(Node item, out Vector3 position)
    {
        if (IsFull)
        {
            position = Vector3.Zero;
            ForgetProductIfEmpty();
            UIManager.Instance.Message.Log("Shelf is full or too small for your product!");
            return false;
        }

        position = AddItem(item);
        RefreshPriceTag();
        return true;
    }

    public Node? TakeProductModel()
    {
        if (Quantity == 0)
            return null;

        var item = RemoveLastItem();
        RefreshPriceTag();
        return item;
    }

    public void ToggleInteraction(bool enabled) => Node.SetCollidersEnabled(enabled);

    protected override Int3? CountsOverride(Product product) => product.OverrideShelfQuantity ? product.ShelfQuantity : null;

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.ShelfLayer.ToSingleLayer();
        SetLabel(AssignedProduct);
    }

    protected override void OnFirstFrame()
    {
        DataManager.Instance.OnPriceChanged += HandlePriceChanged;
        RefreshPriceTag();
    }

    protected override void OnDisable() => DataManager.Instance.OnPriceChanged -= HandlePriceChanged;

    private void HandlePriceChanged(int productId)
    {
        if (Product?.ProductID == productId)
            RefreshPriceTag();
    }

    private void RefreshPriceTag() => infoText?.Text = Product is null
        ? "[-/-] $--.--"
        : $"[{Quantity}/{Capacity}] ${DataManager.Instance.GetCustomProductPrice(Product):F2}";
}
