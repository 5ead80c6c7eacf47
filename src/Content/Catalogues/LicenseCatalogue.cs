/*
 * Defines the licences as a tree and lists them in All. Row resolves the product ids through
 * ProductCatalogue, so an unknown id throws when this class initialises. Each product from 1 to 32
 * belongs to exactly one licence.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>
/// The licences. Each brings dearer goods than the last, and comes within reach after a day or two of selling those.
/// </summary>
public static class LicenseCatalogue
{
    /// <summary>
    /// A licence must stand below the one it requires: initialisers run from top to bottom, and a
    /// field read too early is null, which means no requirement. After GameNight the tree splits,
    /// into WiredUp and KeepCool on one side and SoundAndVision and SelfBuild on the other.
    /// </summary>
    public static readonly License DeskBasics = Row(1, "Desk Basics", dollars: 0, level: 1, after: null, [1, 2, 3, 4, 5]);
    public static readonly License GameNight = Row(2, "Game Night", 300, level: 6, DeskBasics, [6, 7, 8, 9]);
    public static readonly License WiredUp = Row(3, "Wired Up", 500, level: 13, GameNight, [10, 11, 12, 13]);
    public static readonly License SoundAndVision = Row(4, "Sound and Vision", 900, level: 18, GameNight, [14, 15, 16, 17]);
    public static readonly License KeepCool = Row(5, "Keep Cool", 1100, level: 22, WiredUp, [18, 19, 20, 21, 22]);
    public static readonly License SelfBuild = Row(6, "Self Build", 2000, level: 26, SoundAndVision, [23, 24, 25]);
    public static readonly License DeepFreeze = Row(7, "Deep Freeze", 2800, level: 29, KeepCool, [26, 27, 28, 29]);
    public static readonly License DreamMachines = Row(8, "Dream Machines", 5000, level: 32, SelfBuild, [30, 31, 32]);

    public static IReadOnlyList<License> All =>
        [DeskBasics, GameNight, WiredUp, SoundAndVision, KeepCool, SelfBuild, DeepFreeze, DreamMachines];

    /// <summary>
    /// A price of zero also makes the licence owned from the start.
    /// </summary>
    private static License Row(int id, string name, int dollars, int level, License? after, int[] productIds) => new()
    {
        licenseId = id,
        name = name,
        price = dollars,
        level = level,
        isOwnedByDefault = dollars == 0,
        requiredLicense = after,
        products = [.. productIds.Select(ProductCatalogue.WithId)],
    };
}
