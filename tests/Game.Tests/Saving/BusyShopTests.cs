/*
 * Checks that saving at any moment neither loses nor doubles anything of value. SaveAndValue saves
 * the game and adds up money, orders, unpaid goods, cartons and furniture from the saved data, and
 * this sum must not change while the shop runs. DescribeFloor lists the visible state as sorted
 * text, so that a reloaded shop can be compared with the one that was saved. The first test does
 * this in a shop prepared to have something of everything going on, the second while one unit is
 * packed and unpacked.
 */
namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>Goods sell at cost here, so that whatever happens in the shop, its worth stays the same.</summary>
public sealed class BusyShopTests : ShopFixture
{
    private static DataManager Service => DataManager.Instance;

    [Fact]
    public void A_save_in_any_frame_keeps_the_worth_and_loads_as_the_same_floor()
    {
        // At 15 frames a second the 1200 frames below cover 80 seconds of play.
        Run.FrameSeconds = 1 / 15f;
        StartBusyShop();
        var worth = SaveAndValue();

        // Every frame is saved; one of each kind of moment is loaded again.
        Dictionary<(int Cartons, int Messes, bool AreGoodsHeld), (byte[] File, string Floor)> moments = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            Run.Frame();
            Assert.Equal(worth, SaveAndValue());
            var cartons = Data.SavedBoxes.Count + Data.SavedFurnitureBoxes.Count;
            // Frames with the same number of cartons and messes, and the same answer to whether
            // goods are held, count as one kind. Only the first of each is kept, which limits the
            // reloads.
            var moment = (cartons, Data.SavedCleanables.Count, Data.UnpaidProductsValue > 0);
            if (!moments.ContainsKey(moment))
                moments[moment] = (File.ReadAllBytes(SaveSystem.PathOf("GameData1")), DescribeFloor());
        }

