namespace Halvecroft.Marlowick.Engine;

/// <summary>Poses a rig by playing and cross-fading the clips of its states, and then takes its hands to their goals.</summary>
public sealed partial class Animator : Component
{
    private readonly HashSet<string> raisedParameters = [];
    private readonly Dictionary<string, Action<AnimationEvent>> receivers = [];
    private (Node? Target, float Weight) leftGoal;
    private (Node? Target, float Weight) rightGoal;

    public required IReadOnlyList<Node> Joints { private get; init; }

    /// <summary>Of the states that are asked for, the first plays; so the resting state comes last.</summary>
    public required IReadOnlyList<AnimatorState> States { private get; init; }

    public Limb? LeftArm { private get; init; }
    public Limb? RightArm { private get; init; }

    /// <summary>Scales the pace of every clip.</summary>
    public float Speed { private get; init; } = 1;

    public void SetBool(string name, bool value)
    {
        if (value)
            raisedParameters.Add(name);
        else
            raisedParameters.Remove(name);
    }

    /// <summary>The trigger stays set until its state has begun.</summary>
    public void SetTrigger(string name) => raisedParameters.Add(name);

    /// <summary>A state counts from the moment it starts to fade in.</summary>
    public bool IsIn(string stateName) => current?.State.Name == stateName;

    public void On(string eventName, Action<AnimationEvent> receiver) =>
        receivers[eventName] = receivers.GetValueOrDefault(eventName) + receiver;

    /// <summary>Draws a hand to the target's pose, wherever that moves, until the goal is set again.</summary>
    public void SetHandGoal(Hand hand, Node target, float weight)
    {
        if (hand == Hand.Left)
            leftGoal = (target, weight);
        else
            rightGoal = (target, weight);
    }

    internal void Step(float seconds)
    {
        Play(seconds);
        Pose();
        Reach(LeftArm, leftGoal);
        Reach(RightArm, rightGoal);
    }

    protected override void OnEnable() => Host.Animators.Add(this);

    protected override void OnDisable() => Host.Animators.Remove(this);

    private static void Reach(Limb? arm, (Node? Target, float Weight) goal)
    {
        if (goal is { Target: { } target, Weight: > 0 })
            arm?.Reach(target.Position, target.Rotation, goal.Weight);
    }
}
