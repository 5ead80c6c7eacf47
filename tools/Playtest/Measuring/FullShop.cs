namespace Halvecroft.Marlowick.Playtest;

/// <summary>The shop at its heaviest: both expansions, all the staff, crowded shelves and a floor that needs tidying.</summary>
/// <param name="scale">How many times the usual items and cartons it holds.</param>
/// <param name="slot">Where it is saved.</param>
public sealed class FullShop(GameRun run, int scale = 1, int slot = FullShop.Slot)
{
    public const int Slot = 1;

    private const int Items = 2000;
    private const int Cartons = 40;
    private const int RowsOfShelving = 4;
    private const float SecondsToFill = 60;
    private const int CartonsInARow = 20;
    private const float CartonPitch = 0.8f;

    private static readonly float[] ShelvingColumns = [-1.6f, 2, 4.4f, 8.2f, 10.6f];

    private static readonly (Template<Furniture> Piece, Spot Spot)[] OtherFurniture =
    [
        (FurnitureCatalogue.DoubleFridge, new(1.5f, 9.4f, 180)),
        (FurnitureCatalogue.SingleFridge, new(3.2f, 9.4f, 180)),
        (FurnitureCatalogue.ChestFreezer, new(5.2f, 9.4f, 180)),
        (FurnitureCatalogue.BargainBin, new(8.2f, 9.3f, 180)),
        (FurnitureCatalogue.Showcase, new(9.6f, 9.5f, 180)),
        (FurnitureCatalogue.Arcade, new(11.2f, 9.3f, 180)),
        (FurnitureCatalogue.Robot, new(11.2f, 0.8f)),
    ];

    private static DataManager Books => DataManager.Instance;
    private static StoreManager Store => StoreManager.Instance;
    private Scene Scene => run.Host.Scene;

    /// <summary>Builds the shop in a new game and saves it in its slot.</summary>
    public void Found()
    {
        run.Start(slot);
        run.Frame();
        foreach (var unit in Scene.FindAll<ShelvingUnit>())
            unit.Node.Destroy();
        foreach (var (piece, spot) in OtherFurniture.Concat(Shelving()))
            piece.Instantiate(spot.Position, Rotations.AboutUp(spot.Yaw));

        Books.Data.ExpansionLevel = Store.Expansions.Count;
        Books.Data.IsWarehouseUnlocked = true;
        Books.Data.LicensedProducts.UnionWith(Books.ProductDB.Select(product => product.ProductID));
        Books.Data.HiredEmployees.AddRange(EmployeeManager.Instance.EmployeeLookup.SelectMany(
            kind => kind.Value.Select((_, post) => new EmployeeData { Type = kind.Key, PointIndex = post })));
        Replenish();
        run.Play(1);
        run.Quit();
    }

    public void Load() => run.Start(slot);

    /// <summary>Loads the shop and trades until it is full of customers.</summary>
    public void Reopen()
    {
        Load();
        run.Frame();
        Crowd();
    }

    /// <summary>Trades until the most customers allowed are in, and makes up for what was sold and tidied meanwhile.</summary>
    public void Crowd()
    {
        var mostCustomers = GameConfig.Instance.BaseMaxCustomers + Store.Expansions.Sum(room => room.AdditionalCustomers);
        Store.ToggleOpenState(true);
        run.Play(SecondsToFill);
        run.PlayUntil(() => Store.Customers.Count == mostCustomers);
        Replenish();
    }

    // The larger shop has the same floor, so its rows close up.
    private IEnumerable<(Template<Furniture>, Spot)> Shelving() =>
        from row in Enumerable.Range(0, RowsOfShelving * scale)
        from x in ShelvingColumns
        select (FurnitureCatalogue.WideShelving, new Spot(x, 1.9f + row * 1.85f / scale, 180));

    private void Replenish()
    {
        StockShelves();
        DropCartons();
        for (var mess = Scene.FindAll<Cleanable>().Count; mess < GameConfig.Instance.MaxCleanables; mess++)
            MessTemplates.Indoors[mess % MessTemplates.Indoors.Count].Instantiate(new(mess - 3, 0, 1.1f), Quaternion.Identity);
    }

    private void StockShelves()
    {
        var shelves = Scene.FindAll<Shelf>();
        var missing = Items * scale - shelves.Sum(shelf => shelf.Quantity);
        foreach (var (index, shelf) in shelves.Index().Where(entry => entry.Item.Quantity == 0 && missing > 0))
        {
            var fitting = Books.ProductDB.Where(product => product.Section == shelf.ShelvingUnit.Section).ToList();
            shelf.RestoreProducts(fitting[index % fitting.Count], missing);
            shelf.SetLabel(shelf.Product);
            missing -= shelf.Quantity;
        }

        if (missing > 0)
            throw new PlaytestException($"The shelves lack room for {missing} items.");
    }

    // On the pavement, in layers of two rows. Those that make up the number fall on top.
    private void DropCartons()
    {
        var lying = Scene.FindAll<Box>().Count(box => box.Node.Parent is null);
        for (var carton = lying; carton < Cartons * scale; carton++)
        {
            var (row, column) = Math.DivRem(carton, CartonsInARow);
            var place = new Vector3(2, 0.1f, -1) + new Vector3(column, row / 2 + Math.Sign(lying), -(row % 2)) * CartonPitch;
            var product = Books.ProductDB[carton % Books.ProductDB.Count];
            product.Box!.Instantiate(place, Quaternion.Identity).RestoreProducts(product, product.GetBoxQuantity());
        }
    }
}
