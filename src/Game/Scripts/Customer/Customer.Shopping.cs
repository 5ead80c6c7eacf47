/*
 * The browsing half of a customer's visit. Shopping repeats a round of finding a unit, picking
 * from it and releasing it, then goes on to Checkout if anything was taken, and to Leave in either
 * case. A unit is out of the StoreManager's pool from FindShelvingUnit until ReleaseShelvingUnit,
 * with hasReservedUnit recording that. The animator's pick event reaches the routine only through
 * isPicking, which PickProduct waits for and resets.
 */
namespace Halvecroft.Marlowick;

public sealed partial class Customer
{
    private const float ChanceToBrowseOn = 0.5f;
    private const float LowShelfHeight = 0.5f;
    private const float HighShelfHeight = 1.5f;
    private const float GripSeconds = 0.25f;
    private const float PauseAfterPicking = 0.5f;

    private bool hasReservedUnit;
    private bool isPicking;

    /// <summary>The unit that is reserved, or else the one last browsed.</summary>
    private ShelvingUnit? shelvingUnit { get => field.UnlessDestroyed(); set; }

    private static Dialogue notFoundDialogue => GameConfig.Instance.NotFoundDialogue;
    private static Dialogue overpricedDialogue => GameConfig.Instance.OverpricedDialogue;

    /// <summary>Everyone pays the market price, nobody more than twice that, and most only a little over it.</summary>
    public static bool IsWillingToBuy(Product product)
    {
        var indulgence = Chance.Fraction();
        // Squaring keeps most factors near 1: a fraction of 0.5 gives 1.25, so a product with a
        // market price of 4.00 is bought at up to 5.00.
        var factor = (decimal)(1 + indulgence * indulgence);
        return DataManager.Instance.GetCustomProductPrice(product) <= product.MarketPrice * factor;
    }

    /// <summary>Customers keep their remarks to themselves.</summary>
    private static void UpdateChatBubble(string chat) => _ = chat;

    private IEnumerable<Wait> Shopping()
    {
        do
        {
            yield return Wait.For(FindShelvingUnit());
            yield return Wait.For(PickProduct());
            ReleaseShelvingUnit();
        }
        while (Chance.Fraction() < ChanceToBrowseOn);

        CloseShelvingUnit();
        if (inventory.Count > 0)
            yield return Wait.For(Checkout());
        else
            UpdateChatBubble(notFoundDialogue.GetRandomLine());

        yield return Wait.For(Leave());
    }

    private IEnumerable<Wait> FindShelvingUnit()
    {
        var unit = StoreManager.Instance.GetShelvingUnit();
        // Browsing the same unit twice running leaves it open; only a change of unit, or finding
        // none, closes the last one.
        if (unit != shelvingUnit)
            CloseShelvingUnit();

        shelvingUnit = unit;
        if (unit is null)
            yield break;

        StoreManager.Instance.UnregisterShelvingUnit(unit);
        hasReservedUnit = true;
        yield return Wait.For(Approach(unit.Front, unit.Node, () => unit.IsDestroyed || unit.IsMoving));

        // A unit that the player has taken away returns to the pool by itself when it is put down.
        if (!HasReachedTarget)
            shelvingUnit = null;
    }

    private IEnumerable<Wait> PickProduct()
    {
        if (shelvingUnit is not { IsMoving: false } unit || unit.GetShelf() is not { Product: { } product } shelf)
            yield break;

        if (!IsWillingToBuy(product))
        {
            UpdateChatBubble(overpricedDialogue.GetRandomLine().Replace("{product}", product.Name));
            yield break;
        }

        if (shelf.TakeProductModel() is not { } model)
            yield break;

        // Counted as soon as it is off the shelf, before the animation, so that AskToLeave already
        // sees unpaid goods and does not cut the routine short.
        inventory.Add(product);
        if (!unit.IsOpen)
            unit.Open(forced: true, playSFX: false);

        // A shelf at 0.3 gives PickLow and one at 1.8 PickHigh; exactly 0.5 or 1.5 still counts as
        // medium.
        animator.SetTrigger(shelf.Node.Position.Y switch
        {
            < LowShelfHeight => "PickLow",
            > HighShelfHeight => "PickHigh",
            _ => "PickMedium",
        });
        yield return Wait.Until(() => isPicking);

        // Reset here, or the next pick would not wait for its own event.
        isPicking = false;
        Grasp(model);
        yield return Wait.Until(() => animator.IsIn("Idle"));

        model.Destroy();
        yield return Wait.Seconds(PauseAfterPicking);
    }

    private void OnPick(AnimationEvent stroke) => isPicking = true;

    private void Grasp(Node model)
    {
        // The model lies on the shelf until the hand gets there, and goes with the unit if that is packed meanwhile.
        if (model.IsDestroyed)
            return;

        model.SetParent(handAttachments.Grip);
        model.RotateLocallyTo(Quaternion.Identity, GripSeconds);
        model.MoveLocallyTo(Vector3.Zero, GripSeconds);
    }

    private void ReleaseShelvingUnit()
    {
        if (hasReservedUnit && shelvingUnit is { } unit)
            StoreManager.Instance.RegisterShelvingUnit(unit);
        // Cleared even when the unit is gone, so that a second call registers nothing.
        hasReservedUnit = false;
    }

    private void CloseShelvingUnit()
    {
        if (shelvingUnit is { IsOpen: true } unit)
            unit.Close(forced: true, playSFX: false);
    }
}
