namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Shopkeeper
{
    /// <summary>Most customers pay this much over the market price, and it earns more than the few it puts off.</summary>
    private const decimal Markup = 1.05m;

    private static readonly Spot CartonCorner = new(-4.5f, 12, 270);

    /// <summary>With a carton in hand: opens it and holds Place until the shelf is full or the carton empty.</summary>
    public void Stock(Shelf shelf)
    {
        var box = (Box)pilot.Player.Focus!;
        if (!box.IsOpen)
            pilot.Do(ActionType.Open);
        Face(shelf, ActionType.Place);
        pilot.Hold(ActionType.Place, () => shelf.IsFull);
        Note("Stock");
    }

    /// <summary>Sets the price of the shelf's product, as nearly as a tap on the slider can.</summary>
    public void SetPrice(Shelf shelf, decimal price)
    {
        Face(shelf, ActionType.Price);
        pilot.Do(ActionType.Price);

        var slider = UI.PriceCustomizer.priceSlider;
        var track = slider.Node.Get<Widget>().PixelRect;
        var share = ((float)price * 100 - slider.Min) / (slider.Max - slider.Min);
        pilot.Tap(track.Position + track.Size * new Vector2(share, 0.5f));
        pilot.Tap(UI.PriceCustomizer.confirmButton);
        Note("Price");
    }

    /// <summary>With a carton in hand: throws it at the trash can.</summary>
    public void Bin(TrashCanLid lid)
    {
        var away = lid.Furniture.Front - lid.Furniture.Node.Position;
        pilot.WalkTo(lid.Node.Position.Flatten() + away * 1.7f);
        pilot.LookAt(lid.Node.Position + Vector3.UnitY * 0.75f);
        run.Play(0.3f);
        pilot.Do(ActionType.Throw);
        run.Play(1);
        Note("Bin");
    }

    private bool TryFace(Component target, ActionType action) => pilot.TryApproach(target) && pilot.IsOffered(action);

    private void Face(Shelf shelf, ActionType action)
    {
        if (!TryFace(shelf, action))
            throw new PlaytestException($"The shelf at {shelf.Node.Position} does not offer {action}.");
    }

    private bool TrySetPrice()
    {
        static bool IsBadlyPriced(Product product) =>
            DataManager.Instance.GetCustomProductPrice(product) / product.MarketPrice is < 0.95m or > 1.2m;

        if (Nearest(ShopShelves().Where(shelf => shelf.Product is { } product && IsBadlyPriced(product))) is not { } shelf)
            return false;

        SetPrice(shelf, shelf.Product!.MarketPrice * Markup);
        return true;
    }

    private bool TryFetchCarton()
    {
        var hasBin = All<TrashCanLid>().Count > 0;
        var wanted = All<Box>()
            .Where(box => box is { Holder: null, Node.Parent: null } && box.Node.Get<Body>().Velocity.Length() < 0.2f)
            .Where(box => box.Quantity == 0 ? hasBin && !box.IsDisposable : ShelfFor(box.Product!) is not null);
        foreach (var box in wanted.OrderByDescending(box => box.Node.Position.Y).Take(4))
        {
            if (!pilot.TryApproach(box))
                continue;

            pilot.Interact();
            return true;
        }

        if (All<Rack>().Find(rack => rack.Product is { } product && ShelfFor(product) is not null) is not { } level
            || !TryFace(level, ActionType.Take))
            return false;

        pilot.Do(ActionType.Take);
        return true;
    }

    private void EmptyCarton(Box box)
    {
        run.Play(0.6f);
        if (box is { Quantity: > 0, Product: { } product })
        {
            if (ShelfFor(product) is { } shelf)
                Stock(shelf);
            else
                PutAway(product);
        }
        else if (Nearest(All<TrashCanLid>()) is { } lid)
        {
            Bin(lid);
        }
        else
        {
            pilot.Do(ActionType.Throw);
        }
    }

    private void PutAway(Product product)
    {
        if (WarehouseManager.Instance.GetAvailableRack(product) is { } level && TryFace(level, ActionType.Place))
        {
            pilot.Do(ActionType.Place);
            if (pilot.State == PlayerState.Free && Note("Store"))
                return;
        }

        pilot.WalkTo(CartonCorner.Position);
        pilot.LookAt(CartonCorner.Position + Rotations.AboutUp(CartonCorner.Yaw).Turn(Vector3.UnitZ));
        pilot.Do(ActionType.Throw);
    }

    private IEnumerable<Shelf> ShopShelves() => All<Shelf>().Where(shelf => shelf.ShelvingUnit.StandsWithin(FloorPlan.Store));

    /// <summary>
    /// A shelf of the product that runs low; or an empty one, if the product has none or there are some to spare.
    /// </summary>
    private Shelf? ShelfFor(Product product)
    {
        var shelves = ShopShelves()
            .Where(shelf => shelf.ShelvingUnit.Section == product.Section && (shelf.AssignedProduct ?? product) == product)
            .ToList();
        var empty = shelves.FindAll(shelf => shelf.Product is null && product.FitOnContainer(shelf.Size).Volume > 0);
        var homeless = Range(product.Section).Where(other => !shelves.Exists(shelf => shelf.Product == other)).ToList();

        // The unit with the fewest goods first: a customer who walks to an empty one buys nothing.
        return shelves.Find(shelf => shelf.Product == product && shelf.Quantity <= shelf.Capacity / 3)
            ?? (homeless.Contains(product) || empty.Count > homeless.Count
                ? empty.MinBy(shelf => shelf.ShelvingUnit.Shelves.Count(other => other.Quantity > 0))
                : null);
    }
}
