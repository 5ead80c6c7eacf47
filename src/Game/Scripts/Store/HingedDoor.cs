namespace Halvecroft.Marlowick;

/// <summary>A door that the player taps and that agents walk through. Closed, it has no local rotation.</summary>
public abstract class HingedDoor : Component, IInteractable
{
    private BoxCollider boxCollider = null!;
    private bool isOpen;

    /// <summary>The local rotation of the open door, in Euler degrees.</summary>
    public required Vector3 openAngle { private get; init; }

    /// <summary>How the hint names the door.</summary>
    protected abstract string Description { get; }

    /// <summary>Another leaf that swings with this one.</summary>
    protected virtual HingedDoor? Partner => null;

    public void Interact(PlayerController player)
    {
        AudioManager.Instance.PlaySFX(isOpen ? AudioID.EntranceClose : AudioID.EntranceOpen);
        SwingWithPartner(open: !isOpen);
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OpenIfClosed()
    {
        if (!isOpen)
            SwingWithPartner(open: true);
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display($"Tap to {(isOpen ? "close" : "open")} {Description}");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        Node.Add(new NavigationModifier { IsIgnored = true });
        boxCollider = Node.Get<BoxCollider>();
    }

    private void SwingWithPartner(bool open)
    {
        Swing(open);
        Partner?.Swing(open);
    }

    private void Swing(bool open)
    {
        // Taps and the agents' rays pass through a moving door, so nothing starts the swing again.
        boxCollider.IsEnabled = false;
        Node.RotateLocallyTo(open ? Rotations.Euler(openAngle) : Quaternion.Identity, 0.5f).OnComplete(() =>
        {
            isOpen = open;
            boxCollider.IsEnabled = true;
        });
    }
}
