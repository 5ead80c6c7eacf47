/*
 * Plays one seeded day of random mischief and checks that customers were still served during it.
 */
namespace Halvecroft.Marlowick.Game.Tests;

[LongRun]
public sealed class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_day_of_mischief_leaves_the_books_in_order(int seed)
    {
        using var soak = new Soak(seed);
        soak.PlayDay();
        Assert.Contains("Serve", soak.Shopkeeper.Done);
    }
}
