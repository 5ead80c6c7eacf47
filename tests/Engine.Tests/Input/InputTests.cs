/*
 * Checks how Input spreads queued events over frames and turns them into buttons and axes. Tests
 * send raw events, run frames through the host and read what each frame reports. Several events
 * may be sent before a single frame, and their number and order must survive.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class InputTests : TestHost
{
    private Input Input => Host.Input;

    [Fact]
    public void Two_clicks_within_one_frame_are_two_clicks_each_at_its_own_place()
    {
        Vector2[] places = [new(10, 10), new(500, 20)];
        foreach (var place in places)
        {
            Input.Send(InputEvent.PointerDown(place));
            Input.Send(InputEvent.PointerUp(place));
        }

        List<Vector2> presses = [];
        // There are more frames than clicks, so that a click reported twice would show.
        for (var frame = 0; frame < 4; frame++)
        {
            Frame();
            if (Input.Primary.WentDown)
                presses.Add(Input.PressPosition);
        }

        Assert.Equal(places, presses);
    }

    [Fact]
    public void Keys_typed_within_one_frame_arrive_in_their_order()
    {
        Key[] typed = [Key.Backspace, Key.T, Key.O, Key.O, Key.L];
        foreach (var key in typed)
        {
            Input.Send(InputEvent.KeyDown(key));
            Input.Send(InputEvent.KeyUp(key));
        }

        List<Key> seen = [];
        for (var frame = 0; frame < 8; frame++)
        {
            Frame();
            // Keys that go down in the same frame come out in the enum's order and not the typed
            // one, and the double O needs two frames to be seen twice.
            seen.AddRange(Enum.GetValues<Key>().Where(key => Input[key].WentDown));
        }

        Assert.Equal(typed, seen);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_press_that_a_widget_takes_reaches_the_world_only_while_the_cursor_is_locked(bool locked, bool reaches)
    {
        Input.PointerFilter = _ => true;
        Input.IsCursorLocked = locked;
        Input.Send(InputEvent.PointerDown(Vector2.Zero));
        Frame();
        Assert.Equal(reaches, Input.Primary.WentDown);
    }

    [Fact]
    public void A_key_axis_ramps_up_and_losing_focus_lets_go()
    {
        Input.Send(InputEvent.KeyDown(Key.D));
        Input.Send(InputEvent.PointerDown(Vector2.Zero));
        Frame();
        // After one frame the axis has left 0 but is at most half-way to 1.
        Assert.InRange(Input.Axis(Input.Horizontal).Value, 0.01f, 0.5f);
        Play(0.5f);
        Assert.Equal(1, Input.Axis(Input.Horizontal).Value);

        // No KeyUp or PointerUp is sent, so losing focus has to release both by itself.
        Host.LoseFocus();
        Play(0.5f);
        Assert.Equal((0, false), (Input.Axis(Input.Horizontal).Value, Input.Primary.IsDown));
    }
}
