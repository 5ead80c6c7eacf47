/*
 * Checks the movement of goods between a carried carton and a shelf, the refusals on the way, and
 * what happens when the shelf changes under the player's eyes. The constructor picks one shelf for
 * the class, and most tests preset its goods with RestoreProducts. CarryOpen then puts an open
 * carton in the player's hands and faces the shelf, after which Pilot holds or presses keys.
 * Stocking by staff and goods that cannot fit are tested by calling the carton and shelf directly.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class ShelfTests : ShopFixture
{
    private readonly Shelf shelf;

    public ShelfTests()
    {
        Start();
        shelf = Find<ShelvingUnit>().Shelves[1];
    }

    private static Product Product => ProductOf(Section.Shelf);
    /// <summary>
    /// Must differ in box as well as in product, or the case of the incompatible box size could not
    /// arise.
    /// </summary>
    private static Product Other =>
        DataManager.Instance.ProductDB.First(other => other.Section == Section.Shelf && other.Box != Product.Box);

    [Fact]
    public void Holding_place_empties_the_carton_onto_the_shelf_and_holding_take_brings_it_back()
    {
        var box = CarryOpen(Product, quantity: 4);
        Assert.False(Pilot.IsOffered(ActionType.Take));

        Pilot.Hold(ActionType.Place, until: () => false);
        Run.Play(0.6f);
        // A carton that has been emptied forgets its product, just as the shelf does further down.
        Assert.Equal((4, null), (shelf.Quantity, box.Product));
        Assert.Contains($"[4/{shelf.Capacity}] ${Product.Price:F2}", Pilot.Read(shelf.ShelvingUnit.Node));
        Assert.All(
            shelf.Node.Children.Where(child => child.Name == Product.Model!.Name),
            item => Assert.Equal(
                (Node.DefaultLayer, 0, true), (item.Layer, item.LocalRotation.AngleTo(Quaternion.Identity), item.IsActive)));

        Pilot.Hold(ActionType.Take, until: () => false);
        Assert.Equal((4, null, true), (box.Quantity, shelf.Product, Pilot.IsOffered(ActionType.Place)));
    }

    [Theory]
    [InlineData(ActionType.Place, "This shelf is assigned to a different product.")]
    [InlineData(ActionType.Place, "Product doesn't belong in this section.")]
    [InlineData(ActionType.Place, "Shelf contains a different product.")]
    [InlineData(ActionType.Place, "Shelf is full or too small for your product!")]
    [InlineData(ActionType.Take, "Box is full.")]
    [InlineData(ActionType.Take, "Box contains a different product.")]
    [InlineData(ActionType.Take, "Incompatible box size.")]
    public void A_refusal_moves_nothing_and_is_told_once_however_long_the_key_is_held(ActionType action, string refusal)
    {
        // Each refusal needs a state in which no other reason applies. For the box size the carton
        // is empty, so its contents cannot be the obstacle and only the differing box remains. The
        // last arm serves both "contains a different product" messages, since the same two
        // products clash whichever way goods are moved.
        var (carried, inCarton, shelved, onShelf) = refusal switch
        {
            "This shelf is assigned to a different product." => (Product, 2, Other, 0),
            "Product doesn't belong in this section." => (ProductOf(Section.Fridge), 2, Product, 1),
            "Shelf is full or too small for your product!" or "Box is full." => (Product, int.MaxValue, Product, int.MaxValue),
            "Incompatible box size." => (Product, 0, Other, 1),
            _ => (Product, 2, Other, 1),
        };
        shelf.RestoreProducts(shelved, onShelf);
        // Only the case with an empty shelf gets a label. Elsewhere null clears it, so that the
        // label cannot be the reason for the refusal.
        shelf.SetLabel(onShelf == 0 ? shelved : null);
        var box = CarryOpen(carried, inCarton);
        // Read after the setup, because int.MaxValue merely asks for a full carton or shelf and is
        // not the count that results.
        var before = (box.Quantity, shelf.Quantity);

        Pilot.Hold(action, until: () => false, seconds: 3);
        Assert.Equal(before, (box.Quantity, shelf.Quantity));
        AssertToast(refusal);
        // Attempts repeated over three seconds must not have queued a second toast, so the message
        // is invisible again by now.
        Assert.Equal(0, UI.Message.Node.Get<AlphaGroup>().Alpha);
    }

    [Fact]
    public void A_low_shelf_that_shows_only_through_the_gap_before_another_unit_is_priced_from_where_its_goods_show()
    {
        // The unit in front stands with its back 0.34 m from the front of the one behind, whose west end is open.
        FindAll<ShelvingUnit>().Single(unit => unit.Node.Position.X > 4).Node.Destroy();
        Run.Frame();
        var behind = SpawnFurniture<ShelvingUnit>(new Spot(5.6f, 2.9f));
        SpawnFurniture<ShelvingUnit>(new Spot(5.6f, 3.7f));
        var lowest = behind.Shelves.MinBy(low => low.Node.Position.Y)!;
        lowest.RestoreProducts(Product, 12);

        Pilot.Approach(lowest);

        Assert.True(Pilot.IsOffered(ActionType.Price));
    }

    [Fact]
    public void Price_and_take_withdraw_when_a_customer_takes_the_last_item()
    {
        shelf.RestoreProducts(Product, 1);
        Pilot.Approach(shelf);
        Assert.True(Pilot.IsOffered(ActionType.Price));
        // Stands in for the customer: the last item goes while the player still faces the shelf
        // and has been offered its price.
        shelf.TakeProductModel()!.Destroy();
        Pilot.Press(Key.T);
        Assert.Equal((PlayerState.Free, false), (Pilot.State, Pilot.IsOffered(ActionType.Price)));

        shelf.RestoreProducts(Product, 1);
        var box = CarryOpen(Product, quantity: 1);
        // The same again with an open carton in hand. The carton must stay at 1, as there is
        // nothing left to take.
        shelf.TakeProductModel()!.Destroy();
        Pilot.Press(Key.Q);
        Assert.Equal((1, false), (box.Quantity, Pilot.IsOffered(ActionType.Take)));
    }

    [Fact]
    public void A_stocker_never_mixes_products_on_a_shelf()
    {
        var box = SpawnBox(Product, Vector3.UnitZ * 5, quantity: 2);
        shelf.RestoreProducts(Other, 1);
        // The label would admit the carton's product, so the one item of another product is all
        // that can hold the stocker back.
        shelf.SetLabel(Product);
        box.Stock(shelf);
        Assert.Equal((1, 2), (shelf.Quantity, box.Quantity));

        shelf.TakeProductModel();
        box.Stock(shelf);
        // With the last foreign item gone the shelf accepts the product, and one call to Stock
        // moves one item: the carton goes from 2 to 1.
        Assert.Equal((Product, 1), (shelf.Product, box.Quantity));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_item_without_size_or_too_large_has_no_slot_and_leaves_the_shelf_free_for_others(float side)
    {
        // A side of 0 gives a mesh without extent, and a side of 5 one far larger than the shelf.
        var mesh = new MeshBuilder().Block(Vector3.Zero, new Vector3(side)).Build();
        Template<MeshRenderer> model = new("Misfit", () => new Node("").Add(new MeshRenderer(mesh)));
        var misfit = new Product { productId = 999, name = "Misfit", model = model };
        shelf.Initialize(misfit);

        Assert.False(shelf.PlaceProductModel(new Node("Item"), out _));
        // The failed placement must not leave the misfit as the shelf's product, or other goods
        // would be refused.
        Assert.Equal((0, null), (shelf.Capacity, shelf.Product));
    }

    /// <summary>
    /// Goods or a label the test needs on the shelf are set before this call, since the player
    /// faces the shelf with the carton open when it returns.
    /// </summary>
    private Box CarryOpen(Product product, int quantity)
    {
        var box = Carry(product, quantity, isOpen: true);
        Pilot.Approach(shelf);
        return box;
    }
}
