namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps its node's XY plane parallel to the picture.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateFrame() => Node.Rotation = Host.Camera.Rotation;
}
