namespace Halvecroft.Marlowick.Content;

/// <summary>The look of a piece of furniture, shared by all its copies. It faces +Z from the centre of its floor.</summary>
public sealed record FurnitureModel(Vector3 Size, Mesh Body)
{
    private const int SignWidth = 512;

    public Material Material { get; private init; } = Material.Painted;

    /// <summary>The parts that shine whatever the light: lamps, lit signs and screens.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Lights { get; private init; } = [];

    public IReadOnlyList<Bay> Bays { get; init; } = [];

    /// <summary>The solid panels that close its bays at the back or the top, through which no look finds them.</summary>
    public IReadOnlyList<Bounds> Panels { get; init; } = [];

    /// <summary>How much of its width and depth it stands on, and so darkens.</summary>
    public float FootShare { get; init; } = 1;

    /// <summary>With a drawing on the textured faces of its body.</summary>
    public FurnitureModel Printed(string drawing) => this with { Material = new Material { Texture = Sign(drawing) } };

    public FurnitureModel Lit(MeshBuilder part, string? drawing = null)
    {
        var material = drawing is null ? Finishes.Luminous : new Material { Texture = Sign(drawing), IsUnlit = true };
        return this with { Lights = [.. Lights, (part.Build(), material)] };
    }

    private static Texture Sign(string drawing) => Artwork.Get($"Fittings/{drawing}").Rasterize(SignWidth);
}
