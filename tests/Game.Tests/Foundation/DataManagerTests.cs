/*
 * Checks the balance, experience and custom prices kept by DataManager, comparing the stored data
 * with the events it raises. Handlers gather the announcements in lists or a counter, so the
 * number of calls is tested along with the values.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class DataManagerTests : ShopFixture
{
    public DataManagerTests() => Start();

    private static DataManager Service => DataManager.Instance;

    [Fact]
    public void Every_write_of_the_balance_is_announced_and_each_change_is_booked()
    {
        List<decimal> announced = [];
        Service.OnMoneyChanged += announced.Add;

        // From a start of 2000 the steps are -30, 0, +30.25 and -2005.25: the unchanged write is
        // announced but books nothing.
        foreach (var balance in (decimal[])[1970, 1970, 2000.25m, -5])
            Money = balance;

        Assert.Equal([1970, 1970, 2000.25m, -5], announced);
        Assert.Equal((30.25m, 2035.25m), (Data.CurrentSummary.TotalRevenues, Data.CurrentSummary.TotalSpending));
    }

    /// <summary>
    /// Level 1 needs 5 points, so 4 give 0.8 of a level and 5 give level 2 with none left. Levels
    /// are announced singly, the progress once with its final value.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4, 0.8f)]
    [InlineData(5, 2, 0, 0f)]
    [InlineData(100, 12, 3, 0.2f)]
    public void Experience_raises_the_level_one_step_at_a_time(int gained, int level, int left, float progress)
    {
        List<int> levels = [];
        List<float> progresses = [];
        Service.OnLevelUp += levels.Add;
        Service.OnExperienceGain += progresses.Add;

        Service.AddExperience(gained);

        Assert.Equal((level, left), (Data.CurrentLevel, Data.CurrentExperience));
        Assert.Equal(Enumerable.Range(2, level - 1), levels);
        Assert.Equal([progress], progresses);
    }

    [Fact]
    public void A_product_sells_at_cost_until_it_is_given_a_price_and_then_at_the_latest_one()
    {
        var product = ProductOf(Section.Shelf);
        var changes = 0;
        Service.OnPriceChanged += id => changes += id == product.ProductID ? 1 : 0;
        Assert.Equal(product.Price, Service.GetCustomProductPrice(product));

        // The second price replaces the first: one entry remains, though both calls raise the
        // event.
        Service.AddCustomProductPrice(new() { ProductId = product.ProductID, PriceInCents = 500 });
        Service.AddCustomProductPrice(new() { ProductId = product.ProductID, PriceInCents = 1999 });

        Assert.Equal((19.99m, 1, 2), (Service.GetCustomProductPrice(product), Data.CustomPrices.Count, changes));
    }
}
