namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>The base of a test that needs customers with known goods at a counter.</summary>
public abstract class SalesFixture : ShopFixture
{
    protected static CheckoutCounter Counter => Store.GetCounterAtIndex(0)!;
    protected static CheckoutCounter OtherCounter => Store.GetCounterAtIndex(1)!;
    protected static EmployeeData FirstCashier => new() { Type = EmployeeType.Cashier };

    /// <summary>Starts with bare shelves, so that nobody adds to what it was given, and with the clock stopped.</summary>
    protected void StartQuietShop()
    {
        Start();
        TimeManager.Instance.AllowTimeUpdate = false;
        foreach (var shelf in FindAll<Shelf>())
        {
            while (shelf.Quantity > 0)
                shelf.TakeProductModel()!.Destroy();
        }
    }

    protected static Product PricedAt(decimal price, int index = 0)
    {
        var product = DataManager.Instance.ProductDB[index];
        DataManager.Instance.AddCustomProductPrice(new() { ProductId = product.ProductID, PriceInCents = (long)(price * 100) });
        return product;
    }

    protected static void CloseForTheNight() =>
        TimeManager.Instance.SetTime(GameConfig.Instance.OpenTime.EndHour, GameConfig.Instance.OpenTime.EndMinute);

    /// <summary>Opens the store and returns the next customer, in the frame in which it appears.</summary>
    protected Customer NextCustomer()
    {
        var present = Store.Customers.ToList();
        Store.ToggleOpenState(true);
        Run.PlayUntil(() => Store.Customers.Except(present).Any());
        return Store.Customers[^1];
    }

    /// <summary>Lets in one customer who has these goods already, and waits until it has joined a line.</summary>
    protected Customer CustomerWith(params Product[] goods)
    {
        var customer = NextCustomer();
        customer.Inventory.AddRange(goods);
        Store.ToggleOpenState(false);
        Run.PlayUntil(() => Counter.LiningCustomers.Concat(OtherCounter.LiningCustomers).Contains(customer), 120);
        return customer;
    }

    protected void AwaitState(CheckoutCounter.State state) => Run.PlayUntil(() => Counter.CurrentState == state);

    protected void ScanOne() => Pilot.TapAt(Pilot.GoodsOn(Counter)[0].Node.Get<Collider>().WorldBounds.Center);

    /// <summary>Serves customers until one pays for an item in that way, and stops with the drawer or terminal up.</summary>
    protected Customer BeginPayment(CheckoutCounter.State kind, decimal price)
    {
        StartQuietShop();
        Pilot.Use(Counter);
        while (true)
        {
            var customer = CustomerWith(PricedAt(price));
            Pilot.ScanGoods(Counter);
            Pilot.TakePayment(Counter);
            if (Counter.CurrentState == kind)
                return customer;
            Pilot.CompletePayment(Counter);
        }
    }
}
