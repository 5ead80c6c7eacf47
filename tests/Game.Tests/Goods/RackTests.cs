/*
 * Checks how cartons go onto one rack level and come back off it, when the level refuses them, and
 * which racks the warehouse counts. xUnit builds the class anew for each test, so the
 * constructor's started game, open doors and chosen level are not shared between tests. Tests fill
 * the level with RestoreBoxes or by storing spawned cartons, act through Pilot, then compare the
 * level, the player's state and the answers of Warehouse.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class RackTests : ShopFixture
{
    private readonly Rack level;

    public RackTests()
    {
        Start();
        OpenDoors();
        level = Find<StorageRack>().Racks[1];
    }

    private static Product Product => ProductOf(Section.Shelf);
    private static WarehouseManager Warehouse => WarehouseManager.Instance;

    [Fact]
    public void The_player_stores_an_open_carton_which_closes_and_fetches_the_top_one_back()
    {
        level.RestoreBoxes(Product, [5]);
        var box = Carry(Product, quantity: 2);
        Pilot.Do(ActionType.Open);
        Pilot.Approach(level);
        Pilot.Do(ActionType.Place);
        Run.Play(1);
        Assert.Equal((PlayerState.Free, true, false), (Pilot.State, box.IsStored, box.IsOpen));
        Assert.Equal([5, 2], level.GetProductQuantities());
        // The rack shows items, not cartons: 5 + 2 = 7.
        Assert.Contains("7", Pilot.Read(level.StorageRack.Node));

        Pilot.LookAt(Pilot.Player.Node.ToWorld(-Vector3.UnitZ));
        Pilot.Approach(level);
        // The condition is never met, so the key stays down for the full two seconds, yet just one
        // carton may leave the level. It must be the one stored last.
        Pilot.Hold(ActionType.Take, until: () => false, seconds: 2);
        Assert.Equal((box, 1), (Pilot.Player.HoldPoint.Children.Single().Get<Box>(), level.BoxQuantity));
    }

    [Theory]
    [InlineData(0, "Rack is full!")]
    [InlineData(1, "Rack contains a different product.")]
    public void A_refused_carton_stays_in_the_players_hands(int productIndex, string refusal)
    {
        // The level is full in both cases, so the row with the other product also shows that a
        // wrong product is reported ahead of a lack of room.
        do
            SpawnBox(Product, Vector3.Zero).Store(level, isPlayer: false);
        while (!level.IsFull);
        Carry(ProductOf(Section.Shelf, productIndex), quantity: 1);
        Pilot.Approach(level);
        Pilot.Do(ActionType.Place);

        AssertToast(refusal);
        Assert.Equal(PlayerState.Holding, Pilot.State);
    }

    // The level's box reaches 0.07 m down over its beams, which would take in a second carton of 0.33 m.
    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.33f, 1)]
    [InlineData(0.7f, 0)]
    public void A_level_stacks_as_many_cartons_as_its_room_holds_and_one_too_low_is_left_free(float cartonHeight, int stacked)
    {
        // Spawned cartons take their size from this prototype, so the change must be undone in the
        // finally block even when an assertion fails.
        var carton = Product.Box!.Prototype.Node.Get<BoxCollider>();
        var size = carton.Size;
        carton.Size = size with { Y = cartonHeight };
        try
        {
            var stored = 0;
            // Allows one attempt beyond the expected count. With 2 expected, a third Store must
            // return false; if it succeeded, stored would reach 3 and the loop would still end.
            while (stored <= stacked && SpawnBox(Product, Vector3.Zero).Store(level, isPlayer: false))
                stored++;

            Assert.Equal(stacked, stored);
            Assert.Equal(stacked, level.BoxQuantity);
            Assert.Equal(stacked == 0, level.Product is null);
        }
        finally
        {
            carton.Size = size;
        }
    }

    [Fact]
    public void A_rack_that_is_refused_its_place_or_packed_is_no_part_of_the_warehouse()
    {
        var rack = level.StorageRack;
        level.RestoreBoxes(Product, [5]);
        Pilot.Use(rack);
        // A second rack takes the spot the first was lifted from, so putting the first one back is
        // refused and it stays in motion.
        SpawnFurniture<StorageRack>(new Spot(rack.Node.Position.X, rack.Node.Position.Z));
        Run.Play(0.1f);

        Pilot.Do(ActionType.Place);
        Assert.Equal((true, null), (rack.IsMoving, Warehouse.GetRackWithProduct(Product)));
        Pilot.Do(ActionType.Pack);
        Assert.Null(Warehouse.GetRackWithProduct(Product));
    }

    [Fact]
    public void Storing_is_not_offered_for_a_carton_that_is_only_looked_at_nor_taking_for_full_hands()
    {
        level.RestoreBoxes(Product, [5]);
        Pilot.Approach(level);
        // Puts a carton on the line of sight, nearer than the level, so that it takes the focus
        // while the hands are still empty.
        var inTheWay = SpawnBox(Product, Host.Camera.CenterRay.At(0.6f) - Vector3.UnitY * 0.1f);
        Run.PlayUntil(() => Pilot.Player.Focus == inTheWay, 1);
        Assert.Equal((false, true), (Pilot.IsOffered(ActionType.Place), Pilot.IsOffered(ActionType.Take)));

        Pilot.Interact();
        Pilot.Press(Key.Q);
        Assert.Equal((1, 1), (level.BoxQuantity, Pilot.Player.HoldPoint.Children.Count));
    }

    [Fact]
    public void The_warehouse_answers_only_for_racks_that_stand_in_it_and_keeps_claimed_levels_from_sorters()
    {
        var outside = SpawnFurniture<StorageRack>(new Spot(-2, 6));
        outside.Racks[0].RestoreBoxes(ProductOf(Section.Shelf, 1), [9]);
        level.RestoreBoxes(Product, [5, 2]);
        foreach (var claimed in level.StorageRack.Racks)
            claimed.IsTargeted = true;
        Run.Frame();

        // 5 + 2 = 7 from the rack inside; the 9 items on the outside rack are left out.
        Assert.Equal([new(Product, 7)], Warehouse.GetProducts(Section.Shelf).ToList());
        Assert.Empty(Warehouse.GetProducts(Section.Fridge));
        // A claimed level is still found by product, but is not handed out as a place to store.
        Assert.Equal((level, null), (Warehouse.GetRackWithProduct(Product), Warehouse.GetAvailableRack(Product)));
    }
}
