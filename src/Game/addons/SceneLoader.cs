using Halvecroft.Marlowick;

/// <summary>Goes straight into the shop.</summary>
public sealed class SceneLoader : Component
{
    protected override void OnFirstFrame() => Scene.Load(SceneIndex.Shop);
}
