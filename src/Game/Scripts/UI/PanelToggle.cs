namespace Halvecroft.Marlowick;

/// <summary>A button that slides a side panel out of the way and back.</summary>
public sealed class PanelToggle : Component, IPointerTarget
{
    private bool isPanelVisible;
    private Vector2 shownPosition;

    public required Widget panel { private get; init; }

    /// <summary>From the hidden position to the shown one.</summary>
    public required Vector2 slideOffset { private get; init; }

    public bool startVisible { private get; init; } = true;
    public required Image toggleImage { private get; init; }
    public required Picture visibleIcon { private get; init; }
    public required Picture hiddenIcon { private get; init; }
    public float animationDuration { private get; init; } = 0.5f;

    // Counted from the panel's own place and not from where it is, or a double tap could push it off the screen for good.
    private Vector2 RestingPosition => isPanelVisible ? shownPosition : shownPosition - slideOffset;

    public void OnPointerClick(Vector2 pixel) => TogglePanel();

    public void TogglePanel()
    {
        SetVisible(!isPanelVisible);
        panel.SlideTo(RestingPosition, animationDuration).Eased(Ease.InOutQuad);
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    protected override void OnCreate()
    {
        shownPosition = panel.AnchoredPosition;
        SetVisible(startVisible);
        panel.AnchoredPosition = RestingPosition;
    }

    private void SetVisible(bool isVisible)
    {
        isPanelVisible = isVisible;
        toggleImage.Picture = isVisible ? visibleIcon : hiddenIcon;
    }
}
