namespace Halvecroft.Marlowick;

/// <summary>Furniture with shelves, at which customers shop while it stands inside the store.</summary>
public class ShelvingUnit : Furniture
{
    /// <summary>In hierarchy order, which is the order of the saved records.</summary>
    public IReadOnlyList<Shelf> Shelves => field ??= Node.FindAllBelow<Shelf>(includeInactive: true);

    /// <summary>Whether the items can be reached.</summary>
    public bool IsOpen { get; protected set; } = true;

    /// <summary>A shelf that holds a product, picked at random.</summary>
    public Shelf? GetShelf()
    {
        var stocked = Shelves.Where(shelf => shelf.Product is not null).ToList();
        return stocked.Count > 0 ? Chance.Pick(stocked) : null;
    }

    /// <param name="forced">The call does not come from the Open action, so Close is not offered afterwards.</param>
    /// <param name="playSFX">The player does it, not a customer.</param>
    public virtual void Open(bool forced, bool playSFX)
    {
    }

    public virtual void Close(bool forced, bool playSFX)
    {
    }

    /// <summary>Opens a closed unit because the player reaches into it.</summary>
    public void OpenForPlayer()
    {
        if (!IsOpen)
            Open(forced: true, playSFX: true);
    }

    public void RestoreProductsOnShelves(List<ShelfData> savedShelves)
    {
        foreach (var (shelf, record) in Shelves.Zip(savedShelves))
        {
            shelf.SetLabel(DataManager.Instance.GetProductById(record.AssignedProductID));
            if (!record.IsEmpty && DataManager.Instance.GetProductById(record.ProductID) is { } product)
                shelf.RestoreProducts(product, record.Quantity);
        }
    }

    public override void Place()
    {
        base.Place();
        StoreManager.Instance.ValidateShelvingUnit(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var shelf in Shelves)
            shelf.ShelvingUnit = this;
    }

    protected override void OnFirstFrame() => StoreManager.Instance.ValidateShelvingUnit(this);

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        foreach (var shelf in Shelves)
            shelf.ToggleInteraction(!isMoving);
        if (isMoving)
            StoreManager.Instance.UnregisterShelvingUnit(this);
    }
}
