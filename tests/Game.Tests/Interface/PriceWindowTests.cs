/*
 * Drives the price window with taps and checks the slider's bounds, the price that is stored and
 * what closing leaves behind. Three of the tests go through Open, which starts the shop, may store
 * an earlier price and opens the window for a product made on the spot; the other one reaches it
 * from a shelf. Prices go in as whole cents and come out of DataManager as decimal dollars.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PriceWindowTests : ShopFixture
{
    private static Node Window => UI.PriceCustomizer.Node;

    /// <summary>
    /// Half of an odd cost is rounded down: 199 gives 99 and 53 gives 26. The last row stores 500
    /// for a cost of 200, above the upper bound of 400, so confirming without a change stores 400.
    /// </summary>
    [Theory]
    [InlineData(199, null, 99, 398, 199)]
    [InlineData(53, null, 26, 106, 53)]
    [InlineData(200, 500, 100, 400, 400)]
    public void Confirming_at_once_keeps_the_exact_price_within_half_and_double_the_cost(
        int cost, int? stored, int least, int most, int confirmed)
    {
        var product = Open(cost, stored);
        var slider = Window.FindBelow<Slider>()!;
        Assert.Equal((least, most), (slider.Min, slider.Max));

        Pilot.Tap("Confirm", Window);
        Assert.Equal(confirmed / 100m, DataManager.Instance.GetCustomProductPrice(product));
        Assert.False(Window.IsActive || Pilot.IsOffered(ActionType.Return));
    }

    [Fact]
    public void The_steps_move_by_a_cent_and_stop_at_the_bounds()
    {
        // The lower bound is 100, so the price goes 101, 100, 100, 101. Had the second tap gone on
        // to 99, the last one would end at $1.00. The loss is 1.01 less the cost of 2.00.
        Open(200, 101);
        var (decrease, increase) = (Window.FindAllBelow<Button>()[0], Window.FindAllBelow<Button>()[1]);
        Pilot.Tap(decrease);
        Pilot.Tap(decrease);
        Pilot.Tap(increase);

        Assert.Contains("$1.01", Pilot.Read(Window));
        Assert.Contains(Window.FindAllBelow<Label>(), label => label.Text == "<color=red>Profit: $-0.99");
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Return_can_be_tapped_above_the_window_and_stores_nothing(ControlMode mode)
    {
        var product = Open(200, null, mode);
        var closings = 0;
        UI.PriceCustomizer.OnClose.Set(() => closings++);
        // A tap on the slider lands in its middle, and halfway between 100 and 400 is 250.
        Pilot.Tap(Window.FindBelow<Slider>()!);
        Assert.Contains("$2.50", Pilot.Read(Window));

        Pilot.Tap("Return");
        Assert.Equal((2m, 1), (DataManager.Instance.GetCustomProductPrice(product), closings));
    }

    [Fact]
    public void The_window_hides_the_interact_button_that_it_covers_until_it_closes()
    {
        Start(ControlMode.Mobile);
        var shelf = Find<ShelvingUnit>().Shelves[1];
        shelf.RestoreProducts(ProductOf(Section.Shelf), 4);
        Pilot.Approach(shelf);
        var interact = Find<NamedButton>();
        Assert.True(interact.IsLive);

        Pilot.Do(ActionType.Price);
        Assert.True(Window.IsActive);
        Assert.False(interact.IsLive);

        Pilot.Do(ActionType.Return);
        Assert.True(interact.IsLive);
    }

    private Product Open(int cost, int? stored, ControlMode mode = ControlMode.PC)
    {
        Start(mode);
        var product = new Product { productId = 9001, name = "Cable", priceInCents = cost };
        // The earlier price has to be stored before the window opens on the product.
        if (stored is { } cents)
            DataManager.Instance.AddCustomProductPrice(new CustomPrice { ProductId = product.ProductID, PriceInCents = cents });

        Pilot.Player.StateManager.PushState(PlayerState.Busy);
        UI.PriceCustomizer.Open(product);
        return product;
    }
}
