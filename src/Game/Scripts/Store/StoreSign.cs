/*
 * Flips between closed, its starting state, and open on each accepted tap, passing the new state
 * to StoreManager and turning the sign to 180 degrees for open or 0 for closed.
 */
namespace Halvecroft.Marlowick;

/// <summary>The open/closed sign. Customers come only while it says open.</summary>
public sealed class StoreSign : Component, IInteractable
{
    private bool isOpen;
    private Tween? turn;

    public void Interact(PlayerController player)
    {
        // A tap during the half-second turn is ignored, so no second turn starts over a running
        // one.
        if (turn is { IsPlaying: true })
            return;

        isOpen = !isOpen;
        StoreManager.Instance.ToggleOpenState(isOpen);
        turn = Node.RotateLocallyTo(Rotations.AboutUp(isOpen ? 180 : 0), 0.5f);
        AudioManager.Instance.PlaySFX(AudioID.Flip);
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to close or open the store");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    protected override void OnFirstFrame() => Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
}
