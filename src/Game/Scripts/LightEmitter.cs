/*
 * Switches the listed nodes on and off with TimeManager's night state.
 */
namespace Halvecroft.Marlowick;

/// <summary>Shows its lights at night and hides them by day.</summary>
public sealed class LightEmitter : Component
{
    public required IReadOnlyList<Node> lightObjects { private get; init; }

    protected override void OnFirstFrame()
    {
        TimeManager.Instance.OnNightTimeChanged += HandleNightTimeChanged;
        // Subscribing alone would leave the lights as they are until the event next fires, so the
        // current state is applied at once.
        HandleNightTimeChanged(TimeManager.Instance.IsNightTime());
    }

    protected override void OnDisable() => TimeManager.Instance.OnNightTimeChanged -= HandleNightTimeChanged;

    private void HandleNightTimeChanged(bool isNightTime)
    {
        foreach (var light in lightObjects)
            light.IsActive = isNightTime;
    }
}
