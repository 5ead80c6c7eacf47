/*
 * The part of a customer's visit from choosing a counter to handing over the payment. Checkout
 * joins the shortest queue, UpdateQueue walks the customer forward as places free up, and the
 * counter then takes the goods and runs until it is on standby again. HandsPayment is a separate
 * routine for its caller to run, and it ends once the payment is taken.
 */
namespace Halvecroft.Marlowick;

public sealed partial class Customer
{
    private const float OfferSeconds = 0.3f;
    private const float HandOverSeconds = 0.7f;
    private const float PaymentReach = 10;

    private CheckoutCounter? checkoutCounter;
    /// <summary>
    /// The last place walked to. The starting value is above any real place, so the first one
    /// assigned always counts as progress.
    /// </summary>
    private int queueNumber = int.MaxValue;

    /// <summary>Holds out cash or a card until the cashier takes it or, without one, until the player taps it.</summary>
    public IEnumerable<Wait> HandsPayment(bool isUsingCash, Cashier? cashier)
    {
        animator.SetBool("IsPaying", true);
        handAttachments.ActivatePaymentObject(isUsingCash);

        if (cashier is null)
        {
            yield return Wait.Until(IsPaymentTapped);
        }
        else
        {
            yield return Wait.Seconds(OfferSeconds);
            cashier.TakePayment();
            yield return Wait.Seconds(HandOverSeconds);
            yield return Wait.NextFrame;
        }

        animator.SetBool("IsPaying", false);
        handAttachments.DeactivatePaymentObjects();
    }

    private static bool IsPaymentTapped() =>
        Input.Primary.WentDown
        && Time.Delta > 0
        && Host.Physics.Cast(Host.Camera.RayThrough(Input.PressPosition), PaymentReach, GameConfig.Instance.PaymentLayer, out _);

    private IEnumerable<Wait> Checkout()
    {
        // Kept in a field because AskToLeave refuses while it is set, and Leave uses it to take
        // the customer off the queue.
        checkoutCounter = StoreManager.Instance.GetShortestQueueCounter();
        if (checkoutCounter is not { } counter)
        {
            // The goods are off the shelves for good, so the shop is made whole as it is when a slot loads.
            DataManager.Instance.PlayerMoney += UnpaidValue;
            // Must follow the refund, since UnpaidValue is summed from this list.
            inventory.Clear();
            yield break;
        }

        counter.LiningCustomers.Add(this);
        yield return Wait.For(UpdateQueue(counter));
        yield return Wait.For(counter.PlaceProducts(this));
        yield return Wait.Until(() => counter.CurrentState == CheckoutCounter.State.Standby);
    }

    private IEnumerable<Wait> UpdateQueue(CheckoutCounter counter)
    {
        // With places 2, 2, 1, 0 the customer walks to 2, waits one poll, walks to 1 and then to
        // 0, where the loop ends.
        while (queueNumber > 0)
        {
            var place = counter.GetQueueNumber(this);
            if (place >= queueNumber)
            {
                yield return Wait.Seconds(PollSeconds);
                continue;
            }

            queueNumber = place;
            yield return Wait.For(MoveTo(counter.GetQueuePosition(this, out var lookDirection)));
            yield return LookAt(lookDirection);
        }
    }
}
