namespace Halvecroft.Marlowick.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    private protected override void Click() => Clicked.Raise();
}
