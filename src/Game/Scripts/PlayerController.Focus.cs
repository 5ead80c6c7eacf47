namespace Halvecroft.Marlowick;

public sealed partial class PlayerController
{
    private IInteractable? lastInteractable;
    private float interactHoldDuration;
    private bool isFocusStale;

    public float interactDistance { private get; init; } = 3.5f;
    public float interactHoldThreshold { private get; init; } = 1;

    /// <summary>What the player looks at; or, in any state but free, what was last used.</summary>
    public IInteractable? Focus => lastInteractable;

    private static UIManager UI => UIManager.Instance;

    private Switch InteractInput => isMobileControl ? Input.Button("Interact") : Input.Primary;

    /// <summary>Uses something that the player need not be looking at, such as the top carton of a rack.</summary>
    public void SetInteractable(IInteractable interactable)
    {
        lastInteractable?.OnDefocused();
        lastInteractable = interactable;
        SetHoldDuration(0);
        InteractWithCurrent();
    }

    /// <summary>
    /// The player's state or hands have changed, so that what is in view may be used differently: it is focused and
    /// offered anew, as though the view had only now come to it.
    /// </summary>
    internal void LookAgain()
    {
        isFocusStale = true;
        lastShelf = null;
        lastRack = null;
        lastSkinMachine = null;
    }

    private void InteractByState()
    {
        // Each step asks anew, since a tap in the one before may have changed the state.
        if (StateManager.CurrentState == PlayerState.Working)
            Work();
        if (StateManager.CurrentState == PlayerState.Free)
            DetectInteractable();
        if (StateManager.CurrentState == PlayerState.Free)
            DetectShelfToCustomize();
        if (StateManager.CurrentState == PlayerState.Holding)
            DetectShelfToRestock();
        if (StateManager.CurrentState is PlayerState.Free or PlayerState.Holding)
            DetectRack();
    }

    private void InteractWithCurrent()
    {
        lastInteractable?.Interact(this);
        UI.ToggleInteractButton(false);
    }

    private void DetectInteractable()
    {
        var interactable = InView(GameConfig.Instance.InteractableLayer)?.Find<IInteractable>();
        if (interactable != lastInteractable || isFocusStale)
        {
            isFocusStale = false;
            lastInteractable?.OnDefocused();
            UI.ToggleInteractButton(interactable is not null);
            lastInteractable = interactable;
            interactable?.OnFocused();
            SetHoldDuration(0);
        }

        if (interactable is Furniture)
            HoldToInteract();
        else if (interactable is not null && InteractInput.WentDown)
            InteractWithCurrent();
    }

    private void HoldToInteract()
    {
        SetHoldDuration(InteractInput.IsDown ? interactHoldDuration + Time.Delta : 0);
        if (interactHoldDuration < interactHoldThreshold)
            return;

        InteractWithCurrent();
        SetHoldDuration(0);
    }

    private void SetHoldDuration(float seconds)
    {
        interactHoldDuration = seconds;
        UI.UpdateHoldProgress(seconds / interactHoldThreshold);
    }

    private void Work()
    {
        if (!Input.Primary.WentDown
            || lastInteractable is not CheckoutCounter { CurrentState: not CheckoutCounter.State.Placing } counter)
            return;

        var tapped = FirstAlong(mainCamera.RayThrough(Input.PressPosition), GameConfig.Instance.CheckoutItemLayer);
        if (tapped?.Find<CheckoutItem>() is { } item && counter.Holds(item))
            item.Scan();
    }

    private Node? InView(LayerMask layers) => FirstAlong(mainCamera.CenterRay, layers);

    // A wall, a window or a door hides whatever lies behind it, on any layer.
    private Node? FirstAlong(Ray ray, LayerMask layers) =>
        Host.Physics.Cast(ray, interactDistance, layers | GameConfig.Instance.BlockerLayer, out var hit) ? hit.Node : null;
}
