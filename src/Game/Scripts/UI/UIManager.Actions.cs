namespace Halvecroft.Marlowick;

public sealed partial class UIManager
{
    private readonly Dictionary<ActionType, Func<bool>> offers = [];
    private List<IActionUI> actionUIs = [];

    public required Widget actionButtonsParent { private get; init; }
    public required Widget actionPromptsParent { private get; init; }

    /// <summary>Shows or hides the one control of that type and binds it anew: the last binder wins.</summary>
    public void ToggleActionUI(ActionType actionType, bool active, Action? callback = null)
    {
        var control = ControlFor(actionType);
        offers.Remove(actionType);
        control.SetActive(active);
        control.OnClick.Set(active ? callback : null);
    }

    public void HideActions(params ReadOnlySpan<ActionType> actionTypes)
    {
        foreach (var actionType in actionTypes)
            ToggleActionUI(actionType, false);
    }

    /// <summary>Shows an action for as long as it fits. When the world changes under it, it does nothing and withdraws.</summary>
    public void OfferAction(ActionType actionType, Func<bool> fits, Action act)
    {
        ToggleActionUI(actionType, fits(), () =>
        {
            if (fits())
                act();
        });
        offers[actionType] = fits;
    }

    /// <summary>
    /// Shows or hides the controls of the mode in use all at once, each keeping whether it is offered: a screen that pauses
    /// the game covers the view whose actions they are.
    /// </summary>
    public void ToggleActionControls(bool visible) =>
        (isMobileControl ? actionButtonsParent : actionPromptsParent).Node.IsActive = visible;

    /// <summary>Lets go of a control that is on show and held down, so that a refusal is not repeated.</summary>
    public void StopRepeating(ActionType actionType) => ControlFor(actionType).SetActive(true);

    private IActionUI ControlFor(ActionType actionType) => actionUIs.First(control => control.ActionType == actionType);

    private void CollectActionControls()
    {
        var (used, unused) = isMobileControl
            ? (actionButtonsParent, actionPromptsParent)
            : (actionPromptsParent, actionButtonsParent);
        actionUIs = used.Node.FindAllBelow<IActionUI>();
        actionUIs.ForEach(control => control.SetActive(false));
        unused.Node.IsActive = false;

        if (!isMobileControl)
            actionPromptsParent.AnchoredPosition = actionPromptsParent.AnchoredPosition with { X = 0 };
    }

    private void WithdrawStaleOffers()
    {
        // A pause changes the player's state, but the offers must still be there when it ends.
        if (Time.Scale < 1)
            return;

        foreach (var (actionType, fits) in offers)
        {
            if (!fits())
                HideActions(actionType);
        }
    }
}
