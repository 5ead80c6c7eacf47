namespace Halvecroft.Marlowick;

public sealed partial class DataManager
{
    private const float DamageNoticeSeconds = 6;

    private const string ShutOffNotice =
        "Customers cannot get to every counter. Hold on the furniture in their way to lift it, and put it elsewhere.";

    // Cartons that rest in a heap press a little into each other, and those stay where they were saved.
    private const float CartonOverlapAllowance = 0.05f;

    private Template<FurnitureBox> furnitureBoxTemplate = null!;

    /// <summary>
    /// Where the player can take loose cartons from, and so where a file's misplaced ones are put: the floors that the
    /// player walks on.
    /// </summary>
    public required Reach cartonReach { private get; init; }

    /// <summary>Where deliveries arrive, and so where a carton turns up that the file puts nowhere or far away.</summary>
    public required Vector3 deliveryBay { private get; init; }

    private bool slotHoldsDamagedFile;

    /// <summary>The file loaded only once it was mended, and the first save must not cost the original.</summary>
    private bool slotHoldsMendedFile;
    private bool wasSlotDamaged;

    /// <summary>
    /// The slot's content as this copy last read or wrote it, which a save must not replace if it has changed since: another
    /// copy may have saved there while this one did not hold the folder, as where the folder could not be written at the
    /// start, or where its lock was removed. Empty for no file; nothing while the slot holds a file that cannot be read.
    /// </summary>
    private byte[]? slotAsKnown;
    private bool wasSlotMended;

    protected override void OnFirstFrame()
    {
        // The floor as the file laid it, before anything is asked of it.
        var counters = Scene.FindAll<CheckoutCounter>();
        StoreManager.Instance.UpdateNavigationSurface();
        FreePlayer(counters);
        SpreadLooseCartons();
        if (!StoreManager.Instance.CanReachCounters(counters))
            UIManager.Instance.Message.Log(ShutOffNotice, Color.Red, DamageNoticeSeconds);
        if (!Host.FolderLock.KeepsOthersOut)
        {
            UIManager.Instance.Message.Log("The disk of the folder for saves cannot lock it, so a second copy of Brennavo " +
                "could play on it and save over this one. Play one copy at a time.", Color.Red, DamageNoticeSeconds);
        }

        if (wasSlotDamaged)
        {
            UIManager.Instance.Message.Log(
                "The saved game could not be read. Its file was kept, and this is a new game.", Color.Red, DamageNoticeSeconds);
        }
        else if (wasSlotMended)
        {
            UIManager.Instance.Message.Log(
                "The saved game was damaged and has been repaired. The original is kept beside it.", Color.Red, DamageNoticeSeconds);
        }
    }

    private void LoadSlot()
    {
        if (ReadSlot() is not { } saved)
        {
            Data = new GameData();
            Data.Initialize();
            Data.LicensedProducts.UnionWith(ProductsLicensedBy([]));
            return;
        }

        var cartons = Host.Resources.LoadAll<Template<Box>>("Boxes").ToDictionary(carton => carton.Name);
        var messes = Host.Resources.LoadAll<Template<Cleanable>>("Cleanables").ToDictionary(mess => mess.Prototype.CleanableID);
        Data = saved;
        var missions = Host.Resources.LoadAll<Mission>("Missions");
        var repair = new SaveRepair(this, cartons.Keys, messes.Keys, missions, new(deliveryBay));
        repair.Apply(saved);
        slotHoldsMendedFile = repair.HasMended;

        foreach (var authored in Scene.FindAll<Furniture>())
            authored.Node.Destroy();
        foreach (var record in saved.SavedFurnitures)
            RestoreFurniture(record);
        foreach (var record in saved.SavedBoxes)
            RestoreBox(cartons[record.Name], record);
        foreach (var record in saved.SavedFurnitureBoxes)
            RestoreFurnitureBox(record.FurnitureID, record.Location, record.Orientation.ToQuaternion());
        PayBackGoodsUnderWay();
        foreach (var record in saved.SavedCleanables)
            messes[record.CleanableID].Instantiate(record.Location.ToVector3(), record.Orientation.ToQuaternion());
        wasSlotMended = slotHoldsMendedFile;
    }

    /// <summary>The ids of the products that these licences, and those owned by default, permit.</summary>
    internal IEnumerable<int> ProductsLicensedBy(HashSet<int> licenseIds) => LicenseDB
        .Where(license => license.IsOwnedByDefault || licenseIds.Contains(license.LicenseID))
        .SelectMany(license => license.Products, (_, product) => product.ProductID);

