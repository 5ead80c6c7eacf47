/*
 * Offers the player actions for the shelf, machine or rack level in view. InteractByState calls
 * the Detect methods by player state; each compares what it finds with what it found last, and
 * only on a change hides the old offers and makes new ones. An offer carries a condition, fits,
 * and an action, act, that read the current state when called. LookAgain clears the remembered
 * targets, so that the same target is offered anew.
 */
namespace Halvecroft.Marlowick;

public sealed partial class PlayerController
{
    /// <summary>
    /// Shared by customizing with free hands and restocking with a box, so it must be cleared when
    /// the state changes, or the other method would take the shelf as already handled.
    /// </summary>
    private Shelf? lastShelf;
    private Rack? lastRack;
    private SkinMachine? lastSkinMachine;

    /// <summary>The button that starts the prize spinner, which the Play control presses.</summary>
    public required Button playButton { private get; init; }

    private bool HasFreeHands => StateManager.CurrentState == PlayerState.Free;

    private Box? CarriedBox => lastInteractable is Box box && box.Holder == this ? box : null;

    private void DetectShelfToCustomize()
    {
        var target = InView(GameConfig.Instance.ShelfLayer);

        var shelf = target?.Find<Shelf>();
        if (shelf != lastShelf)
        {
            lastShelf = shelf;
            UI.HideActions(ActionType.Price, ActionType.Label);
            if (shelf is not null)
                OfferCustomizing(shelf);
        }

        var machine = target?.Find<SkinMachine>();
        if (machine != lastSkinMachine)
        {
            lastSkinMachine = machine;
            UI.HideActions(ActionType.Play);
            if (machine is not null)
                OfferPlay(machine);
        }
    }

    private void OfferCustomizing(Shelf shelf)
    {
        var product = shelf.Product;
        var action = product is null ? ActionType.Label : ActionType.Price;

        // The product is captured, so the offer stops fitting once the shelf holds another. An
        // empty shelf offers Label, for instance, and that lapses when a product arrives.
        UI.OfferAction(action, fits: () => HasFreeHands && !shelf.IsDestroyed && shelf.Product == product, act: () =>
        {
            UI.HideActions(action);
            StateManager.PushState(PlayerState.Busy);
            if (product is null)
            {
                // The handler is in place before the window opens, so that closing it takes back
                // the Busy state pushed above.
                UI.LabelCustomizer.OnClose.Set(StateManager.PopState);
                UI.LabelCustomizer.Open(shelf);
            }
            else
            {
                UI.PriceCustomizer.OnClose.Set(StateManager.PopState);
                UI.PriceCustomizer.Open(product);
                shelf.ShelvingUnit.OpenForPlayer();
            }

            shelf.ShelvingUnit.OnDefocused();
        });
    }

    private void OfferPlay(SkinMachine machine)
    {
        // Bound anew for each machine that comes into view, so the button rolls that machine's
        // spinner.
        playButton.Clicked.Set(machine.spinner.Roll);
        UI.OfferAction(ActionType.Play, fits: () => HasFreeHands, act: playButton.Clicked.Raise);
    }

    private void DetectShelfToRestock()
    {
        var box = CarriedBox;
        // Without an open box the shelf counts as null, so closing the box withdraws the offers
        // just as looking away does.
        var shelf = box is { IsOpen: true } ? InView(GameConfig.Instance.ShelfLayer)?.Find<Shelf>() : null;
        if (shelf == lastShelf)
            return;

        lastShelf = shelf;
        UI.HideActions(ActionType.Place, ActionType.Take);
        if (box is null || shelf is null)
            return;

        box.OfferPlace(shelf);
        box.OfferTake(shelf);
    }

    private void DetectRack()
    {
        var rack = InView(GameConfig.Instance.RackLayer)?.Find<Rack>();
        if (rack == lastRack)
            return;

        lastRack = rack;
        UI.HideActions(ActionType.Place, ActionType.Take);
        if (rack is not null)
            OfferRackActions(rack);
    }

    private void OfferRackActions(Rack rack)
    {
        // Both offers are made whatever the hands hold, and fits tells them apart: Place needs a
        // carried box with contents, Take needs free hands and a level with boxes.
        UI.OfferAction(ActionType.Place, fits: () => !rack.IsDestroyed && CarriedBox is { Quantity: > 0 }, act: () =>
        {
            // CarriedBox is read again here and relies on fits having held. A refused box ends the
            // repeating of a held Place.
            if (!CarriedBox!.Store(rack, isPlayer: true))
                UI.StopRepeating(ActionType.Place);
        });

        UI.OfferAction(ActionType.Take, fits: () => HasFreeHands && rack is { IsDestroyed: false, BoxQuantity: > 0 }, act: () =>
        {
            rack.RetrieveBox(this);
            UI.HideActions(ActionType.Take);
        });
    }
}
