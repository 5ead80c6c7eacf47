/*
 * Reduces pointer calls and the interactable flag to one ControlState. Every change goes through
 * Refresh, which remembers hovering and holding and raises StateChanged only when the result
 * differs. Derived controls take part through Follow, for presses and drags, and Click.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>A widget that answers the pointer. How it looks in each state is up to whoever builds it.</summary>
public abstract class Control : Component, IPointerTarget
{
    private bool isHovered;
    private bool isHeld;

    public event Action<ControlState>? StateChanged;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <inheritdoc/>
    public virtual bool KeepsDrags => false;

    public void OnPointerEnter(Vector2 pixel) => Refresh(hovered: true);

    public void OnPointerExit(Vector2 pixel) => Refresh(hovered: false);

    public void OnPointerDown(Vector2 pixel)
    {
        // The flags are kept even while the control is not interactable, so it shows the right
        // state as soon as it becomes so.
        Refresh(hovered: true, held: true);
        if (IsInteractable)
            Follow(pixel);
    }

    public void OnPointerDrag(Vector2 pixel, Vector2 movement)
    {
        // OnDisable lets go of the control, so a drag that outlasts it is ignored until the next
        // press.
        if (IsInteractable && isHeld)
            Follow(pixel);
    }

    public void OnPointerUp(Vector2 pixel) => Refresh(held: false);

    public void OnPointerClick(Vector2 pixel)
    {
        if (IsInteractable)
            Click();
    }

    protected override void OnDisable() => Refresh(hovered: false, held: false);

    /// <summary>The pointer that holds the control is here.</summary>
    private protected virtual void Follow(Vector2 pixel)
    {
    }

    private protected virtual void Click()
    {
    }

    private void Refresh(bool? hovered = null, bool? held = null)
    {
        (isHovered, isHeld) = (hovered ?? isHovered, held ?? isHeld);
        // The first match wins. When a held control's pointer moves off it, the state stays
        // Pressed if KeepsDrags is true and otherwise falls to Idle.
        var state = !IsInteractable ? ControlState.Disabled
            : isHeld && (isHovered || KeepsDrags) ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Idle;
        if (state == State)
            return;

        // Stored before the event, so that listeners who read State see the new one.
        State = state;
        StateChanged?.Invoke(state);
    }
}
