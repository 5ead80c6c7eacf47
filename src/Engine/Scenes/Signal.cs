namespace Halvecroft.Marlowick.Engine;

/// <summary>An event whose listeners anyone may replace, as the next user of a shared button does.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    /// <summary>Replaces every listener with this one, or with none.</summary>
    public void Set(Action? listener) => listeners = listener;

    public void Raise() => listeners?.Invoke();
}
