/*
 * Covers the login calendar: which days are unlocked, what a card pays, and how the window takes
 * turns with other screens. The calendar is switched on in the constructor, before any start. Time
 * between visits is made by ComeBackAfter, which quits, moves the clock and loads again, while
 * StartWith plants a stored preference before the first start. Cards are numbered from 1 in the
 * tests and from 0 in DailyReward.All.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CalendarTests : ShopFixture
{
    public CalendarTests() => Run.ShowsLoginCalendar = true;

    private DayRewardController Calendar => Find<DayRewardController>();

    /// <summary>
    /// The text is read when the sequence is enumerated, not when the property is called, so it
    /// shows the window as it is at the check.
    /// </summary>
    private IEnumerable<string> Waits =>
        Pilot.Read(Calendar.Node).Where(text => text.StartsWith("Wait ", StringComparison.Ordinal));

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_day_pays_once_and_only_after_it_is_unlocked(ControlMode mode)
    {
        Start(mode);
        var (balance, reward) = (Money, DailyReward.All[1]);
        TapCard(day: 2);
        Assert.Equal(balance, Money);

        ComeBackAfter(hours: 24);
        TapCard(day: 2);
        // The second tap on the paid card must add nothing, and neither may the one after the next
        // restart. The carton is counted there too, so it has to be present after a load.
        TapCard(day: 2);
        Assert.Contains($"$ {balance + reward.Money:N2}", Pilot.Read());

        ComeBackAfter(hours: 24);
        TapCard(day: 2);
        var carton = Assert.Single(FindAll<Box>());
        Assert.Equal((reward.Product, reward.Product.GetBoxQuantity()), (carton.Product, carton.Quantity));
        Assert.Equal((balance + reward.Money, reward.Experience), (Money, Data.CurrentExperience));
    }

    [Fact]
    public void The_computer_shows_the_experience_that_a_day_paid_from_its_first_frame()
    {
        Start();
        TapCard(day: 1);
        Pilot.Do(ActionType.Return);
        Pilot.Use(PC.Instance);
        Run.PlayUntil(() => UI.PCMonitor.IsLive, 3);

        var account = UI.PCMonitor.Node.FindBelow<StatsDisplay>()!.Node;
        // The share of the bar is the experience of day 1 divided by what the next level needs,
        // calculated as a float so that it can equal an image's fill.
        var share = (float)DailyReward.All[0].Experience / DataManager.Instance.CalculateExperienceForNextLevel();
        Assert.Contains(share, account.FindAllBelow<Image>().Select(image => image.Fill));
    }

    [Fact]
    public void An_early_visit_restarts_the_wait_and_a_long_absence_unlocks_one_day()
    {
        Start();
        // Two visits 23 hours apart make 46 hours, yet nothing opens, because each visit starts
        // the wait again.
        for (var visit = 0; visit < 2; visit++)
        {
            ComeBackAfter(hours: 23);
            Assert.Equal((false, PlayerState.Free), (Calendar.IsOpen, Pilot.State));
        }

        ComeBackAfter(hours: 72);
        // Of six cards, the first visit leaves five waiting and this one four. The 72 hours would
        // cover three days but count as one.
        Assert.Equal(["Wait 1 Day", "Wait 2 Day", "Wait 3 Day", "Wait 4 Day"], Waits);
    }

    /// <summary>
    /// A stored 5 is enough to unlock all six cards, and 9, which is more than there are cards,
    /// must not run past them.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void From_the_sixth_day_on_every_card_is_unlocked(int unlockedDays)
    {
        StartWith("UnlockedDays", $"{unlockedDays}");
        var balance = Money;
        for (var day = 1; day <= 6; day++)
            TapCard(day);

        Assert.Equal(balance + DailyReward.All.Sum(reward => reward.Money), Money);
    }

    [Fact]
    public void A_date_that_cannot_be_read_counts_as_a_first_visit()
    {
        StartWith(DayRewardController.LastDateKey, "31.13.2030 godz. 10");

        Assert.Equal((true, 5), (Calendar.IsOpen, Waits.Count()));
    }

    [Theory]
    [InlineData(ControlMode.PC, "button")]
    [InlineData(ControlMode.PC, "outside")]
    [InlineData(ControlMode.PC, "action")]
    [InlineData(ControlMode.Mobile, "action")]
    public void It_has_the_pointer_until_it_is_closed(ControlMode mode, string way)
    {
        Start(mode);
        Assert.Equal((PlayerState.Busy, false), (Pilot.State, Host.Input.IsCursorLocked));

        if (way == "button")
            Pilot.Tap("Close", Calendar.Node);
        else if (way == "outside")
            Pilot.Tap(Vector2.One);
        else
            Pilot.Do(ActionType.Return);

        Assert.Equal((false, PlayerState.Free, false), (Calendar.IsOpen, Pilot.State, Pilot.IsOffered(ActionType.Return)));
        // Closing gives the pointer back to the game on a PC, while on a mobile device it is not
        // locked before or after.
        Assert.Equal(mode == ControlMode.PC, Host.Input.IsCursorLocked);
    }

    [Fact]
    public void It_waits_under_the_pause_menu_and_the_summary()
    {
        Start();
        Pilot.Press(Key.Escape);
        Assert.False(Pilot.IsOffered(ActionType.Return));
        // With the menu on top, this key must not get through to the calendar.
        Pilot.Press(Key.X);
        Assert.Equal((true, PlayerState.Paused), (Calendar.IsOpen, Pilot.State));
        Pilot.Tap("Resume");

        TimeManager.Instance.SetTime(21, 0);
        Run.PlayUntil(() => UI.SummaryScreen.IsLive, 1);
        // The game is left with the summary showing, so the next start has both screens to offer.
        // The summary comes first, and its button hands over to the calendar.
        ComeBackAfter(hours: 24);
        Run.PlayUntil(() => UI.SummaryScreen.IsLive, 1);
        Assert.Equal(PlayerState.Paused, Pilot.State);
        Pilot.Tap(UI.SummaryScreen.continueButton);
        Assert.Equal((true, PlayerState.Busy), (Calendar.IsOpen, Pilot.State));

        Pilot.Do(ActionType.Return);
        Assert.Equal((PlayerState.Free, 1), (Pilot.State, Host.Time.Scale));
    }

    private void StartWith(string key, string value)
    {
        // Written through separate preferences and saved before Start, so the game finds the value
        // when it loads.
        var preferences = new Preferences(new DataFolder(Run.DataFolder));
        preferences.SetString(key, value);
        preferences.Save();
        Start();
    }

    private void ComeBackAfter(int hours)
    {
        // Quitting comes before the clock moves, so that whatever is saved on the way out carries
        // the old time.
        Run.Quit();
        Run.Calendar.Advance(TimeSpan.FromHours(hours));
        Reload();
    }

    /// <summary>
    /// Taps a point on the screen instead of a button, so a locked or paid card can be tried as
    /// well.
    /// </summary>
    private void TapCard(int day) => Pilot.Tap(Calendar.rewardedUi[day - 1].Parent!.Get<Widget>().PixelRect.Center);
}
