namespace Halvecroft.Marlowick.Content;

/// <summary>Keeps the shadow of a tumbling box flat beneath it, and shows it only while the box lies on the ground.</summary>
public sealed class RestingShadow(Node shadow) : Component
{
    private const float HighestRest = 0.04f;
    private const float LeastUprightness = 0.98f;

    private bool hasMoved = true;

    protected override void OnCreate() => Node.Moved += () => hasMoved = true;

    protected override void OnLateFrame()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        var bounds = Node.Get<BoxCollider>().WorldBounds;
        var isLevel = MathF.Abs(Node.Rotation.Turn(Vector3.UnitY).Y) > LeastUprightness;
        shadow.IsActive = Node.Parent is null && isLevel && bounds.Min.Y < HighestRest;
        shadow.Position = bounds.Center with { Y = bounds.Min.Y + 0.004f };
        shadow.Rotation = Rotations.AboutUp(Node.Rotation.Yaw());
    }
}
