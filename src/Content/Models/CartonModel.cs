namespace Halvecroft.Marlowick.Content;

/// <summary>
/// A printed cardboard box with four taped flaps. Its meshes are made once and shared by every carton of its size.
/// </summary>
public sealed class CartonModel
{
    private const float Board = 0.005f;
    private const float TapeWidth = 0.03f;

    private static readonly Rect SidePrint = new(0, 0, 0.6f, 1);
    private static readonly Rect EndPrint = new(0.6f, 0, 0.4f, 1);
    private static readonly Rect MakersMark = new(0.03f, 0.1f, 0.54f, 0.42f);
    private static readonly Rect Unprinted = new(0.64f, 0.2f, 0, 0);
    private static readonly Color Tape = Color.Hex(0xE9CF9C);

    private readonly Material print;
    private readonly Mesh shell;
    private readonly Mesh outerFlap;
    private readonly Mesh innerFlap;

    public CartonModel(Vector3 size, Vector3 center, string artwork)
    {
        (Size, Center) = (size, center);
        print = new Material { Texture = Artwork.Get(artwork).Rasterize(512) };
        shell = Shell();

        // A flap stands upright on its hinge, with its outside towards +Z.
        var reach = size.Z / 2 - 0.001f;
        outerFlap = new MeshBuilder()
            .Face(new Vector3(0, reach / 2, Board / 2 + 0.001f), new Vector2(size.X, reach), Unprinted)
            .Face(new Vector3(0, reach * 0.42f, Board / 2 + 0.002f), new Vector2(2.1f, 0.65f) * reach, MakersMark)
            .Paint(Palette.Cardboard).Block(Vector3.Zero, new Vector3(size.X, reach, Board))
            .Paint(Tape).Face(new Vector3(0, reach - TapeWidth / 2, Board / 2 + 0.002f), new Vector2(size.X, TapeWidth))
            .Build();
        innerFlap = new MeshBuilder()
            .Paint(Palette.Cardboard.Shaded(0.92f)).Block(Vector3.Zero, new Vector3(Board, reach, size.Z - 2 * Board))
            .Build();
    }

    public Vector3 Size { get; }
    public Vector3 Center { get; }

    /// <summary>The parts, with the flaps closed. Left and right are those of someone who faces the carton's front.</summary>
    public (Node Shell, Node Front, Node Back, Node Left, Node Right) Build()
    {
        var half = Size / 2;
        var (outerHinge, innerHinge) = (half.Y - Board / 2, half.Y - 2 * Board);

        // The back flap is the front one seen from behind; a scale turns it round and leaves its rotation to the hinge.
        var back = Part("Back Flap", outerFlap, new Vector3(0, outerHinge, -half.Z)).Turned(pitch: 90);
        back.LocalScale = new Vector3(-1, 1, -1);

        return (
            Part("Shell", shell, Vector3.Zero),
            Part("Front Flap", outerFlap, new Vector3(0, outerHinge, half.Z)).Turned(pitch: -90),
            back,
            Part("Left Flap", innerFlap, new Vector3(half.X, innerHinge, 0)).Turned(roll: 90),
            Part("Right Flap", innerFlap, new Vector3(-half.X, innerHinge, 0)).Turned(roll: -90));
    }

    private Node Part(string name, Mesh mesh, Vector3 fromCenter) =>
        new Node(name).At(Center + fromCenter).With(new MeshRenderer(mesh, print));

    private Mesh Shell()
    {
        var half = Size / 2;
        var mesh = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            var (width, distance, uv) = side % 2 == 0 ? (Size.X, half.Z, SidePrint) : (Size.Z, half.X, EndPrint);
            var (wall, lining) = (new Vector2(width, Size.Y), Vector3.UnitZ * (Board - distance));
            mesh.At(Vector3.Zero, new Vector3(0, side * 90, 0), turned => turned
                .Shaded(vertex => vertex.Position.Y < 0 ? 0.88f : 1, outside => outside.Face(Vector3.UnitZ * distance, wall, uv))
                .Paint(Palette.Cardboard)
                .Shaded(vertex => vertex.Position.Y < 0 ? 0.55f : 0.9f, inside => inside.Face(lining, wall)));
        }

        return mesh
            .Paint(Palette.Cardboard.Shaded(0.7f))
            .Block(-Vector3.UnitY * half.Y, new Vector3(Size.X - Board, Board, Size.Z - Board))
            .Build();
    }
}