    private GameData? ReadSlot()
    {
        try
        {
            var content = SaveSystem.Read(SaveSlot.FileName(SaveSlot.Current));
            slotAsKnown = content ?? [];
            return content is null ? null : SaveReader.Read<GameData>(content);
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"Slot {SaveSlot.Current} cannot be read: {failure.Message}");
            wasSlotDamaged = slotHoldsDamagedFile = true;
            SetDamagedFileAside();
            return null;
        }
    }

    private void SetDamagedFileAside()
    {
        slotHoldsDamagedFile = !TryKeepFile(SaveSystem.SetAside, "The damaged save file cannot be set aside");
        slotAsKnown = slotHoldsDamagedFile ? null : [];
    }

    /// <summary>Whether the file in the slot, as it is, now has a place where no save will replace it.</summary>
    private static bool TryKeepFile(Action<string> keep, string failure)
    {
        try
        {
            keep(SaveSlot.FileName(SaveSlot.Current));
            return true;
        }
        catch (Exception exception) when (SaveSystem.IsFileFailure(exception))
        {
            Log.Warning($"{failure}: {exception.Message}");
            return false;
        }
    }

    private void RestoreFurniture(FurnitureData record)
    {
        if (record.WasBeingMoved)
        {
            // A furniture carton holds no goods, and the player threw none away.
            RestoreFurnitureBox(record.FurnitureID, record.LastMoved, Quaternion.Identity);
            PayBack(CostOfGoodsIn(record));
            return;
        }

        var piece = GetFurnitureById(record.FurnitureID)!.Instantiate(
            record.Location.ToVector3(), record.Orientation.ToQuaternion());
        (piece as ShelvingUnit)?.RestoreProductsOnShelves(record.SavedShelves ?? []);
        (piece as StorageRack)?.RestoreBoxesOnRacks(record.SavedRacks ?? []);
    }

    private void RestoreBox(Template<Box> template, BoxData record)
    {
        var box = template.Instantiate(record.Location.ToVector3(), record.Orientation.ToQuaternion());
        if (!record.IsEmpty)
            box.RestoreProducts(GetProductById(record.ProductID)!, record.Quantity);
        if (record.IsOpen)
            box.SetLidsOpen();
    }

    private void RestoreFurnitureBox(int furnitureId, Location location, Quaternion rotation) =>
        furnitureBoxTemplate.Instantiate(location.ToVector3(), rotation).furnitureId = furnitureId;

    /// <summary>
    /// The player always appears on one spot, and a file may have furniture there or all round it. A player who can walk
    /// to a counter from there stays; one who cannot is put in the nearest place in their room from which they can, clear
    /// of pieces and cartons, or on the open ground where their room has none. Cartons are spread afterwards, so that
    /// those that have to move keep clear of wherever the player is.
    /// </summary>
    private void FreePlayer(IReadOnlyList<CheckoutCounter> counters)
    {
        var player = Scene.Find<PlayerController>()!.Node.Get<CharacterBody>();
        if (StoreManager.Instance.WalkFrom(counters).StandFor(player, cartonReach, Host.Physics) is { } stand)
            player.Node.Position = stand;
    }

    /// <summary>
    /// A file may put any number of cartons on one spot, and untangling such a heap would stall the frames. This waits
    /// for the walls, and comes before the first step of physics.
    /// </summary>
    private void SpreadLooseCartons() => Host.Physics.Spread(
        [.. Scene.FindAll<Carton>().Where(carton => carton.Node.Parent is null).Select(carton => carton.Node.Get<BoxCollider>())],
        CartonOverlapAllowance,
        cartonReach);

    private void PayBackGoodsUnderWay()
    {
        PayBack(Data.PendingOrdersValue);
        Data.PendingOrdersValue = 0;
        PayBack(Data.UnpaidProductsValue);
        Data.UnpaidProductsValue = 0;
    }

    /// <summary>Money that the load gives back, which must not take the balance past the limit that the repair holds it to.</summary>
    private void PayBack(decimal amount)
    {
        var room = SaveRepair.LargestSum - PlayerMoney;
        if (amount > room)
        {
            Log.Warning("The saved game paid back more than a balance can hold, which was mended.");
            (amount, slotHoldsMendedFile) = (room, true);
        }

        PlayerMoney += amount;
    }

    private decimal CostOfGoodsIn(FurnitureData record)
    {
        return (record.SavedShelves ?? []).Sum(shelf => CostOf(shelf.ProductID) * shelf.Quantity)
            + (record.SavedRacks ?? []).Sum(rack => CostOf(rack.ProductID) * rack.Quantities.Sum());

        decimal CostOf(int productId) => GetProductById(productId)?.Price ?? 0;
    }
}
