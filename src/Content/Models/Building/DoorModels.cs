/*
 * Builds the entrance and stockroom doors and the hanging sign, and gives the spots where they
 * belong. Door geometry starts at the hinge, at x 0, so that turning the node swings the leaf
 * about its edge. The leaf bounds take their sizes from BuildingPlan, while most of the detail in
 * the meshes is written as plain numbers that must be changed along with them.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The doors, each of which reaches along +X from its hinge, and the sign that turns.</summary>
internal static class DoorModels
{
    public static readonly Bounds EntranceLeaf = Span(0, 0, -0.03f, 1, BuildingPlan.DoorHeight, 0.03f);
    public static readonly Bounds StockroomLeaf =
        Span(0, 0, -0.03f, BuildingPlan.StockroomDoorWidth, BuildingPlan.DoorHeight, 0.03f);
    private const float SignWidth = 1.1f;
    private const string ClosedSign = "Shop/sign-closed";
    private const string OpenSign = "Shop/sign-open";

    /// <summary>Both boards, back to back with their frames: all of it can be aimed at.</summary>
    public static readonly Vector3 SignSize = Prints.FramedSize(ClosedSign, SignWidth) * new Vector3(1, 1, 2);

    public static readonly Spot WestHinge = new(-1, 0);
    /// <summary>
    /// Turned by 180 degrees, the leaf reaches back from x 1 to 0, where it meets the one from
    /// WestHinge.
    /// </summary>
    public static readonly Spot EastHinge = new(1, 0, 180);
    public static readonly Spot StockroomHinge = new(BuildingPlan.StockroomDoorway.Max.X, 10, 180);

    /// <summary>Far enough from the wall to turn, and above everyone's head.</summary>
    public static readonly Vector3 SignCenter = new(-1.68f, 2.15f, 0.72f);

    public static Node Entrance()
    {
        // The rails run 0.01 into the uprights and are thinner, 0.024 against 0.03, so that their
        // faces do not share a plane and flicker.
        var frame = new MeshBuilder().Paint(Palette.Blue)
            .Box(Span(0.005f, 0.01f, -0.03f, 0.09f, 2.29f, 0.03f), 0.008f)
            .Box(Span(0.91f, 0.01f, -0.03f, 1, 2.29f, 0.03f), 0.008f)
            .Box(Span(0.08f, 0.01f, -0.024f, 0.92f, 0.3f, 0.024f))
            .Box(Span(0.08f, 2.19f, -0.024f, 0.92f, 2.29f, 0.024f))
            .Paint(Palette.Mist);
        foreach (var z in (float[])[-0.08f, 0.08f])
            frame.Rod(new Vector3(0.95f, 0.85f, z), new Vector3(0.95f, 1.45f, z), 0.016f);
        foreach (var y in (float[])[0.93f, 1.37f])
            frame.Rod(new Vector3(0.95f, y, -0.08f), new Vector3(0.95f, y, 0.08f), 0.01f);

        // The sheet fills the hole in the frame exactly: x 0.09 to 0.91 and y 0.3 to 2.19.
        var glass = new MeshBuilder()
            .Glass(new Vector3(0.5f, 1.245f, 0), new Vector2(0.82f, 1.89f)).Marking(0.09f, 0.91f, 0.003f);
        // The glass needs a model of its own because its material is transparent and the frame's
        // is not.
        return Model("Entrance door", frame.Build()).With(Model("Glass", glass.Build(), Finishes.Sheer));
    }

    public static Node Stockroom()
    {
        // The plates are slightly thicker than the leaf, so they stand out on both sides from a
        // single box.
        var leaf = new MeshBuilder()
            .Paint(Palette.Birch).Box(StockroomLeaf, 0.008f)
            .Paint(Palette.Steel).Box(Span(0.06f, 0.05f, -0.034f, 1.14f, 0.32f, 0.034f))
            .Rod(new Vector3(1.08f, 1.05f, -0.08f), new Vector3(1.08f, 1.05f, 0.08f), 0.016f)
            .Box(Span(0.94f, 1.035f, 0.065f, 1.1f, 1.065f, 0.085f))
            .Box(Span(0.94f, 1.035f, -0.085f, 1.1f, 1.065f, -0.065f))
            .Paint(Palette.Slate).Box(Span(0.22f, 1.58f, -0.036f, 0.98f, 1.8f, 0.036f));
        // At StockroomHinge the leaf is turned by 180 degrees, so its +Z side, with "STAFF ONLY",
        // looks towards the sales floor.
        return Model("Stockroom door", leaf.Build()).With(
            new Spot(0.6f, 0.036f).Raised(1.69f, Prints.Lettering("STAFF ONLY", 0.11f, Color.White)),
            new Spot(0.6f, -0.036f, 180).Raised(1.69f, Prints.Lettering("SHOP", 0.11f, Color.White)));
    }

    /// <summary>Reads "closed" until it is turned round.</summary>
    public static Node Sign()
    {
        static Node Board(string drawing) =>
            new Node(drawing).With(Prints.Screen(drawing, SignWidth), Prints.Screen(drawing, SignWidth).Turned(yaw: 180));

        // Both boards hang in the same place, and TwoSidedSign is handed the two nodes. Each shows
        // its drawing on both sides.
        var (closed, open) = (Board(ClosedSign), Board(OpenSign));
        return new Node("Sign").At(SignCenter).With(closed, open).With(new TwoSidedSign(closed, open));
    }
}
