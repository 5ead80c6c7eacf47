namespace Halvecroft.Marlowick;

/// <summary>What the player is doing. The states before <see cref="Working"/> allow walking and looking.</summary>
public enum PlayerState
{
    Free,
    Holding,
    Moving,
    Working,
    Busy,
    Paused,
}
