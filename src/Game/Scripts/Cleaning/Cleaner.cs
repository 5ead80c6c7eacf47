/*
 * Plays the pose of the tool that fits a mess and passes the strokes of the animation on to
 * whoever asked for the cleaning. StartCleaning picks the tool and, for the player, first moves
 * the rig up to the mess; BeginPose then sets cleaningTool and onCleanStep, which stay set
 * together until StopCleaning clears both. In between, the animator's events reach OnClean, which
 * invokes the callback.
 */
namespace Halvecroft.Marlowick;

/// <summary>The cleaning rig of the player or a janitor: each stroke of its animation takes away part of a mess.</summary>
public sealed class Cleaner : Component
{
    private const float StepUpSeconds = 0.3f;
    private const float ToolSeconds = 0.1f;
    private const float LeastStrokeWeight = 0.9f;

    private List<CleaningTool> cleaningTools = [];
    private CleaningTool? cleaningTool;
    private Animator animator = null!;
    private Action? onCleanStep;
    private bool isPlayer;

    private bool isCleaning => cleaningTool is not null;

    public bool CanClean(Cleanable mess) => ToolFor(mess.ToolType) is not null;

    /// <summary>
    /// Gives 0 when the rig has no tool of this type.
    /// </summary>
    public float GetStoppingDistanceForTool(CleaningToolType toolType) => ToolFor(toolType)?.StoppingDistance ?? 0;

    public void StartCleaning(Cleanable target, Action onCleanStep)
    {
        if (ToolFor(target.ToolType) is not { } tool)
            return;

        if (!isPlayer)
        {
            BeginPose(tool, onCleanStep);
            return;
        }

        // The player stays put, and the rig alone steps up to the mess.
        var towards = (target.Node.Position - Node.Position).Flatten().Normalized();
        // The move and the turn run together, and the pose begins only when both are done, so no
        // stroke counts on the way.
        new Timeline(Node)
            .Then(Node.MoveTo(target.Node.Position - towards * tool.StoppingDistance, StepUpSeconds).Eased(Ease.InOutSine))
            .With(Node.RotateTo(Rotations.Facing(towards), StepUpSeconds))
            .OnComplete(() => BeginPose(tool, onCleanStep));
    }

    public void StopCleaning()
    {
        if (cleaningTool is not { } tool)
            return;

        // Cleared at once, so that strokes which still arrive while the pose fades out find no
        // callback.
        cleaningTool = null;
        onCleanStep = null;
        animator.SetBool(tool.AnimationTrigger, false);
        if (isPlayer)
        {
            // The player's rig had left its parent's origin to reach the mess and glides back to
            // it; a janitor's rig was never moved.
            Node.MoveLocallyTo(Vector3.Zero, StepUpSeconds);
            Node.RotateLocallyTo(Quaternion.Identity, StepUpSeconds);
        }

        tool.Node.ScaleTo(Vector3.Zero, ToolSeconds).OnComplete(() => tool.Node.IsActive = false);
    }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        animator.On(nameof(OnClean), OnClean);
        cleaningTools = Node.FindAllBelow<CleaningTool>(includeInactive: true);
        foreach (var tool in cleaningTools)
            tool.Node.IsActive = false;
        isPlayer = Node.FindAbove<PlayerController>() is not null;
    }

    private CleaningTool? ToolFor(CleaningToolType toolType) => cleaningTools.Find(tool => tool.ToolType == toolType);

    private void BeginPose(CleaningTool tool, Action step)
    {
        // A start during cleaning is dropped: the first tool and its callback stay.
        if (isCleaning)
            return;

        cleaningTool = tool;
        onCleanStep = step;
        animator.SetBool(tool.AnimationTrigger, true);
        tool.Node.IsActive = true;
        tool.Node.ScaleTo(Vector3.One, ToolSeconds);
    }

    private void OnClean(AnimationEvent stroke)
    {
        // A stroke of a pose that is still blending in or out does not touch the floor.
        if (stroke.Weight >= LeastStrokeWeight)
            onCleanStep?.Invoke();
    }
}
