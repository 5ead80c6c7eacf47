/*
 * Rewrites a save slot into a rich shop, furnishes and stocks it, then opens it for trade. The
 * order in Open matters: the save is edited before the first frame, the furniture must stand
 * before its shelves and racks can be found and filled, and the sign is used last, so that trade
 * starts with stock in place. The run belongs to the caller and goes on with this shop afterwards.
 */
using static Halvecroft.Marlowick.Content.FurnitureCatalogue;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>
/// A shop as a player might have it after some weeks: every kind of furniture, all licences, staff and a crowd.
/// </summary>
public sealed class ThrivingShop(GameRun run)
{
    private const float SecondsToFill = 40;

    private static readonly (Template<Furniture> Piece, Spot Spot)[] Layout =
    [
        (DisplayTable, new(2.2f, 2.2f, 270)),
        (BargainBin, new(4.4f, 2.2f, 270)),
        (Showcase, new(-0.7f, 5, 180)),
        (Shelving, new(-0.7f, 5.5f)),
        (LowShelving, new(1.9f, 5, 180)),
        (LowShelving, new(1.9f, 5.5f)),
        (WideShelving, new(3.9f, 5, 180)),
        (WideShelving, new(3.9f, 5.5f)),
        (Shelving, new(6.5f, 3.2f, 270)),
        (Shelving, new(6.5f, 8.8f, 270)),
        (DoubleFridge, new(1.2f, 9.4f, 180)),
        (SingleFridge, new(2.7f, 9.4f, 180)),
        (ChestFreezer, new(4.4f, 9.3f, 180)),
        (Arcade, new(-0.4f, 9.4f, 180)),
        (Robot, new(2.4f, 0.7f, 330)),
        (Plant, new(-1.7f, 0.6f)),
        (Bench, new(-3.2f, 0.5f)),
        (TrashCan, FloorPlan.TrashCan),
        (Racking, new(-5.4f, 14.5f, 180)),
        (Racking, new(-3, 14.5f, 180)),
    ];

    private static DataManager Books => DataManager.Instance;

    private Scene Scene => run.Host.Scene;

    /// <summary>Turns the running shop into this one, and trades until it is busy.</summary>
    public void Open(int slot)
    {
        run.Start(slot);
        GameRun.EditSlot(slot, Prosper);
        run.Frame();

        foreach (var (piece, spot) in Layout)
            piece.Instantiate(spot.Position, Rotations.AboutUp(spot.Yaw));
        // Done once, after the last piece, so that the surface takes in the whole layout.
        StoreManager.Instance.UpdateNavigationSurface();
        FillShelves();
        FillRacks();

        Scene.Find<StoreSign>()!.Interact(Scene.Find<PlayerController>()!);
        run.Play(SecondsToFill);
    }

    private static void Prosper(GameData saved)
    {
        (saved.TotalDays, saved.CurrentLevel, saved.CurrentExperience, saved.PlayerMoney) = (23, 35, 70, 8412.65m);
        // Needs PlayerMoney set first, so that the day's summary starts from 8412.65.
        saved.CurrentSummary = new SummaryData(saved.PlayerMoney);
        saved.CurrentMission = new MissionData(39) { Progress = 41 };
        saved.SavedFurnitures.Clear();
        saved.SavedFurnitureBoxes.Clear();
        saved.SavedBoxes.Clear();
        saved.OwnedLicenses.UnionWith(LicenseCatalogue.All.Select(license => license.LicenseID));
        saved.LicensedProducts.UnionWith(ProductCatalogue.All.Select(product => product.ProductID));
        // Unlike the sets above, this list takes duplicates: staff already in the save would stay
        // beside these two.
        saved.HiredEmployees.AddRange(
            [new() { Type = EmployeeType.Janitor }, new() { Type = EmployeeType.Cashier, PointIndex = 1 }]);
    }

    // The last shelf stays empty, for a label.
    private void FillShelves()
    {
        var shelves = Scene.FindAll<Shelf>();
        // The tour later looks for a shelf without a product and fails if there is none.
        shelves.Remove(shelves.FindLast(shelf => shelf.ShelvingUnit.Section == Section.Shelf)!);
        foreach (var section in shelves.GroupBy(shelf => shelf.ShelvingUnit.Section))
        {
            var range = Books.ProductDB.Where(product => product.Section == section.Key).ToList();
            // Products repeat when shelves outnumber them: with three products, shelves 0 to 4 get
            // 0, 1, 2, 0, 1. A section with shelves but no products would divide by zero. The huge
            // quantity leaves it to the shelf to stop at what it holds.
            foreach (var (index, shelf) in section.Index())
                shelf.RestoreProducts(range[index % range.Count], int.MaxValue);
        }
    }

    private void FillRacks()
    {
        // Zip ends with the shorter list, so four racks would get the first four products, one box
        // each.
        foreach (var (rack, product) in Scene.FindAll<Rack>().Zip(Books.ProductDB))
            rack.RestoreBoxes(product, [product.GetBoxQuantity()]);
    }
}
