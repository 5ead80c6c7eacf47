/*
 * Defines the messes, each with its id, the tool that clears it, a decal and the debris that flies
 * off. Mess builds the debris meshes once, when the lists are set up, and the pieces of that kind
 * share them; nodes, particles and sound source are made for each piece. The ids run on from the
 * indoor list to the outdoor one and must stay unique across both, since All joins them.
 */
using static Halvecroft.Marlowick.CleaningToolType;

namespace Halvecroft.Marlowick.Content;

/// <summary>What gets left on the floor and the pavement. Save files hold the ids.</summary>
public static class MessTemplates
{
    private static readonly Vector3 FlakeSize = new(0.045f, 0.004f, 0.03f);

    public static IReadOnlyList<Template<Cleanable>> Indoors { get; } =
    [
        Mess(1, "dust", BroomIndoor, decalWidth: 0.42f, Flakes(0x8C8279, 0xB5ACA0, 0xFFFDF5)),
        Mess(2, "packing", BroomIndoor, decalWidth: 0.34f, Flakes(0xC8975C, 0x9BE6BE)),
        Mess(3, "coffee", Mop, decalWidth: 0.42f, Bubbles()),
        Mess(4, "mud", Mop, decalWidth: 0.3f, Bubbles()),
    ];

    public static IReadOnlyList<Template<Cleanable>> Outdoors { get; } =
    [
        Mess(5, "leaves", BroomOutdoor, decalWidth: 0.38f, Flakes(0xE8912D, 0xC6482F, 0xE9C33F)),
        Mess(6, "litter", BroomOutdoor, decalWidth: 0.34f, Flakes(0xE5484D, 0xF4F1E8, 0x9A9184)),
    ];

    public static IEnumerable<Template<Cleanable>> All => [.. Indoors, .. Outdoors];

    /// <summary>
    /// The name also picks the picture, "dust" giving "Messes/dust", so renaming a mess means
    /// renaming its artwork.
    /// </summary>
    private static Template<Cleanable> Mess(int id, string name, CleaningToolType tool, float decalWidth, Mesh[] debris)
    {
        var decal = new Template<MeshRenderer>("Decal", () =>
            new Node("Decal").Add(new SpriteRenderer { Picture = Artwork.Get($"Messes/{name}"), Size = new(decalWidth) }));

        // The tool decides how the debris behaves: a mop's bubbles get a gravity of 0.6 and drift,
        // while a broom's flakes get 3 and drop sooner.
        var (sound, gravity) = tool == Mop ? (SoundLibrary.Mop, 0.6f) : (SoundLibrary.Sweep, 3);
        return new(name, () => new Node(name)
            .With(
                new Particles { Shapes = debris, Count = 22, Radius = 0.3f, Speed = 1.7f, Lifetime = 0.8f, Gravity = gravity },
                new SoundSource { Sound = sound, Group = SoundLibrary.EffectsGroup, IsSpatial = true })
            .Add(new Cleanable { cleanableId = id, toolType = tool, messVisualTemplate = decal }));
    }

    /// <summary>
    /// Makes one mesh per colour, so a mess with three colours has three shapes to throw.
    /// </summary>
    private static Mesh[] Flakes(params uint[] colors) =>
        [.. colors.Select(color => new MeshBuilder().Paint(Color.Hex(color)).Box(Vector3.Zero, FlakeSize).Build())];

    private static Mesh[] Bubbles() => [Bubble(Color.White, 0.05f), Bubble(Color.Hex(0xA9D8FF), 0.035f)];

    private static Mesh Bubble(Color color, float size) =>
        new MeshBuilder().Paint(color).Ellipsoid(Vector3.Zero, new(size), 8, 4).Build();
}
