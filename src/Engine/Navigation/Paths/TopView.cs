namespace Halvecroft.Marlowick.Engine;

/// <summary>Between the world and its plan, on which Y stands for the world's Z.</summary>
internal static class TopView
{
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 place, float height) => new(place.X, height, place.Y);
}
