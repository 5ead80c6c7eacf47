/*
 * Checks what the game times by play or by the clock: the review prompt, interstitials after a
 * pause, reminders, analytics events and the advert shortcuts. StartLaterRun sets the preference
 * that marks the prompt as past and reloads, which gives the state in which those offers are
 * active. Tests that count or steer adverts replace Host.Adverts with a fake, and they do so after
 * starting, because they act on the current host. Lines reads back the files that the reminders
 * and events leave in the data folder.
 */
using System.Text.Json.Nodes;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PacingTests : ShopFixture
{
    private readonly FakeAdverts adverts = new(areWatched: true);

    /// <summary>
    /// A tenth of a second per frame keeps the long waits short: 100 seconds take 1000 frames.
    /// </summary>
    public PacingTests() => Run.FrameSeconds = 0.1f;

    private AddsAndReview Pacing => Find<AddsAndReview>();

    [Fact]
    public void Play_time_carries_over_and_past_three_minutes_brings_the_prompt_which_counts_down_and_the_reward()
    {
        Start();
        Run.Play(100);
        Reload();
        // 100 and 78 seconds make 178, just under the 180 of three minutes, and the next 3 seconds
        // cross it. Without the carry-over, the prompt would not come in time.
        Run.Play(78);
        Assert.Equal((false, false), (Pacing.reviewObject.IsActive, Pacing.reward.IsActive));

        Run.PlayUntil(() => Pacing.reviewObject.IsActiveInScene, 3);
        Run.Frame();
        Assert.Superset(new HashSet<string> { "00:60", "Watch for $500" }, Pilot.Read().ToHashSet());
        // The countdown starts at 60 and 70 seconds pass, so it must stop at 0 and not go below.
        Run.Play(70);
        Assert.Equal("00:0", Pacing.reviewObject.FindAllBelow<Label>()[1].Text);

        Reload();
        Assert.Equal((false, true), (Pacing.reviewObject.IsActive, Pacing.reward.IsActive));
    }

    [Theory]
    [InlineData(29, "", 0)]
    [InlineData(31, "", 2)]
    [InlineData(31, "true", 0)]
    public void Once_armed_resuming_shows_an_interstitial_at_most_every_ninety_seconds(float wait, string reviewed, int shown)
    {
        StartLaterRun();
        Host.Preferences.SetString("AfterReviewApp", reviewed);
        Host.Adverts = adverts;
        // The rows play 28.7 and 30.7 seconds before the pause, on either side of the moment when
        // interstitials become possible. The last row waits long enough but has been reviewed,
        // which rules them out.
        Run.Play(wait - 0.3f);
        Resume();
        Assert.Equal(Math.Min(shown, 1), adverts.InterstitialsShown);
        if (shown == 0)
            return;

        // 80 and 11 seconds make 91, so by the last resume the ninety seconds since the first
        // advert are over.
        Run.Play(80);
        Resume();
        Run.Play(11);
        Resume();
        Assert.Equal(shown, adverts.InterstitialsShown);
    }

    [Fact]
    public void Every_start_leaves_exactly_ten_reminders_and_one_more_event()
    {
        Start();
        Reload();
        var dueInHours = Lines(LocalReminders.FileName)
            .Select(reminder => DateTimeOffset.Parse((string)reminder["due"]!) - Run.Calendar.GetUtcNow())
            .Select(wait => Math.Round(wait.TotalHours));
        var events = Lines(LocalAnalytics.FileName).Select(entry => (string)entry["event"]!);

        // The second start must replace the reminders, or there would be twenty, whereas events
        // are added to the file, one for each start.
        Assert.Equal([4, 24, 29, 3 * 24, 7 * 24, 14 * 24, 31 * 24, 62 * 24, 182 * 24, 365 * 24], dueInHours);
        Assert.Equal(["user_entered_game", "user_entered_game"], events);
    }

    [Fact]
    public void Events_that_the_data_folder_cannot_take_are_only_warned_of()
    {
        // A folder with the file's name makes writing the file fail, and the shop must start all
        // the same.
        Directory.CreateDirectory(Path.Combine(Run.DataFolder, LocalAnalytics.FileName));
        Start();

        Assert.Contains(Run.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("analytics service"));
    }

    [Theory]
    [InlineData(ControlMode.PC, "watched", true)]
    [InlineData(ControlMode.Mobile, "watched", true)]
    [InlineData(ControlMode.PC, "closed early", false)]
    [InlineData(ControlMode.PC, "interstitial only", true)]
    [InlineData(ControlMode.PC, "none", false)]
    public void The_skip_and_the_money_are_given_only_for_an_advert_that_counts(ControlMode mode, string advert, bool isGiven)
    {
        StartLaterRun(mode);
        PC.Instance.AddToCart(ProductOf(Section.Shelf), 1);
        PC.Instance.Checkout();
        Run.Frame();
        var balance = Money;
        // An interstitial stands in when no video is available, and then counts without being
        // watched. A video closed early gives nothing even though an interstitial is available
        // too.
        Host.Adverts = new FakeAdverts(areWatched: advert == "watched")
        {
            IsRewardedVideoAvailable = advert is "watched" or "closed early",
            IsInterstitialAvailable = advert != "none",
        };

        foreach (var (caption, key) in new[] { ("Skip", Key.K), ("Watch for $500", Key.V) })
        {
            if (mode == ControlMode.PC)
                Pilot.Press(key);
            else
                Pilot.Tap(caption);
        }

        // The skip delivers the ordered carton at once and the other offer pays 500, so both show
        // in one comparison.
        Assert.Equal(isGiven ? (1, balance + 500) : (0, balance), (FindAll<Box>().Count, Money));
    }

    [Fact]
    public void Typing_the_shops_name_presses_no_shortcut()
    {
        StartLaterRun();
        Find<StoreTitle>().Interact(Pilot.Player);
        Run.Frame();
        Pilot.Press(Key.V);
        // V is the shortcut for the money advert, and a video that started would hold the time.
        Assert.False(Host.Time.IsHeld);
    }

    [Fact]
    public void The_money_button_stays_out_of_the_menu()
    {
        StartLaterRun();
        Run.Start(slot: null);
        Run.Play(1);
        Assert.DoesNotContain("Watch for $500", Pilot.Read());
    }

    private void StartLaterRun(ControlMode mode = ControlMode.PC)
    {
        Start(mode);
        Host.Preferences.SetTrue(AddsAndReview.AfterReviewKey);
        // The reload lets the shop start with the preference already in place.
        Reload();
    }

    private void Resume()
    {
        Pilot.Press(Key.Escape);
        Pilot.Tap("Resume");
    }

    private IEnumerable<JsonNode> Lines(string file) =>
        File.ReadAllLines(Path.Combine(Run.DataFolder, file)).Select(line => JsonNode.Parse(line)!);
}
