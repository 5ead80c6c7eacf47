/*
 * Builds ornamental furniture, where each call makes new meshes and wraps them in a
 * FurnitureModel. The solid parts go into one mesh that is passed on grounded, while glowing
 * pictures get meshes of their own through Lit, one for each artwork. Parts that are alike on left
 * and right are described once, at +X, and mirrored by BothSides. The sizes given to the models
 * are typed in, not measured, so they need a look whenever a shape changes.
 */
using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>Furniture that is only there to be looked at.</summary>
public static class DecorationModels
{
    public static FurnitureModel Plant()
    {
        const int Leaves = 19;
        const float GoldenAngle = 137.5f;
        // The profiles are pairs of radius and height. The soil starts at the pot's last point, so
        // no gap opens between them, and dips to 0.37 in the middle.
        var mesh = new MeshBuilder()
            .Paint(Color.Hex(0xD9764A))
            .Lathe(Vector3.Zero, [new(0.15f, 0), new(0.2f, 0.33f), new(0.225f, 0.33f), new(0.225f, 0.41f), new(0.19f, 0.41f)])
            .Paint(Color.Hex(0x4A3424)).Lathe(Vector3.Zero, [new(0.19f, 0.41f), new(0, 0.37f)]);

        // The outer leaves are short and droop; the inner ones stand tall.
        for (var i = 0; i < Leaves; i++)
        {
            // Runs from 0 for the first leaf to 1 for the last; the float divisor keeps it from
            // being an integer division. Leaf 9 has youth 0.5, and so leans 18 degrees and is 0.8
            // long. Turning by the golden angle each time keeps leaves from lining up above one
            // another.
            var youth = i / (Leaves - 1f);
            mesh.Paint(Color.Lerp(Color.Hex(0x1F7F55), Color.Hex(0x62D283), youth)).At(
                new(0, 0.36f, 0),
                new(float.Lerp(36, 0, youth), i * GoldenAngle, 0),
                leaf => Leaf(leaf, float.Lerp(0.58f, 1.02f, youth)));
        }

        return new(new(0.5f, 1.3f, 0.5f), mesh.Grounded()) { FootShare = 0.55f };
    }

    public static FurnitureModel Bench()
    {
        // The rear posts are the taller ones because they also carry the two back rails. The
        // cushions stay out of BothSides as their colours differ; they sink 0.005 into the seat
        // and leave 0.03 between them.
        var mesh = new MeshBuilder()
            .Paint(Palette.Slate).BothSides(side => side
                .Block(new(0.58f, 0, 0.18f), new(0.05f, 0.38f, 0.05f), Bevel)
                .Block(new(0.58f, 0, -0.22f), new(0.05f, 0.86f, 0.05f), Bevel))
            .Paint(Palette.Birch).Block(new(0, 0.37f, 0.02f), new(1.39f, 0.05f, 0.44f), Bevel)
            .Box(new(0, 0.62f, -0.18f), new(1.39f, 0.13f, 0.03f), Bevel)
            .Box(new(0, 0.8f, -0.18f), new(1.39f, 0.13f, 0.03f), Bevel)
            .Paint(Palette.Amber).Block(new(0.335f, 0.415f, 0.03f), new(0.64f, 0.075f, 0.38f), 0.025f)
            .Paint(Palette.Blue).Block(new(-0.335f, 0.415f, 0.03f), new(0.64f, 0.075f, 0.38f), 0.025f);
        return new(new(1.39f, 0.87f, 0.49f), mesh.Grounded());
    }

    public static FurnitureModel Robot()
    {
        // The arms are not mirrored, because one hangs down and the other is raised in two pieces.
        // The amber set at the end is for the balls that follow.
        var mesh = new MeshBuilder()
            .Paint(Palette.Slate).Cylinder(Vector3.Zero, 0.36f, 0.08f, sides: 16)
            .Paint(Palette.Steel).BothSides(side => side
                .Rod(new(0.11f, 0.1f, 0), new(0.11f, 0.45f, 0), 0.055f, sides: 8)
                .Block(new(0.11f, 0.08f, 0.03f), new(0.16f, 0.08f, 0.24f), 0.025f))
            .Rod(new(0, 0.9f, 0), new(0, 1.5f, 0), 0.016f)
            .Rod(new(0.22f, 0.84f, 0), new(0.34f, 0.52f, 0.05f), 0.04f)
            .Rod(new(-0.22f, 0.82f, 0), new(-0.39f, 0.9f, 0.05f), 0.04f)
            .Rod(new(-0.38f, 0.88f, 0.05f), new(-0.41f, 1.12f, 0.1f), 0.04f)
            .Paint(Palette.Blue).Block(new(0, 0.42f, 0), new(0.48f, 0.5f, 0.34f), 0.05f)
            .Paint(Palette.Mist).Block(new(0, 0.94f, 0), new(0.58f, 0.43f, 0.4f), 0.055f)
            .Box(new(0, 0.7f, 0.17f), new(0.24f, 0.16f, 0.02f), Bevel)
            .Paint(Palette.Red).Box(new(0.055f, 0.7f, 0.18f), new(0.06f, 0.06f, 0.02f), Bevel)
            .Paint(Palette.Green).Box(new(-0.055f, 0.7f, 0.18f), new(0.06f, 0.06f, 0.02f), Bevel)
            .Paint(Palette.Amber);
        // One ball on the aerial and one for each hand, set just past the end of its rod. If an
        // arm moves, its ball has to move too.
        foreach (var ball in (Vector3[])[new(0, 1.52f, 0), new(0.35f, 0.49f, 0.055f), new(-0.41f, 1.15f, 0.1f)])
            mesh.Ellipsoid(ball, new(0.13f), sides: 8, bands: 5);

        // The head's front is at z = 0.2, so the face lies 0.002 before it and is not hidden.
        var face = new MeshBuilder().Face(new(0, 1.155f, 0.202f), new(0.45f, 0.304f), Rect.Unit);
        return new FurnitureModel(new(0.79f, 1.58f, 0.72f), mesh.Grounded()) { FootShare = 0.7f }.Lit(face, "robot-face");
    }

