/*
 * Drives widgets with raw pointer events and checks whether a widget or the game's own input
 * reacts. Each test puts widgets on the canvas from WidgetHost, hands events to Send, which runs a
 * frame after each one, and then reads the widgets and Host.Input. Boxes put on the canvas lie in
 * its middle unless anchored elsewhere, so Middle hits them and Corner misses.
 */
using static Halvecroft.Marlowick.Engine.InputEvent;

namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class PointerTests : WidgetHost
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Corner = new(5, 5);

    private readonly Button button = new();
    /// <summary>
    /// Starts at 0 for each case, since xUnit builds a new instance of the class for every one.
    /// </summary>
    private int clicks;

    public PointerTests() => button.Clicked.Add(() => clicks++);

    [Fact]
    public void A_press_goes_to_a_widget_or_to_the_world_but_never_both()
    {
        Put(Canvas, Box(100, 100), button);

        Send(PointerDown(Middle));
        // The button took this press, so Primary stays up; the later press at Corner hits no
        // widget, so there Primary goes down.
        Assert.Equal((ControlState.Pressed, false), (button.State, Host.Input.Primary.IsDown));
        Send(PointerUp(Middle));
        Assert.Equal((ControlState.Hovered, 1), (button.State, clicks));
        Send(PointerDown(Corner));
        Assert.Equal((ControlState.Idle, true), (button.State, Host.Input.Primary.IsDown));
    }

    [Theory]
    [InlineData("slid off")]
    [InlineData("lost focus")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("cursor locked")]
    public void A_press_that_is_interrupted_is_no_click(string how)
    {
        Put(Canvas, Box(100, 100), button);
        Send(PointerDown(Middle));

        button.IsInteractable = how != "disabled";
        Host.Input.IsCursorLocked = how == "cursor locked";
        if (how == "lost focus")
            Host.LoseFocus();
        if (how == "covered")
            Put(Spawn(new Canvas { SortOrder = 1 }), Box(50, 50), new Image { TakesPointer = true });
        Send(PointerUp(how == "slid off" ? Corner : Middle));

        Assert.Equal(0, clicks);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_in_place_of_clicking_and_what_is_clipped_is_out_of_reach()
    {
        var list = Put(Canvas, new ScrollView { Width = 200, Height = 200 });
        Put(list, Box(200, 200), button);
        var last = Put(list, Box(200, 100), new Button());
        // The list shows y from 260 to 460 and the first button fills it, so this one starts at
        // 460, outside the clip.
        Assert.False(last.IsReachable);

        var above = Middle - new Vector2(0, 80);
        Send(PointerDown(Middle), PointerMove(above));
        Assert.Equal(80, list.Offset);
        Send(PointerUp(above));
        Assert.True(last.IsReachable);
        Assert.Equal(0, clicks);

        Send(Wheel(Middle, 9));
        Play(1);
        Assert.Equal(0, list.Offset, 0.01f);
        last.ScrollIntoView();
        // 460 is the lower edge of the list, so the button has scrolled just far enough to show
        // whole.
        Assert.Equal(460, last.PixelRect.End.Y);
    }

    [Fact]
    public void One_finger_walks_while_another_looks_and_a_third_holds_a_button()
    {
        var (stick, knob) = (Put(Canvas, Box(200, 200)), Box(50, 50));
        stick.Node.Add(new Joystick { Knob = Put(stick, knob), Travel = 50 });
        Put(Canvas, Box(100, 100), new LookPad { Sensitivity = 1 }).Anchor = Anchors.TopLeft;
        Put(Canvas, Box(100, 100), new NamedButton("Use")).Anchor = Anchors.TopRight;

        Send(PointerDown(Middle, 1), PointerDown(Corner, 2), PointerDown(new Vector2(1270, 5), 3));
        Send(PointerMove(Middle with { Y = 0 }, 1), PointerMove(Corner + new Vector2(30, 0), 2));
        // Finger 1 moved up 360 pixels, far past the Travel of 50, so its axis stops at 1; finger
        // 2 moved 30 at a Sensitivity of 1.
        Assert.Equal((1, 30), (Host.Input.Axis(Input.Vertical).Value, Host.Input.Axis(LookPad.LookX).Value));
        Assert.True(Host.Input.Button("Use").IsDown && Host.Input.Primary.IsDown);

        // No finger is lifted: hiding the canvas must by itself release the axis and the button.
        Canvas.Node.IsActive = false;
        Assert.Equal((0, false), (Host.Input.Axis(Input.Vertical).Value, Host.Input.Button("Use").IsDown));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_in_whole_steps()
    {
        var track = Put(Canvas, Box(120, 20));
        var handle = Put(track, Box(20, 20));
        var slider = track.Node.Add(new Slider { Handle = handle, Bar = new Image(), Max = 10, WholeNumbers = true });
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The handle's centre can run from 590 to 690, 10 pixels a step, so 662 gives 7.2, rounded
        // to 7; the far points are held to 10 and 0.
        Send(PointerDown(Middle + new Vector2(22, 0)), PointerMove(new Vector2(1200, 0)), PointerMove(Corner), PointerUp(Corner));
        // The slider was let go, so this move must not add a fourth value.
        Send(PointerMove(Middle));

        Assert.Equal([7, 10, 0], heard);
    }
}
