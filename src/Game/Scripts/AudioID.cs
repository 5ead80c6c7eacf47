namespace Halvecroft.Marlowick;

/// <summary>The sound effects that the game can ask for.</summary>
public enum AudioID
{
    Pick,
    Throw,
    Impact,
    Draw,
    Flip,
    Scanner,
    Beep,
    Coin,
    Kaching,
    DoorOpen,
    DoorClose,
    SlidingDoor,
    EntranceOpen,
    EntranceClose,
    Click,
    TrashCan,
    LevelUp,
    Construction,
    Bell,
}
