namespace Halvecroft.Marlowick;

/// <summary>An action that is offered to the player for what is held or aimed at.</summary>
public enum ActionType
{
    Throw,
    Open,
    Close,
    Place,
    Take,
    Price,
    Rotate,
    Return,
    Label,
    Pack,
    Play,
    Buy,
}
