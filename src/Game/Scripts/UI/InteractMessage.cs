namespace Halvecroft.Marlowick;

/// <summary>The hint line that a focused object shows, unless the player has switched hints off.</summary>
public sealed class InteractMessage : Component
{
    private Label messageText = null!;

    public required ControlMode controlMode { private get; init; }

    public ControlMode ControlMode => controlMode;

    public void Display(string message)
    {
        if (Preferences.GetInt(SettingsWindow.DisplayInteractMessage, 1) <= 0)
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
}
