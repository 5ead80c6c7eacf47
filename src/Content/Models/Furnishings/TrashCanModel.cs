/*
 * Builds the bin's body as furniture and its lid as a mesh of its own, which the body does not
 * include. Both are mostly outlines turned about the upright axis, with the same number of sides.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A green dustbin with a loose lid.</summary>
public static class TrashCanModel
{
    public const float Rim = 0.82f;

    private const int Sides = 14;

    public static Mesh Lid { get; } = new MeshBuilder()
        .Paint(Palette.Slate.Shaded(1.5f))
        .Lathe(Vector3.Zero, [new(0, -0.02f), new(0.34f, -0.02f), new(0.34f, 0.035f), new(0.2f, 0.1f), new(0, 0.115f)], Sides)
        .Paint(Palette.Steel).Frame(new(0, 0.13f, 0), new(0.2f, 0.1f, 0.03f), bar: 0.022f)
        .Build();

    public static FurnitureModel Build()
    {
        var green = Color.Hex(0x2EA866);
        // The dark outline starts at the rim and dips to the middle at 0.5, so the bin looks
        // hollow without an inner wall. The plate's tilt of 4 degrees follows the wall, which
        // leans out 0.05 over 0.74.
        var mesh = new MeshBuilder()
            .Paint(green).Lathe(Vector3.Zero, [new(0.25f, 0), new(0.3f, 0.74f), new(0.325f, 0.75f), new(0.325f, Rim)], Sides)
            .Paint(Palette.Ink).Lathe(Vector3.Zero, [new(0.325f, Rim), new(0.28f, Rim), new(0, 0.5f)], Sides)
            .Paint(green.Shaded(0.75f)).Lathe(Vector3.Zero, [new(0.27f, 0), new(0.272f, 0.07f), new(0.25f, 0.08f)], Sides)
            .Paint(Palette.Steel).BothSides(side => side.Box(new(0.315f, 0.66f, 0), new(0.05f, 0.03f, 0.16f), Joinery.Bevel))
            .At(new(0, 0.47f, 0.27f), new(4, 0, 0), plate => plate
                .Paint(Color.White).Box(Vector3.Zero, new(0.25f, 0.25f, 0.04f), Joinery.Bevel)
                .Face(new(0, 0, 0.022f), new(0.23f, 0.23f), Rect.Unit));
        return new FurnitureModel(new(0.66f, Rim + 0.1f, 0.66f), mesh.Grounded()) { FootShare = 0.6f }.Printed("cartons-only");
    }
}
