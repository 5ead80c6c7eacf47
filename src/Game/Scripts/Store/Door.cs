namespace Halvecroft.Marlowick;

/// <summary>An inner door. Staff open it as they pass; customers do not.</summary>
public sealed class Door : HingedDoor
{
    protected override string Description => "the door.";
}
