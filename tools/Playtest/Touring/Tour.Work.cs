/*
 * Photographs the shop's daily work, from the first delivery to checkout, stockroom and cleaning.
 * The first morning and the furnishing run in the new game; checkout and stockroom count on the
 * customers, filled racks and empty shelf of the thriving shop. Each step leaves the player in the
 * state that the next one starts from, so their order cannot be changed freely.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Tour
{
    private const int MostCustomersToWaitFor = 30;

    private void ShowFirstMorning()
    {
        Photograph("first-view");
        StandAtDesk();
        Photograph("desk");
        pilot.Interact();
        Photograph("computer-booting", after: 1.2f);
        run.PlayUntil(() => UI.PCMonitor.IsLive);
        shopkeeper.Order(ProductCatalogue.All.Take(1));
        pilot.Do(ActionType.Return);
        Photograph("delivery-on-its-way", after: 1);

        // An empty order list is the sign that the delivery has come.
        run.PlayUntil(() => !PC.Instance.PurchaseOrders.Any());
        Scene.FindAll<HingedDoor>().ForEach(door => door.OpenIfClosed());
        run.Play(2);
        // The highest box is taken, as the top of a stack is the one within reach.
        var carton = Scene.FindAll<Box>().MaxBy(box => box.Node.Position.Y)!;
        pilot.Approach(carton);
        Photograph("delivery");
        pilot.Interact();
        run.Play(SlideSeconds);
        ShowStocking(carton);
    }

    private void ShowStocking(Box carton)
    {
        var shelves = Scene.Find<ShelvingUnit>()!.Shelves;
        // Whole-number division picks the middle shelf: of five, index 2.
        var shelf = shelves[shelves.Count / 2];
        pilot.Do(ActionType.Open);
        pilot.Approach(shelf);
        Photograph("carton-full");
        // Placing stops at two or fewer for a picture, then goes on below until the carton is
        // empty, which is how it must be to be binned.
        pilot.Hold(ActionType.Place, () => carton.Quantity <= 2);
        Photograph("carton-nearly-empty");
        pilot.Hold(ActionType.Place, () => carton.Quantity == 0);
        shopkeeper.Bin(Scene.Find<TrashCanLid>()!);

        pilot.Approach(shelf);
        Photograph("shelf");
        pilot.Do(ActionType.Price);
        Photograph("price");
        pilot.Do(ActionType.Return);
    }

    private void ShowFurnishing()
    {
        pilot.Use(Scene.Find<ShelvingUnit>()!);
        Stand(0, 6.5f, new Vector3(3, 0.6f, 7.5f));
        Photograph("furniture-fits");
        Stand(-2, 4, FloorPlan.Counters[0].Position + Vector3.UnitY);
        Photograph("furniture-does-not-fit");
        pilot.Do(ActionType.Pack);
        Photograph("furniture-packed");
    }

    private void ShowCheckout()
    {
        var counter = StoreManager.Instance.GetCounterAtIndex(0)!;
        Stand(-5.9f, 4.6f, counter.Node.Position);
        pilot.Use(counter);

        HashSet<CheckoutCounter.State> payments = [];
        // Runs until both ways of paying have been photographed or 30 customers are served. If
        // they pay cash, cash, card, the first and third are shown, the second is merely served,
        // and the loop ends after three.
        for (var served = 0; payments.Count < 2 && served < MostCustomersToWaitFor; served++)
        {
            run.PlayUntil(() => counter.CurrentState == CheckoutCounter.State.Scanning, 120);
            if (served == 0)
                Photograph("checkout-goods");

            pilot.ScanGoods(counter);
            // This comparison relies on the payment states being declared after Scanning in the
            // enum.
            run.PlayUntil(() => counter.CurrentState > CheckoutCounter.State.Scanning);
            // Add returns true only for a kind of payment not seen before.
            if (payments.Add(counter.CurrentState))
                ShowPayment(counter);
            else
                pilot.Serve(counter);
        }

        run.PlayUntil(() => pilot.IsOffered(ActionType.Return));
        pilot.Do(ActionType.Return);
    }

    private void ShowPayment(CheckoutCounter counter)
    {
        // Whatever is not CashPay is handled as a card.
        var isCash = counter.CurrentState == CheckoutCounter.State.CashPay;
        Photograph(isCash ? "checkout-cash" : "checkout-card");
        pilot.TakePayment(counter);
        if (isCash)
            pilot.CountOut(Pilot.ReadAmount(counter, "Change"));
        else
            pilot.KeyIn("42");
        Photograph(isCash ? "checkout-drawer" : "checkout-terminal");
        pilot.CompletePayment(counter);
    }

    private void ShowStockroomWork()
    {
        // Every rack looked at must have a product, and one product must come in a large carton,
        // or this throws.
        pilot.Approach(Scene.FindAll<Rack>().First(rack => rack.Product!.Box == Cartons.Large));
        Photograph("rack");
        pilot.Do(ActionType.Take);
        run.Play(SlideSeconds);
        pilot.Do(ActionType.Open);
        Photograph("carton-large");
        pilot.Do(ActionType.Throw);

        pilot.Approach(Scene.FindAll<Shelf>().First(shelf => shelf.Product is null));
        pilot.Do(ActionType.Label);
        Photograph("label");
        pilot.Do(ActionType.Return);
    }

    private void ShowCleaning()
    {
        var mess = MessTemplates.Indoors[0].Instantiate(new Vector3(-2, 0, 7.5f), Quaternion.Identity);
        Stand(-2, 9.2f, mess.Node.Position);
        pilot.Interact();
        Photograph("cleaning");
        // Waits for the cleaning to end, so that the next step finds the player free.
        run.PlayUntil(() => pilot.State == PlayerState.Free);
    }
}
