/*
 * Moves goods between a carton, shelves and racks. The offers hand Place and Take to the UI as
 * actions, and each call shifts one item: the first item to arrive brings up the opposite offer,
 * and the last to leave withdraws the current one. Stock uses the same item move as Place but
 * makes no offers, while Store moves the carton itself. Each transfer updates the item lists first
 * and then lets Hop reparent and animate the node.
 */
namespace Halvecroft.Marlowick;

public sealed partial class Box
{
    /// <summary>Offers the player, who carries this carton, to put its items on the shelf.</summary>
    public void OfferPlace(Shelf shelf) => OfferTransfer(ActionType.Place, shelf, source: this, Place);

    /// <summary>Offers the player, who carries this carton, to take the shelf's items back.</summary>
    public void OfferTake(Shelf shelf) => OfferTransfer(ActionType.Take, shelf, source: shelf, Take);

    public bool Place(Shelf shelf)
    {
        if (Product is not { } product || Quantity == 0)
            return false;
        // A shelf without a label passes this test; only a label that names another product
        // refuses.
        if (shelf.AssignedProduct is { } label && label != product)
            return Refuse("This shelf is assigned to a different product.");
        if (shelf.ShelvingUnit.Section != product.Section)
            return Refuse("Product doesn't belong in this section.");
        if (shelf.Product is { } present && present != product)
            return Refuse("Shelf contains a different product.");
        if (!MoveItemTo(shelf, product))
            return false;

        AudioManager.Instance.PlaySFX(AudioID.Draw);
        if (Quantity == 0)
            UIManager.Instance.HideActions(ActionType.Place);
        if (shelf.Quantity == 1)
            OfferTake(shelf);
        return true;
    }

    public bool Take(Shelf shelf)
    {
        if (shelf.Product is not { } product || shelf.Quantity == 0)
            return false;
        // An empty carton skips this test: before its first product it has no slots, so 0 items of
        // 0 would read as full.
        if (Product is not null && IsFull)
            return Refuse("Box is full.");
        if (Quantity > 0 && Product != product)
            return Refuse("Box contains a different product.");
        // A product without a carton gives null here, which equals no size, so it is refused too.
        if (Quantity == 0 && Size != product.Box?.Prototype.Size)
            return Refuse("Incompatible box size.");

        // The slots must be laid out before AddItem below looks one up.
        if (Quantity == 0)
            Initialize(product);
        var item = shelf.TakeProductModel()!;
        item.Layer = GameConfig.Instance.HeldObjectLayer.ToSingleLayer();
        Hop(item, Node, AddItem(item));

        AudioManager.Instance.PlaySFX(AudioID.Draw);
        if (Quantity == 1)
            OfferPlace(shelf);
        if (shelf.Quantity == 0)
            UIManager.Instance.HideActions(ActionType.Take);
        return true;
    }

    /// <summary>Puts the whole carton on a rack level. Only the player is told of a refusal.</summary>
    public bool Store(Rack rack, bool isPlayer)
    {
        if (Product is not { } product)
            return false;
        if (rack.Product is null)
            rack.Initialize(product);
        else if (rack.Product != product)
            return isPlayer && Refuse("Rack contains a different product.");
        if (!rack.CanStoreBox(this, out var position, isPlayer))
            return false;

        // From here on HandleOnSave passes over this carton, so it is not also saved as a loose
        // one.
        IsStored = true;
        SetActivePhysics(false);
        // LeaveHands also ends the player's carrying state and hides the carton's actions; for
        // staff, giving up the claim is enough.
        if (isPlayer)
            Carton.LeaveHands();
        else
            Release();

        Hop(Node, rack.Node, position);
        if (isPlayer)
            TurnLids(open: false, playSFX: true);
        return true;
    }

    /// <summary>A stocker's placing of one item, which never mixes products on a shelf.</summary>
    public void Stock(Shelf shelfToStock)
    {
        // An empty shelf has no product yet and counts as a match, but its label must still name
        // this product.
        if (Product is { } product && Quantity > 0
            && shelfToStock.AssignedProduct == product && (shelfToStock.Product ?? product) == product)
            MoveItemTo(shelfToStock, product);
    }

    private static bool Refuse(string reason)
    {
        UIManager.Instance.Message.Log(reason);
        return false;
    }

    // The two new tweens take over from any that were still moving the node.
    private static void Hop(Node node, Node newParent, Vector3 position)
    {
        node.SetParent(newParent);
        node.JumpLocallyTo(position, 0.5f, 0.5f);
        node.RotateLocallyTo(Quaternion.Identity, 0.5f);
    }

    private bool MoveItemTo(Shelf shelf, Product product)
    {
        if (shelf.Product is null)
            shelf.Initialize(product);
        // The shelf accepts the item before the carton gives it up, so a full shelf leaves the
        // carton unchanged. With 3 items, Items[^1] is index 2, the same one RemoveLastItem then
        // removes.
        if (!shelf.PlaceProductModel(Items[^1], out var position))
            return false;

        var item = RemoveLastItem();
        item.Layer = Node.DefaultLayer;
        // Items in a closed carton are inactive, so one that comes from there has to be shown.
        item.IsActive = true;
        Hop(item, shelf.Node, position);
        return true;
    }

    /// <summary>
    /// The source is the side that gives: the carton for Place, the shelf for Take. The condition
    /// reads holder, shelf and quantity afresh at each call.
    /// </summary>
    private void OfferTransfer(ActionType action, Shelf shelf, ProductContainer source, Func<Shelf, bool> transfer) =>
        UIManager.Instance.OfferAction(
            action,
            fits: () => Holder is PlayerController && !shelf.IsDestroyed && source.Quantity > 0,
            act: () =>
            {
                if (transfer(shelf))
                    shelf.ShelvingUnit.OpenForPlayer();
                else
                    UIManager.Instance.StopRepeating(action);
            });
}
