/*
 * Plays shop days from opening to the summary screen and on to the next morning, served by the
 * player or by cashiers. The first tests let customers buy from stocked shelves and compare the
 * balance with the fall in the stock's worth. The later ones jump the clock to closing time, which
 * brings up the summary once no customer is left, and then try the ways out of it: continuing,
 * reloading, a video that doubles the takings, and skipping the night. Time moves only when Run
 * plays it, so each wait is explicit.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class ShopDayTests : SalesFixture
{
    private static SummaryScreen Summary => UI.SummaryScreen;
    /// <summary>
    /// Counted in minutes from midnight, as TotalMinutes is: an opening at 8:30 would be 510.
    /// </summary>
    private static int OpeningMinute => GameConfig.Instance.OpenTime.StartHour * 60 + GameConfig.Instance.OpenTime.StartMinute;

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_whole_day_is_played_by_hand_and_its_summary_adds_up(ControlMode mode)
    {
        Start(mode);
        StockShelves();
        var (opening, worth) = (Money, WorthOfStock());
        HashSet<CheckoutCounter.State> seen = [];
        // Collects the counter's state at every step. The later comparison with all values of the
        // enum fails if the day passed without, say, a card payment.
        Run.Stepped += () => seen.Add(Counter.CurrentState);

        Pilot.Use(Find<StoreSign>());
        Run.PlayUntil(() => Store.Customers.Any(customer => Store.IsWithinStore(customer.Node.Position)), 17);
        while (!Summary.Node.IsActive)
        {
            ServeLine(Counter);
            ServeLine(OtherCounter);
            // The day advances here even when both lines are empty; without this the loop would
            // never reach the summary.
            Run.Play(0.5f);
        }

        // Takings are measured as the worth that left the shelves, independently of the balance
        // they are compared with.
        var (takings, visitors) = (worth - WorthOfStock(), Data.CurrentSummary.TotalCustomers);
        Assert.Equal(Enum.GetValues<CheckoutCounter.State>(), seen.Order());
        Assert.Equal(opening + takings, Money);
        Assert.Equal(
            $"{visitors}\n${opening:N2}\n<color=green>+${takings:N2}\n<color=red>-$0.00\n<color=white>${Money:N2}",
            Summary.valuesText.Text);

        Pilot.Tap(Summary.continueButton);
        Assert.Equal((2, OpeningMinute), (Data.TotalDays, TimeManager.Instance.TotalMinutes));
        Assert.Equal(Money, Data.CurrentSummary.PreviousBalance);
        // Nobody touches the sign again, so the shop must still be open on the second day.
        Run.PlayUntil(() => Data.CurrentSummary.TotalCustomers > 0, 5);
    }

    [Fact]
    public void Cashiers_serve_a_whole_day_unaided()
    {
        Start();
        StockShelves();
        Money += 10000;
        EmployeeManager.Instance.HireEmployee(FirstCashier);
        EmployeeManager.Instance.HireEmployee(FirstCashier with { PointIndex = 1 });
        // The balance is read after the hiring, so whatever that costs does not disturb the sum.
        // The zero expected below means that sales made by cashiers earn the player no experience.
        var (before, worth) = (Money, WorthOfStock());

        Store.ToggleOpenState(true);
        Run.PlayUntil(() => Summary.Node.IsActive, TimeManager.MinutesPerDay);

        Assert.True(Money > before);
        Assert.Equal((before + worth - WorthOfStock(), 0), (Money, Data.CurrentExperience));
    }

    [Fact]
    public void Customers_come_only_while_the_sign_is_open_and_there_is_room()
    {
        Start();
        StockShelves();
        Run.Play(15);
        Assert.Empty(Store.Customers);

        // The second tap falls within the sign's turn.
        Pilot.Use(Find<StoreSign>());
        // If this second use counted, it would close the shop again and nobody would come.
        Find<StoreSign>().Interact(Pilot.Player);
        Run.Play(120);

        Assert.Equal(GameConfig.Instance.BaseMaxCustomers, Store.Customers.Count);
    }

    [Fact]
    public void The_clock_stops_at_closing_time_and_the_summary_waits_for_the_last_customer()
    {
        StartQuietShop();
        Pilot.Use(Counter);
        CustomerWith(PricedAt(5));
        // StartQuietShop stopped the clock, and it has to run again for the test to show that
        // closing time holds it.
        TimeManager.Instance.AllowTimeUpdate = true;
        CloseForTheNight();
        var closing = TimeManager.Instance.TotalMinutes;

        Run.Play(40);
        Assert.Equal((closing, false), (TimeManager.Instance.TotalMinutes, Summary.Node.IsActive));

        Pilot.Serve(Counter);
        Run.PlayUntil(() => Summary.Node.IsActive, 1);
        Assert.Equal(PlayerState.Paused, Pilot.State);
        Pilot.Tap(Summary.continueButton);
        // Continuing ends the pause but leaves the player at the counter, who is free only after
        // stepping back.
        Pilot.Do(ActionType.Return);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    [Fact]
    public void A_slot_saved_at_the_summary_comes_back_to_it()
    {
        Start();
        Money += 356.50m;
        CloseForTheNight();
        Run.Play(0.1f);
        var shown = Summary.valuesText.Text;

        Reload();

        Assert.Equal((shown, "+356.50$", 1), (Summary.valuesText.Text, Summary.moneyText.Text, Data.TotalDays));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_video_starts_one_next_day_and_pays_only_if_watched(bool isWatched, int bonus)
    {
        Start();
        // With null the video stays running until the test calls its callback, which gives time to
        // tap the other buttons meanwhile.
        var adverts = new FakeAdverts(areWatched: null);
        Host.Adverts = adverts;
        var days = 0;
        Store.OnDayStarted += _ => days++;
        Money += 100;
        var before = Money;
        CloseForTheNight();
        Run.Play(0.1f);

        Pilot.Tap(Summary.doubleMoney);
        Pilot.Tap(Summary.doubleMoney);
        Pilot.Tap(Summary.continueButton);
        Assert.Equal(PlayerState.Paused, Pilot.State);
        // Assert.Single returns the one running video's callback, so this line both proves that
        // the second tap started no other and ends the video.
        Assert.Single(adverts.RunningVideos)(isWatched);

        // The 100 earned before closing is matched by a bonus of 100, which counts as revenue of
        // the new day.
        Assert.Equal((1, before + bonus, bonus), (days, Money, Data.CurrentSummary.TotalRevenues));
        Assert.Equal((PlayerState.Free, false), (Pilot.State, Summary.Node.IsActive));
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void The_skip_dialog_answers_its_key_or_its_button(ControlMode mode)
    {
        Start(mode);
        var (dialog, skips) = (UI.SkipDialog, 0);
        dialog.Show(() => skips++);
        Assert.Equal(mode == ControlMode.PC, dialog.keyIcon.IsActive);
        Assert.Equal(mode == ControlMode.Mobile, dialog.panelToggle.IsActive);

        if (mode == ControlMode.Mobile)
            Pilot.Tap(dialog.skipButton);
        Pilot.Press(Key.Z);
        // On a PC the first press answers the dialog and this one must be ignored. On mobile the
        // button has answered already, so both presses must be.
        Pilot.Press(Key.Z);

        Assert.Equal((1, false), (skips, dialog.Node.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_to_skip_the_night_ends_with_a_new_day_either_way(bool isTaken)
    {
        Start();
        CloseForTheNight();
        Run.Play(0.1f);
        var yesterday = Data.CurrentSummary;
        Store.Node.Add(new NightOffer());

        if (isTaken)
            Pilot.Press(Key.Z);
        else
            TimeManager.Instance.SetTime(OpeningMinute / 60, OpeningMinute % 60);
        Run.Play(0.1f);

        Assert.Equal((isTaken ? 2 : 1, OpeningMinute), (Data.TotalDays, TimeManager.Instance.TotalMinutes));
        Assert.NotSame(yesterday, Data.CurrentSummary);
        Assert.False(UI.SkipDialog.Node.IsActive);
    }

    /// <summary>
    /// Counts goods on shelves only, and a shelf without a product as zero. Goods in customers'
    /// hands are missing from it, so the difference equals the takings only once everyone has paid.
    /// </summary>
    private decimal WorthOfStock() => FindAll<Shelf>().Sum(shelf => shelf.Quantity * (shelf.Product?.Price ?? 0));

    private void ServeLine(CheckoutCounter counter)
    {
        if (counter.LiningCustomers.Count == 0)
            return;

        Pilot.Use(counter);
        // The line is counted anew each time, so customers who join during the serving are served
        // too.
        while (counter.LiningCustomers.Count > 0)
        {
            Pilot.Serve(counter);
            Run.Play(0.1f);
        }

        // The summary may have paused the player after the last sale, and then there is no counter
        // to return from.
        if (Pilot.State == PlayerState.Working)
            Pilot.Do(ActionType.Return);
    }

    private sealed class NightOffer : Component
    {
        protected override void OnCreate() => Run(Store.OfferToSkipNight());
    }
}
