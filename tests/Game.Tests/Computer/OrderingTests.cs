/*
 * Drives the shop's computer as a player would and checks what an order does to the balance, the
 * purchase orders and the delivery bay. A test starts the shop, boots the computer and then taps
 * cards, tabs and checkout buttons through Pilot, while Run moves the clock on where booting or
 * delivery takes time. Expected sums are worked out from the catalogues' own prices and box
 * quantities. Start comes first in each test, because the steps after it read the running shop.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class OrderingTests : ComputerFixture
{
    private static Product Stock => Catalogues.ProductDB.First(product => product.HasLicense);
    private static Furniture Piece => Catalogues.FurnitureDB[0].Prototype;

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void An_order_goes_from_the_filtered_cards_to_the_bay_and_earns_the_missions_reward(ControlMode mode)
    {
        Start(mode);
        var mission = Host.Resources.LoadAll<Mission>("Missions").First(mission => mission.goalType == Mission.Goal.Restock);
        // The mission is made current in the saved game before anything is bought, so that the
        // order below counts towards its goal.
        Reload(saved => saved.CurrentMission = new MissionData(mission.missionId));
        var product = Catalogues.GetProductById(mission.targetId)!;
        // The sum is fixed before the order is placed: a carton costs the unit price times the box
        // quantity, goalAmount cartons are bought, and one piece of furniture is added at its
        // plain price.
        var balance = Money - product.Price * product.GetBoxQuantity() * mission.goalAmount - Piece.Price;
        // Cartons already in the shop are remembered, so that Except below leaves only the
        // delivered ones.
        var cartons = FindAll<Box>();

        Boot();
        Choose(Monitor.categoryDropdown, product.ProductCategory.ToString().ToTitleCase());
        Assert.Equal(
            Catalogues.ProductDB.Where(other => other.HasLicense && other.ProductCategory == product.ProductCategory),
            Listed<ProductListing>(Monitor.productListingParent).Select(card => card.Item));
        AddToCart(product, mission.goalAmount);
        AddToCart(Piece);
        CheckOut();
        Pilot.Do(ActionType.Return);

        Assert.Equal((balance, PlayerState.Free, false), (Money, Pilot.State, Monitor.IsLive));
        // The countdown has already lost a second when it is read, so an OrderTime of 10 shows as
        // 00:09.
        Assert.Contains($"Next Delivery:\n00:{product.OrderTime - 1:D2}", FindAll<Label>().Select(label => label.Text));

        // The order leaves the list on delivery; two more seconds pass before the cartons are
        // counted and their positions measured.
        Run.PlayUntil(() => PC.Instance.PurchaseOrders.Count == 0);
        Run.Play(2);
        var delivered = FindAll<Box>().Except(cartons).ToList();
        Assert.Equal(
            Enumerable.Repeat((product, product.GetBoxQuantity()), mission.goalAmount),
            delivered.Select(carton => (carton.Product!, carton.Quantity)));
        Assert.Equal(Piece.FurnitureID, Find<FurnitureBox>().furnitureId);
        Assert.All(delivered, carton => Assert.InRange((carton.Node.Position - FloorPlan.DeliveryBay.Position).Length(), 0, 2));

        // Claiming the reward differs by control mode: a key on the PC, a tap on the caption with
        // the amount on mobile.
        if (mode == ControlMode.PC)
            Pilot.Press(Key.M);
        else
            Pilot.Tap($"${mission.reward:N2}");
        Assert.Equal(balance + mission.reward, Money);
    }

    [Fact]
    public void The_computer_boots_for_two_seconds_and_reopens_on_the_page_it_was_left_on()
    {
        Start();
        var screen = PC.Instance.Node.FindBelow<WorldLabel>()!;

        Pilot.Use(PC.Instance);
        // At 1.7 seconds the bar is full with 50 strokes, yet the monitor is not live; the 0.4
        // seconds below take the total to 2.1, past the two-second boot.
        Run.Play(1.7f);
        Assert.Equal($"Booting the PC\nPlease wait...\n<mspace=0.1>[{new string('|', 50)}]</mspace>\n100%", screen.Text);
        Assert.Equal((PlayerState.Busy, false), (Pilot.State, Monitor.IsLive));

        Run.Play(0.4f);
        Open("Expansions");
        Pilot.Do(ActionType.Return);
        Assert.Equal(("Standby...", false), (screen.PlainText, Pilot.IsOffered(ActionType.Return)));

        Pilot.Use(PC.Instance);
        Run.Play(2.1f);
        // The text belongs to the Expansions page, and the hidden category dropdown shows that the
        // product cards did not come up instead.
        Assert.True(Shows("No expansions on offer"));
        Assert.False(Monitor.categoryDropdown.IsLive);
    }

    [Fact]
    public void The_stepper_keeps_between_one_and_ten_and_the_cart_adds_up()
    {
        Start();
        Boot();
        var (card, packPrice) = (CardOf(Stock), Stock.Price * Stock.GetBoxQuantity());

        Pilot.Tap(card.decreaseButton);
        Assert.Equal("Amount: 1", card.amountText.Text);
        // Eleven taps from 1 would make 12, so the last two must have no effect.
        for (var i = 0; i < 11; i++)
            Pilot.Tap(card.increaseButton);
        Assert.Equal(("Amount: 10", $"Total: ${packPrice * 10:N2}"), (card.amountText.Text, card.totalText.Text));

        // The stepper still stands at 10, so adding twice puts 20 cartons in the cart; with the
        // one piece of furniture the tab counts 21.
        AddToCart(Stock, 2);
        AddToCart(Piece);
        Open("Cart");
        var rows = Listed<CartItem>(Monitor.cartItemsParent);
        Assert.Equal(
            [[Stock.Name, "20", $"${packPrice * 20:N2}"], [Piece.Name, "1", $"${Piece.Price:N2}"]],
            rows.Select(row => Pilot.Read(row.Node)));
        Assert.Equal(("Cart (21)", $"Total: ${packPrice * 20 + Piece.Price:N2}"), Summary());

        Pilot.Tap(rows[0].removeButton);
        Assert.Equal(("Cart (1)", $"Total: ${Piece.Price:N2}"), Summary());
        Assert.False(Shows("Your cart is empty"));

        Pilot.Tap(Monitor.clearCartButton);
        Assert.Equal(("Cart", "Total: $0.00"), Summary());
        Assert.True(Shows("Your cart is empty"));

        static (string, string) Summary() => (Monitor.cartTabLabel.PlainText, Monitor.totalPriceText.Text);
    }

    /// <summary>
    /// The middle case is one cent short of three packs and must be refused whole: no order, the
    /// balance untouched and the line still in the cart. With the exact sum the balance falls to 0
    /// and three orders are made, one per carton.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Cart is empty. Add products or furnitures first.", 0)]
    [InlineData(3, 1, "You don't have enough money!", 0)]
    [InlineData(3, 0, "Checkout successful!", 3)]
    public void An_order_is_taken_only_when_the_balance_covers_it(int cartons, int centsShort, string toast, int orders)
    {
        Start();
        var balance = Money = PC.PackPrice(Stock) * cartons - centsShort / 100m;
        Boot();
        AddToCart(Stock, cartons);
        CheckOut();

        Assert.Equal((orders, orders > 0 ? 0 : balance), (PC.Instance.PurchaseOrders.Count, Money));
        Assert.Equal(centsShort > 0 ? 1 : 0, Listed<CartItem>(Monitor.cartItemsParent).Count);
        AssertToast(toast);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_toast_about_the_order_leaves_the_text_of_the_computer_clear(int width, int height)
    {
        Start(ControlMode.Mobile);
        Host.Viewport = new Vector2(width, height);
        Boot("Cart");
        // Nothing is in the cart, so this tap only raises a toast.
        Pilot.Tap(Monitor.checkoutButton);
        var toast = UI.Message.Node;
        Run.PlayUntil(() => toast.Get<AlphaGroup>().Alpha == 1, 1);

        var place = toast.Get<Widget>().PixelRect;
        // An intersection equal to the toast's own rectangle means that no edge of it lies outside
        // the viewport.
        Assert.True(new Rect(Vector2.Zero, Host.Viewport).Intersection(place) == place);
        Assert.Empty(Monitor.Node.FindAllBelow<Label>()
            .Where(label => label.IsLive && label.PlainText.Length > 0 && label.Node.Get<Widget>().PixelRect.Overlaps(place))
            .Select(label => label.PlainText));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_video_watched_to_its_end_halves_the_price(bool isWatched, int orders)
    {
        Start();
        Host.Adverts = new FakeAdverts(isWatched);
        var balance = Money;
        Boot();
        AddToCart(Piece);
        Open("Cart");
        Pilot.Tap(Monitor.checkoutButtonDiscount);

        // An unwatched video gives orders = 0, which also cancels the charge in the expected
        // balance; a watched one costs half the price once.
        Assert.Equal((orders, balance - orders * Piece.Price / 2), (PC.Instance.PurchaseOrders.Count, Money));
    }

    [Fact]
    public void The_section_filter_shows_that_sections_furniture_alone()
    {
        Start();
        Boot("Furniture");

        foreach (var section in Enum.GetValues<Section>())
        {
            Choose(Monitor.sectionDropdown, section.ToString().ToTitleCase());
            var cards = Listed<FurnitureListing>(Monitor.furnitureListingParent);
            Assert.Equal(
                Catalogues.FurnitureDB.Select(piece => piece.Prototype).Where(piece => piece.Section == section),
                cards.Select(card => card.Item));
            // Cards of the General section hide their section caption; those of other sections
            // show it.
            Assert.All(cards, card => Assert.Equal(section != Section.General, card.sectionText.IsLive));
        }

        Choose(Monitor.sectionDropdown, "All Sections");
        Assert.Equal(Catalogues.FurnitureDB.Count, Listed<FurnitureListing>(Monitor.furnitureListingParent).Count);
    }
}
