using static Halvecroft.Marlowick.Content.Joinery;

namespace Halvecroft.Marlowick.Content;

/// <summary>Four wooden crates that lean towards the customer, on two steps under a sign.</summary>
public static class BargainBinModel
{
    private const float Tilt = 20;
    private const float Width = 1.19f;

    // How far a crate reaches under its floor, to take in the plank before it and the tag on that.
    private const float CrateEdge = 0.07f;

    private static readonly Vector3 Room = new(0.54f, 0.26f, 0.38f);

    public static FurnitureModel Build()
    {
        var mesh = new MeshBuilder();
        List<Bay> bays = [];
        foreach (var (y, z) in ((float, float)[])[(0.56f, 0.19f), (0.98f, -0.22f)])
        {
            Step(mesh, y - 0.1f, z);
            // The plank stands high enough before its crate to lead any look at the tag into the crate's reach.
            bays.AddRange(Columns(2, 0.59f).Select(x =>
                new Bay(new(x, y, z), Room, new(x, y + 0.01f, z + 0.245f), Tilt, Edge: CrateEdge)));
        }

        foreach (var bay in bays)
        {
            mesh.At(bay.Floor, new(Tilt, 0, 0), Crate)
                .Paint(Palette.Slate).Box(bay.Tag - Vector3.UnitZ * 0.03f, new(0.56f, 0.095f, 0.06f), Bevel);
        }

        mesh.Paint(Palette.Slate).BothSides(side => side.Block(new(0.52f, 0, -0.43f), new(0.04f, 1.6f, 0.03f), Bevel))
            .Paint(Palette.Red).Box(new(0, 1.58f, -0.42f), new(Width, 0.29f, 0.06f), Bevel)
            .Paint(Color.White).Face(new(0, 1.58f, -0.388f), new(1.15f, 0.26f), Rect.Unit)
            .At(new(0, 1.58f, -0.452f), new(0, 180, 0), rear => rear.Face(Vector3.Zero, new(1.15f, 0.26f), Rect.Unit));
        return new FurnitureModel(new(Width, 1.72f, 0.89f), mesh.Grounded()) { Bays = bays }.Printed("bargains");
    }

    private static void Step(MeshBuilder mesh, float height, float z)
    {
        var planks = (int)MathF.Round(height / 0.15f);
        var plank = height / planks;
        mesh.Paint(Palette.Birch.Shaded(0.45f)).Block(new(0, 0, z), new(Width - 0.05f, height, 0.36f))
            .Block(new(0, height, z - 0.12f), new(Width - 0.1f, 0.1f, 0.1f));
        for (var i = 0; i < planks; i++)
        {
            mesh.Paint(Palette.Birch.Shaded(i % 2 == 0 ? 1 : 0.93f))
                .Block(new(0, i * plank + 0.012f, z), new(Width - 0.02f, plank - 0.014f, 0.4f));
        }
    }

    private static void Crate(MeshBuilder crate) => crate
        .Paint(Palette.Birch.Shaded(0.66f)).Block(new(0, -0.02f, 0), Room with { Y = 0.02f })
        .Paint(Palette.Birch.Shaded(1.06f))
        .At(new(0, 0.035f, 0), new(-90, 0, 0), walls => walls.Frame(Vector3.Zero, new(0.58f, 0.42f, 0.11f), bar: 0.02f));
}
