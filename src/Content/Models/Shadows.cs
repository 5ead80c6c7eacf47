using System.Collections.Concurrent;

namespace Halvecroft.Marlowick.Content;

/// <summary>The soft shadow under whatever stands on the floor.</summary>
public static class Shadows
{
    private const float Lift = 0.006f;
    private const int CornerSteps = 3;

    private static readonly Material Soft = new() { IsTransparent = true, IsDecal = true, IsUnlit = true };
    private static readonly ConcurrentDictionary<(Vector2, float), Mesh> Meshes = [];

    /// <summary>Dark within the footprint (x by z), and fading out over <paramref name="spread"/> around it.</summary>
    public static Node Under(Vector2 footprint, float spread = 0.22f)
    {
        var mesh = Meshes.GetOrAdd((footprint, spread), _ => Build(footprint, spread));
        return new Node("Shadow").With(new MeshRenderer(mesh, Soft));
    }

    private static Mesh Build(Vector2 footprint, float spread)
    {
        Vertex At(Vector2 point, float darkness) =>
            new(new Vector3(point.X, Lift, point.Y), Vector3.UnitY, Vertex.Untextured, Palette.Ink.WithAlpha(darkness));

        // The four inner corners come first; each has a quarter circle of clear vertices around it.
        var core = Vector2.Max(footprint / 2 - new Vector2(spread / 4), new Vector2(0.01f));
        Vector2[] corners = [core, core * new Vector2(1, -1), -core, core * new Vector2(-1, 1)];
        List<Vertex> vertices = [.. corners.Select(corner => At(corner, 0.42f))];
        List<int> indices = [0, 1, 2, 0, 2, 3];

        const int RimCount = 4 * (CornerSteps + 1);
        for (var rim = 0; rim < RimCount; rim++)
        {
            var (corner, step) = Math.DivRem(rim, CornerSteps + 1);
            var (sin, cos) = float.SinCosPi((corner + (float)step / CornerSteps) / 2);
            vertices.Add(At(corners[corner] + new Vector2(sin, cos) * spread, 0));

            var next = 4 + (rim + 1) % RimCount;
            indices.AddRange([corner, 4 + rim, next]);
            if (step == CornerSteps)
                indices.AddRange([corner, next, (corner + 1) % 4]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
