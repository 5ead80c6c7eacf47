/// <summary>Paces the review prompt and the interstitials by total play time, and greets the outside services at start.</summary>
public sealed class AddsAndReview : Component
{
    public const string AfterReviewKey = "afterReview";
    public const string HasReviewedKey = "AfterReviewApp";

    private const string PlayTimeKey = "savePlayTime";
    private const string RewardUnlockedKey = "canAddShowAfterTime";
    private const string ReviewCountKey = "reviewShowCount";
    private const string StartEvent = "user_entered_game";

    private const float SecondsBeforeReview = 180;
    private const float SecondsBetweenArmings = 180;
    private const float SecondsBetweenInterstitials = 90;
    private const int ReviewCountThatAsksAgain = 3;

    private static readonly TimeSpan[] ReminderDelays =
    [
        TimeSpan.FromHours(4), TimeSpan.FromDays(1), TimeSpan.FromDays(1, hours: 5),
        .. new[] { 3, 7, 14, 31, 62, 182, 365 }.Select(days => TimeSpan.FromDays(days)),
    ];

    /// <summary>
    /// Play time in seconds, carried from one session to the next through PlayTimeKey.
    /// </summary>
    private float time;
    /// <summary>
    /// Counts down only once afterReview is set: 30 seconds the first time, then
    /// SecondsBetweenArmings.
    /// </summary>
    private float timeToAdd = 30;
    /// <summary>
    /// Seconds until the next interstitial may be shown. It runs on below zero, and zero or less
    /// means ready, so the first one has no wait.
    /// </summary>
    private float delayTime;
    private int showReview;
    private bool afterReview;
    private bool canShowAdd;
    /// <summary>
    /// Set only by ArmOrAskAgain and not stored, so interstitials have to be armed again in every
    /// session.
    /// </summary>
    private bool canShowAddInterestal;

    public required Node reviewObject { get; init; }
    public required Node reward { get; init; }

    /// <summary>Shows an interstitial, if they are armed and the last one is long enough ago.</summary>
    public void ShowAdd()
    {
        if (!canShowAddInterestal || delayTime > 0)
            return;

        Host.Adverts.ShowInterstitial();
        delayTime = SecondsBetweenInterstitials;
    }

    protected override void OnCreate()
    {
        Scene.Keep(Node);
        // Fetched here and handed over, so that the callback, which runs on a worker thread, need
        // not go through Host.
        var analytics = Host.Analytics;
        analytics.CheckDependencies(status => SendStartEvent(analytics, status));
    }

    protected override void OnEnable()
    {
        RestoreProgress();
        showReview = Preferences.GetInt(ReviewCountKey);
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.IsTrue(RewardUnlockedKey))
        {
            canShowAdd = true;
            reward.IsActive = true;
        }

        Host.Adverts.Initialize();
        RestoreProgress();

        // Reminders left from an earlier start are cancelled first, so they do not pile up and all
        // the delays count from this start.
        Host.Reminders.CancelAll();
        Host.Reminders.Initialize();
        foreach (var delay in ReminderDelays)
            Host.Reminders.Schedule(new("Brennavo", "New missions is avaible! Get new PS5 now!!!", delay, "icon_0", null, ""));
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        // Holds on every frame once the limit is passed, also in later sessions because the time
        // is stored; the flags in Unlock keep its work from being repeated.
        if (time > SecondsBeforeReview)
            Unlock();

        // The order matters: the countdown sits behind afterReview and stands still until that is
        // set. On a first run Unlock comes just after 180 seconds and this branch about 30 seconds
        // later, then every 180.
        if (afterReview && (timeToAdd -= Time.Delta) < 0)
        {
            // Once a review is recorded, the countdown goes on but has no further effect.
            if (!Preferences.IsTrue(HasReviewedKey))
                ArmOrAskAgain();
            timeToAdd = SecondsBetweenArmings;
        }

        delayTime -= Time.Delta;
    }

    /// <summary>
    /// Pairs with OnEnable, which reads the time back through RestoreProgress.
    /// </summary>
    protected override void OnDisable() => Preferences.SetFloat(PlayTimeKey, time);

    // This runs on a worker thread, and so touches nothing of the game.
    private static void SendStartEvent(IAnalytics analytics, AnalyticsStatus status)
    {
        if (status != AnalyticsStatus.Available)
        {
            Log.Warning($"The analytics service cannot be used: {status}");
            return;
        }

        Log.Message("The analytics service is ready.");
        analytics.LogEvent(StartEvent);
        Log.Message($"Logged event: {StartEvent}");
    }

    private void RestoreProgress()
    {
        // Zero is also what a missing entry gives, so it leaves the running time as it is.
        if (Preferences.GetFloat(PlayTimeKey) is not 0 and var stored)
            time = stored;
        if (Preferences.IsTrue(AfterReviewKey))
        {
            afterReview = true;
            reward.IsActive = true;
        }
    }

    private void Unlock()
    {
        // The two flags are stored under separate keys and restored in different places, so each
        // is checked by itself and only the missing one is written.
        if (!afterReview)
        {
            Preferences.SetTrue(AfterReviewKey);
            afterReview = true;
            reviewObject.IsActive = true;
        }

        if (!canShowAdd)
        {
            Preferences.SetTrue(RewardUnlockedKey);
            canShowAdd = true;
            reward.IsActive = true;
        }
    }

    private void ArmOrAskAgain()
    {
        if (showReview < ReviewCountThatAsksAgain)
        {
            Preferences.SetTrue(AfterReviewKey);
            canShowAddInterestal = true;
            reward.IsActive = true;
        }
        else
        {
            reviewObject.IsActive = true;
            showReview++;
        }

        Preferences.SetInt(ReviewCountKey, showReview);
    }
}
