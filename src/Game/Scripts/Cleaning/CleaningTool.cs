namespace Halvecroft.Marlowick;

/// <summary>A broom or mop of a cleaning rig.</summary>
public sealed class CleaningTool : Component
{
    public required CleaningToolType toolType { private get; init; }

    /// <summary>How far from the mess its user stands.</summary>
    public required float stoppingDistance { private get; init; }

    /// <summary>The animator's boolean for this tool's pose.</summary>
    public required string animationTrigger { private get; init; }

    public CleaningToolType ToolType => toolType;
    public float StoppingDistance => stoppingDistance;
    public string AnimationTrigger => animationTrigger;
}
