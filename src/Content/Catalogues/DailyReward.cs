namespace Halvecroft.Marlowick.Content;

/// <summary>What one day of the login calendar gives: a carton of the product, money and experience.</summary>
public sealed record DailyReward(Product Product, int Money, int Experience)
{
    /// <summary>Day by day. A new shop has the licence for all of these products.</summary>
    public static IReadOnlyList<DailyReward> All { get; } =
    [
        new(ProductCatalogue.WithId(4), Money: 50, Experience: 2),
        new(ProductCatalogue.WithId(3), Money: 100, Experience: 4),
        new(ProductCatalogue.WithId(1), Money: 150, Experience: 6),
        new(ProductCatalogue.WithId(5), Money: 250, Experience: 10),
        new(ProductCatalogue.WithId(1), Money: 400, Experience: 15),
        new(ProductCatalogue.WithId(2), Money: 750, Experience: 25),
    ];
}
