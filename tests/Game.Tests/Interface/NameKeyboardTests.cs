/*
 * Checks the on-screen keyboard that edits a name label and its colour. Open shows it for the
 * label held by the test, so typed signs and slider moves can be read straight from that label.
 * The same typing is run with real keys and with tapped buttons.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class NameKeyboardTests : ShopFixture
{
    private readonly Label name = new();

    private static Node Window => UI.VirtualKeyboard.Node;

    /// <summary>
    /// Deleting from an empty name does nothing. "FOURTEEN SIGNS" has 14 signs, so A fills the
    /// fifteenth place and the B and the space after it are dropped.
    /// </summary>
    [Theory]
    [InlineData(ControlMode.PC, "", "Backspace A Space B Backspace C", "A C")]
    [InlineData(ControlMode.PC, "FOURTEEN SIGNS", "A B Space", "FOURTEEN SIGNSA")]
    [InlineData(ControlMode.Mobile, "", "Back A Space B Back C", "A C")]
    public void Keys_type_up_to_the_limit_and_enter_closes(ControlMode mode, string before, string keys, string after)
    {
        name.Text = before;
        Start(mode);
        Open();

        // The closing key is added last; the keyboard and the buttons name it differently.
        foreach (var key in keys.Split(' ').Append(mode == ControlMode.PC ? "Return" : "Enter"))
        {
            if (mode == ControlMode.PC)
                Pilot.Press(Enum.Parse<Key>(key));
            else
                Pilot.Tap(Window.FindAllBelow<Button>().Single(button => button.Node.Name == key));
        }

        Assert.Equal((after, false), (name.Text, Window.IsActive));
    }

    [Fact]
    public void The_sliders_start_at_the_saved_colour_and_mix_a_new_one()
    {
        Start();
        Data.NameColor = "#FF0000";
        Open();
        Assert.Equal(Color.Red, name.Color);

        Pilot.Tap(Window.FindAllBelow<Slider>()[2]);
        // A tap lands in the middle of the slider, hence one half. The third slider sets blue.
        Assert.Equal(0.5f, name.Color.B, 0.01f);
    }

    [Fact]
    public void Only_a_click_outside_the_panel_closes_it()
    {
        Start();
        Open();
        var panel = Window.Children[0].Get<Widget>().PixelRect;

        // Eight pixels inside the panel's corner, then eight outside it.
        Pilot.Tap(panel.Position + new Vector2(8));
        Assert.True(Window.IsActive);
        Pilot.Tap(panel.Position - new Vector2(8));
        Assert.False(Window.IsActive);
    }

    private void Open()
    {
        Pilot.Player.StateManager.PushState(PlayerState.Busy);
        UI.VirtualKeyboard.Open(name);
        Run.Frame();
    }
}
