namespace Halvecroft.Marlowick;

/// <summary>The control through which the player takes one kind of action.</summary>
public interface IActionUI
{
    ActionType ActionType { get; }
    Signal OnClick { get; }

    void SetActive(bool active);
}
