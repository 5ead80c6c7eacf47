/*
 * Lets the player lift, throw or open a carton, and swaps an opened one for the furniture that its
 * id names. Lifting and throwing are left to the Carton on the same node, and the lids to its
 * CartonLids. Interact offers the two actions, Open turns the lids, and SpawnFurniture runs when
 * they have finished.
 */
namespace Halvecroft.Marlowick;

/// <summary>A carton that holds one piece of furniture, and turns into it when it is opened.</summary>
public sealed class FurnitureBox : Component, IInteractable
{
    public int furnitureId { get; set; }

    public bool IsDisposable => Carton.IsDisposable;

    private Carton Carton => field ??= Node.Get<Carton>();
    private CartonLids Lids => field ??= Node.Get<CartonLids>();

    public void SetActivePhysics(bool value) => Carton.SetActivePhysics(value);

    public void Interact(PlayerController player)
    {
        if (!Carton.TryLift(player, PlayerState.Moving))
            return;

        UIManager.Instance.ToggleActionUI(ActionType.Throw, true, Throw);
        UIManager.Instance.ToggleActionUI(ActionType.Open, true, Open);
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

    public void Throw()
    {
        var halfSize = Node.Get<BoxCollider>().Size / 2;
        // The box test takes half sizes, and the mask leaves out the player's layer so that the
        // holder does not block the throw. A refused throw leaves the carton held.
        if (Host.Physics.OverlapsBox(Node.Position, halfSize, Node.Rotation, ~GameConfig.Instance.PlayerLayer))
            UIManager.Instance.Message.Log("Can't throw object here!", Color.Red);
        else
            Carton.Throw();
    }

    public void Open()
    {
        // A second call while the lids turn is ignored, or the furniture would be spawned twice.
        if (Lids.AreMoving)
            return;

        UIManager.Instance.HideActions(ActionType.Open, ActionType.Throw);
        Lids.Turn(open: true, playSFX: true).OnComplete(SpawnFurniture);
    }

    protected override void OnCreate() => DataManager.Instance.OnSave += HandleOnSave;

    protected override void OnDestroy() => DataManager.Instance.OnSave -= HandleOnSave;

    private void SpawnFurniture()
    {
        // The lids take time to turn, so the holder is looked up only now; without a player
        // holding the carton, nothing is spawned.
        if (Carton.Holder is not PlayerController player)
            return;

        // An unknown id keeps the carton. Open hid both actions, so Throw is offered again to let
        // the player get rid of it.
        if (DataManager.Instance.GetFurnitureById(furnitureId) is not { } template)
        {
            Log.Warning("The Furniture ID is invalid!");
            UIManager.Instance.ToggleActionUI(ActionType.Throw, true, Throw);
            return;
        }

        // Carrying this carton and moving its furniture are the same state, so the player simply stays in it.
        template.Instantiate(player.GetFrontPosition(), Quaternion.Identity).TakeOverFromCarton(player);
        Node.Destroy();
    }

    private void HandleOnSave()
    {
        if (!IsDestroyed && !Carton.IsDiscarded)
            DataManager.Instance.Data.SavedFurnitureBoxes.Add(new FurnitureBoxData(this));
    }
}
