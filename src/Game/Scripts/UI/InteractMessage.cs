namespace Halvecroft.Marlowick;

/// <summary>The hint line that a focused object shows, unless the player has switched hints off.</summary>
public sealed class InteractMessage : Component
{
    private Label messageText = null!;

    public required ControlMode controlMode { private get; init; }

    public ControlMode ControlMode => controlMode;

    private static bool IsWanted => Preferences.GetInt(SettingsWindow.DisplayInteractMessage, 1) > 0;

    public void Display(string message)
    {
        if (!IsWanted)
            return;

        Node.IsActive = true;
        messageText.Text = message;
    }

    public void Hide() => Node.IsActive = false;

    protected override void OnCreate()
    {
        messageText = Node.FindBelow<Label>()!;
        Hide();
    }

    // Hints are switched off in a window over the paused game, and the one on show goes with the switch.
    protected override void OnFrame()
    {
        if (!IsWanted)
            Hide();
    }
}
