/*
 * Checks the keys and touch buttons through which actions are run, in both control modes. Tests
 * bind an action with UI.ToggleActionUI, work its control through Pilot or with raw input events,
 * and count how often the callback ran. Offer does the binding for the tests that count clicks.
 * Others look at the cursor lock, the touch controls and the day summary, which must hide the
 * actions beneath it.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class ActionControlTests : ShopFixture
{
    private int clicks;

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Every_action_has_a_control_that_runs_only_its_last_binding(ControlMode mode)
    {
        Start(mode);
        Pilot.Player.StateManager.PushState(PlayerState.Busy);
        foreach (var action in Enum.GetValues<ActionType>().Where(action => action != ActionType.Buy))
        {
            List<string> heard = [];
            UI.ToggleActionUI(action, true, () => heard.Add("first"));
            // Binds again without switching the action off first, so the second callback has to
            // replace the first and not join it.
            UI.ToggleActionUI(action, true, () => heard.Add("last"));
            Pilot.Do(action);
            UI.ToggleActionUI(action, false);

            Assert.Equal(["last"], heard);
            Assert.False(Pilot.IsOffered(action));
        }
    }

    // The waits are 0.5, 0.45 and 0.4 seconds. A key also clicks as it goes down; a button that has not repeated, when lifted.
    [Theory]
    [InlineData(ControlMode.PC, ActionType.Place, 0.4f, 1)]
    [InlineData(ControlMode.PC, ActionType.Place, 1.5f, 4)]
    [InlineData(ControlMode.PC, ActionType.Throw, 1.5f, 1)]
    [InlineData(ControlMode.Mobile, ActionType.Take, 0.4f, 1)]
    [InlineData(ControlMode.Mobile, ActionType.Take, 1.5f, 3)]
    [InlineData(ControlMode.Mobile, ActionType.Throw, 1.5f, 1)]
    public void Placing_and_taking_repeat_ever_faster_while_held(ControlMode mode, ActionType action, float seconds, int expected)
    {
        Offer(mode, action);
        // Held for 1.5 seconds, the repeats fall at 0.5, 0.95 and 1.35. A key adds its click on
        // going down, which makes 4, while a button that has repeated adds none when lifted, which
        // leaves 3. Throw does not repeat, so it clicks once in either mode.
        Pilot.Hold(action, () => false, seconds);
        // Plays on after the release, so that a repeat which failed to stop would be counted too.
        Run.Play(1);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_key_pressed_during_a_pause_does_nothing_even_if_held_beyond_it()
    {
        Offer(ControlMode.PC, ActionType.Place);
        Host.Time.Scale = 0;
        // Sent raw and without a matching KeyUp, so the key is still down when time runs again.
        Host.Input.Send(InputEvent.KeyDown(Key.E));
        Run.Frame();
        Host.Time.Scale = 1;
        // Longer than the first wait of 0.5 seconds, so a repeat started by the paused press would
        // show.
        Run.Play(1);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_does_not_click_it()
    {
        Offer(ControlMode.Mobile, ActionType.Place);
        var center = Find<ActionButton>().Node.Get<Widget>().PixelRect.Center;
        Host.Input.Send(InputEvent.PointerDown(center, pointer: 1));
        Host.Input.Send(InputEvent.PointerMove(Host.Viewport / 2, pointer: 1));
        Run.Play(1);
        // The finger is lifted over the button again, yet sliding off has already ended the press.
        // The second spent away also shows that holding does not repeat there.
        Host.Input.Send(InputEvent.PointerUp(center, pointer: 1));
        Run.Frame();

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(ControlMode.PC, true, false)]
    [InlineData(ControlMode.Mobile, false, true)]
    public void The_mode_decides_between_a_locked_cursor_and_touch_controls(ControlMode mode, bool locks, bool showsControls)
    {
        Start(mode);
        // Asks for the interact button in both modes, so that the mode alone decides whether it is
        // live.
        UI.ToggleInteractButton(true);
        Assert.Equal(
            (locks, showsControls, showsControls),
            (Host.Input.IsCursorLocked, Find<Joystick>().IsLive, Find<NamedButton>().IsLive));

        // Without the crosshair the cursor is free and the joystick is dead, whichever the mode.
        UI.ToggleCrosshair(false);
        Assert.False(Host.Input.IsCursorLocked || Find<Joystick>().IsLive);
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void The_day_summary_over_the_counter_shows_no_action_until_it_is_closed(ControlMode mode)
    {
        Start(mode);
        Pilot.Use(FindAll<CheckoutCounter>()[0]);
        Assert.True(Pilot.IsOffered(ActionType.Return));

        UI.SummaryScreen.Show(Data.CurrentSummary, _ => { });
        Run.Frame();
        Assert.False(Pilot.IsOffered(ActionType.Return));

        Pilot.Tap("Continue");
        // The counter's own Return must work again after the summary closes, without being bound
        // anew by the test.
        Pilot.Do(ActionType.Return);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    private void Offer(ControlMode mode, ActionType action)
    {
        Start(mode);
        Pilot.Player.StateManager.PushState(PlayerState.Busy);
        UI.ToggleActionUI(action, true, () => clicks++);
        Run.Frame();
    }
}
