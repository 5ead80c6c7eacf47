namespace Halvecroft.Marlowick.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whether the player or the code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    private protected override void Click() => IsOn = !IsOn;
}
