/*
 * Ties together a carton's goods, its lids and its handling. Lifting, claiming and throwing are
 * passed to Carton and the flaps to CartonLids, while the items come from ProductContainer. Items
 * are active only while the lids count as open, so whatever changes the lids or refills the carton
 * also refreshes their visibility.
 */
namespace Halvecroft.Marlowick;

/// <summary>A carton of one product.</summary>
public sealed partial class Box : ProductContainer, IInteractable
{
    /// <summary>Whether the carton sits on a rack level, which then saves it.</summary>
    public bool IsStored { get; set; }

    /// <summary>
    /// Changes as soon as a turn starts, not when the flaps come to rest.
    /// </summary>
    public bool IsOpen => Lids.AreOpen;
    public bool IsDisposable => Carton.IsDisposable;
    public bool IsCheckingCollision => Carton.IsCheckingCollision;
    public Component? Holder => Carton.Holder;

    /// <summary>The room inside, in whole tenths of a metre.</summary>
    public override Vector3 Size => base.Size.FloorToTenth();

    public float Height => boxCollider.Size.Y;

    private Carton Carton => field ??= Node.Get<Carton>();
    private CartonLids Lids => field ??= Node.Get<CartonLids>();

    public void SetActivePhysics(bool value) => Carton.SetActivePhysics(value);

    public bool TryClaim(Component holder) => Carton.TryClaim(holder);

    public void Release() => Carton.Release();

    public void Drop(Vector3 holderPosition) => Carton.Drop(holderPosition);

    public void Interact(PlayerController player)
    {
        // Fails when somebody else holds the carton, and then no actions are offered.
        if (!Carton.TryLift(player, PlayerState.Holding))
            return;

        UIManager.Instance.ToggleActionUI(ActionType.Throw, true, Throw);
        OfferLidAction();
    }

    public void OnFocused()
    {
        UIManager.Instance.DisplayBoxInfo(this);
        UIManager.Instance.InteractMessage.Display("Tap to pick up this box");
    }

    public void OnDefocused()
    {
        UIManager.Instance.HideBoxInfo();
        UIManager.Instance.InteractMessage.Hide();
    }

    public void Throw() => Carton.Throw();

    public void Open() => TurnLidsByHand(open: true);

    public void Close() => TurnLidsByHand(open: false);

    /// <summary>
    /// Sets the flaps without a tween, so no completion callback will show the items; that is done
    /// here.
    /// </summary>
    public void SetLidsOpen()
    {
        Lids.SetOpen();
        RefreshItemVisibility();
    }

    public IEnumerable<Wait> OpenLidsSmooth()
    {
        yield return TurnLids(open: true, playSFX: false).Completion;
    }

    public void CloseIfOpened() => TurnLids(open: false, playSFX: false);

    public override void RestoreProducts(Product product, int quantity)
    {
        base.RestoreProducts(product, quantity);
        RefreshItemVisibility();
    }

    /// <summary>
    /// Null lets the slots be counted from the product's measured size instead.
    /// </summary>
    protected override Int3? CountsOverride(Product product) => product.OverrideBoxQuantity ? product.BoxQuantity : null;

    protected override void OnCreate() => DataManager.Instance.OnSave += HandleOnSave;

    protected override void OnDestroy() => DataManager.Instance.OnSave -= HandleOnSave;

    /// <summary>
    /// A tap during a turn is ignored. The offer comes after the turn has begun, when IsOpen
    /// already has its new value.
    /// </summary>
    private void TurnLidsByHand(bool open)
    {
        if (Lids.AreMoving)
            return;

        TurnLids(open, playSFX: true);
        OfferLidAction();
    }

    /// <summary>
    /// Opening shows the items before the flaps move. Closing leaves them visible until the turn
    /// completes, as IsOpen is false at once but the refresh waits for OnComplete.
    /// </summary>
    private Tween TurnLids(bool open, bool playSFX)
    {
        var sequence = Lids.Turn(open, playSFX);
        if (open)
            RefreshItemVisibility();
        return sequence.OnComplete(RefreshItemVisibility);
    }

    private void OfferLidAction()
    {
        UIManager.Instance.ToggleActionUI(ActionType.Open, !IsOpen, Open);
        UIManager.Instance.ToggleActionUI(ActionType.Close, IsOpen, Close);
    }

    // A pile of deliveries holds a thousand items that nobody can see.
    private void RefreshItemVisibility()
    {
        foreach (var item in Items)
            item.IsActive = IsOpen;
    }

    private void HandleOnSave()
    {
        // A carton in the trash can's hold is left out, as is a stored one.
        if (!IsStored && !IsDestroyed && !Carton.IsDiscarded)
            DataManager.Instance.Data.SavedBoxes.Add(new BoxData(this));
    }
}
