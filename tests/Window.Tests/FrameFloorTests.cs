/*
 * Checks that the floor has exactly the triangles asked for and leaves no gap in the picture. It
 * sends rays from the camera through a grid of pixels, finds where each meets the ground and looks
 * for a triangle around that point.
 */
using Halvecroft.Marlowick.Playtest;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>The floor that the bench weighs the game's frames against.</summary>
public sealed class FrameFloorTests
{
    private const int SamplesAcross = 9;

    [Theory]
    [InlineData(3, 640, 360)]
    [InlineData(5_001, 360, 640)]
    [InlineData(105_978, 1280, 720)]
    public void The_floor_has_as_many_triangles_as_asked_and_fills_the_picture(int triangles, int width, int height)
    {
        using var floor = new FrameFloor(triangles, new Vector2(width, height));
        var mesh = floor.Host.Scene.Find<MeshRenderer>()!.Mesh;
        Assert.Equal(triangles, mesh.Indices.Length / 3);

        var fromAbove = mesh.Vertices.ToArray().Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z)).ToArray();
        var shapes = mesh.Indices.ToArray().Chunk(3)
            .Select(corners => corners.Select(index => fromAbove[index]).ToArray())
            .ToList();

        // The centres of pixels, from corner to corner, as the rasteriser samples them.
        var shares = Enumerable.Range(0, SamplesAcross).Select(step => (float)step / (SamplesAcross - 1)).ToList();
        foreach (var share in from across in shares from down in shares select new Vector2(across, down))
        {
            // The half moves from a pixel's corner to its centre: at width 640, shares 0 and 1
            // give 0.5 and 639.5.
            var pixel = share * new Vector2(width - 1, height - 1) + new Vector2(0.5f);
            var sight = floor.Host.Camera.RayThrough(pixel);
            // Follows the ray to height 0. From height 2 with a direction falling 0.5 per unit,
            // that is 4 units along.
            var onFloor = sight.Origin + sight.Direction * (-sight.Origin.Y / sight.Direction.Y);
            Assert.True(shapes.Any(triangle => Holds(triangle, new(onFloor.X, onFloor.Z))), $"Nothing is drawn at {pixel}.");
        }
    }

    private static bool Holds(Vector2[] triangle, Vector2 point)
    {
        // The point is inside when it lies on the same side of all three edges. Both signs are
        // accepted because the winding may go either way, and zero counts, so a point on a shared
        // edge is not taken for a gap.
        var sides = triangle.Select((from, i) => Cross(triangle[(i + 1) % 3] - from, point - from)).ToList();
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
