namespace Halvecroft.Marlowick;

/// <summary>A shelving unit behind doors. It counts as open, or closed, only once the doors have finished moving.</summary>
public abstract class Cabinet : ShelvingUnit
{
    protected const float DoorSeconds = 0.3f;

    private bool isFocused;

    public override void OnFocused()
    {
        base.OnFocused();
        isFocused = true;
        OfferDoorAction();
    }

    public override void OnDefocused()
    {
        base.OnDefocused();
        isFocused = false;
        UIManager.Instance.HideActions(ActionType.Close, ActionType.Open);
    }

    public override void Open(bool forced, bool playSFX) => Operate(open: true, forced, playSFX);

    public override void Close(bool forced, bool playSFX) => Operate(open: false, forced, playSFX);

    protected override void OnCreate()
    {
        base.OnCreate();
        IsOpen = false;
    }

    protected abstract Tween MoveDoors(bool open, bool byPlayer);

    protected abstract AudioID DoorSound(bool open);

    private void Operate(bool open, bool forced, bool playSFX)
    {
        MoveDoors(open, byPlayer: playSFX).OnComplete(() =>
        {
            IsOpen = open;

            // By now the player may have turned away and picked up a carton, whose lids use the same two actions.
            if (!forced && isFocused && !IsMoving)
                OfferDoorAction();
        });

        if (playSFX)
            AudioManager.Instance.PlaySFX(DoorSound(open));
    }

    private void OfferDoorAction()
    {
        var (action, open) = IsOpen ? (ActionType.Close, false) : (ActionType.Open, true);
        UIManager.Instance.OfferAction(action, fits: () => !IsDestroyed, act: () =>
        {
            UIManager.Instance.HideActions(action);
            Operate(open, forced: false, playSFX: true);
        });
    }
}
