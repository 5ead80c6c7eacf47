/*
 * Builds the street front once as shared meshes, and hands them out as a node tree with the
 * pictures and lettering that hang on it. Static fields run the builders in the order they are
 * written, so a value that a builder reads must stand above the mesh it makes. The street lies
 * towards -Z; Outside turns a spot by 180 degrees to face it, which reverses x for whatever is
 * built there. Brickwork, frames and panes take their openings from the building plan. Name stands
 * apart from Build because its text comes from the caller.
 */
using static Halvecroft.Marlowick.Content.BuildingPlan;
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>The building as the street sees it, and the frames of all its openings.</summary>
internal static class ShopfrontModel
{
    /// <summary>Low enough to be tapped from the pavement.</summary>
    public static readonly Bounds NameBoard = Span(-4.1f, 3.08f, -0.42f, 4.1f, 4.22f, -HalfWall);

    /// <summary>
    /// The main front is symmetrical about x = 0, from -7.1 to 7.1, and the wing adds 5 on the +X
    /// side. Bricks and cornice run on to East, while the blue fascia stops at WingStart.
    /// </summary>
    private const float West = -7.1f;
    private const float East = 12.1f;
    private const float WingStart = 7.1f;

    /// <summary>
    /// Must stay above Front, whose builder reads it: further down it would still be a zero vector
    /// by then. The same goes for NameBoard.
    /// </summary>
    private static readonly Vector3 Mascot = new(0, 5.55f, -0.1f);
    private static readonly Mesh Front = BuildFront();
    private static readonly Mesh Frames = BuildFrames();
    private static readonly Mesh Glazing = BuildGlazing();

    /// <summary>
    /// Four strips form a ring within the board's outline. They reach from z = -0.44 to -0.4 and so
    /// straddle the board's face at -0.42, standing 0.02 proud of it.
    /// </summary>
    private static readonly Mesh BoardLights = new MeshBuilder().Paint(Palette.Amber)
        .Box(Span(-4, 4.1f, -0.44f, 4, 4.14f, -0.4f)).Box(Span(-4, 3.16f, -0.44f, 4, 3.2f, -0.4f))
        .Box(Span(-4.04f, 3.16f, -0.44f, -4, 4.14f, -0.4f)).Box(Span(4, 3.16f, -0.44f, 4.04f, 4.14f, -0.4f)).Build();

    public static Node Build() => new Node("Shopfront").With(
        Model("Front", Front, Finishes.Bricks),
        Model("Frames", Frames),
        Model("Glazing", Glazing, Finishes.Sheer),
        Model("Board lights", BoardLights, Finishes.Luminous),
        Outside(0, 0.18f).Raised(Mascot.Y, Prints.Screen("Shop/smile", 1.5f)),
        Outside(-1.68f).Raised(1.7f, Prints.Screen("Products/graphics-card", 0.8f)),
        Outside(1.68f).Raised(1.7f, Prints.Screen("Products/console", 0.8f)),
        Outside(-5.6f, 0.1f).Raised(3.65f, Prints.Lettering("PC PARTS", 0.42f, Color.White)),
        Outside(5.6f, 0.1f).Raised(3.65f, Prints.Lettering("GAMES", 0.42f, Color.White)));

    /// <summary>
    /// Min.Z is the board's street side, so the label sits 0.01 before it, at z = -0.43. Its width
    /// of 8.2 - 0.5 = 7.7 keeps 0.25 free at either end.
    /// </summary>
    public static Node Name(string text) =>
        new Node("Name").At(NameBoard.Center with { Z = NameBoard.Min.Z - 0.01f }).With(new WorldLabel
        {
            Text = text,
            Size = new Vector2(NameBoard.Size.X - 0.5f, NameBoard.Size.Y),
            FontSize = 0.72f,
            Weight = FontWeight.Bold,
            Alignment = Alignment.Center,
        });

    private static Spot Outside(float x, float proud = 0) => new(x, -HalfWall - proud, 180);

