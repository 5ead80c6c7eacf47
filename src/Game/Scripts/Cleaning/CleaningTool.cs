namespace Halvecroft.Marlowick;

/// <summary>A broom or mop of a cleaning rig.</summary>
public sealed class CleaningTool : Component
{
    public required CleaningToolType ToolType { get; init; }

    /// <summary>How far from the mess its user stands.</summary>
    public required float StoppingDistance { get; init; }

    /// <summary>The animator's boolean for this tool's pose.</summary>
    public required string AnimationTrigger { get; init; }
}
