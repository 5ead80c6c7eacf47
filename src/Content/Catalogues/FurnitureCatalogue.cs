/*
 * Pairs the details of each piece, made by Row, with a model, through helpers such as Unit,
 * Chiller and Decoration that return a template. The pieces are public fields because the missions
 * refer to them directly, while GameResources registers the whole of All.
 */
using static Halvecroft.Marlowick.Content.FurnitureTemplates;

namespace Halvecroft.Marlowick.Content;

/// <summary>The furniture on sale. Save files know a piece by its id, and its shelves by their order.</summary>
public static class FurnitureCatalogue
{
    /// <summary>
    /// BargainBin is given the FruitRack section, the one that products 10 to 12 carry, so those
    /// goods depend on it.
    /// </summary>
    public static readonly Template<Furniture>
        Shelving = Unit(Row(1, "Birch Shelving", 180, "shelving"), ShelvingModels.Tall(columns: 1)),
        WideShelving = Unit(Row(2, "Wide Shelving", 340, "wide-shelving"), ShelvingModels.Tall(columns: 2)),
        LowShelving = Unit(Row(3, "Low Shelving", 95, "low-shelving"), ShelvingModels.Low()),
        DisplayTable = Unit(Row(4, "Display Table", 120, "display-table"), ShelvingModels.Table()),
        Showcase = Unit(Row(5, "Neon Showcase", 450, "showcase"), ShelvingModels.Showcase()),
        BargainBin = Unit(Row(6, "Bargain Bin", 160, "bargain-bin"), BargainBinModel.Build(), Section.FruitRack),
        SingleFridge = Chiller(Row(7, "Fridge", 380, "fridge"), doors: 1, Palette.Red, "chill"),
        DoubleFridge = Chiller(Row(8, "Double Fridge", 690, "double-fridge"), doors: 2, Palette.Blue, "chill-zone"),
        ChestFreezer = Chest(Row(9, "Chest Freezer", 560, "freezer"), FreezerModel.Build()),
        Racking = Storage(Row(10, "Storage Rack", 150, "storage-rack"), StorageRackModel.Build()),
        TrashCan = Dustbin(Row(11, "Trash Can", 40, "trash-can"), TrashCanModel.Build()),
        Plant = Decoration(Row(12, "Potted Plant", 35, "plant"), DecorationModels.Plant()),
        Bench = Decoration(Row(13, "Bench", 110, "bench"), DecorationModels.Bench()),
        Robot = Decoration(Row(14, "Robot Mascot", 750, "robot"), DecorationModels.Robot()),
        Arcade = Decoration(Row(15, "Arcade Cabinet", 1800, "arcade"), DecorationModels.Arcade());

    /// <summary>
    /// A new piece must be added here as well as above, or it is not registered. Each read makes a
    /// new list of the same templates.
    /// </summary>
    public static IReadOnlyList<Template<Furniture>> All =>
    [
        Shelving, WideShelving, LowShelving, DisplayTable, Showcase, BargainBin, SingleFridge, DoubleFridge, ChestFreezer,
        Racking, TrashCan, Plant, Bench, Robot, Arcade,
    ];

    /// <summary>
    /// Turns dollars into cents, so 1800 becomes 180000. An icon without a drawing in Art/Furniture
    /// throws while the class initialises.
    /// </summary>
    private static FurnitureDetails Row(int id, string name, int dollars, string icon) =>
        new() { furnitureId = id, name = name, priceInCents = dollars * 100, icon = Artwork.Get($"Furniture/{icon}") };
}
