namespace Halvecroft.Marlowick;

/// <summary>The details of the carton in focus.</summary>
public sealed class BoxInfo : Component
{
    private Picture? emptyIcon;

    /// <summary>Its picture at the start is the one shown for an empty carton.</summary>
    public required Image iconImage { private get; init; }

    public required Label labelText { private get; init; }
    public required Label infoText { private get; init; }

    public void UpdateInfo(Box box)
    {
        var centimetres = box.Size * 100;
        var contents = box.Product is { } product
            ? $": <color=green>{product.Name}</color>\n: <color=green>{box.Quantity}/{box.Capacity}</color>"
            : $": <color=red>Empty</color>\n: <color=red>0/{box.Capacity}</color>";

        iconImage.Picture = box.Product?.Icon ?? emptyIcon;
        labelText.Text = "Name\nQuantity\nBox Size";
        infoText.Text = $"{contents}\n: <color=green>{centimetres.X:G7}x{centimetres.Z:G7}x{centimetres.Y:G7}</color>";
    }

    public void UpdateInfo(FurnitureBox furnitureBox)
    {
        var furniture = DataManager.Instance.GetFurnitureById(furnitureBox.furnitureId)?.Prototype;
        iconImage.Picture = furniture?.Icon ?? emptyIcon;
        labelText.Text = furniture is null ? "" : "Name\nSection\nPrice";
        infoText.Text = furniture is null ? "" : $": {furniture.Name}\n: {furniture.Section}\n: ${furniture.Price:N2}";
    }

    protected override void OnCreate() => emptyIcon = iconImage.Picture;
}
