/*
 * Builds the desk and everything that belongs to it as one mesh, made once when the class is
 * initialised. Each piece is drawn around its own foot by a small method, and Body puts it in
 * place: the furniture on the floor, the small things at Size.Y on the desk's top. Only the
 * furniture is shaded towards the floor. Heights under the top are worked out from Size and
 * TopThickness, but many other measures are plain numbers that must be kept in step by hand.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The office desk with its drawers, its clutter and its chair. Whoever uses it comes from +Z.</summary>
internal static class DeskModel
{
    public static readonly Vector3 Size = new(2, 0.78f, 0.86f);
    public static readonly Vector3 Chair = new(0.62f, 0, 0.72f);

    private const float TopThickness = 0.045f;

    /// <summary>
    /// The shade rises from 0.7 at the floor through 0.85 at a height of 0.3 to full light from 0.6
    /// up. The chair's turn of -145 degrees points it from (0.62, 0.72) towards the middle of the
    /// desk, where the screen stands. Size and Chair must stay declared above, as initialisers run
    /// in order.
    /// </summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Shaded(vertex => float.Lerp(0.7f, 1, MathF.Min(vertex.Position.Y / 0.6f, 1)), furniture => furniture
            .At(Vector3.Zero, Table)
            .At(new(-0.7f, 0, 0), Drawers)
            .At(Chair, new(0, -145, 0), SwivelChair))
        .At(new(0.82f, Size.Y, -0.24f), new(0, -40, 0), Lamp)
        .At(new(0.74f, Size.Y, 0.18f), Paperwork)
        .At(new(0.45f, Size.Y, 0.1f), Mug)
        .At(new(0.63f, Size.Y, -0.1f), Cactus)
        .Build();

    /// <summary>
    /// There are legs at the +X end alone, because the chest of drawers carries the other. The back
    /// panel spans from inside the chest, at -0.51, to the legs, at 0.91. The rails are 0.67 long,
    /// exactly the gap between the two legs.
    /// </summary>
    private static void Table(MeshBuilder table) => table
        .Paint(Palette.Birch).Block(new(0, Size.Y - TopThickness, 0), Size with { Y = TopThickness }, 0.012f)
        .Paint(Palette.Mist).Block(new(0.2f, 0.36f, -0.36f), new(1.42f, 0.38f, 0.02f))
        .Paint(Palette.Slate)
        .Block(new(0.92f, 0, -0.36f), new(0.05f, Size.Y - TopThickness, 0.05f))
        .Block(new(0.92f, 0, 0.36f), new(0.05f, Size.Y - TopThickness, 0.05f))
        .Block(new(0.92f, 0, 0), new(0.05f, 0.04f, 0.67f))
        .Block(new(0.92f, 0.695f, 0), new(0.05f, 0.04f, 0.67f));

    private static void Drawers(MeshBuilder chest)
    {
        // The chest stands on a smaller, dark foot and ends at Size.Y - TopThickness, right under
        // the desk's top.
        chest.Paint(Palette.Ink).Block(Vector3.Zero, new(0.44f, 0.05f, 0.68f))
            .Paint(Palette.Mist).Block(new(0, 0.05f, 0), new(0.5f, Size.Y - TopThickness - 0.05f, 0.76f), 0.008f);

        for (var drawer = 0; drawer < 3; drawer++)
        {
            // Counted from the bottom, so drawer 2 is the top one. The feet are at 0.07, 0.288 and
            // 0.506; fronts 0.204 high leave gaps of 0.014, and the last ends at 0.71, below the
            // top's underside at 0.735.
            var foot = 0.07f + drawer * 0.218f;
            chest.Paint(drawer == 2 ? Palette.Blue : Palette.Slate).Block(new(0, foot, 0.385f), new(0.46f, 0.204f, 0.02f), 0.006f)
                .Paint(Palette.Birch).Box(new(0, foot + 0.15f, 0.405f), new(0.16f, 0.02f, 0.022f));
        }
    }

    private static void SwivelChair(MeshBuilder chair)
    {
        const int Legs = 5;
        for (var leg = 0; leg < Legs; leg++)
        {
            // Each spoke is drawn along +Z and then turned by a fifth of a circle per leg. The
            // castor's radius equals its height, 0.03, so it just touches the floor.
            chair.At(Vector3.Zero, new(0, leg * 360f / Legs, 0), spoke => spoke
                .Paint(Palette.Steel).Rod(new(0, 0.12f, 0), new(0, 0.07f, 0.28f), 0.018f)
                .Paint(Palette.Ink).Rod(new(-0.02f, 0.03f, 0.27f), new(0.02f, 0.03f, 0.27f), 0.03f, sides: 8));
        }

        // The pieces overlap so that no gap shows: the column ends at 0.42, inside the seat plate
        // that begins at 0.41. The back is tilted about its lower end, away from the seat.
        chair.Paint(Palette.Ink).Cylinder(new(0, 0.09f, 0), 0.034f, 0.16f, sides: 8)
            .Paint(Palette.Steel).Cylinder(new(0, 0.25f, 0), 0.022f, 0.17f, sides: 8)
            .Paint(Palette.Slate).Block(new(0, 0.41f, 0), new(0.46f, 0.04f, 0.45f), 0.015f)
            .BothSides(arm => arm
                .Rod(new(0.21f, 0.43f, -0.02f), new(0.27f, 0.64f, -0.02f), 0.016f)
                .Box(new(0.27f, 0.65f, 0.01f), new(0.06f, 0.03f, 0.27f), 0.012f))
            .Paint(Palette.Blue).Block(new(0, 0.44f, 0.01f), new(0.47f, 0.075f, 0.46f), 0.03f)
            .At(new(0, 0.42f, -0.23f), new(-8, 0, 0), back => back
                .Paint(Palette.Ink).Block(new(0, 0, -0.035f), new(0.07f, 0.4f, 0.025f))
                .Paint(Palette.Slate).Block(new(0, 0.16f, -0.01f), new(0.45f, 0.46f, 0.045f), 0.02f)
                .Paint(Palette.Blue).Block(new(0, 0.175f, 0.02f), new(0.42f, 0.43f, 0.06f), 0.028f));
    }

    /// <summary>
    /// The shade is tilted so that its neck meets the arm: 0.13 along an axis leaning 30 degrees
    /// ends near (0, 0.53, 0.095), and the arm ends at (0, 0.52, 0.1).
    /// </summary>
    private static void Lamp(MeshBuilder lamp) => lamp
        .Paint(Palette.Slate).Cylinder(Vector3.Zero, 0.075f, 0.02f)
        .Rod(new(0, 0.02f, 0), new(0, 0.3f, -0.09f), 0.009f)
        .Rod(new(0, 0.3f, -0.09f), new(0, 0.52f, 0.1f), 0.009f)
        .Ellipsoid(new(0, 0.3f, -0.09f), new(0.036f), sides: 6, bands: 4)
        .At(new(0, 0.42f, 0.16f), new(-30, 0, 0), shade => shade
            .Paint(Palette.Amber).Cylinder(Vector3.Zero, 0.08f, 0.08f, topRadius: 0.035f)
            .Cylinder(new(0, 0.08f, 0), 0.035f, 0.05f, topRadius: 0.028f)
            .Paint(Color.White).Ellipsoid(Vector3.Zero, new(0.07f, 0.04f, 0.07f), sides: 8, bands: 4));

    /// <summary>
    /// A book is 0.03 thick, so the second lies at 0.03 and the paper just above 0.06. The pen's
    /// axis is one radius higher than the cover.
    /// </summary>
    private static void Paperwork(MeshBuilder pile) => pile
        .At(Vector3.Zero, new(0, 8, 0), ledger => Book(ledger, Palette.Red))
        .At(new(0.01f, 0.03f, 0), new(0, -10, 0), ledger => Book(ledger, Palette.Green))
        .Paint(Color.White).Floor(new(0.01f, 0.0615f, -0.04f), new(0.1f, 0.06f))
        .Paint(Palette.Amber).Rod(new(-0.04f, 0.065f, 0.1f), new(0.07f, 0.065f, 0.03f), 0.005f);

    private static void Book(MeshBuilder book, Color cover) => book
        .Paint(Palette.Plaster).Block(new(0, 0.004f, 0), new(0.19f, 0.022f, 0.26f))
        .Paint(cover).Block(Vector3.Zero, new(0.2f, 0.004f, 0.27f))
        .Block(new(0, 0.026f, 0), new(0.2f, 0.004f, 0.27f))
        .Block(new(0.1f, 0, 0), new(0.006f, 0.03f, 0.27f));

    /// <summary>
    /// The outline goes up the outside, over the lip and down to 0.07 inside, where the coffee
    /// closes it. The coffee is slightly wider than the inner wall there, so its edge is hidden in
    /// the mug's side.
    /// </summary>
    private static void Mug(MeshBuilder mug) => mug
        .Paint(Color.White).Lathe(Vector3.Zero, [new(0.036f, 0), new(0.042f, 0.095f), new(0.036f, 0.095f), new(0.034f, 0.07f)])
        .Rod(new(0.04f, 0.078f, 0), new(0.07f, 0.066f, 0), 0.007f)
        .Rod(new(0.068f, 0.07f, 0), new(0.064f, 0.034f, 0), 0.007f)
        .Rod(new(0.066f, 0.037f, 0), new(0.035f, 0.022f, 0), 0.007f)
        .Paint(Color.Hex(0x4A2C1A)).Cylinder(new(0, 0.07f, 0), 0.036f, 0.008f);

    private static void Cactus(MeshBuilder plant) => plant
        .Paint(Palette.Brick).Cylinder(Vector3.Zero, 0.035f, 0.07f, sides: 8, topRadius: 0.048f)
        .Paint(Palette.Green.Shaded(0.8f)).Ellipsoid(new(0, 0.115f, 0), new(0.06f, 0.14f, 0.06f), sides: 8, bands: 4)
        .Ellipsoid(new(0.035f, 0.125f, 0), new(0.03f, 0.06f, 0.03f), sides: 6, bands: 4);
}
