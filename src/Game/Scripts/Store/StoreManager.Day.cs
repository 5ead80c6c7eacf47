/*
 * Runs the trading day. StartUp waits for the loaded data, and within opening hours StartTrading
 * begins to spawn customers at random intervals. Once the clock leaves openTime, OnFrame starts
 * EndDay, which stops the clock and the spawning, waits for the store to empty and shows the
 * summary. The summary's callback, or a confirmed OfferToSkipNight, leads through SkipToNextDay to
 * RestartDay, which clears isTodayEnded and starts trading again.
 */
namespace Halvecroft.Marlowick;

public sealed partial class StoreManager
{
    private readonly List<Customer> customers = [];
    private Routine? spawnCustomerRoutine;
    private TimeRange openTime;
    private bool isOpen;
    private bool isTodayEnded;
    /// <summary>
    /// The day count when EndDay began, which tells SkipToNextDay whether midnight has passed
    /// since.
    /// </summary>
    private int lastTotalDays;

    public event Action<int>? OnDayStarted;

    public required IReadOnlyList<Template<Customer>> customerTemplates { private get; init; }

    /// <summary>Those who have come and are not yet leaving.</summary>
    public IReadOnlyList<Customer> Customers => customers;

    /// <summary>
    /// With a base of 5 and bonuses of 1, 2 and 3, an ExpansionLevel of 2 allows 8 customers.
    /// </summary>
    private int maxCustomers =>
        GameConfig.Instance.BaseMaxCustomers + expansions.Take(Data.ExpansionLevel).Sum(bought => bought.AdditionalCustomers);

    public void ToggleOpenState(bool isOpen)
    {
        this.isOpen = isOpen;
        // Opening spawns nobody at once; the spawn routine reads the flag after its next wait.
        if (!isOpen)
            AskCustomersToLeave();
    }

    /// <summary>
    /// Offers to skip the night, in place of the summary. Left alone, the clock runs on into the next opening hours.
    /// </summary>
    internal IEnumerable<Wait> OfferToSkipNight()
    {
        var isConfirmed = false;
        UIManager.Instance.SkipDialog.Show(() => isConfirmed = true);
        yield return Wait.Until(() => isConfirmed || IsOpenTime());

        if (isConfirmed)
        {
            SkipToNextDay();
        }
        else
        {
            UIManager.Instance.SkipDialog.Hide();
            // No day is added here, as TimeManager does that when the clock passes midnight.
            RestartDay();
        }
    }

    protected override void OnFirstFrame() => Run(StartUp());

    protected override void OnFrame()
    {
        if (!isTodayEnded && !IsOpenTime())
            Run(EndDay());
    }

    private bool IsOpenTime() => openTime.IsWithinRange(TimeManager.Instance.TotalMinutes);

    private IEnumerable<Wait> StartUp()
    {
        while (!DataManager.Instance.IsLoaded)
            yield return Wait.NextFrame;

        foreach (var expansion in expansions)
            expansion.SetPurchasedState(IsExpansionPurchased(expansion));

        // By then the furniture that the slot replaces is out of the way.
        yield return Wait.EndOfFrame;
        UpdateNavigationSurface();
        if (IsOpenTime())
            StartTrading();
    }

    private void StartTrading()
    {
        // Keeps two spawn loops from running side by side.
        spawnCustomerRoutine?.Stop();
        spawnCustomerRoutine = Run(SpawnCustomers());
        AudioManager.Instance.PlayBGMQueue(fade: true);
    }

    private IEnumerable<Wait> SpawnCustomers()
    {
        while (true)
        {
            yield return Wait.Seconds(GameConfig.Instance.GetRandomSpawnTime);
            if (isOpen && customers.Count < maxCustomers)
                SpawnCustomer();
        }
    }

    private void SpawnCustomer()
    {
        var template = Chance.Pick(customerTemplates);
        var point = Chance.Pick(spawnPoints);
        var customer = template.Instantiate(point.Position, point.Rotation);

        customers.Add(customer);
        // EndDay waits for this list to empty, so a customer who leaves has to be taken off it.
        customer.OnLeave += () => customers.Remove(customer);
        Data.CurrentSummary.TotalCustomers = SaveRepair.CountedUp(Data.CurrentSummary.TotalCustomers);
    }

    private void AskCustomersToLeave()
    {
        // A copy, because a customer who leaves during the loop is removed from the list, and
        // changing a list inside its own foreach throws.
        foreach (var customer in customers.ToArray())
            customer.AskToLeave();
    }

    private IEnumerable<Wait> EndDay()
    {
        isTodayEnded = true;
        lastTotalDays = Data.TotalDays;
        TimeManager.Instance.AllowTimeUpdate = false;
        spawnCustomerRoutine?.Stop();
        spawnCustomerRoutine = null;

        AskCustomersToLeave();

        // The summary and the pause menu would share one paused state, and closing either would end it for both.
        yield return Wait.Until(() => customers.Count == 0 && Time.Scale > 0);

        UIManager.Instance.SummaryScreen.Show(Data.CurrentSummary, _ =>
        {
            SkipToNextDay();
            TimeManager.Instance.AllowTimeUpdate = true;
        });
        AudioManager.Instance.StopBGMQueue(fade: true);
    }

    private void SkipToNextDay()
    {
        // If the day ended on 4 and the clock has since passed midnight, the count is already 5
        // and stays so; otherwise it is counted up here.
        if (Data.TotalDays == lastTotalDays)
            Data.TotalDays = SaveRepair.CountedUp(Data.TotalDays);

        // The range includes its start, so IsOpenTime is true again and OnFrame does not end the
        // new day at once.
        TimeManager.Instance.SetTime(openTime.StartHour, openTime.StartMinute);
        RestartDay();
    }

    private void RestartDay()
    {
        isTodayEnded = false;
        // Replaced before the event, so that listeners find the new day's summary.
        Data.CurrentSummary = new SummaryData(Data.PlayerMoney);
        OnDayStarted?.Invoke(Data.TotalDays);
        StartTrading();
    }

    private void SaveUnpaidProducts() => Data.UnpaidProductsValue = customers.Sum(customer => customer.UnpaidValue);
}
