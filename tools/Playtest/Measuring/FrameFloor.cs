namespace Halvecroft.Marlowick.Playtest;

/// <summary>
/// A frame of so many triangles and nothing else, for the game's frames to be weighed against: the shop's lit, tiled floor,
/// seen from eye height and filling the picture. Its cells are about square, so that they shrink with distance as things do.
/// </summary>
public sealed class FrameFloor : IDisposable
{
    private const float EyeHeight = 1.6f;

    // Steep enough that the top of the picture still meets the floor. The far cells then look some thirty times smaller than the
    // near ones.
    private const float Pitch = 40;

    // A little beyond the picture, so that no sky shows at its edges.
    private const float Overlap = 1.02f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brennavo-floor-");

    public FrameFloor(int triangles, Vector2 viewport)
    {
        Host = new Host(new HostSettings { DataFolder = folder.FullName }) { Viewport = viewport };
        var eye = new VirtualCamera();
        Host.Scene.Add(new Node("Eye").At(0, EyeHeight, 0).Turned(pitch: Pitch).With(eye));
        Host.Scene.Add(new Node("Floor").With(new MeshRenderer(Build(triangles, viewport, eye.FieldOfView), Finishes.Tiles)));
        Host.Frame(0);
    }

    public Host Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Rows of even depth from the nearest to the farthest floor in view, each as wide as the picture there. Cells that meet
    /// share their corners exactly, so that no pixel falls between them.
    /// </summary>
    private static Mesh Build(int triangles, Vector2 viewport, float fieldOfView)
    {
        var (pitch, spread) = (float.DegreesToRadians(Pitch), MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * Overlap);
        float Reach(float up) => EyeHeight / MathF.Tan(pitch - MathF.Atan(up));
        float Width(float depth) =>
            (depth * MathF.Cos(pitch) + EyeHeight * MathF.Sin(pitch)) * spread * 2 * viewport.X / viewport.Y;

        var (near, far, cells) = (Reach(-spread), Reach(spread), triangles / 2);
        var rows = Math.Clamp((int)MathF.Round(MathF.Sqrt(cells * (far - near) / Width((near + far) / 2))), 1, cells);
        float Edge(int row) => near + (far - near) * row / rows;
        var widths = Enumerable.Range(1, rows).Select(row => Width(Edge(row))).ToArray();

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var (widthSoFar, made) = (0f, 0);
        foreach (var (row, width) in widths.Index())
        {
            widthSoFar += width;
            var inRow = (int)MathF.Round(cells * widthSoFar / widths.Sum()) - made;
            float Side(int cell) => width * ((float)cell / inRow - 0.5f);
            for (var cell = 0; cell < inRow; cell++)
            {
                var first = vertices.Count;
                vertices.AddRange(
                    Corner(Side(cell), Edge(row), 0, 0), Corner(Side(cell), Edge(row + 1), 0, 1),
                    Corner(Side(cell + 1), Edge(row + 1), 1, 1), Corner(Side(cell + 1), Edge(row), 1, 0));

                // An odd triangle out: a cell whose near edge is bent at its middle is three.
                if (made++ == 0 && triangles % 2 == 1)
                {
                    vertices.Add(Corner((Side(cell) + Side(cell + 1)) / 2, Edge(row), 0.5f, 0));
                    indices.AddRange(
                        [first + 4, first, first + 1, first + 4, first + 1, first + 2, first + 4, first + 2, first + 3]);
                }
                else
                {
                    indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                }
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vertex Corner(float across, float along, float u, float v) =>
        new(new Vector3(across, 0, along), Vector3.UnitY, new Vector2(u, v), Color.White);
}
