namespace Halvecroft.Marlowick;

public partial class Furniture
{
    private const string ShutOffAlready =
        "Customers still cannot get to every counter: other furniture was in their way already. Move it aside.";
    private const float ShutOffNoticeSeconds = 4;

    private static readonly Color Fits = new(0, 1, 0, 0.5f);
    private static readonly Color Blocked = new(1, 0, 0, 0.5f);

    private BoxCollider col = null!;
    private Material defaultMaterial = null!;
    private Direction currentDirection;
    private PlayerController? player;
    private Tween? turn;

    /// <summary>The rotation that the piece comes to rest in: where the turn under way ends.</summary>
    private Quaternion restingRotation;

    /// <summary>The resting pose for which the customers' way was last checked.</summary>
    private (Vector3 Position, Quaternion Rotation)? checkedPose;

    /// <summary>The counters that customers could walk to before the piece was taken up, none of which it may shut off.</summary>
    private HashSet<CheckoutCounter> reachedBefore = [];

    public required MeshRenderer mainRenderer { private get; init; }

    /// <summary>Shown while the piece is moved, and tinted by whether it could be put down.</summary>
    public required Material movingMaterial { private get; init; }

    public bool IsMoving { get; private set; }

    /// <summary>Whether the piece, which is being moved, would have room in the pose that it comes to rest in.</summary>
    public bool HasRoom { get; private set; }

    /// <summary>Whether the piece, resting where it is being moved, would shut customers off from a counter.</summary>
    public bool ShutsCustomersOff { get; private set; }

    /// <summary>Whether the piece, resting where it is being moved, would shut in a customer or a member of staff.</summary>
    public bool ShutsSomebodyIn { get; private set; }

    private bool CanRest => HasRoom && !ShutsCustomersOff && !ShutsSomebodyIn;

    public void Interact(PlayerController player)
    {
        StartMoving(player, stoodOnFloor: true);
        player.StateManager.PushState(PlayerState.Moving);
    }

    public virtual void Place()
    {
        // A turn under way ends at once, so that the piece stays in the pose that is checked.
        turn?.Kill();
        Node.Rotation = restingRotation;
        CheckRestingPose();

        if (!CanRest)
        {
            UIManager.Instance.Message.Log(
                !HasRoom ? "Can't place furnitures here!"
                : ShutsCustomersOff ? "Customers could not get past this piece to a counter!"
                : "Somebody would be shut in behind this piece!",
                Color.Red);
            UIManager.Instance.StopRepeating(ActionType.Place);
            return;
        }

        SetMovingState(false);
        StoreManager.Instance.UpdateNavigationSurface();
        if (!StoreManager.Instance.CanReachCounters())
            UIManager.Instance.Message.Log(ShutOffAlready, Color.Red, ShutOffNoticeSeconds);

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
    internal void TakeOverFromCarton(PlayerController player) => StartMoving(player, stoodOnFloor: false);

    private void StartMoving(PlayerController player, bool stoodOnFloor)
    {
        this.player = player;
        Run(FollowPlayer(player, stoodOnFloor));
        UIManager.Instance.InteractMessage.Hide();
    }

    protected virtual void SetMovingState(bool isMoving)
    {
        IsMoving = isMoving;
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

    private IEnumerable<Wait> FollowPlayer(PlayerController player, bool stoodOnFloor)
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        SetMovingState(true);

        // Customers may walk where the piece stood while it is carried. A piece that is moved may leave the floor no worse
        // than it was with the piece where it stood, and a new one than it was without it.
        var store = StoreManager.Instance;
        store.UpdateNavigationSurface();
        reachedBefore = stoodOnFloor ? CountersReachedWithPieceAt(position, rotation) : store.CountersReached();
        (restingRotation, checkedPose) = (rotation, null);
        if (currentDirection == Direction.North)
            TurnToCurrentDirection();

        while (IsMoving)
        {
            Node.Position = player.GetFrontPosition();
            CheckRestingPose();
            yield return Wait.NextFrame;
        }
    }

    private void TurnToCurrentDirection()
    {
        restingRotation = Rotations.AboutUp((int)currentDirection * 90);
        turn = Node.RotateTo(restingRotation, 0.5f);
    }

    /// <summary>
    /// Asks whether the piece has room in the pose that it comes to rest in, and whether it would shut anybody in there,
    /// which are cheap and are asked in every frame, as something may have been put there and people walk about; and,
    /// when that pose has changed, whether customers could get past it.
    /// </summary>
    private void CheckRestingPose()
    {
        (Vector3 Position, Quaternion Rotation) pose = (Node.Position, restingRotation);
        var center = FootprintCenter(pose.Position, pose.Rotation);
        HasRoom = !Host.Physics.OverlapsBox(center, HalfSize, pose.Rotation, ~GameConfig.Instance.GroundLayer, Node);
        if (checkedPose != pose)
        {
            checkedPose = pose;
            ShutsCustomersOff = !reachedBefore.IsSubsetOf(CountersReachedWithPieceAt(pose.Position, pose.Rotation));
        }

        ShutsSomebodyIn = StoreManager.Instance.ShutsSomebodyIn(center, pose.Rotation, HalfSize);
        movingMaterial.Color = CanRest ? Fits : Blocked;
    }

    private HashSet<CheckoutCounter> CountersReachedWithPieceAt(Vector3 position, Quaternion rotation) =>
        StoreManager.Instance.CountersReachedPast(FootprintCenter(position, rotation), rotation, HalfSize);

    private Vector3 FootprintCenter(Vector3 position, Quaternion rotation) => position + rotation.Turn(col.Center);

    private Vector3 HalfSize => Vector3.Abs(col.Size) / 2;
}
