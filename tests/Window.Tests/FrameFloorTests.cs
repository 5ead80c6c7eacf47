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

        // The centres of pixels, from corner to corner, as the rasteriser samples them.
        var shares = Enumerable.Range(0, SamplesAcross).Select(step => (float)step / (SamplesAcross - 1)).ToList();
        foreach (var share in from across in shares from down in shares select new Vector2(across, down))
        {
            var pixel = share * new Vector2(width - 1, height - 1) + new Vector2(0.5f);
            var sight = floor.Host.Camera.RayThrough(pixel);
            var onFloor = sight.Origin + sight.Direction * (-sight.Origin.Y / sight.Direction.Y);
            Assert.True(Covers(mesh, new Vector2(onFloor.X, onFloor.Z)), $"Nothing is drawn at {pixel}.");
        }
    }

    private static bool Covers(Mesh mesh, Vector2 point)
    {
        Vector2 Corner(int index) => new(mesh.Vertices[mesh.Indices[index]].Position.X, mesh.Vertices[mesh.Indices[index]].Position.Z);
        float Side(Vector2 from, Vector2 to) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
            float[] sides = [Side(a, b), Side(b, c), Side(c, a)];
            if (sides.All(side => side >= 0) || sides.All(side => side <= 0))
                return true;
        }

        return false;
    }
}
