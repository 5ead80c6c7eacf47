namespace Halvecroft.Marlowick;

/// <summary>Shows something that outlives the scenes only while one of them is running.</summary>
public sealed class SceneFilter(int buildIndex, Node content) : Component
{
    protected override void OnFrame() => content.IsActive = Scene.BuildIndex == buildIndex;
}
