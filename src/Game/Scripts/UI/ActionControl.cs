/*
 * Turns a held press into repeated clicks. A subclass calls Hold on a press, LetGo on release and
 * RepeatWhileHeld each frame, as ActionButton does. The first repeat comes after
 * initialHoldInterval, and each one shortens the wait for the next.
 */
namespace Halvecroft.Marlowick;

/// <summary>The control of one context action. Held down, it may repeat its click, ever faster.</summary>
public abstract class ActionControl : Component, IActionUI
{
    private readonly Signal onClick = new();
    private bool isHolding;
    private float holdTimer;
    private float currentHoldInterval;

    public required ActionType actionType { private get; init; }
    public bool allowHold { private get; init; }
    public float initialHoldInterval { private get; init; } = 0.5f;
    public float minHoldInterval { private get; init; } = 0.1f;
    public float intervalDecreaseRate { private get; init; } = 0.05f;

    public ActionType ActionType => actionType;
    public Signal OnClick => onClick;

    /// <summary>Whether the control is held and has not repeated yet.</summary>
    protected bool IsFreshPress { get; private set; }

    public void SetActive(bool active)
    {
        Node.IsActive = active;
        // Ends a press in progress, so a control hidden while held does not go on repeating when
        // shown again.
        LetGo();
    }

    protected void Hold()
    {
        isHolding = IsFreshPress = true;
        holdTimer = 0;
        currentHoldInterval = initialHoldInterval;
    }

    protected void LetGo() => isHolding = IsFreshPress = false;

    protected void RepeatWhileHeld()
    {
        if (!isHolding || !allowHold)
            return;

        holdTimer += Time.Delta;
        if (holdTimer < currentHoldInterval)
            return;

        holdTimer = 0;
        // By default the waits run 0.5, 0.45, 0.4 and so on down to 0.1 seconds.
        currentHoldInterval = MathF.Max(minHoldInterval, currentHoldInterval - intervalDecreaseRate);
        // Cleared so that ActionButton.OnPointerUp adds no further click after a repeat.
        IsFreshPress = false;
        onClick.Raise();
    }
}
