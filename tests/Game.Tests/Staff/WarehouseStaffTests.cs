/*
 * Tests the flow of goods from the delivery bay through a rack to a labelled shelf, and how
 * sorters and stockers recover when furniture is taken away on the way. Tests stock racks or
 * deliver cartons, label a shelf, hire, and run the game to a chosen moment before they interfere.
 * The total of items in the shop is the shared measure that nothing was gained or lost.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class WarehouseStaffTests : StaffFixture
{
    private readonly Product product;
    private readonly Shelf shelf;
    private readonly StorageRack rack;

    /// <summary>
    /// Set here and not in field initialisers, which run before the base constructor has started
    /// the shop that these lookups need.
    /// </summary>
    public WarehouseStaffTests() => (product, shelf, rack) = (ProductOf(Section.Shelf), Find<Shelf>(), Find<StorageRack>());

    private int ItemsInShop => FindAll<ProductContainer>().Sum(container => container.Quantity);

    [Fact]
    public void A_delivery_goes_from_the_bay_to_a_rack_to_the_labelled_shelf_and_no_item_is_gained_or_lost()
    {
        var delivered = Enumerable.Range(0, 5).Sum(_ => Deliver().Quantity);
        // Subscribed after the deliveries, so the total is complete, and checked at each step, so
        // an item in transfer must be counted exactly once.
        Run.Stepped += () => Assert.Equal(delivered, ItemsInShop);
        shelf.SetLabel(product);
        Hire(EmployeeType.Sorter);
        Hire(EmployeeType.Stocker);

        // The shelf may be too small for the whole delivery, so either a full shelf or all goods
        // on it ends the wait.
        Run.PlayUntil(() => shelf.Quantity > 0 && (shelf.IsFull || shelf.Quantity == delivered), 400);
        Run.PlayUntil(() => FindAll<Box>().TrueForAll(box => box.IsStored || box.Quantity == 0), 400);
        Run.Play(1);

        Assert.Equal([shelf], FindAll<Shelf>().Where(other => other.Quantity > 0));
        Assert.DoesNotContain(FindAll<IEmployeeTarget>(), target => target.IsTargeted);
    }

    [Fact]
    public void A_sorter_leaves_alone_what_lies_in_the_warehouse()
    {
        var box = SpawnBox(product, new(-4, 0, 12));
        Hire(EmployeeType.Sorter);
        Run.Play(10);

        AssertLiesLoose(box);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sorter_whose_rack_is_taken_away_drops_the_carton_and_stores_it_later(bool isPacked)
    {
        var box = Deliver();
        var delivered = box.Quantity;
        var sorter = Hire(EmployeeType.Sorter);
        AwaitCarrying(sorter, box);

        rack.Interact(Pilot.Player);
        Run.Play(0.1f);
        AssertLiesLoose(box);
        // A rack that is put down takes the carton after all; a packed one is gone, so the carton
        // must end up in the second rack spawned below.
        PackOrPutDown(rack, isPacked);
        SpawnFurniture<StorageRack>(new(-3.2f, 14.5f, 180));

        Run.PlayUntil(() => box.IsStored);
        Assert.Equal(!isPacked, box.Node.IsWithin(rack.Node));
        AwaitResting(sorter);
        Assert.Equal(delivered, ItemsInShop);
        Assert.DoesNotContain(FindAll<Rack>(), level => level.IsTargeted);
    }

    [Fact]
    public void A_carton_that_is_dropped_while_its_flaps_turn_still_closes()
    {
        var box = Deliver();
        var flaps = box.Node.Children.Where(part => part.Name.EndsWith("Flap", StringComparison.Ordinal)).ToList();
        // ConvertAll copies the closed rotations at once; a lazy Select would read them only after
        // the flaps had moved.
        var shut = flaps.ConvertAll(flap => flap.LocalRotation);
        box.SetLidsOpen();
        Hire(EmployeeType.Sorter);
        // IsOpen turns false while the flaps are still turning, which is the moment to make the
        // sorter drop the carton.
        Run.PlayUntil(() => !box.IsOpen);

        rack.Interact(Pilot.Player);
        Run.Play(0.7f);

        Assert.All(shut.Zip(flaps), pair => Assert.InRange(pair.First.AngleTo(pair.Second.LocalRotation), 0, 1));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_stocker_whose_shelf_is_taken_away_drops_the_carton_and_starts_afresh(bool isPacked, bool hasCartonYet)
    {
        rack.Racks[0].RestoreBoxes(product, [3, 3]);
        var stocker = Hire(EmployeeType.Stocker);
        Run.Stepped += () => Assert.InRange(stocker.Node.FindAllBelow<Box>().Count, 0, 1);
        shelf.SetLabel(product);
        // Without a carton the wait ends as soon as the stocker has a path; with one it ends when
        // he is under way carrying it.
        Run.PlayUntil(() =>
            stocker.Node.Get<NavigationAgent>().HasPath && (!hasCartonYet || stocker.Node.FindBelow<Box>() is not null));

        shelf.ShelvingUnit.Interact(Pilot.Player);
        if (isPacked)
            shelf.ShelvingUnit.Pack();
        // Taken from another unit, because the shelves of the same unit are carried or packed
        // along with it.
        var other = FindAll<Shelf>().First(candidate => candidate.ShelvingUnit != shelf.ShelvingUnit);
        other.SetLabel(product);

        Run.PlayUntil(() => other.Quantity == 3, 90);
        AwaitResting(stocker);
        Assert.Equal(6, ItemsInShop);
        // No carton may remain on the rack or in the stocker's hands, and the two cartons of 3
        // still add up to 6 items.
        Assert.All(FindAll<Box>(), AssertLiesLoose);
        Assert.False(shelf.IsTargeted && !isPacked);
    }

    [Fact]
    public void A_stocker_whose_rack_is_moved_fetches_from_another()
    {
        // Different quantities reveal the source: 3 on the shelf with 2 left here means the goods
        // came from the second rack.
        rack.Racks[0].RestoreBoxes(product, [2]);
        SpawnFurniture<StorageRack>(new(-3.2f, 14.5f, 180)).Racks[0].RestoreBoxes(product, [3]);
        shelf.SetLabel(product);
        var stocker = Hire(EmployeeType.Stocker);
        Run.PlayUntil(() => stocker.Node.Get<NavigationAgent>().HasPath);

        rack.Interact(Pilot.Player);

        Run.PlayUntil(() => shelf.Quantity == 3);
        Assert.Equal(2, rack.Racks[0].ProductQuantity);
    }

    [Fact]
    public void A_stocker_passes_over_a_shelf_that_holds_other_goods_than_its_label_names()
    {
        var other = FindAll<Shelf>()[1];
        rack.Racks[0].RestoreBoxes(product, [3]);
        shelf.RestoreProducts(ProductOf(Section.Shelf, 1), 1);
        other.RestoreProducts(product, 2);
        shelf.SetLabel(product);
        other.SetLabel(product);
        Hire(EmployeeType.Stocker);

        // The 2 already there plus the carton of 3; the first shelf has the right label but holds
        // another product, so it keeps its single item.
        Run.PlayUntil(() => other.Quantity == 5);
        Assert.Equal(1, shelf.Quantity);
    }

    [Fact]
    public void A_carton_on_its_way_is_saved_with_its_goods()
    {
        rack.Racks[0].RestoreBoxes(product, [4]);
        shelf.SetLabel(product);
        Hire(EmployeeType.Stocker);
        // Stops after one of four items is placed, so the save is made with 3 left in the carton
        // that the stocker holds.
        Run.PlayUntil(() => shelf.Quantity == 1);

        Reload();

        Assert.Equal((1, 3), (Find<Shelf>().Quantity, Assert.Single(FindAll<Box>()).Quantity));
    }

    /// <summary>
    /// Spawns a full carton 0.6 above the bay floor, so it needs a moment to fall.
    /// </summary>
    private Box Deliver() => SpawnBox(product, FloorPlan.DeliveryBay.Position + Vector3.UnitY * 0.6f);

    private void PackOrPutDown(Furniture piece, bool isPacked)
    {
        if (isPacked)
        {
            piece.Pack();
            return;
        }

        // The piece being moved needs a new place before it is put down, so the player turns
        // towards a point 3 along X and the game runs on briefly. The final assertion stops the
        // test here if the piece was not placed.
        Pilot.LookAt(Pilot.Player.Node.Position + new Vector3(3, 0, 0));
        Run.Play(0.6f);
        piece.Place();
        Assert.False(piece.IsMoving);
    }
}
