namespace Halvecroft.Marlowick.Engine;

public sealed partial class MeshBuilder
{
    // Bands that meet at less than 45 degrees read as one curved surface.
    private const float SmoothJoin = 0.7f;

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, around the vertical axis through
    /// <paramref name="foot"/>. A texture wraps once around, with its middle towards +Z.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, int sides = 12, Rect? uv = null)
    {
        var bottom = profile.Min(point => point.Y);
        var top = profile.Max(point => point.Y);

        for (var band = 0; band < profile.Length - 1; band++)
        {
            Grid(sides, 1, (column, row) =>
            {
                var point = profile[band + 1 - row];
                var normal = JoinedNormal(profile, band, neighbour: row == 0 ? band + 1 : band - 1);
                var turn = (float)column / sides;
                var (sin, cos) = float.SinCosPi(2 * turn);
                var outward = new Vector3(sin, 0, -cos);
                var share = new Vector2(turn, top > bottom ? (top - point.Y) / (top - bottom) : 0);
                var position = foot + outward * point.X + Vector3.UnitY * point.Y;
                return (position, outward * normal.X + Vector3.UnitY * normal.Y, UvAt(uv, share));
            });
        }

        return this;
    }

    /// <summary>Upright and capped; a cone or a tapered post with another <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 12, float? topRadius = null)
    {
        Vector2[] profile = [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)];
        return Lathe(foot, [.. profile.Distinct()], sides);
    }

    /// <summary>A cylinder between any two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        var upright = Rotations.Facing(to - from) * Rotations.Euler(90, 0, 0);
        return Within(
            Matrix4x4.CreateFromQuaternion(upright) * Matrix4x4.CreateTranslation(from),
            rod => rod.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), sides));
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 size, int sides = 10, int bands = 6)
    {
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => float.SinCosPi((float)band / bands))
            .Select(angle => new Vector2(angle.SinPi, -angle.CosPi) / 2)
            .ToArray();
        return At(center, placed => placed.Scaled(size, ball => ball.Lathe(Vector3.Zero, profile, sides)));
    }

    private static Vector2 JoinedNormal(Vector2[] profile, int band, int neighbour)
    {
        Vector2 NormalOf(int i) =>
            Vector2.Normalize(new Vector2(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X));

        var own = NormalOf(band);
        var hasNeighbour = neighbour >= 0 && neighbour < profile.Length - 1;
        return hasNeighbour && Vector2.Dot(own, NormalOf(neighbour)) > SmoothJoin ? own + NormalOf(neighbour) : own;
    }
}
