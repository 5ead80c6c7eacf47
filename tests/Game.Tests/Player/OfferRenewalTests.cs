/*
 * Each case uses something in view once and then does a follow-up with no new look in between. A
 * scenario method sets the scene, performs the first use and returns a pair: the next action and a
 * check. The test carries out that action and then runs the check, which is a delegate so that it
 * reads the state after the follow-up. The mode has to be started before a scenario spawns or
 * carries anything.
 */
namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>Once the player's state or hands change, what is in view is offered anew, without the view having to move.</summary>
public sealed class OfferRenewalTests : ShopFixture
{
    private static readonly Spot ClearFloor = new(0, 4);

    [Theory]
    [InlineData("stock, then throw", ControlMode.PC)]
    [InlineData("stock, then throw", ControlMode.Mobile)]
    [InlineData("put the carton down", ControlMode.PC)]
    [InlineData("put the carton down", ControlMode.Mobile)]
    [InlineData("confirm a price", ControlMode.PC)]
    [InlineData("confirm a price", ControlMode.Mobile)]
    [InlineData("close the label window", ControlMode.PC)]
    [InlineData("close the label window", ControlMode.Mobile)]
    [InlineData("take a carton", ControlMode.PC)]
    [InlineData("take a carton", ControlMode.Mobile)]
    [InlineData("leave the computer", ControlMode.Mobile)]
    public void After_a_use_the_next_action_works_at_once_on_what_is_in_view(string use, ControlMode mode)
    {
        Start(mode);
        var (next, hasWorked) = use switch
        {
            "stock, then throw" => StockThenThrow(),
            "put the carton down" => PutCartonDown(),
            "confirm a price" => ConfirmPrice(),
            "close the label window" => CloseLabelWindow(),
            "take a carton" => TakeCarton(),
            _ => LeaveComputer(),
        };

        // A null action stands for the plain interaction, which only the computer case returns.
        if (next is { } action)
            Pilot.Do(action);
        else
            Pilot.Interact();
        Assert.True(hasWorked());
    }

    /// <summary>
    /// Goods go in before the look, so the view lands on the shelf as the scenario needs it; with
    /// zero items the shelf is left as spawned.
    /// </summary>
    private Shelf ShelfInView(int items = 0)
    {
        var shelf = SpawnFurniture<ShelvingUnit>(ClearFloor, Section.Shelf).Shelves[1];
        if (items > 0)
            shelf.RestoreProducts(ProductOf(Section.Shelf), items);
        Pilot.LookAtTag(shelf);
        return shelf;
    }

    private Rack RackInView(int cartons)
    {
        var rack = SpawnFurniture<StorageRack>(ClearFloor).Racks[2];
        // Each carton holds 4 items, so 2 cartons would give [4, 4]; with zero the level is left
        // as spawned.
        if (cartons > 0)
            rack.RestoreBoxes(ProductOf(Section.Shelf), [.. Enumerable.Repeat(4, cartons)]);
        Pilot.LookAtTag(rack);
        return rack;
    }

    private (ActionType?, Func<bool>) StockThenThrow()
    {
        var box = Carry(ProductOf(Section.Shelf), quantity: 2, isOpen: true);
        ShelfInView();
        // Holds the action until both items have left the box, so the throw gets rid of an empty
        // one and the shelf in view has goods to price.
        Pilot.Hold(ActionType.Place, () => box.Quantity == 0);
        Pilot.Do(ActionType.Throw);
        return (ActionType.Price, () => UI.PriceCustomizer.Node.IsActive);
    }

    private (ActionType?, Func<bool>) PutCartonDown()
    {
        var box = Carry(ProductOf(Section.Shelf), quantity: 4);
        var rack = RackInView(cartons: 0);
        Pilot.Do(ActionType.Place);
        Assert.Equal(1, rack.BoxQuantity);
        // Compares the holder of this very box, so the carton that was put down has to be the one
        // that comes back.
        return (ActionType.Take, () => box.Holder == Pilot.Player);
    }

    private (ActionType?, Func<bool>) ConfirmPrice()
    {
        ShelfInView(items: 3);
        Pilot.Do(ActionType.Price);
        Pilot.Tap(UI.PriceCustomizer.confirmButton);
        // The check only asks whether the window is active, so the player must be seen to have
        // left it before pricing again.
        Assert.Equal(PlayerState.Free, Pilot.State);
        return (ActionType.Price, () => UI.PriceCustomizer.Node.IsActive);
    }

    private (ActionType?, Func<bool>) CloseLabelWindow()
    {
        ShelfInView();
        Pilot.Do(ActionType.Label);
        Pilot.Do(ActionType.Return);
        Assert.Equal(PlayerState.Free, Pilot.State);
        return (ActionType.Label, () => UI.LabelCustomizer.Node.IsActive);
    }

    private (ActionType?, Func<bool>) TakeCarton()
    {
        var rack = RackInView(cartons: 1);
        Pilot.Do(ActionType.Take);
        // The level starts with 1 carton and must end with 1, so without this step the check would
        // also pass if neither action had done anything.
        Assert.Equal(PlayerState.Holding, Pilot.State);
        return (ActionType.Place, () => rack.BoxQuantity == 1);
    }

    private (ActionType?, Func<bool>) LeaveComputer()
    {
        Pilot.Use(PC.Instance);
        Run.PlayUntil(() => UI.PCMonitor.IsLive, 3);
        Pilot.Do(ActionType.Return);
        // The interaction comes only after the camera has finished its way back from the monitor;
        // being busy again shows that the computer was entered a second time.
        Run.PlayUntil(() => !Host.Camera.IsBlending);
        return (null, () => Pilot.State == PlayerState.Busy);
    }
}
