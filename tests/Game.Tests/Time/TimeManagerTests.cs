/*
 * Drives the shop's clock by setting it, by playing seconds and by reloading a save, then reads
 * the time, the sun, the fog and the glowing materials. The constructor must start the game first,
 * as Clock looks up the manager's instance on each use.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class TimeManagerTests : ShopFixture
{
    public TimeManagerTests() => Start();

    private static TimeManager Clock => TimeManager.Instance;

    /// <summary>
    /// The sun climbs a quarter of a degree a minute from -90 at midnight, so 0:05 gives 5 / 4 - 90
    /// = -88.75 and noon gives 90. Hour 25 and minute -3 are held to 23:00.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "12:05 AM", -88.75f)]
    [InlineData(12, 0, "12:00 PM", 90)]
    [InlineData(25, -3, "11:00 PM", -75)]
    public void Setting_the_time_turns_the_sun(int hour, int minute, string shown, float sunPitch)
    {
        Clock.SetTime(hour, minute);

        Assert.Equal(shown, Clock.GetFormattedTime());
        Assert.Equal(sunPitch, Host.Atmosphere.Sun!.Node.Rotation.Pitch(), 0.1f);
    }

    [Fact]
    public void A_minute_passes_each_second_unless_the_clock_is_stopped()
    {
        var minutes = 0;
        Clock.OnMinutePassed += () => minutes++;

        Run.Play(3);
        Clock.AllowTimeUpdate = false;
        Run.Play(2);
        Clock.AllowTimeUpdate = true;
        Clock.SetTimeScale(-1);
        Run.Play(2);

        // Only the first 3 seconds count from 8:00: the flag stops the clock once, and the
        // negative scale does so again.
        Assert.Equal((3, 8, 3), (minutes, Clock.Hour, Clock.Minute));
    }

    [Fact]
    public void Midnight_begins_a_new_day_at_exactly_zero()
    {
        Clock.SetTime(23, 59);
        Clock.SetTimeScale(600);

        Run.Frame();

        // Minutes beyond midnight are not carried into day 2.
        Assert.Equal((2, 0), (Data.TotalDays, Clock.TotalMinutes));
    }

    [Fact]
    public void Nightfall_is_announced_once_and_a_game_loaded_by_night_is_lit_for_it()
    {
        List<bool> changes = [];
        Clock.OnNightTimeChanged += changes.Add;
        Clock.SetTime(18, 29);

        Run.Play(4.5f);
        Assert.Equal([true], changes);
        Assert.Equal(Scenery.NightFog, Host.Atmosphere.FogColor);

        // These loads do not pass through nightfall, so the glow must follow from the saved hour
        // alone.
        Reload(saved => saved.TotalMinutes = 9 * 60);
        Assert.DoesNotContain(Finishes.GlowingAtNight, material => material.IsEmitting);
        Reload(saved => saved.TotalMinutes = 20 * 60);
        Assert.DoesNotContain(Finishes.GlowingAtNight, material => !material.IsEmitting);
    }
}
