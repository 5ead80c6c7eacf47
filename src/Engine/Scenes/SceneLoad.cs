namespace Halvecroft.Marlowick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Content is null ? 0 : Ready;

    internal int BuildIndex { get; }
    internal Node? Content { get; set; }
}
