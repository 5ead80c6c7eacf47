/*
 * Checks what the screen tells the player: toasts, balance, delivery timer, hints, carton details,
 * missions and speech bubbles. Each test starts the game, drives one display directly or through
 * Pilot, and reads the texts, colours and rectangles that result. Displays that move or fade need
 * Run.Play to carry them to the moment being checked. The scale of the game's time is set to 0
 * where a pause matters.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class DisplayTests : ShopFixture
{
    [Fact]
    public void Toasts_take_turns_and_stand_still_during_a_pause()
    {
        Start();
        var (label, group) = (UI.Message.Node.FindBelow<Label>()!, UI.Message.Node.Get<AlphaGroup>());
        UI.Message.Log("One");
        UI.Message.Log("Two", Color.Red);
        Run.Play(1);
        Host.Time.Scale = 0;
        // These two seconds must not count. In running time the first toast is seen at 1 second,
        // the second at 2, and both are over by 3.2.
        Run.Play(2);
        Assert.Equal(("<color=#FFFFFFFF>One</color>", 1), (label.Text, group.Alpha));

        Host.Time.Scale = 1;
        Run.Play(1);
        Assert.Equal(("<color=#FF0000FF>Two</color>", 1), (label.Text, group.Alpha));
        Run.Play(1.2f);
        Assert.Equal(0, group.Alpha);
    }

    [Theory]
    [InlineData(-1250, "$ -12.50", true)]
    [InlineData(0, "$ 0.00", false)]
    [InlineData(123456789, "$ 1,234,567.89", false)]
    public void The_balance_is_red_only_below_zero(int cents, string shown, bool isRed)
    {
        Start();
        // Whole cents are passed because an attribute cannot hold a decimal: -1250 becomes -12.50.
        Money = cents / 100m;
        var label = Find<StatsDisplay>().Node.FindBelow<Label>()!;

        Assert.Equal((shown, isRed ? Color.Red : Color.White), (label.Text, label.Color));
    }

    [Fact]
    public void The_delivery_timer_shows_until_its_last_second()
    {
        Start();
        UI.UpdateDeliveryTimer(75, "Mouse");
        // 75 seconds are one minute and 15 seconds.
        Assert.Contains("Next Delivery:\n01:15", Pilot.Read());

        UI.UpdateDeliveryTimer(0, "Mouse");
        Assert.DoesNotContain("Mouse", Pilot.Read(UI.Node));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Hints_follow_their_preference(int preference, bool shows)
    {
        Start();
        Host.Preferences.SetInt(SettingsWindow.DisplayInteractMessage, preference);
        UI.InteractMessage.Display("A hint");

        Assert.Equal(shows, Pilot.Read().Contains("A hint"));
    }

    [Fact]
    public void A_cartons_details_give_its_contents_and_whole_centimetres()
    {
        Start();
        var product = ProductOf(Section.Shelf);
        var (filled, empty) = (SpawnBox(product, new Vector3(0, 0, 3), 2), SpawnBox(product, new Vector3(1, 0, 3), 0));
        // The size in metres is turned into whole centimetres, and is shown below as X, Z, Y, with
        // the height last.
        var size = Vector3.Round(filled.Size * 100);

        UI.DisplayBoxInfo(filled);
        Assert.Contains($": {product.Name}\n: 2/{filled.Capacity}\n: {size.X}x{size.Z}x{size.Y}", Pilot.Read());
        UI.DisplayBoxInfo(empty);
        Assert.Contains(Pilot.Read(), text => text.StartsWith(": Empty\n: 0/", StringComparison.Ordinal));
        // The empty carton was spawned from the same product, so its icon would remain if the
        // details were not cleared.
        Assert.DoesNotContain(Find<BoxInfo>().Node.FindAllBelow<Image>(), image => image.Picture == product.Icon);
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_missions_reward_can_be_collected_once_it_is_complete(ControlMode mode)
    {
        Start(mode);
        var (mission, before) = (MissionManager.Instance.GetCurrentMission()!, Money);
        // The mission is not complete yet, so the key must pay nothing.
        Pilot.Press(Key.M);
        Assert.Equal(before, Money);

        // Reports the whole goal amount in one step, which completes the mission.
        MissionManager.Instance.UpdateMission(mission.goalType, mission.goalAmount, mission.targetId);
        Assert.EndsWith($"{mission.goalAmount} / {mission.goalAmount}\nCollect Reward:", MissionText());
        if (mode == ControlMode.PC)
            Pilot.Press(Key.M);
        else
            Pilot.Tap($"${mission.reward:N2}");

        Assert.Equal(before + mission.reward, Money);
        // Collecting also moves the tracker on to the next mission.
        Assert.StartsWith("Mission #002\n", MissionText());
    }

    [Theory]
    [InlineData(Mission.Goal.Sell)]
    [InlineData(Mission.Goal.Furnish)]
    [InlineData(Mission.Goal.License)]
    public void A_mission_target_that_is_in_no_catalogue_leaves_its_line_empty(Mission.Goal goal)
    {
        Start();
        var stray = new Mission { missionId = 7, goalType = goal, targetId = 9999, goalAmount = 2 };

        Find<MissionTracker>().UpdateDisplay(stray, new MissionData(stray.missionId));

        // The two line breaks in a row enclose the line where the target's name would stand.
        Assert.EndsWith(":\n\n0 / 2", MissionText());
    }

    [Fact]
    public void The_mission_panel_slides_away_and_comes_back_to_its_place_however_it_is_tapped()
    {
        Start(ControlMode.Mobile);
        var panel = Find<MissionTracker>().Node.Get<Widget>();
        var (toggle, home) = (panel.Node.FindBelow<PanelToggle>()!, panel.PixelRect);
        Pilot.Tap(toggle);
        Run.Play(0.6f);
        // The panel's left edge has reached the right edge of the screen, so none of it is in
        // view.
        Assert.True(panel.PixelRect.Position.X >= Host.Viewport.X);

        // From its place outside, three taps send the panel in, out and in again. They follow one
        // another without a wait for the slide, so they also catch it halfway.
        for (var taps = 0; taps < 3; taps++)
            Pilot.Tap(toggle);
        Run.Play(0.6f);
        Assert.Equal(home, panel.PixelRect);
    }

    [Fact]
    public void The_first_taps_after_resuming_reach_the_mission_panel_and_the_counter()
    {
        Start(ControlMode.Mobile);
        var panel = Find<MissionTracker>().Node.Get<Widget>();
        var home = panel.PixelRect;
        // Faces the counter before the first pause, so that Interact can be the very first input
        // after the second one.
        Pilot.Approach(FindAll<CheckoutCounter>()[0]);
        var pause = UI.Node.FindAllBelow<Button>().Single(button => button.Node.Name == "pause");

        // Each round pauses and resumes anew, since only the first tap after resuming is in
        // question.
        foreach (var firstTap in (Action[])[() => Pilot.Tap(panel.Node.FindBelow<PanelToggle>()!), Pilot.Interact])
        {
            Pilot.Tap(pause);
            Pilot.Tap("Resume");
            firstTap();
        }

        Run.Play(0.6f);
        Assert.Equal((PlayerState.Working, false), (Pilot.State, panel.PixelRect == home));
    }

    [Fact]
    public void A_speech_bubble_hangs_over_its_speaker_while_in_view_and_goes_after_five_seconds()
    {
        Start();
        // The speaker stands 2 m below a point on the line of sight. The bubble hangs above its
        // speaker, so it should appear within two pixels of the middle of the screen.
        var speaker = Host.Scene.Add(new Node("Speaker").At(Host.Camera.CenterRay.At(3) - 2 * Vector3.UnitY));
        var bubble = UI.ShowChatBubble("Hello", speaker);
        Run.Frame();
        Assert.InRange(Vector2.Distance(Host.Viewport / 2, bubble.Node.Get<Widget>().PixelRect.Center), 0, 2);

        // Moves the speaker behind the camera, where the bubble must be hidden but go on counting
        // its time.
        speaker.Position = Host.Camera.CenterRay.At(-3);
        Run.Play(4.8f);
        Assert.Equal((false, false), (bubble.Node.Get<Image>().IsEnabled, bubble.IsDestroyed));
        // 4.8 + 0.3 seconds takes the bubble past its five.
        Run.Play(0.3f);
        Assert.True(bubble.IsDestroyed);
    }

    private string MissionText() => Pilot.Read(Find<MissionTracker>().Node)[0];
}