        Assert.True(Data.CurrentSummary.TotalRevenues > 0 && Data.PendingOrdersValue == 0, "The shop sold, and got its orders.");
        // Without such a moment the reloads would not cover a customer holding goods while there
        // is a mess on the floor.
        Assert.Contains(moments.Keys, moment => moment is { Messes: > 0, AreGoodsHeld: true });
        foreach (var (file, floor) in moments.Values)
        {
            Run.Start(slot: 1);
            // The kept file has to be in place before the first frame, which is when the slot is
            // loaded.
            File.WriteAllBytes(SaveSystem.PathOf("GameData1"), file);
            Run.Frame();

            Assert.Equal(floor, DescribeFloor());
            Assert.Equal(worth, SaveAndValue());
        }
    }

    [Fact]
    public void A_save_while_furniture_is_packed_or_unpacked_holds_it_exactly_once()
    {
        Start();
        var worth = SaveAndValue();
        var piece = Find<ShelvingUnit>();

        piece.Interact(Pilot.Player);
        piece.Pack();
        Assert.Equal(worth, SaveAndValue());

        var carton = Find<FurnitureBox>();
        List<decimal> worths = [];
        // The saver runs late in each frame, while a carton destroyed in that frame is still in
        // the scene beside the furniture that came out of it. Counting both, or neither, would
        // change the worth.
        Host.Scene.Add(new Node("Saver").With(new LateStep(() => worths.Add(SaveAndValue()))));
        carton.Open();
        Run.PlayUntil(() => carton.IsDestroyed);
        // Comparing with a list of one value also fails if the saver never ran.
        Assert.Equal([worth], worths.Distinct());
    }

    private void StartBusyShop()
    {
        Start();
        var (first, second) = (ProductOf(Section.Shelf), ProductOf(Section.Shelf, 1));
        // This shelf gets its label and a single item before the general stocking.
        Find<Shelf>().SetLabel(second);
        Find<Shelf>().RestoreProducts(second, 1);
        StockShelves();
        Find<Rack>().RestoreBoxes(second, [3]);
        SpawnBox(first, new(3, 0, 8), quantity: 5).SetLidsOpen();
        SpawnBox(second, new(4, 0, 8));
        Service.AddCustomProductPrice(new() { ProductId = ProductOf(Section.Fridge).ProductID, PriceInCents = 1234 });

        // Name, colour, warehouse and staff are written into the save and come in by loading, one
        // employee of each type.
        Reload(saved =>
        {
            (saved.StoreName, saved.NameColor, saved.IsWarehouseUnlocked) = ("BUSY BYTES", "#12AB9F", true);
            saved.HiredEmployees = [.. Enum.GetValues<EmployeeType>().Select(type => new EmployeeData { Type = type })];
        });
        // Ordered after the reload, so the delivery is still pending when the first worth is
        // taken. The money spent then counts as PendingOrdersValue.
        PC.Instance.AddToCart(first, 2);
        PC.Instance.AddToCart(Service.FurnitureDB[0].Prototype, 1);
        PC.Instance.Checkout();
        // The messes lie in a row 1.5 apart, at depths 2, 3.5, 5 and so on.
        foreach (var (index, mess) in Host.Resources.LoadAll<Template<Cleanable>>("Cleanables").Index())
            mess.Instantiate(new(5.5f, 0, 2 + 1.5f * index), Quaternion.Identity);
        Store.ToggleOpenState(true);
    }

    private static decimal SaveAndValue()
    {
        // An id without a product is worth nothing, as for an empty shelf, whereas an unknown
        // furniture id makes the test fail with an exception.
        static decimal Goods(int id, int quantity) => (Service.GetProductById(id)?.Price ?? 0) * quantity;
        static decimal Piece(int id) => Service.GetFurnitureById(id)!.Prototype.Price;

        // Saving comes first because the sums below read the saved records, which are only as
        // fresh as the last save.
        Service.SaveGameData();
        return Money + Data.PendingOrdersValue + Data.UnpaidProductsValue
            + Data.SavedBoxes.Sum(box => Goods(box.ProductID, box.Quantity))
            + Data.SavedFurnitureBoxes.Sum(box => Piece(box.FurnitureID))
            + Data.SavedFurnitures.Sum(piece => Piece(piece.FurnitureID)
                + (piece.SavedShelves ?? []).Sum(shelf => Goods(shelf.ProductID, shelf.Quantity))
                + (piece.SavedRacks ?? []).Sum(rack => Goods(rack.ProductID, rack.Quantities.Sum())));
    }

    private string DescribeFloor()
    {
        // Positions are rounded to two decimals, so tiny shifts do not count. Cartons are listed
        // by content and state without their place, and discarded cartons and cleaned messes are
        // left out.
        IEnumerable<string> lines =
        [
            $"{Find<StoreTitle>().Node.FindBelow<Label>()!.Text} {Data.NameColor} at {TimeManager.Instance.TotalMinutes}",
            $"{Data.HiredEmployees.Count} staff, {Service.GetCustomProductPrice(ProductOf(Section.Fridge))}",
            .. FindAll<Furniture>().Select(piece => $"{piece.Name} {piece.Node.Position:F2} {piece.GetFacingDirection()}"),
            .. FindAll<Shelf>()
                .Select(shelf => $"{shelf.Node.Position:F2} {shelf.Quantity} {shelf.Product}/{shelf.AssignedProduct}"),
            .. FindAll<Box>().Where(box => !box.Node.Get<Carton>().IsDiscarded)
                .Select(box => $"{box.Quantity} {box.Product} {(box.IsStored ? "stored" : box.IsOpen ? "open" : "closed")}"),
            .. FindAll<FurnitureBox>().Select(box => $"Packed {box.furnitureId}"),
            .. FindAll<Cleanable>().Where(mess => !mess.IsClean)
                .Select(mess => $"Mess {mess.CleanableID} {mess.Node.Position:F2}"),
        ];
        // Sorting makes the text independent of the order in which loading creates the objects.
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    /// <summary>Runs before the frame's destroyed objects are removed.</summary>
    private sealed class LateStep(Action step) : Component
    {
        protected override void OnLateFrame() => step();
    }
}
