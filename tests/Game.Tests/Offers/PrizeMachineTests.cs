/*
 * Plays the prize machine in the shop and rolls its spinner alone. The first roll is a sure win of
 * the top prize, and the preference "firstroll" records that it has been used; later rolls go by
 * the chances of the tiers. SpinnerWith builds a spinner outside the scene with chosen chances and
 * prizes of 1, 10, 100 and 1000, so the change in Money tells which tier paid.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PrizeMachineTests : ShopFixture
{
    private SkinMachine Machine => Find<SkinMachine>();

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void The_first_play_pays_the_fourth_tier_once_its_video_is_watched(ControlMode mode)
    {
        Start(mode);
        var (balance, tier) = (Money, PrizeTier.All[3]);
        Pilot.Approach(Machine);
        Pilot.Do(ActionType.Play);
        // Closing the video early pays nothing and must not use up the sure win, which the next
        // play still gives.
        Pilot.Tap("Close");
        Assert.Equal(balance, Money);

        Pilot.Do(ActionType.Play);
        Run.PlayUntil(() => !Host.Time.IsHeld, 5.1f);
        Assert.Equal(balance + tier.Money, Money);
        Assert.Equal(tier.Picture, Machine.Node.FindBelow<SpriteRenderer>()!.Picture);
        Assert.Equal($"{tier.Money}$", Pilot.Read(Machine.Node)[0]);
        Assert.Equal([true, true], Machine.Node.FindAllBelow<Particles>().Select(burst => burst.IsPlaying));

        Pilot.LookAt(FloorPlan.Desk.Position);
        Assert.False(Pilot.IsOffered(ActionType.Play));
    }

    /// <summary>
    /// In the second row, two misses and a win at the third tier take 3 adverts and pay 100. The
    /// next roll stays on that tier and needs 1 more, which makes 4. In the last row all four tiers
    /// miss, the lowest prize of 1 is paid, and the climb begins again, for 8 adverts in two rolls.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 1, 2)]
    [InlineData(0, 100, 3, 100, 4)]
    [InlineData(0, 0, 4, 1, 8)]
    public void Each_miss_climbs_a_tier_for_another_advert_and_only_a_miss_at_the_top_starts_over(
        float lowestChance, float thirdChance, int firstAdverts, int prize, int advertsAfterTwoRolls)
    {
        Start();
        var adverts = new FakeAdverts(null) { IsRewardedVideoAvailable = false, IsInterstitialAvailable = true };
        Host.Adverts = adverts;
        // Marks the sure win as used, since it would otherwise decide the first roll whatever the
        // chances.
        Host.Preferences.SetTrue("firstroll");
        var (balance, spinner) = (Money, SpinnerWith([lowestChance, 0, thirdChance, 0]));

        spinner.Roll();
        Assert.Equal((firstAdverts, balance + prize), (adverts.InterstitialsShown, Money));
        spinner.Roll();
        Assert.Equal((advertsAfterTwoRolls, balance + 2 * prize), (adverts.InterstitialsShown, Money));
    }

    [Fact]
    public void The_sure_win_is_not_given_again_after_a_restart()
    {
        // The second pass starts again on the same data. With a chance of 100 at the lowest tier
        // it pays 1, while a forgotten mark would bring 1000 again.
        foreach (var prize in (int[])[1000, 1])
        {
            Start();
            Host.Adverts = new FakeAdverts(areWatched: true);
            var balance = Money;
            SpinnerWith([100, 0, 0, 0]).Roll();
            Assert.Equal(balance + prize, Money);
        }
    }

    [Fact]
    public void The_player_cannot_walk_into_the_machine()
    {
        Start();
        Pilot.WalkTo(Machine.Node.ToWorld(Vector3.UnitZ * 2));
        Pilot.LookAt(Machine.Node.Position + Vector3.UnitY);
        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Run.Play(1.5f);

        // W is held towards the machine from two units in front, so the player should end against
        // its front, still beyond the collider's largest Z and close enough to play.
        Assert.True(Pilot.Player.Node.Position.Z > Machine.Node.Get<Collider>().WorldBounds.Max.Z);
        Assert.True(Pilot.IsOffered(ActionType.Play));
    }

    private static SimpleCaseSpinner SpinnerWith(float[] chances) => new()
    {
        images = new SpriteRenderer(),
        sprites = [.. PrizeTier.All.Select(tier => tier.Picture)],
        percent = chances,
        money = [1, 10, 100, 1000],
        confetti = [],
        text = new Label(),
    };
}
