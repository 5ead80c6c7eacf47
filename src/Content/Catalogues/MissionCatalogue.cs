/*
 * Builds the missions from small helpers, one for each kind of goal, which all end in Row. The
 * helpers take names, furniture and licences rather than bare ids, and look the ids up in the
 * other catalogues, so using this class initialises those too. What goalAmount and targetId mean
 * depends on the goal: the amount counts cartons, items, customers or cents, and the target is a
 * product, a piece of furniture, a licence or nothing.
 */
using static Halvecroft.Marlowick.Content.FurnitureCatalogue;
using static Halvecroft.Marlowick.Content.LicenseCatalogue;

namespace Halvecroft.Marlowick.Content;

/// <summary>
/// The chain of missions. It teaches ordering, selling and furnishing, and then leads through the licences: buy one,
/// furnish for it, stock it, sell it. Save files know a mission by its id.
/// </summary>
public static class MissionCatalogue
{
    /// <summary>
    /// Within a block the licence comes before its goods, and furniture before goods that need it:
    /// mission 34 unlocks Deep Freeze, 35 asks for the freezer, and 36 orders a cooler that is kept
    /// in one. The licences also follow their own requirements, as Wired Up in 14 precedes Keep
    /// Cool in 24.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        Order(1, "Glide Mouse", cartons: 1, reward: 40),
        Order(2, "Moss Knight", cartons: 1, reward: 40),
        Serve(3, customers: 1, reward: 50),
        Order(4, "Clack Keyboard", cartons: 1, reward: 40),
        Sell(5, "Glide Mouse", items: 3, reward: 50),
        Earn(6, dollars: 150, reward: 60),
        Furnish(7, Plant, reward: 50),
        Serve(8, customers: 6, reward: 80),

        Unlock(9, GameNight, reward: 100),
        Furnish(10, Shelving, reward: 90),
        Order(11, "Comet Courier", cartons: 1, reward: 60),
        Sell(12, "Comet Courier", items: 4, reward: 100),
        Earn(13, dollars: 800, reward: 150),

        Unlock(14, WiredUp, reward: 150),
        Furnish(15, BargainBin, reward: 90),
        Order(16, "Network Cable Reel", cartons: 1, reward: 80),
        Sell(17, "Network Cable Reel", items: 5, reward: 140),
        Serve(18, customers: 25, reward: 200),

        Unlock(19, SoundAndVision, reward: 250),
        Order(20, "Hush Headset", cartons: 2, reward: 120),
        Furnish(21, Racking, reward: 100),
        Sell(22, "Hush Headset", items: 5, reward: 200),
        Earn(23, dollars: 3000, reward: 300),

        Unlock(24, KeepCool, reward: 300),
        Furnish(25, SingleFridge, reward: 200),
        Order(26, "Turbo Energy", cartons: 2, reward: 80),
        Sell(27, "Turbo Energy", items: 6, reward: 250),
        Serve(28, customers: 40, reward: 400),

        Unlock(29, SelfBuild, reward: 450),
        Furnish(30, Showcase, reward: 250),
        Order(31, "Prism Memory Kit", cartons: 1, reward: 200),
        Sell(32, "Prism Memory Kit", items: 5, reward: 400),
        Earn(33, dollars: 8000, reward: 600),

        Unlock(34, DeepFreeze, reward: 600),
        Furnish(35, ChestFreezer, reward: 300),
        Order(36, "Sub-Zero Cooler", cartons: 1, reward: 250),
        Sell(37, "Sub-Zero Cooler", items: 6, reward: 600),
        Furnish(38, Robot, reward: 400),
        Serve(39, customers: 60, reward: 900),

        Unlock(40, DreamMachines, reward: 1000),
        Order(41, "Inferno Graphics Card", cartons: 1, reward: 500),
        Sell(42, "Inferno Graphics Card", items: 5, reward: 1200),
        Furnish(43, Arcade, reward: 800),
        Earn(44, dollars: 25000, reward: 5000),
    ];

    private static Mission Order(int id, string product, int cartons, int reward) =>
        Row(id, Mission.Goal.Restock, cartons, reward, IdOf(product));

    private static Mission Sell(int id, string product, int items, int reward) =>
        Row(id, Mission.Goal.Sell, items, reward, IdOf(product));

    /// <summary>
    /// Any customer counts, so the target stays 0.
    /// </summary>
    private static Mission Serve(int id, int customers, int reward) => Row(id, Mission.Goal.Checkout, customers, reward);

    /// <summary>
    /// The goal is held in cents but the reward is passed on as it is: Earn(6, dollars: 150,
    /// reward: 60) gives a goalAmount of 15000 and a reward of 60. As an int, the goal can hold up
    /// to 21,474,836 dollars.
    /// </summary>
    private static Mission Earn(int id, int dollars, int reward) => Row(id, Mission.Goal.Revenue, dollars * 100, reward);

    /// <summary>
    /// Reads the id from the template's prototype, so Plant gives target 12. One piece is enough.
    /// </summary>
    private static Mission Furnish(int id, Template<Furniture> piece, int reward) =>
        Row(id, Mission.Goal.Furnish, 1, reward, piece.Prototype.FurnitureID);

    private static Mission Unlock(int id, License license, int reward) =>
        Row(id, Mission.Goal.License, 1, reward, license.LicenseID);

    /// <summary>
    /// The name must match a product exactly, or Single throws and the whole catalogue fails to
    /// initialise. Rename a product here and in ProductCatalogue together.
    /// </summary>
    private static int IdOf(string name) => ProductCatalogue.Named(name).ProductID;

    private static Mission Row(int id, Mission.Goal goal, int amount, int reward, int target = 0) =>
        new() { missionId = id, goalType = goal, goalAmount = amount, reward = reward, targetId = target };
}
