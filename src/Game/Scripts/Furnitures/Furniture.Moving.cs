namespace Halvecroft.Marlowick;

public partial class Furniture
{
    private static readonly Color Fits = new(0, 1, 0, 0.5f);
    private static readonly Color Blocked = new(1, 0, 0, 0.5f);

    private readonly List<Collider> others = [];
    private BoxCollider col = null!;
    private Material defaultMaterial = null!;
    private Direction currentDirection;
    private PlayerController? player;

    public required MeshRenderer mainRenderer { private get; init; }

    /// <summary>Shown while the piece is moved, and tinted by whether it fits.</summary>
    public required Material movingMaterial { private get; init; }

    public bool IsMoving { get; private set; }

    /// <summary>Whether the piece, which is being moved, could be put down where it is.</summary>
    public bool HasRoom => others.Count == 0;

    public void Interact(PlayerController player)
    {
        TakeOverFromCarton(player);
        player.StateManager.PushState(PlayerState.Moving);
    }

    public virtual void Place()
    {
        if (!HasRoom)
        {
            UIManager.Instance.Message.Log("Can't place furnitures here!", Color.Red);
            UIManager.Instance.StopRepeating(ActionType.Place);
            return;
        }

        SetMovingState(false);

        // A piece that shut the customers out would leave them queueing in the street and paying through the glass.
        if (!StoreManager.Instance.CanReachCounters())
        {
            SetMovingState(true);
            StoreManager.Instance.UpdateNavigationSurface();
            UIManager.Instance.Message.Log("Customers could not get to the counters!", Color.Red);
            UIManager.Instance.StopRepeating(ActionType.Place);
            return;
        }

        player?.StateManager.PopState();
        player = null;
    }

    public void Rotate()
    {
        currentDirection = (Direction)(((int)currentDirection + 1) % 4);
        TurnToCurrentDirection();
    }

    /// <summary>Turns the piece into a carton in the player's hands. Whatever it holds is lost.</summary>
    public void Pack()
    {
        if (player is null || IsDestroyed)
            return;

        player.StateManager.PopState();
        var carton = StoreManager.Instance.FurnitureBoxTemplate.Instantiate(player.HoldPoint.Position, player.HoldPoint.Rotation);
        carton.furnitureId = FurnitureID;
        carton.Interact(player);

        HideMovingActions();
        Node.Destroy();
        StoreManager.Instance.UpdateNavigationSurface();
    }

    /// <summary>Starts moving the piece for a player who is in the moving state already.</summary>
    internal void TakeOverFromCarton(PlayerController player)
    {
        this.player = player;
        Run(FollowPlayer(player));
        UIManager.Instance.InteractMessage.Hide();
    }

    protected virtual void SetMovingState(bool isMoving)
    {
        IsMoving = isMoving;
        others.Clear();
        RefreshTint();
        col.IsTrigger = isMoving;
        mainRenderer.Material = isMoving ? movingMaterial : defaultMaterial;
        if (!isMoving)
        {
            HideMovingActions();
            return;
        }

        var ui = UIManager.Instance;
        ui.ToggleActionUI(ActionType.Place, true, Place);
        ui.ToggleActionUI(ActionType.Rotate, true, Rotate);
        ui.ToggleActionUI(ActionType.Pack, true, Pack);
        ui.HideActions(ActionType.Open, ActionType.Close);
    }

    private static void HideMovingActions() =>
        UIManager.Instance.HideActions(ActionType.Place, ActionType.Rotate, ActionType.Pack);

    private IEnumerable<Wait> FollowPlayer(PlayerController player)
    {
        SetMovingState(true);
        if (currentDirection == Direction.North)
            TurnToCurrentDirection();

        while (IsMoving)
        {
            Node.Position = player.GetFrontPosition();
            yield return Wait.NextFrame;
        }
    }

    private void TurnToCurrentDirection() => Node.RotateTo(Rotations.AboutUp((int)currentDirection * 90), 0.5f).OnComplete(() =>
    {
        // A piece that was put down in mid-turn ends up across other floor than it was placed on.
        if (!IsMoving)
            StoreManager.Instance.UpdateNavigationSurface();
    });

    private void HandleEntered(Collider other)
    {
        if (!IsMoving || GameConfig.Instance.GroundLayer.Contains(other))
            return;

        others.Add(other);
        RefreshTint();
    }

    private void HandleExited(Collider other)
    {
        if (others.Remove(other) && !IsDestroyed)
            RefreshTint();
    }

    private void RefreshTint() => movingMaterial.Color = HasRoom ? Fits : Blocked;
}
