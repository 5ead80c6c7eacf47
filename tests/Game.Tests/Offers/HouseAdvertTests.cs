/*
 * Runs the adverts that the game shows by itself and follows their effect on time, input and the
 * offers that depend on them. While one is on screen, Host.Time.IsHeld is true and the game stands
 * still, though Run.Play still moves the advert on. A rewarded video reports to its callback
 * whether it was watched to the end, which the tests gather in outcomes; Watch plays one through
 * from the button that offers it.
 */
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
        // Escape opened no menu, or the state would be Paused; W is held all the while, yet the
        // place below is unchanged.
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
            // The callback asks for another video while the first is just ending, so the queue has
            // to accept requests from inside a callback.
            outcomes.Add(first);
            Host.Adverts.ShowRewardedVideo(outcomes.Add);
        });

        // Ten seconds would be enough for the video, but it waits behind the interstitial, which
        // stays until it is closed. The first Close ends that one, and the second ends the video
        // early.
        Run.Play(10);
        Assert.Empty(outcomes);
        Pilot.Tap("Close");
        Pilot.Tap("Close");
        Run.Play(5.1f);
        Assert.Equal([false, true], outcomes);
        Assert.False(Host.Time.IsHeld);
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Hiring_the_half_price_order_the_second_payout_and_quitting_all_go_through_a_house_advert(ControlMode mode)
    {
        Start(mode);
        new Shopkeeper(Run, Pilot).BootComputer();
        Pilot.Tap("Staff");
        Watch(Find<EmployeeListing>().hireButton);
        Assert.Single(Data.HiredEmployees);

        // The balance is taken after the hiring, so that only the order is measured.
        var (balance, product) = (Money, ProductOf(Section.Shelf));
        PC.Instance.AddToCart(product, 1);
        Pilot.Tap("Cart");
        Watch(UI.PCMonitor.checkoutButtonDiscount);
        Assert.Equal(balance - PC.PackPrice(product) / 2, Money);
        Pilot.Do(ActionType.Return);

        // The 70 is earned before the balance is noted, so the further 70 at the end is the day's
        // takings paid a second time.
        balance = Money += 70;
        TimeManager.Instance.SetTime(21, 0);
        Run.PlayUntil(() => UI.SummaryScreen.IsLive, 1);
        Watch(UI.SummaryScreen.doubleMoney);
        Assert.Equal((2, balance + 70, PlayerState.Free), (Data.TotalDays, Money, Pilot.State));

        Pilot.Press(Key.Escape);
        Pilot.Tap(Find<PauseMenu>().quitButton);
        Assert.True(Host.Time.IsHeld);
        // An interstitial does not end by itself, so the game has to quit while it is still on
        // screen.
        Run.PlayUntil(() => Host.IsQuitting, 1.1f);
    }

    private void Watch(Button offer)
    {
        Pilot.Tap(offer);
        Assert.True(Host.Time.IsHeld);
        Run.PlayUntil(() => !Host.Time.IsHeld, 5.1f);
    }
}
