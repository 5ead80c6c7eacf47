namespace Halvecroft.Marlowick.Content;

/// <summary>Puts the game together and starts it. The window, the tools and the tests all begin here.</summary>
public static class GameSetup
{
    private static readonly Lazy<Task> Preparing = new(() =>
    {
        Task.Run(Atlas.WarmUp);
        return Task.Run(() =>
        {
            Artwork.WarmUp();
            GameResources.Build(ControlMode.PC);
        });
    });

    /// <summary>
    /// Builds the catalogues on a worker, once in a process, and returns at once: a start that follows finds them built.
    /// Beside it, another worker warms up the painting of letters. The window calls this first of all, so that both are
    /// done while it opens the display.
    /// </summary>
    public static void Prepare() => _ = Preparing.Value;

    /// <param name="outside">The data folder, the calendar, the seed and the browser.</param>
    /// <param name="controlMode">Keyboard and mouse, or touch.</param>
    /// <param name="slot">The slot to go straight into; without one the game starts at the main menu.</param>
    public static Host Start(HostSettings outside, ControlMode controlMode, int? slot = null)
    {
        Preparing.Value.GetAwaiter().GetResult();
        var resources = GameResources.Build(controlMode);
        var host = new Host(outside with { Resources = resources, Scenes = [MenuScene.Build, ShopScene.Build] });
        host.Camera.HeldLayers = LayerMask.Of(Layers.HeldObject);
        host.Physics.Limits = FloorPlan.World;

        var adverts = AdvertScreen.Build();
        host.Adverts = adverts;
        host.Scene.Add(adverts.Node);
        host.Scene.Add(OfferScreen.Build());

        if (slot is { } chosen)
        {
            SaveSlot.Current = chosen;
            host.Scene.Add(Kit.Screen("Loading", SortOrders.Fader, Kit.Plate(Color.Black, 0).Filling()).With(new SceneLoader()));
        }
        else
        {
            host.Scene.Load(SceneIndex.MainMenu);
        }

        return host;
    }
}
