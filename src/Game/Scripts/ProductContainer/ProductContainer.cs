namespace Halvecroft.Marlowick;

/// <summary>Holds items of one product in a grid of slots, which it fills from the back, then upwards, then sideways.</summary>
public abstract class ProductContainer : Component
{
    private readonly List<Vector3> productPositions = [];
    private readonly List<Node> productModels = [];

    public Product? Product { get; private set; }
    public int Capacity => productPositions.Count;
    public int Quantity => productModels.Count;
    public bool IsFull => Quantity >= Capacity;
    public virtual Vector3 Size => boxCollider.Size;

    protected BoxCollider boxCollider => field ??= Node.Get<BoxCollider>();
    protected IReadOnlyList<Node> Items => productModels;

    /// <summary>Lays out the slots for a product. Only for an empty container.</summary>
    public void Initialize(Product product)
    {
        Product = product;
        productPositions.Clear();

        var (size, itemSize) = (Size, product.Size);
        if (itemSize.X * itemSize.Y * itemSize.Z <= 0)
            return;

        var counts = CountsOverride(product) ?? product.FitOnContainer(size);
        var cell = new Vector3(size.X / counts.X, itemSize.Y, size.Z / counts.Z);
        var firstSlot = (cell - size).Flatten() / 2;
        productPositions.AddRange(
            from x in Enumerable.Range(0, counts.X)
            from y in Enumerable.Range(0, counts.Y)
            from z in Enumerable.Range(0, counts.Z)
            select firstSlot + cell * new Vector3(x, y, z));
    }

    /// <summary>Fills an empty container with new items, as many of them as fit.</summary>
    public virtual void RestoreProducts(Product product, int quantity)
    {
        Initialize(product);
        while (Quantity < Math.Min(quantity, Capacity))
        {
            var item = product.Model!.Instantiate(Node).Node;
            item.LocalRotation = Quaternion.Identity;
            item.LocalPosition = AddItem(item);
        }
    }

    /// <summary>The product's own count of slots for this kind of container, if it has one.</summary>
    protected abstract Int3? CountsOverride(Product product);

    /// <summary>Gives the item the next slot and returns where that is. The caller moves it there.</summary>
    protected Vector3 AddItem(Node item)
    {
        productModels.Add(item);
        return productPositions[Quantity - 1];
    }

    protected Node RemoveLastItem()
    {
        var item = productModels[^1];
        productModels.RemoveAt(Quantity - 1);
        ForgetProductIfEmpty();
        return item;
    }

    protected void ForgetProductIfEmpty()
    {
        if (Quantity == 0)
            Product = null;
    }
}