    public static FurnitureModel Arcade()
    {
        // The side's outline as pairs of depth and height, which the turn by -90 degrees below
        // stands along z with the front at +Z. It juts out to 0.36 for the controls, falls back
        // for the screen and comes forward to 0.24 for the marquee, so the blocks between the
        // flanks must be changed along with it.
        Vector2[] flank =
        [
            new(-0.35f, 0), new(0.22f, 0), new(0.22f, 0.82f), new(0.36f, 0.9f), new(0.36f, 1), new(0.12f, 1.08f),
            new(0.04f, 1.54f), new(0.24f, 1.6f), new(0.24f, 1.82f), new(-0.35f, 1.82f),
        ];
        var mesh = new MeshBuilder()
            .Paint(Color.Hex(0x6A3DE8))
            .BothSides(side => side.At(new(0.33f, 0, 0), new(0, -90, 0), panel => panel.Extrude(Vector3.Zero, 0.04f, flank)))
            .Block(new(0, 0, -0.07f), new(0.62f, 0.9f, 0.54f))
            .Paint(Palette.Slate).Block(new(0, 0.9f, -0.17f), new(0.62f, 0.9f, 0.34f))
            .Block(new(0, 1.6f, 0.11f), new(0.62f, 0.2f, 0.22f))
            .Block(new(0, 0.9f, 0.17f), new(0.62f, 0.1f, 0.36f), Bevel)
            .Box(new(0, 0.5f, 0.2f), new(0.26f, 0.34f, 0.02f), Bevel)
            .Paint(Palette.Steel).Rod(new(0.17f, 1, 0.23f), new(0.17f, 1.08f, 0.23f), 0.008f)
            .Paint(Palette.Red).Ellipsoid(new(0.17f, 1.09f, 0.23f), new(0.055f), sides: 8, bands: 4)
            .Paint(Palette.Amber).BothSides(side => side.Face(new(0.055f, 0.58f, 0.212f), new(0.05f, 0.07f)))
            .Cylinder(new(-0.04f, 1, 0.24f), 0.026f, 0.016f, sides: 8)
            .Paint(Palette.Green).Cylinder(new(-0.12f, 1, 0.22f), 0.026f, 0.016f, sides: 8)
            .Paint(Palette.Blue).Cylinder(new(-0.2f, 1, 0.24f), 0.026f, 0.016f, sides: 8);

        // Leans back by 9 degrees, close to the slope of the flanks here, and lies about 0.04
        // behind their edge.
        var screen = new MeshBuilder()
            .At(new(0, 1.3f, 0.045f), new(-9, 0, 0), tube => tube.Face(Vector3.Zero, new(0.58f, 0.46f), Rect.Unit));
        var marquee = new MeshBuilder().Face(new(0, 1.7f, 0.222f), new(0.62f, 0.188f), Rect.Unit);
        return new FurnitureModel(new(0.7f, 1.82f, 0.72f), mesh.Grounded())
            .Lit(screen, "arcade-screen")
            .Lit(marquee, "arcade-marquee");
    }

    // Folded along its midrib, and seen from both sides.
    private static void Leaf(MeshBuilder leaf, float length) => leaf.BothSides(half =>
    {
        // Points for a blade of length 1, which Scaled brings to size. Base, rib and tip lie at x
        // = 0, so the mirrored halves join along them, and the edge lies further back than the
        // rib, which makes the fold.
        var (rib, edge, tip) = (new Vector3(0, 0.55f, 0.03f), new Vector3(0.11f, 0.58f, -0.02f), new Vector3(0, 1, 0.2f));
        foreach (var side in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ])
            half.Scaled(new(length), blade => blade.Polygon(side, Vector3.Zero, edge, rib).Polygon(side, rib, edge, tip));
    });
}
