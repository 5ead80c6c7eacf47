/*
 * Offers the skip through a key or a button, depending on the control mode. Show stores the
 * callback and makes the prompt visible, and either input ends in Skip, which runs the callback
 * and hides the prompt.
 */
namespace Halvecroft.Marlowick;

/// <summary>A prompt that offers to skip to the next day.</summary>
public sealed class SkipDialog : Component
{
    private Action? onSkip;

    public required Button skipButton { get; init; }
    public required Node keyIcon { get; init; }
    public required Node panelToggle { get; init; }
    public Key skipKey { private get; init; } = Key.Z;

    private static bool UsesKeyboard => GameConfig.Instance.ControlMode == ControlMode.PC;

    public void Show(Action onSkip)
    {
        Node.IsActive = true;
        this.onSkip = onSkip;
        // With a keyboard, OnFrame watches the key instead and the button gets no action here.
        if (!UsesKeyboard)
            skipButton.Clicked.Set(Skip);
    }

    public void Hide()
    {
        // Dropping the callback means that a late Skip runs nothing.
        onSkip = null;
        Node.IsActive = false;
    }

    protected override void OnCreate()
    {
        keyIcon.IsActive = UsesKeyboard;
        panelToggle.IsActive = !UsesKeyboard;
        Hide();
    }

    protected override void OnFrame()
    {
        if (UsesKeyboard && Input[skipKey].WentDown)
            Skip();
    }

    private void Skip()
    {
        // Runs before Hide, which clears the callback.
        onSkip?.Invoke();
        AudioManager.Instance.PlaySFX(AudioID.Click);
        Hide();
    }
}
