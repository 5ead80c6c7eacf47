namespace Halvecroft.Marlowick;

/// <summary>A hired member of staff, who goes from task to task and rests at a post in between.</summary>
public abstract partial class Employee : Person
{
    private const float FacingTolerance = 1;

    private Vector3 originalPosition;
    private Quaternion originalRotation;

    public required EmployeeProfile profile { private get; init; }

    public Picture Avatar => profile.avatar;
    public string Description => profile.description;
    public int Cost => profile.cost;
    public BillTemplate SalaryBill => profile.salaryBill;

    /// <summary>Seconds between looks for work, and for each item put on a shelf.</summary>
    public float taskInterval { protected get; init; } = 0.5f;

    public abstract EmployeeType Type { get; }

    public void Dismiss()
    {
        StopRoutines();
        Node.KillTweens();
        DropBox();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (originalPosition, originalRotation) = (Node.Position, Node.Rotation);
        if (hipsBone is null)
            return;

        leftHandTarget?.SetParent(hipsBone);
        rightHandTarget?.SetParent(hipsBone);
    }

    protected override void OnFirstFrame() => Run(Work());

    protected override void OpenDoor(Node obstacle)
    {
        if (obstacle.Find<EntranceDoor>() is { } entrance)
            entrance.OpenIfClosed();
        else
            obstacle.Find<Door>()?.OpenIfClosed();
    }

    protected virtual IEnumerable<Wait> Work() => [];

    protected virtual void LocateTargets()
    {
    }

    protected virtual bool IsTargetsLocated() => true;

    /// <summary>Walks home and waits there, until there is work.</summary>
    protected IEnumerable<Wait> Rest()
    {
        agent.GoTo(originalPosition);
        while (!HasArrived())
        {
            LocateTargets();
            if (IsTargetsLocated())
                yield break;
            yield return Wait.Seconds(taskInterval);
        }

        if (Node.Rotation.AngleTo(originalRotation) > FacingTolerance)
            yield return Node.RotateTo(originalRotation, TurnSeconds).Completion;

        while (!IsTargetsLocated())
        {
            LocateTargets();
            yield return Wait.Seconds(taskInterval);
        }
    }

    /// <summary>The point on the way to a target that lies the given distance short of it.</summary>
    protected Vector3 ShortOf(Node target, float distance) =>
        target.Position - (target.Position - Node.Position).Normalized().Flatten() * distance;
}
