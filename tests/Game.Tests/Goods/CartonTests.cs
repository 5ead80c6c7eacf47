/*
 * Handles cartons in the running shop: lifting, opening, throwing, binning and the order in which
 * goods fill them. SpawnBox puts a carton down, Pilot acts as the player, and Run.Play lets falls
 * and flap turns finish. The waits matter, since a press is ignored while the flaps are moving.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CartonTests : ShopFixture
{
    private static readonly Vector3 ClearFloor = new(-2, 0, 6);

    private static Product Product => ProductOf(Section.Shelf);

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_carton_is_lifted_opened_closed_and_thrown(ControlMode mode)
    {
        Start(mode);
        var box = SpawnBox(Product, ClearFloor, quantity: 3);
        Run.Play(0.5f);
        Pilot.Approach(box);
        Assert.Contains("Tap to pick up this box", Pilot.Read());
        Assert.Contains($": {Product.Name}\n: 3/{Product.GetBoxQuantity()}\n: 50x40x30", Pilot.Read());

        Pilot.Interact();
        Pilot.Do(ActionType.Open);
        Pilot.Do(ActionType.Close);
        Assert.True(box.IsOpen, "Flaps that are moving ignore the next press.");

        Run.Play(0.7f);
        Pilot.Do(ActionType.Close);
        Assert.Equal((false, PlayerState.Holding), (box.IsOpen, Pilot.State));
        // The parts change layer together with the held carton and have to be back on the default
        // one after the throw.
        Assert.All(box.Node.Children, part => Assert.Equal(Layers.HeldObject, part.Layer));

        Pilot.Do(ActionType.Throw);
        Run.PlayUntil(() => box.Node.Get<Body>().IsAsleep, 8);
        Assert.Equal((PlayerState.Free, true, false), (Pilot.State, box.IsDisposable, Pilot.IsOffered(ActionType.Open)));
        Assert.All(box.Node.Children, part => Assert.Equal(Node.DefaultLayer, part.Layer));
    }

    [Fact]
    public void Flaps_turned_open_lie_as_those_of_a_carton_that_was_saved_open()
    {
        Start();
        var (turned, loaded) = (SpawnBox(Product, ClearFloor), SpawnBox(Product, Vector3.UnitZ * 5));
        loaded.SetLidsOpen();
        turned.Open();
        // Closing is asked for 0.2 seconds into the opening turn, while the flaps are still
        // moving. A drift caused by this would show after the next Open, against a carton whose
        // flaps were set open without a turn.
        Run.Play(0.2f);
        turned.CloseIfOpened();
        Run.Play(0.7f);
        turned.Open();
        Run.Play(0.7f);

        // Zip pairs the parts by position, which relies on both cartons having their children in
        // the same order.
        var flaps = turned.Node.Children.Zip(loaded.Node.Children)
            .Where(pair => pair.First.Name.EndsWith("Flap", StringComparison.Ordinal));
        Assert.All(flaps, pair => Assert.InRange(pair.First.LocalRotation.AngleTo(pair.Second.LocalRotation), 0, 0.5f));
    }

    [Fact]
    public void The_bin_swallows_a_thrown_carton_even_a_full_one_but_not_one_that_merely_falls_on_it()
    {
        Start();
        var lid = Find<TrashCanLid>();
        // The second carton starts one metre above the lid and only drops on it, so after two
        // seconds it must still exist.
        var (thrown, fallen) = (SpawnBox(Product, ClearFloor), SpawnBox(Product, lid.Node.Position + Vector3.UnitY));
        Run.Play(2);
        Assert.False(fallen.IsDestroyed);
        // Taken away so that it does not lie on the lid when the other one is thrown.
        fallen.Node.Destroy();

        Pilot.Use(thrown);
        new Shopkeeper(Run, Pilot).Bin(lid);
        Run.PlayUntil(() => thrown.IsDestroyed, 2);
    }

    [Fact]
    public void A_carton_held_through_a_wall_is_let_go_on_the_players_side()
    {
        Start();
        var box = SpawnBox(Product, ClearFloor);
        Run.Play(0.5f);
        Pilot.Use(box);
        Pilot.WalkTo(new Vector3(0, 0, 10));
        // Facing the wall from close by, the player holds the carton out through it; the throw
        // must still leave it inside the shop.
        Pilot.LookAt(new Vector3(0, 1.6f, 20));
        Run.Play(0.6f);
        Pilot.Do(ActionType.Throw);
        Run.Play(2);

        Assert.True(Store.IsWithinStore(box.Node.Position));
    }

    [Fact]
    public void Slots_fill_from_the_back_then_upwards_then_sideways_and_no_further_than_there_is_room()
    {
        Start();
        // Cubes of 0.14 m fit twice along each axis of the small carton, so the 1000 asked for are
        // cut down to 2 * 2 * 2 = 8.
        var shape = new MeshBuilder().Block(Vector3.Zero, new Vector3(0.14f)).Build();
        var cube = new Product
        {
            productId = 999,
            name = "Cube",
            icon = Product.Icon,
            model = new("Cube", () => new Node("").Add(new MeshRenderer(shape))),
            box = Cartons.Small,
        };
        var box = SpawnBox(cube, ClearFloor, quantity: 1000);

        // z changes first, then y, then x. The list ends at the fifth slot, where x moves for the
        // first time, and Zip ignores the remaining three.
        Vector3[] expected =
        [
            new(-0.1f, 0, -0.075f), new(-0.1f, 0, 0.075f),
            new(-0.1f, 0.14f, -0.075f), new(-0.1f, 0.14f, 0.075f),
            new(0.1f, 0, -0.075f),
        ];
        var slots = box.Node.Children.Where(child => child.Name == "Cube").Select(item => item.LocalPosition);
        Assert.Equal((8, 8), (box.Quantity, box.Capacity));
        Assert.All(expected.Zip(slots), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 1e-4f));
    }
}
