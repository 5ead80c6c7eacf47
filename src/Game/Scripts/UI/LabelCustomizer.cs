namespace Halvecroft.Marlowick;

/// <summary>The window in which the player labels a shelf for one of the products in the warehouse.</summary>
public sealed class LabelCustomizer : Component
{
    private readonly List<StorageProductUI> productUIs = [];

    public required Widget mainPanel { private get; init; }
    public required Button removeButton { private get; init; }
    public required Widget contentRect { private get; init; }
    public required Node emptyNotif { private get; init; }
    public required Template<StorageProductUI> productUITemplate { private get; init; }

    public Signal OnClose { get; } = new();

    public void Open(Shelf shelf)
    {
        Node.IsActive = true;
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);

        productUIs.ForEach(entry => entry.Node.Destroy());
        productUIs.Clear();
        removeButton.Clicked.Set(() =>
        {
            shelf.SetLabel(null);
            EnableAllBut(null);
        });

        var stored = WarehouseManager.Instance.GetProducts(shelf.ShelvingUnit.Section);
        emptyNotif.IsActive = stored.Count == 0;
        foreach (var (product, quantity) in stored)
        {
            var entry = productUITemplate.Instantiate(contentRect.Node);
            entry.Initialize(shelf, product, quantity, EnableAllBut);
            entry.SetInteractable(product != shelf.AssignedProduct);
            productUIs.Add(entry);
        }
    }

    protected override void OnCreate()
    {
        mainPanel.AnchoredPosition = Vector2.Zero;
        Node.IsActive = false;
    }

    private void EnableAllBut(StorageProductUI? chosen) => productUIs.ForEach(entry => entry.SetInteractable(entry != chosen));

    private void Close()
    {
        UIManager.Instance.HideActions(ActionType.Return);
        OnClose.Raise();
        Node.IsActive = false;
    }
}
