namespace Halvecroft.Marlowick;

/// <summary>A counter at which customers queue, and the player or a hired cashier scans their goods and takes payment.</summary>
public sealed partial class CheckoutCounter : Component, IInteractable
{
    private const float QueueSpacing = 0.5f;

    private PlayerController? player;
    private Cashier? cashier;
    private Customer? currentCustomer;

    public enum State
    {
        Standby,
        Placing,
        Scanning,
        CashPay,
        CardPay,
    }

    /// <summary>Where the first in line stands, in the counter's space.</summary>
    public required Vector3 checkoutPoint { private get; init; }

    /// <summary>A world direction: the line does not turn with the counter.</summary>
    public Vector3 liningDirection { get; init; } = -Vector3.UnitX;

    public required Label monitorText { get; init; }
    public required Node cashierPoint { get; init; }
    public required VirtualCamera cashierCamera { get; init; }

    /// <summary>Where the first in line stands, within reach of the counter.</summary>
    public Vector3 Front => Node.ToWorld(checkoutPoint);

    public State CurrentState { get; private set; }
    public bool HasCashier => cashier is not null;
    public List<Customer> LiningCustomers { get; } = [];

    private static Message message => UIManager.Instance.Message;

    public void Interact(PlayerController player)
    {
        if (HasCashier)
        {
            message.Log("A cashier is already working here.");
            return;
        }

        this.player = player;
        cashierCamera.Node.IsActive = true;
        ActivateReturnButton();
        player.StateManager.PushState(PlayerState.Working);
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to perform checkout as a cashier");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    public int GetQueueNumber(Customer customer) => LiningCustomers.IndexOf(customer);

    public Vector3 GetQueuePosition(Customer customer, out Vector3 lookDirection)
    {
        var head = Front;
        var place = GetQueueNumber(customer);
        lookDirection = place < 1 ? (cashierPoint.Position - head).Normalized() : -liningDirection;
        return head + liningDirection * place * QueueSpacing;
    }

    /// <summary>Puts a cashier behind the counter, or with none sends away the one who is there.</summary>
    public void AssignCashier(Cashier? cashier)
    {
        this.cashier?.Node.Destroy();
        this.cashier = cashier;
        if (cashier is null)
        {
            // With every item scanned the player has no way to begin the payment, so the cashier's sale runs to its end.
            if (checkoutItems.Count > 0)
                autoScan?.Stop();
            return;
        }

        cashierPoint.AddChild(cashier.Node).At(Vector3.Zero).Turned();
        if (CurrentState != State.Scanning)
            return;

        StartAutoScan(cashier);

        // A player who was held here by a half-scanned sale is relieved of it.
        if (player is not null)
            ActivateReturnButton();
    }

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        UpdateMonitorText();
    }

    protected override void OnFirstFrame() => StoreManager.Instance.RegisterCounter(this);

    private void ActivateReturnButton() => UIManager.Instance.ToggleActionUI(ActionType.Return, true, StopWorking);

    private void StopWorking()
    {
        cashierCamera.Node.IsActive = false;
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        player?.StateManager.PopState();
        player = null;
    }

    private void Enter(State state)
    {
        CurrentState = state;
        UpdateMonitorText();
    }

    private void UpdateMonitorText()
    {
        var total = $"\n<color=#00a4ff>Total: ${totalPrice:N2}</color>";
        monitorText.Text = CurrentState switch
        {
            State.Placing => "\n\nWaiting...",
            State.Scanning => "Scanning..." + total,
            State.CashPay => "Cash Payment" + total
                + $"\nReceived: ${customerMoney:N2}"
                + $"\n<color=yellow>Change: ${ChangeDue:N2}"
                + $"\n<color={(ChangeGiven >= ChangeDue ? "green" : "red")}>Give: ${ChangeGiven:N2}",
            State.CardPay => "Card Payment" + total + "\nInput total amount in the payment terminal.",
            _ => "\n\nStandby...",
        };
    }
}
