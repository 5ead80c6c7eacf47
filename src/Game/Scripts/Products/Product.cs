namespace Halvecroft.Marlowick;

/// <summary>Something that the shop can order by the carton and sell by the item.</summary>
public sealed class Product : IPurchasable
{
    private static readonly Dictionary<Category, decimal> profitMargins = new()
    {
        [Category.Small_PC_accesories] = 0.25m,
        [Category.Hardware] = 0.35m,
        [Category.Games] = 0.40m,
    };

    public enum Category
    {
        Small_PC_accesories,
        Hardware,
        Games,
    }

    /// <summary>Never 0, which means "no product" wherever ids are saved.</summary>
    public required int productId { private get; init; }

    public Category category { private get; init; }
    public required string name { private get; init; }
    public Picture? icon { private get; init; }
    public long priceInCents { private get; init; }
    public int orderTime { private get; init; } = 5;
    public Section section { private get; init; }
    public Template<MeshRenderer>? model { private get; init; }
    public Template<Box>? box { private get; init; }
    public bool overrideBoxQuantity { private get; init; }
    public Int3 boxQuantity { private get; init; }
    public bool overrideShelfQuantity { private get; init; }
    public Int3 shelfQuantity { private get; init; }

    public int ProductID => productId;
    public Category ProductCategory => category;
    public string Name => name;
    public Picture? Icon => icon;
    public int OrderTime => orderTime;
    public Section Section => section;
    public Template<MeshRenderer>? Model => model;
    public Template<Box>? Box => box;
    public bool OverrideBoxQuantity => overrideBoxQuantity;
    public Int3 BoxQuantity => boxQuantity;
    public bool OverrideShelfQuantity => overrideShelfQuantity;
    public Int3 ShelfQuantity => shelfQuantity;

    /// <summary>What one item costs the shop.</summary>
    public decimal Price => priceInCents / 100m;

    /// <summary>What customers expect to pay.</summary>
    public decimal MarketPrice => Price + Price * profitMargins[category];

    public bool HasLicense => DataManager.Instance.Data.LicensedProducts.Contains(productId);

    public Vector3 Size
    {
        get
        {
            if (model is not null)
                return model.Prototype.WorldBounds.Size;

            Log.Warning($"Model is not assigned for product {name}");
            return Vector3.Zero;
        }
    }

    /// <summary>How many items fit along each axis. An item that cannot be measured fits nowhere.</summary>
    public Int3 FitOnContainer(Vector3 containerSize)
    {
        var size = Size;
        return new(Fit(containerSize.X, size.X), Fit(containerSize.Y, size.Y), Fit(containerSize.Z, size.Z));

        static int Fit(float room, float item) => item > 0 ? (int)MathF.Floor(room / item) : 0;
    }

    /// <summary>The items in one delivered carton, or -1 for a product that has no carton.</summary>
    public int GetBoxQuantity() =>
        box is null ? -1 : (overrideBoxQuantity ? boxQuantity : FitOnContainer(box.Prototype.Size)).Volume;

    public override string ToString() => name;
}
