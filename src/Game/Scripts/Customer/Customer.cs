namespace Halvecroft.Marlowick;

/// <summary>A shopper, who walks in from the street, browses, pays for what it took and leaves.</summary>
public sealed partial class Customer : Person
{
    private const int RoadArea = 3;
    private const float RoadCost = 50;
    private const float PollSeconds = 0.1f;

    private readonly List<Product> inventory = [];
    private bool isLeaving;

    /// <summary>Raised as the customer turns to go, long before it reaches the exit.</summary>
    public event Action? OnLeave;

    public required HandAttachments handAttachments { get; init; }

    /// <summary>The goods taken from shelves and not yet paid for.</summary>
    public List<Product> Inventory => inventory;

    public decimal UnpaidValue => inventory.Sum(DataManager.Instance.GetCustomProductPrice);

    /// <summary>A customer with goods stays to pay for them.</summary>
    public void AskToLeave()
    {
        // One who has just paid has no goods, but must wait for its change; it then leaves of its own accord.
        if (isLeaving || inventory.Count > 0 || checkoutCounter is not null)
            return;

        StopRoutines();
        Node.KillTweens();
        ReleaseShelvingUnit();
        Run(Leave());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        agent.SetAreaCost(RoadArea, RoadCost);
        animator.On(nameof(OnPick), OnPick);
    }

    protected override void OnFirstFrame()
    {
        if (isLeaving)
            return;

        Run(CheckEnteringStore());
        Run(Shopping());
    }

    private IEnumerable<Wait> CheckEnteringStore()
    {
        while (!StoreManager.Instance.IsWithinStore(Node.Position))
            yield return Wait.Seconds(PollSeconds);

        AudioManager.Instance.PlaySFX(AudioID.Bell);
    }

    private IEnumerable<Wait> Leave()
    {
        isLeaving = true;
        checkoutCounter?.LiningCustomers.Remove(this);
        OnLeave?.Invoke();

        yield return Wait.For(MoveTo(StoreManager.Instance.GetExitPoint()));
        Node.Destroy();
    }
}
