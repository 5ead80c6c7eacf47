/*
 * Builds the meshes and the two textures that Figure hangs on a skeleton for one look. All of them
 * are made while the object is constructed, and its properties only hand back the results. Head,
 * torso and arms are built for each object, whereas legs and shoes come from static caches that
 * looks share. At knees and elbows the profiles run on past the joint, so that neighbouring pieces
 * overlap and no gap opens when the limb bends.
 */
using System.Collections.Concurrent;

namespace Halvecroft.Marlowick.Content;

/// <summary>The meshes of one look. Each is built around its joint, and a limb hangs down from it.</summary>
internal sealed class BodyParts(Look look)
{
    private const int LimbSides = 10;

    // Many looks have the same shoes or trousers, and what is shared is drawn together.
    private static readonly ConcurrentDictionary<Color, Mesh> ShoesByColor = [];
    private static readonly ConcurrentDictionary<(Legwear, Color, Color?), (Mesh Thigh, Mesh Shin)> LegsByDress = [];

    /// <summary>
    /// Trousers hide the skin, so it is left out of their key and people of different complexions
    /// share the meshes. With shorts or a skirt it shows, and has to be part of the key. Anything
    /// more that BuildThigh or BuildShin reads from the look must join the key too, or the first
    /// look to arrive would decide it for the rest.
    /// </summary>
    private readonly (Mesh Thigh, Mesh Shin) leg = LegsByDress.GetOrAdd(
        (look.Legwear, look.LegwearColor, look.Legwear == Legwear.Trousers ? null : look.Skin),
        _ => (BuildThigh(look), BuildShin(look)));

    public Mesh Head { get; } = HeadModel.Build(look);
    public Material Face { get; } = new() { Texture = FaceArt.Draw(look).Rasterize(1024) };
    public Material Clothes { get; } = new() { Texture = GarmentArt.Draw(look).Rasterize(512) };
    public Mesh Torso { get; } = BuildTorso(look);
    public Mesh UpperArm { get; } = BuildUpperArm(look);
    public Mesh Forearm { get; } = BuildForearm(look);
    public Mesh Thigh => leg.Thigh;
    public Mesh Shin => leg.Shin;
    /// <summary>
    /// The key is the colour alone, so BuildShoe may depend on nothing else in the look.
    /// </summary>
    public Mesh Shoe { get; } = ShoesByColor.GetOrAdd(look.Shoes, _ => BuildShoe(look));

    private static Mesh BuildTorso(Look look)
    {
        // Girth tells fully on the waist but only by two fifths on the chest: at 1.2 the waist
        // grows from 0.158 to 0.19, and the chest from 0.175 to 0.189.
        var (waist, chest) = (0.158f * look.Girth, 0.175f * float.Lerp(1, look.Girth, 0.4f));
        // Points are radius and height, from the bottom up. The hips never get narrower than
        // 0.168, however thin the waist. The heights span 0.665, which is the 665 units of
        // GarmentArt's picture, so change the two together.
        Vector2[] profile =
        [
            new(0, -0.12f), new(0.12f, -0.1f), new(MathF.Max(waist, 0.168f), 0.01f), new(waist, 0.18f), new(chest, 0.36f),
            new(0.2f, 0.45f), new(0.178f, 0.485f), new(0.1f, 0.528f), new(0.04f, 0.545f),
        ];
        var depth = 0.68f * float.Lerp(1, look.Girth, 0.5f);
        var mesh = new MeshBuilder().Scaled(new(1, 1, depth), body => body.Lathe(Vector3.Zero, profile, 12, Rect.Unit));

        if (look.Garment == Garment.Hoodie)
            mesh.Paint(look.Cloth.Shaded(0.88f)).Ellipsoid(new(0, 0.51f, -0.06f), new(0.25f, 0.12f, 0.22f), 8, 4);
        return mesh.Build();
    }

