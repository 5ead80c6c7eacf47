using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>Steel racking with two places on each of three decks. A place takes one large carton or two lower ones.</summary>
public static class StorageRackModel
{
    private const float Height = 2.1f;
    private const float BeamHeight = 0.08f;
    private const float BeamDrop = BeamHeight - 0.01f;

    private static readonly Vector3 Room = new(0.68f, 0.63f, 0.5f);
    private static readonly float[] Decks = [0.13f, 0.83f, 1.53f];

    public static FurnitureModel Build()
    {
        var mesh = new MeshBuilder().BothSides(Upright);
        foreach (var y in Decks)
        {
            mesh.Paint(Palette.Steel).Box(new(0, y - 0.005f, 0), new(1.42f, 0.02f, 0.48f)).Paint(Color.Hex(0xFF8A2B));
            foreach (var z in (float[])[-0.255f, 0.255f])
                mesh.Box(new(0, y - BeamDrop + BeamHeight / 2, z), new(1.42f, BeamHeight, 0.04f), Bevel);
        }

        // A level reaches down with its beams to the level below. Its label stands above their lower edge, and so within it.
        List<Bay> bays =
        [
            .. from y in Decks
               from x in Columns(2, 0.7f)
               select new Bay(new(x, y, 0), Room, new(x, y + 0.02f, 0.276f), Edge: BeamDrop),
        ];
        return new(new(1.52f, Height, 0.56f), mesh.Grounded()) { Bays = bays };
    }

    private static void Upright(MeshBuilder frame)
    {
        const float X = 0.73f;
        const int Braces = 4;
        foreach (var z in (float[])[-0.25f, 0.25f])
        {
            frame.Paint(Palette.Blue).Block(new(X, 0, z), new(0.055f, Height, 0.055f), Bevel)
                .Paint(Palette.Slate).Block(new(X, 0, z), new(0.08f, 0.02f, 0.08f));
        }

        Vector3 Joint(int i) => new(X, 0.15f + i * (Height - 0.25f) / Braces, i % 2 == 0 ? 0.24f : -0.24f);
        for (var i = 0; i < Braces; i++)
            frame.Paint(Palette.Steel).Rod(Joint(i), Joint(i + 1), 0.012f, sides: 4);
    }
}
