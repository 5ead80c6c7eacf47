namespace Halvecroft.Marlowick;

/// <summary>
/// Stops every aim of the player, so that nothing can be used through a wall, a window or a door. It sits on a layer of
/// its own, which each aim adds to the one it looks for.
/// </summary>
public sealed class InteractionBlocker : Component, IInteractable
{
    public void Interact(PlayerController player)
    {
    }

    public void OnFocused() => UIManager.Instance.ToggleInteractButton(false);

    public void OnDefocused()
    {
    }

    protected override void OnCreate() => Node.Layer = GameConfig.Instance.BlockerLayer.ToSingleLayer();
}