    private static Mesh BuildFront()
    {
        // Seen from the street, so that x runs the other way.
        var mesh = new MeshBuilder().At(Outside(0), wall =>
        {
            // Takes world x and mirrors it for the turned builder: a pier from 2 to 3 is laid from
            // -3 to -2, so the smaller value still comes first.
            void Bricks(float from, float bottom, float to, float top) => wall.Brickwork(-to, bottom, -from, top);

            wall.Paint(Palette.Brick.Shaded(1.08f));
            var x = West;
            // Walks along rising x, where x holds the end of the last opening. The sorting
            // matters, since each pier runs from there to the next Min.X; openings must not
            // overlap.
            foreach (var opening in Windows.Append(Entrance).OrderBy(opening => opening.Min.X))
            {
                Bricks(x, 0, opening.Min.X, LintelHeight);
                // An opening that starts on the ground gets no bricks beneath it.
                if (opening.Min.Y > 0)
                    Bricks(opening.Min.X, 0, opening.Max.X, opening.Min.Y);
                x = opening.Max.X;
            }

            Bricks(x, 0, East, LintelHeight);
            Bricks(West, LintelHeight, East, RoofHeight);
        });

        // The fascia's Wall passes West and WingStart unmirrored to a turned builder, which works
        // only because they are equal and opposite. The mascot's post rises from the cornice at
        // 4.6 to 5 and so ends inside its box, whose underside is at 5.55 - 0.65 = 4.9.
        return mesh
            .Shade(vertex => vertex.Position.Y > 0 ? 1 : 0.86f)
            .Paint(Palette.Blue).Box(Span(West, 2.95f, -0.19f, WingStart, 4.35f, 0))
            .At(Outside(0, 0.1f), fascia => fascia.Wall(West, 2.95f, WingStart, 4.35f))
            .Paint(Palette.Ink).Box(NameBoard, 0.04f)
            .Paint(Palette.Plaster).Box(Span(West, 4.35f, -0.36f, East, 4.6f, 0.3f), 0.04f)
            .Box(Span(West, 2.85f, -0.27f, WingStart, 2.97f, 0), 0.02f)
            .Box(Span(WingWindow.Min.X - 0.15f, LintelHeight + 0.04f, -0.15f, WingWindow.Max.X + 0.15f, 3.05f, 0), 0.02f)
            .Paint(Color.White).Box(Mascot, new Vector3(1.8f, 1.3f, 0.36f), 0.09f)
            .Block(new Vector3(0, 4.6f, -0.05f), new Vector3(0.3f, 0.4f, 0.16f))
            .Block(new Vector3(0, 4.6f, -0.05f), new Vector3(0.95f, 0.1f, 0.5f), 0.03f)
            .At(Outside(WestWindow.Center.X), wall => wall.Awning(new Vector3(0, 2.88f, 0), 4.5f, Palette.Blue))
            .At(Outside(EastWindow.Center.X), wall => wall.Awning(new Vector3(0, 2.88f, 0), 4.5f, Palette.Blue))
            .Build();
    }

    private static Mesh BuildFrames()
    {
        var mesh = new MeshBuilder().Paint(Palette.Slate);
        foreach (var opening in Windows.Concat(Passages))
            Frame(mesh, opening);

        // The rods follow DoorModels.SignCenter, but their ends at y = 2.62 are fixed, so moving
        // the sign changes their length and slope.
        mesh.Box(Span(-1, DoorHeight, -0.05f, 1, DoorHeight + 0.08f, 0.05f))
            .Rod(DoorModels.SignCenter with { Y = 2.62f, Z = HalfWall }, DoorModels.SignCenter + new Vector3(0, 0.47f, 0.06f),
                0.018f)
            .Rod(DoorModels.SignCenter + Vector3.UnitY * 0.3f, DoorModels.SignCenter with { Y = 2.62f }, 0.012f);
        foreach (var window in Windows)
        {
            // Centred 0.04 above DoorHeight, just as the bar over the door is, so that the two
            // line up.
            mesh.Paint(Palette.Slate)
                .Box(window.Center with { Y = DoorHeight + 0.04f }, new Vector3(window.Size.X, 0.05f, 0.07f));
            // A sixth of the width to either side of the centre is where the three panes of
            // BuildGlazing meet. In a window 3 wide the bars stand at -0.5 and 0.5, between panes
            // 1 wide.
            foreach (var side in (int[])[-1, 1])
                mesh.Box(window.Center + Vector3.UnitX * side * window.Size.X / 6, new Vector3(0.05f, window.Size.Y, 0.08f));
            mesh.Paint(Palette.Birch)
                .Box(window.Center with { Y = SillHeight - 0.015f }, new Vector3(window.Size.X + 0.2f, 0.07f, 0.32f), 0.012f);
        }

        return mesh.Build();
    }

    // The frame covers the thickness of the wall, and stands a little proud of it and of the opening.
    private static void Frame(MeshBuilder mesh, Bounds opening)
    {
        var width = MathF.Max(opening.Size.X, opening.Size.Z);
        // An opening is taken to be wider than it is deep, so its longer side tells which way the
        // wall runs. Openings along Z are turned by 90 degrees, and the frame below can then be
        // built along x for both.
        var spot = new Spot(opening.Center.X, opening.Center.Z, opening.Size.X > opening.Size.Z ? 0 : 90);
        // Jambs and head reach 0.004 into the opening and 0.08 over the wall. The head is 0.005
        // deeper than the jambs on each face, so their surfaces do not coincide where they meet.
        mesh.At(spot, frame => frame
            .BothSides(jamb =>
                jamb.Box(Span(width / 2 - 0.004f, opening.Min.Y, -0.125f, width / 2 + 0.08f, opening.Max.Y, 0.125f)))
            .Box(Span(-width / 2 - 0.08f, opening.Max.Y - 0.004f, -0.13f, width / 2 + 0.08f, opening.Max.Y + 0.08f, 0.13f)));
    }

    private static Mesh BuildGlazing()
    {
        var mesh = new MeshBuilder()
            .Glass(new Vector3(0, (DoorHeight + LintelHeight) / 2, 0), new Vector2(2, LintelHeight - DoorHeight));
        foreach (var window in Windows)
        {
            // Panes -1, 0 and 1 are each a third of the width, centred a third apart.
            for (var pane = -1; pane <= 1; pane++)
                mesh.Glass(window.Center + new Vector3(pane * window.Size.X / 3, 0, -0.03f),
                    new Vector2(window.Size.X / 3, window.Size.Y));

            // A hair in front of the panes, so that the two never fight over a pixel.
            mesh.Marking(window.Min.X, window.Max.X, -0.027f);
        }

        return mesh.Build();
    }
}
