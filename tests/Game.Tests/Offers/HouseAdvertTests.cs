namespace Halvecroft.Marlowick.Game.Tests;

public sealed class HouseAdvertTests : ShopFixture
{
    private readonly List<bool> outcomes = [];

    [Fact]
    public void A_video_takes_five_real_seconds_and_all_the_input_while_the_game_stands_still()
    {
        Start();
        var (place, minute) = (Pilot.Player.Node.Position, TimeManager.Instance.TotalMinutes);
        Host.Adverts.ShowRewardedVideo(outcomes.Add);
        Pilot.Press(Key.Escape);
        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Run.Play(4.8f);
        Assert.Equal((0, false, PlayerState.Free), (outcomes.Count, Host.Input.IsCursorLocked, Pilot.State));
        Assert.Equal((place, minute), (Pilot.Player.Node.Position, TimeManager.Instance.TotalMinutes));

        Run.Play(0.3f);
        Assert.Equal([true], outcomes);
        Assert.Equal((true, false), (Host.Input.IsCursorLocked, Host.Time.IsHeld));
    }

    [Fact]
    public void Adverts_follow_one_another_and_a_video_closed_early_is_not_watched()
    {
        Start();
        Host.Adverts.ShowInterstitial();
        Host.Adverts.ShowRewardedVideo(first =>
        {
            outcomes.Add(first);
            Host.Adverts.ShowRewardedVideo(outcomes.Add);
        });

        Run.Play(10);
        Assert.Empty(outcomes);
        Pilot.Tap("Close");
        Pilot.Tap("Close");
        Run.Play(5.1f);
        Assert.Equal([false, true], outcomes);
        Assert.False(Host.Time.IsHeld);
    }
}
