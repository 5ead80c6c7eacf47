namespace Halvecroft.Marlowick;

/// <summary>One leaf of the front entrance.</summary>
public sealed class EntranceDoor : HingedDoor
{
    /// <summary>The other leaf. A leaf without one swings alone.</summary>
    public EntranceDoor? pairDoor { private get; set; }

    protected override string Description => "the entrance doors.";

    protected override HingedDoor? Partner => pairDoor;
}
