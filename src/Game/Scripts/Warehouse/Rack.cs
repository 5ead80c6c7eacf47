namespace Halvecroft.Marlowick;

/// <summary>One level of a storage rack: a stack of whole cartons of one product.</summary>
public sealed class Rack : Component, IEmployeeTarget
{
    private readonly Stack<Box> boxes = new();
    private float stackHeight;
    private int boxCapacity;

    public float stackOffset { private get; init; } = 0.01f;
    public required Node label { private get; init; }
    public required SpriteRenderer iconRenderer { private get; init; }
    public required Label amountText { private get; init; }

    /// <summary>The space above the deck, which cartons are stacked into. The collider also takes in the beams, for aiming.</summary>
    public required Vector3 room { private get; init; }

    public Product? Product { get; private set; }
    public StorageRack StorageRack => field ??= Node.FindAbove<StorageRack>()!;
    public bool IsTargeted { get; set; }
    public int BoxQuantity => boxes.Count;
    public int ProductQuantity => boxes.Sum(box => box.Quantity);
    public bool IsFull => BoxQuantity >= boxCapacity;

    /// <summary>The items in each carton, bottom first.</summary>
    public List<int> GetProductQuantities() => [.. boxes.Select(box => box.Quantity).Reverse()];

    public void Initialize(Product product)
    {
        Product = product;
        stackHeight = product.Box!.Prototype.Height;
        boxCapacity = CapacityFor(product);
    }

    /// <summary>How many cartons of the product the level holds. It also answers on a prototype.</summary>
    public int CapacityFor(Product product) => (int)(room.Y / product.Box!.Prototype.Height);

    /// <summary>Takes the carton onto the stack and gives its place, to which the caller moves it.</summary>
    public bool CanStoreBox(Box box, out Vector3 position, bool isPlayer)
    {
        var hasRoom = !IsFull;
        position = hasRoom ? Vector3.UnitY * (stackOffset + BoxQuantity * stackHeight) : Vector3.Zero;
        if (hasRoom)
            boxes.Push(box);
        else if (isPlayer)
            UIManager.Instance.Message.Log("Rack is full!");

        Refresh();
        return hasRoom;
    }

    /// <summary>Puts the top carton into the player's hands.</summary>
    public void RetrieveBox(PlayerController player)
    {
        if (RetrieveBox() is { } box)
            player.SetInteractable(box);
    }

    /// <summary>Gives up the top carton, for a staff member to lift.</summary>
    public Box? RetrieveBox()
    {
        if (!boxes.TryPop(out var box))
            return null;

        box.IsStored = false;
        Refresh();
        return box;
    }

    public void RestoreBoxes(Product product, List<int> quantities)
    {
        Initialize(product);
        foreach (var quantity in quantities)
        {
            var box = product.Box!.Instantiate(Node);
            if (quantity > 0)
                box.RestoreProducts(product, quantity);

            box.IsStored = CanStoreBox(box, out var position, isPlayer: false);
            box.Node.LocalPosition = position;
            if (!box.IsStored)
                box.Node.SetParent(null);
        }
    }

    public void ToggleInteraction(bool enabled) => Node.SetCollidersEnabled(enabled);

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.RackLayer.ToSingleLayer();
        Refresh();
    }

    private void Refresh()
    {
        if (BoxQuantity == 0)
            Product = null;

        label.IsActive = Product is not null;
        iconRenderer.Picture = Product?.Icon;
        amountText.Text = ProductQuantity.ToString();
    }
}
