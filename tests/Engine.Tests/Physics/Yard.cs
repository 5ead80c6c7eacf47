namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>The base of a test that needs a floor, and walls and cartons to put on it.</summary>
public abstract class Yard : TestHost
{
    protected const float WallThickness = 0.2f;

    protected Yard() => Floor = Block(new(0, -0.1f, 0), new(40, 0.2f, 40));

    protected BoxCollider Floor { get; }

    protected BoxCollider Block(Vector3 center, Vector3 size, float yaw = 0) =>
        Host.Scene.Add(new Node("Block").At(center).Turned(yaw: yaw).With(new BoxCollider { Size = size })).Get<BoxCollider>();

    /// <summary>Four walls around the origin, with their inner faces this far from it.</summary>
    protected void WallIn(float reach)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var center = Rotations.AboutUp(yaw).Turn(new Vector3(0, 3, reach + WallThickness / 2));
            Block(center, new(2 * (reach + WallThickness), 6, WallThickness), yaw);
        }
    }

    /// <summary>The same, with an opening of that width in the middle of the east wall.</summary>
    protected void WallIn(float reach, float opening)
    {
        var length = 2 * (reach + WallThickness);
        foreach (var yaw in (int[])[0, 180, 270])
            Block(Rotations.AboutUp(yaw).Turn(new Vector3(0, 3, reach + WallThickness / 2)), new(length, 6, WallThickness), yaw);

        var half = (length - opening) / 2;
        foreach (var side in (int[])[-1, 1])
            Block(new(reach + WallThickness / 2, 3, side * (opening + half) / 2), new(WallThickness, 6, half));
    }

    /// <summary>A loose box with its origin in the middle of its bottom.</summary>
    protected Body Carton(Vector3 position, Vector3? size = null)
    {
        var collider = new BoxCollider { Size = size ?? new Vector3(0.5f, 0.3f, 0.4f) };
        collider.Center = Vector3.UnitY * collider.Size.Y / 2;
        return Host.Scene.Add(new Node("Carton").At(position).With(collider, new Body())).Get<Body>();
    }

    protected static Bounds BoundsOf(Component component) => component.Node.Get<Collider>().WorldBounds;
}
