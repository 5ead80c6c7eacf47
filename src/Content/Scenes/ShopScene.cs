/*
 * Builds the root node of the shop, with each area as a child. Areas that need one another are
 * linked here by hand: the desk's PC goes to the interface, the expansions of the premises to the
 * store, and the prize machine's play button to the player's rig. Services and Store create the
 * managers and give them their places, colours and catalogues from the shared layout and content
 * classes.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The shop, composed of its areas.</summary>
public static class ShopScene
{
    public static Node Build()
    {
        // Premises and desk get variables of their own because each is used twice: as part of the
        // tree, and as the source of something that another area needs.
        var premises = new Premises();
        var desk = ComputerDesk.Build();

        // The services come first: whatever is created after them, or loaded by them, can rely on the slot's data.
        return new Node("Shop").With(
            Services(),
            SoundLibrary.CreateAudioManager(),
            ShopInterface.Build(desk.FindBelow<PC>()!),
            premises.Root,
            StartingFurniture.Build(),
            desk,
            PrizeMachine.Build(out var playButton),
            Checkouts.Build(),
            StaffPosts.Build(),
            MessSpawners.Build(),
            Store(premises.Expansions),
            PlayerRig.Build(playButton));
    }

    /// <summary>
    /// The night runs from 18:30 to 6:00, so its end is earlier on the clock than its start and the
    /// range crosses midnight.
    /// </summary>
    private static Node Services() => new Node("Services").With(
        new DataManager { cartonReach = FloorPlan.CartonReach, deliveryBay = FloorPlan.DeliveryBay.Position },
        new TimeManager
        {
            nightTime = new TimeRange { StartHour = 18, StartMinute = 30, EndHour = 6 },
            emissiveMaterials = Finishes.GlowingAtNight,
            dayFogColor = Scenery.DayFog,
            nightFogColor = Scenery.NightFog,
        },
        new MissionManager(),
        new FinanceManager { recurringBills = BillCatalogue.Recurring },
        new WarehouseManager { warehouseBounds = FloorPlan.Warehouse });

    private static Node Store(IReadOnlyList<Expansion> expansions)
    {
        // Deliveries drop from a little way up, onto whatever lies in the bay already.
        var deliveryPoint = new Node("Delivery Point").At(FloorPlan.DeliveryBay.Position + Vector3.UnitY * 0.6f);
        // ToList makes the markers once. A lazy query would make new ones on each pass, and the
        // manager would then hold nodes that are not in the tree.
        var spawnPoints = FloorPlan.StreetEnds.Select(end => end.Marker("Street End")).ToList();

        return new Node("Store").With([deliveryPoint, .. spawnPoints]).With(
            new NavigationSurface { Extent = FloorPlan.Walkable },
            new StoreManager
            {
                storeBounds = FloorPlan.Store,
                deliveryPoint = deliveryPoint,
                spawnPoints = spawnPoints,
                customerTemplates = CustomerTemplates.All,
                expansions = expansions,
            });
    }
}
