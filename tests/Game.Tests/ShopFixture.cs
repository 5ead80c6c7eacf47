namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>The base of a test on the real shop. Any error that is logged and not expected fails the test.</summary>
public abstract class ShopFixture : IDisposable
{
    protected ShopFixture()
    {
        System.Globalization.CultureInfo.CurrentCulture = new("en-US");
        Pilot = new Pilot(Run);
        Run.Stepped += NoteToast;
    }

    protected static GameData Data => DataManager.Instance.Data;
    protected static StoreManager Store => StoreManager.Instance;
    protected static UIManager UI => UIManager.Instance;

    protected static decimal Money
    {
        get => DataManager.Instance.PlayerMoney;
        set => DataManager.Instance.PlayerMoney = value;
    }

    protected GameRun Run { get; } = new();
    protected Pilot Pilot { get; }
    protected Host Host => Run.Host;

    /// <summary>The toasts shown so far, with their colour tags. One that repeats the last is not listed again.</summary>
    protected List<string> Toasts { get; } = [];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Run.Logged, entry => entry.IsFailure);
    }

    /// <summary>Starts the game in slot 1: a new game, or after a quit the one that was saved.</summary>
    protected void Start(ControlMode mode = ControlMode.PC)
    {
        Run.Mode = mode;
        Run.Start(slot: 1);
        EnterShop();
    }

    /// <summary>Quits, which saves, and loads the slot again, with any changes made to its file meanwhile.</summary>
    protected void Reload(Action<GameData>? edit = null)
    {
        Run.Start(slot: 1);
        GameRun.EditSlot(1, edit);
        EnterShop();
    }

    protected T Find<T>()
        where T : class => Host.Scene.Find<T>() ?? Host.Scene.Find<T>(includeInactive: true)!;

    protected List<T> FindAll<T>()
        where T : class => Host.Scene.FindAll<T>();

    protected static Product ProductOf(Section section, int index = 0) =>
        DataManager.Instance.ProductDB.Where(product => product.Section == section).ElementAt(index);

    /// <summary>Puts a carton of the product on the floor: a full one, unless a quantity is given.</summary>
    protected static Box SpawnBox(Product product, Vector3 position, int? quantity = null)
    {
        var box = product.Box!.Instantiate(position, Quaternion.Identity);
        if (quantity != 0)
            box.RestoreProducts(product, quantity ?? product.GetBoxQuantity());
        return box;
    }

    /// <summary>Has the player fetch a new carton of the product from a clear patch of floor.</summary>
    protected Box Carry(Product product, int quantity, bool isOpen = false)
    {
        var box = SpawnBox(product, new Vector3(-2, 0, 7), quantity);
        if (isOpen)
            box.SetLidsOpen();
        Run.Play(0.5f);
        Pilot.Use(box);
        return box;
    }

    /// <summary>Puts down the catalogue's first piece of that kind, and of that section if one is given.</summary>
    protected static T SpawnFurniture<T>(Spot spot, Section? section = null)
        where T : Furniture
    {
        var template = DataManager.Instance.FurnitureDB
            .First(piece => piece.Prototype is T kind && kind.Section == (section ?? kind.Section));
        var piece = (T)template.Instantiate(spot.Position, Rotations.AboutUp(spot.Yaw));
        Store.UpdateNavigationSurface();
        return piece;
    }

    /// <summary>A player with full hands cannot open a door.</summary>
    protected void OpenDoors()
    {
        FindAll<HingedDoor>().ForEach(door => door.OpenIfClosed());
        Run.Play(0.6f);
    }

    /// <summary>Fills every empty shelf of the shop with the first product of its section.</summary>
    protected void StockShelves()
    {
        foreach (var shelf in FindAll<Shelf>().Where(shelf => shelf.Quantity == 0))
            shelf.RestoreProducts(ProductOf(shelf.ShelvingUnit.Section), int.MaxValue);
    }

    /// <summary>Waits for the toast, which may be queued behind others.</summary>
    protected void AssertToast(string text) =>
        Assert.True(
            Run.TryPlayUntil(() => Toasts.Exists(toast => toast.Contains(text, StringComparison.Ordinal)), 15),
            $"No toast said '{text}', only: {string.Join(" | ", Toasts)}");

    // The opening fade would keep every tap from the game for a second.
    private void EnterShop()
    {
        Run.Frame();
        Find<ScreenFader>().FadeOut(0);
        Run.Play(0.25f - Run.FrameSeconds);
    }

    private void NoteToast()
    {
        var text = UI is { IsDestroyed: false } ? UI.Message.Node.FindBelow<Label>()?.Text : null;
        if (!string.IsNullOrEmpty(text) && text != Toasts.LastOrDefault())
            Toasts.Add(text);
    }
}