    private static Mesh BuildUpperArm(Look look)
    {
        const float Elbow = -Skeleton.UpperArmLength;
        Vector2[] shoulder = [new(0.058f, 0), new(0.049f, 0.03f), new(0.028f, 0.05f), new(0, 0.056f)];
        var mesh = new MeshBuilder();
        if (look.HasLongSleeves)
            return Tube(mesh, look.Sleeves, [new(0, Elbow - 0.04f), new(0.047f, Elbow - 0.01f), .. shoulder]).Build();

        // The bare arm ends at -0.13, a little inside the sleeve, whose first two points form a
        // flat ring at -0.15. The ring starts at 0.04, within the arm, so one can't look up into
        // the sleeve.
        Tube(mesh, look.Skin, [new(0, Elbow - 0.034f), new(0.039f, Elbow - 0.01f), new(0.044f, -0.13f)]);
        return Tube(mesh, look.Sleeves, [new(0.04f, -0.15f), new(0.057f, -0.15f), .. shoulder]).Build();
    }

    private static Mesh BuildForearm(Look look)
    {
        const float Palm = -Skeleton.ForearmLength;
        var mesh = new MeshBuilder().Paint(look.Skin)
            .Ellipsoid(new(0, Palm, 0), new(0.064f, 0.13f, 0.094f), 8, 5)
            .At(new(0, Palm + 0.014f, 0.04f), new(-35, 0, 0), thumb =>
                thumb.Ellipsoid(Vector3.Zero, new(0.03f, 0.07f, 0.03f), 4, 3));

        return look.HasLongSleeves
            ? Tube(mesh, look.Sleeves, [new(0, Palm + 0.05f), new(0.038f, Palm + 0.05f), new(0.047f, 0), new(0, 0.035f)]).Build()
            : Tube(mesh, look.Skin, [new(0.024f, Palm + 0.03f), new(0.04f, -0.06f), new(0.038f, 0), new(0, 0.03f)]).Build();
    }

    private static Mesh BuildThigh(Look look)
    {
        const float Knee = -Skeleton.ThighLength;
        Vector2[] hip = [new(0.088f, -0.02f), new(0.075f, 0.03f), new(0.03f, 0.07f)];
        var mesh = new MeshBuilder();
        if (look.Legwear == Legwear.Trousers)
            return Tube(mesh, look.LegwearColor, [new(0, Knee - 0.055f), new(0.064f, Knee - 0.015f), .. hip]).Build();

        // Each leg carries its half of a skirt, so that no knee ever shows through it.
        var hem = look.Legwear == Legwear.Skirt ? new Vector2(0.145f, Knee + 0.04f) : new Vector2(0.078f, Knee + 0.09f);
        // The skin stops level with the hem at radius 0.06, and the cloth starts further in, at
        // 0.04, which closes the underside of the hem.
        Tube(mesh, look.Skin, [new(0, Knee - 0.045f), new(0.053f, Knee - 0.012f), new(0.06f, hem.Y)]);
        return Tube(mesh, look.LegwearColor, [hem with { X = 0.04f }, hem, .. hip]).Build();
    }

    private static Mesh BuildShin(Look look)
    {
        const float Ankle = -Skeleton.ShinLength;
        var mesh = new MeshBuilder();
        if (look.Legwear == Legwear.Trousers)
            return Tube(mesh, look.LegwearColor, [new(0, Ankle), new(0.053f, Ankle), new(0.064f, 0), new(0, 0.05f)]).Build();

        Tube(mesh, Palette.Mist, [new(0.036f, Ankle - 0.02f), new(0.04f, Ankle + 0.07f)]);
        return Tube(mesh, look.Skin, [new(0.039f, Ankle + 0.07f), new(0.055f, -0.11f), new(0.051f, 0), new(0, 0.04f)]).Build();
    }

    /// <summary>
    /// The origin is the ankle, so the sole lies AnkleHeight below it. Scaling turns the round sole
    /// into an oval that reaches from about -0.08 behind the ankle to 0.17 in front, which takes in
    /// the points on which Footing rolls the foot.
    /// </summary>
    private static Mesh BuildShoe(Look look) => new MeshBuilder()
        .At(new(0, -Skeleton.AnkleHeight, 0.045f), placed => placed.Scaled(new(0.48f, 1, 0.94f), shoe =>
        {
            Tube(shoe, Palette.Plaster, [new(0, 0), new(0.135f, 0), new(0.135f, 0.022f)]);
            Tube(shoe, look.Shoes, [new(0.135f, 0.022f), new(0.118f, 0.062f), new(0.07f, 0.09f), new(0, 0.098f)]);
        }))
        .Build();

    private static MeshBuilder Tube(MeshBuilder mesh, Color color, Vector2[] profile) =>
        mesh.Paint(color).Lathe(Vector3.Zero, profile, LimbSides);
}
