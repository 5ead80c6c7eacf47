namespace Halvecroft.Marlowick;

/// <summary>Stops the player's focus, so that nothing can be used through a wall.</summary>
public sealed class InteractionBlocker : Component, IInteractable
{
    public void Interact(PlayerController player)
    {
    }

    public void OnFocused() => UIManager.Instance.ToggleInteractButton(false);

    public void OnDefocused()
    {
    }

    protected override void OnCreate() => Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
}
