namespace Halvecroft.Marlowick;

/// <summary>What customers and staff have in common: they walk, turn on the spot and open the entrance.</summary>
public abstract class Person : Component
{
    protected const float TurnSeconds = 0.5f;

    private const float WalkingSpeed = 1.5f;
    private const float TurnRate = 3600;
    private const float Acceleration = 100;
    private const float DoorRayHeight = 1;
    private const float DoorRayLength = 1;

    protected Animator animator { get; private set; } = null!;
    protected NavigationAgent agent { get; private set; } = null!;

    /// <summary>Whether the last <see cref="Approach"/> ended in front of its target, with the target still to be had.</summary>
    protected bool HasReachedTarget { get; private set; }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        agent = Node.Get<NavigationAgent>();
        InitializeNavigationAgent();
    }

    protected override void OnFrame() => CheckDoors();

    protected virtual void InitializeNavigationAgent()
    {
        agent.Speed = WalkingSpeed;
        agent.TurnRate = TurnRate;
        agent.Acceleration = Acceleration;
    }

    protected virtual void CheckDoors()
    {
        var ahead = new Ray(Node.Position + Vector3.UnitY * DoorRayHeight, Node.Forward);
        var layers = GameConfig.Instance.InteractableLayer | GameConfig.Instance.BlockerLayer;
        if (Host.Physics.Cast(ahead, DoorRayLength, layers, out var hit))
            OpenDoor(hit.Node);
    }

    protected virtual void OpenDoor(Node obstacle) => obstacle.Find<EntranceDoor>()?.OpenIfClosed();

    /// <summary>Asking also starts and stops the walking animation.</summary>
    protected bool HasArrived()
    {
        var hasArrived = agent.HasArrived;
        animator.SetBool("IsMoving", !hasArrived);
        return hasArrived;
    }

    protected IEnumerable<Wait> MoveTo(Vector3 position)
    {
        agent.GoTo(position);
        yield return Wait.Until(HasArrived);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Walks to a spot and turns to the target, but stops where it stands as soon as the target is lost.</summary>
    protected IEnumerable<Wait> Approach(Vector3 spot, Node target, Func<bool> isLost)
    {
        HasReachedTarget = false;
        agent.GoTo(spot);
        while (!HasArrived() && !isLost())
            yield return Wait.NextFrame;

        if (isLost())
        {
            agent.GoTo(Node.Position);
            animator.SetBool("IsMoving", false);
            yield break;
        }

        yield return LookAt(target.Position - Node.Position);
        HasReachedTarget = !isLost();
    }

    protected Wait LookAt(Vector3 lookDirection) =>
        Node.RotateTo(Rotations.Facing(lookDirection.Flatten()), TurnSeconds).Completion;
}
