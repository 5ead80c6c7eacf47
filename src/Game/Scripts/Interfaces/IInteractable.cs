namespace Halvecroft.Marlowick;

/// <summary>Anything that the player can aim at and use.</summary>
public interface IInteractable
{
    void Interact(PlayerController player);
    void OnFocused();
    void OnDefocused();
}
