/*
 * Holds each product once, built by Row when the class is first used, and finds products by id or
 * by name. LicenseCatalogue and DailyReward look them up by id and MissionCatalogue by name, all
 * while they initialise themselves, so a wrong reference shows as soon as one of those classes is
 * used. Each row also ties a product to a shop section, a carton and a Packaging, which supplies
 * both its model and its icon.
 */
using static Halvecroft.Marlowick.Content.Cartons;
using static Halvecroft.Marlowick.Content.Packaging;
using static Halvecroft.Marlowick.Product.Category;
using static Halvecroft.Marlowick.Section;

namespace Halvecroft.Marlowick.Content;

/// <summary>All that the shop can sell. Save files know a product by its id, so an id never changes its meaning.</summary>
public static class ProductCatalogue
{
    /// <summary>
    /// A short name for the rows, spelled on the right as the enum member is.
    /// </summary>
    private const Product.Category Accessories = Small_PC_accesories;

    /// <summary>
    /// The blank lines mark the licences: 1 to 5 come with Desk Basics, 6 to 9 with Game Night, and
    /// so on, so a product that moves between groups must also move in LicenseCatalogue. The
    /// section decides the furniture a product needs, and may differ within a group: 18 to 21 go in
    /// a fridge, but 22, of the same licence, on a shelf.
    /// </summary>
    public static IReadOnlyList<Product> All { get; } =
    [
        Row(1, "Glide Mouse", 14.00m, Accessories, Section.Shelf, Medium, Upright("mouse", 0.16f, 0.095f)),
        Row(2, "Clack Keyboard", 26.00m, Accessories, Section.Shelf, Large, Upright("keyboard", 0.48f, 0.095f)),
        Row(3, "Pocket Memory Stick", 9.60m, Accessories, Section.Shelf, Medium, Upright("memory-stick", 0.16f, 0.095f)),
        Row(4, "Horizon Mouse Mat", 8.80m, Accessories, Section.Shelf, Medium, Upright("mouse-mat", 0.24f, 0.075f)),
        Row(5, "Moss Knight", 17.50m, Games, Section.Shelf, Medium, Upright("moss-knight", 0.16f, 0.095f)),

        Row(6, "Comet Courier", 25.00m, Games, Section.Shelf, Medium, Upright("comet-courier", 0.16f, 0.095f)),
        Row(7, "Turbo Turnip", 22.50m, Games, Section.Shelf, Medium, Upright("turbo-turnip", 0.16f, 0.095f)),
        Row(8, "Deep Lantern", 30.00m, Games, Section.Shelf, Medium, Upright("deep-lantern", 0.16f, 0.095f)),
        Row(9, "Rumble Gamepad", 35.00m, Games, Section.Shelf, Medium, Upright("gamepad", 0.24f, 0.095f)),

        Row(10, "Network Cable Reel", 24.00m, Accessories, FruitRack, Medium, Reel("cable-reel", 0.175f, 0.09f)),
        Row(11, "Blank Discs", 16.00m, Accessories, FruitRack, Medium, Spindle("blank-discs", 0.17f, 0.09f)),
        Row(12, "Zap 65 Charger", 28.00m, Accessories, FruitRack, Medium, Flat("charger", 0.17f, 0.09f)),
        Row(13, "Beacon Router", 60.00m, Hardware, Section.Shelf, Large, Upright("router", 0.26f, 0.125f)),

        Row(14, "Hush Headset", 56.00m, Accessories, Section.Shelf, Medium, Upright("headset", 0.24f, 0.125f)),
        Row(15, "Peek Webcam", 48.00m, Accessories, Section.Shelf, Medium, Upright("webcam", 0.16f, 0.125f)),
        Row(16, "Timber Duo Speakers", 52.00m, Hardware, Section.Shelf, Large, Upright("speakers", 0.29f, 0.125f)),
        Row(17, "On Air Microphone", 70.00m, Hardware, Section.Shelf, Medium, Upright("microphone", 0.18f, 0.125f)),

        Row(18, "Turbo Energy", 3.20m, Accessories, Section.Fridge, Medium, Can("energy-drink", 0.11f)),
        Row(19, "Cherry Byte Soda", 2.40m, Accessories, Section.Fridge, Medium, Can("cherry-soda", 0.11f)),
        Row(20, "Chill Goo Paste", 22.00m, Hardware, Section.Fridge, Medium, Upright("thermal-paste", 0.15f, 0.09f)),
        Row(21, "Glacier Coolant", 40.00m, Hardware, Section.Fridge, Medium, Bottle("coolant", 0.13f)),
        Row(22, "Sprint Drive", 110.00m, Hardware, Section.Shelf, Small, Upright("solid-drive", 0.16f, 0.095f)),

        Row(23, "Prism Memory Kit", 84.00m, Hardware, Section.Shelf, Large, Upright("memory-kit", 0.26f, 0.125f)),
        Row(24, "Dynamo Power Supply", 96.00m, Hardware, Section.Shelf, Large, Upright("power-supply", 0.26f, 0.19f)),
        Row(25, "Bedrock Z Motherboard", 150.00m, Hardware, Section.Shelf, Large, Upright("motherboard", 0.29f, 0.095f)),

        Row(26, "Polar Cooling Pack", 32.00m, Accessories, Section.Freezer, Medium, Flat("cooling-pack", 0.24f, 0.08f)),
        Row(27, "All-Nighter Pizza", 7.20m, Accessories, Section.Freezer, Medium, Flat("pizza", 0.24f, 0.065f)),
        Row(28, "Sub-Zero Cooler", 130.00m, Hardware, Section.Freezer, Medium, Flat("liquid-cooler", 0.29f, 0.095f)),
        Row(29, "Nucleus Processor", 260.00m, Hardware, Section.Shelf, Small, Upright("processor", 0.18f, 0.095f)),

        Row(30, "Vista Wide Monitor", 220.00m, Hardware, Section.Shelf, Large, Upright("monitor", 0.52f, 0.095f)),
        Row(31, "Hearth One Console", 320.00m, Games, Section.Shelf, Large, Upright("console", 0.34f, 0.125f)),
        Row(32, "Inferno Graphics Card", 480.00m, Hardware, Section.Shelf, Large, Upright("graphics-card", 0.34f, 0.125f)),
    ];

    /// <summary>
    /// Searches the whole list and throws unless exactly one product matches, so ids must be
    /// unique. All must be complete first, so no row can call this.
    /// </summary>
    public static Product WithId(int id) => All.Single(product => product.ProductID == id);

    /// <summary>
    /// Compares by exact spelling and case, and throws on no match or on two, so names must be
    /// unique as well.
    /// </summary>
    public static Product Named(string name) => All.Single(product => product.Name == name);

    /// <summary>
    /// The cost is a decimal because the cast to long cuts off any fraction: 9.60m * 100 is exactly
    /// 960, whereas 19.99 as a double would end at 1998 cents. A price finer than a cent loses the
    /// rest, so 2.405m gives 240. The order time depends only on the carton: the keyboard, in a
    /// Large one, gets 6, while Small and Medium both give 4.
    /// </summary>
    private static Product Row(
        int id, string name, decimal cost, Product.Category category, Section section, Template<Box> carton, Packaging look) =>
        new()
        {
            productId = id,
            name = name,
            priceInCents = (long)(cost * 100),
            category = category,
            section = section,
            box = carton,
            model = look.Model,
            icon = look.Icon,
            orderTime = carton == Large ? 6 : 4,
        };
}
