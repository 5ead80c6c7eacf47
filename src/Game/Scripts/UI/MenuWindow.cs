namespace Halvecroft.Marlowick;

/// <summary>A panel over a darkened screen. It is inactive while closed, and a click beside the panel dismisses it.</summary>
public abstract class MenuWindow : Component, IPointerTarget
{
    private static readonly Color Backdrop = Color.Black.WithAlpha(0.9f);

    public required Widget mainPanel { get; init; }

    public bool IsOpen => Node.IsActive;

    public void OnPointerClick(Vector2 pixel)
    {
        if (!mainPanel.Contains(pixel))
            Dismiss();
    }

    protected abstract void Dismiss();

    /// <summary>For the first frame: a window is active when its scene starts, so that it can prepare itself.</summary>
    protected void StartClosed(Vector2 panelPosition)
    {
        Node.IsActive = false;
        mainPanel.AnchoredPosition = panelPosition;
        Node.Find<Image>()?.Color = Backdrop;
    }

    protected void SetOpen(bool isOpen)
    {
        Node.IsActive = isOpen;
        PlayClick();
    }

    protected static void PlayClick() => AudioManager.Instance.PlaySFX(AudioID.Click);
}
