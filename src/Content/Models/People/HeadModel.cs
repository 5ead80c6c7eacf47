/*
 * Builds the head mesh from the neck joint upwards. Build makes the neck, then moves to the middle
 * of the skull and enlarges all that follows: skull, nose, ears and hair. AddHair picks the hair
 * or hat from a few shared shapes, mainly a tilted dome and rolled ellipsoids. Paint stays in
 * force until the next call to it, so the order of painting and building matters throughout.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A head with its neck, ears, nose and hair. The rest of the face is drawn: see <see cref="FaceArt"/>.</summary>
internal static class HeadModel
{
    // A head somewhat larger than life reads from across the shop, and looks friendlier.
    private const float Enlargement = 1.1f;

    /// <summary>
    /// The enlarged skull reaches 0.165 down from here, to 0.01 above the joint, so the top of the
    /// neck at 0.05 is hidden inside it.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.175f, 0.012f);

    /// <summary>
    /// The radius of 0.135 and the height of 0.3 fix the size of FaceArt's picture. Its origin
    /// falls at height 0 here, so the nose at -0.034 is at y = 34 there.
    /// </summary>
    private static readonly Vector2[] Skull =
    [
        new(0, -0.15f), new(0.065f, -0.138f), new(0.11f, -0.098f), new(0.132f, -0.04f), new(0.135f, 0.02f), new(0.12f, 0.082f),
        new(0.075f, 0.13f), new(0, 0.15f),
    ];

    /// <summary>
    /// The first two points make a flat rim from inside the skull, at 0.11, to just outside it, at
    /// 0.147, so no gap shows under the edge.
    /// </summary>
    private static readonly Vector2[] Dome =
        [new(0.11f, 0), new(0.147f, 0), new(0.139f, 0.052f), new(0.092f, 0.11f), new(0, 0.135f)];

    public static Mesh Build(Look look) => new MeshBuilder()
        .Paint(look.Skin.Shaded(0.88f)).Lathe(Vector3.Zero, [new(0.05f, -0.03f), new(0.046f, 0.05f)], 8)
        .At(Middle, placed => placed.Scaled(new(Enlargement), head =>
        {
            // White, because the picture already holds the skin colour.
            head.Paint(Color.White).Lathe(Vector3.Zero, Skull, 14, Rect.Unit);
            head.Paint(look.Skin * new Color(1, 0.93f, 0.9f))
                .Ellipsoid(new(0, -0.034f, 0.131f), new(0.04f, 0.036f, 0.04f), 6, 4)
                .BothSides(ear => ear.Ellipsoid(new(0.134f, -0.02f, 0), new(0.036f, 0.062f, 0.04f), 5, 3));
            AddHair(head.Paint(look.Hair), look);
        }))
        .Build();

    private static void AddHair(MeshBuilder head, Look look)
    {
        // A style without a case gets no mesh, only the hair in FaceArt's picture. The hats
        // likewise add nothing in the hair colour.
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                Lock(Crown(head), new(0.02f, 0.102f, 0.085f), new(0.19f, 0.075f, 0.11f), roll: -12);
                break;
            case HairStyle.Quiff:
                Lock(Crown(head), new(0, 0.135f, 0.075f), new(0.17f, 0.1f, 0.16f), roll: 10);
                break;
            case HairStyle.Balding:
                head.BothSides(side => Lock(side, new(0.105f, 0.035f, -0.045f), new(0.08f, 0.1f, 0.16f)));
                break;
            case HairStyle.Curls:
                AddCurls(Crown(head));
                break;
            case HairStyle.Bob:
                // Its front lies at z = 0.095, behind the face at 0.135, so the hair frames the
                // face without covering it.
                Lock(Parted(head), new(0, -0.03f, -0.04f), new(0.36f, 0.3f, 0.27f));
                break;
            case HairStyle.Long:
                Lock(Parted(head), new(0, -0.085f, -0.075f), new(0.35f, 0.45f, 0.23f));
                break;
            case HairStyle.Bun:
                Lock(Parted(head), new(0, 0.17f, -0.07f), new(0.135f, 0.125f, 0.135f));
                break;
            case HairStyle.Ponytail:
                Lock(Parted(head), new(0, -0.025f, -0.18f), new(0.1f, 0.27f, 0.1f));
                // The band comes last, since it changes the paint.
                Lock(head.Paint(look.Trim), new(0, 0.085f, -0.152f), new(0.07f, 0.05f, 0.07f));
                break;
            case HairStyle.Beanie:
                Tilted(head.Paint(look.Trim), 16, hat => hat.Lathe(Vector3.UnitY * 0.025f, Dome, 12)
                    .Paint(look.Trim.Shaded(0.85f)).Cylinder(Vector3.Zero, 0.151f, 0.05f)
                    .Ellipsoid(new(0, 0.18f, 0), new(0.07f), 6, 4));
                break;
            case HairStyle.Cap:
                Tilted(head.Paint(look.Cloth), 12, hat => hat.Lathe(Vector3.UnitY * 0.012f, Dome, 12)
                    .Paint(look.Cloth.Shaded(0.8f)).Ellipsoid(new(0, 0.018f, 0.125f), new(0.22f, 0.026f, 0.22f), 10, 2));
                break;
        }
    }

    /// <summary>
    /// The tilt of 24 degrees lifts the front edge to about 0.096 and lowers the back edge to about
    /// -0.024, which bares the forehead and covers the back of the head.
    /// </summary>
    private static MeshBuilder Crown(MeshBuilder head) => Tilted(head, 24, hair => hair.Lathe(Vector3.Zero, Dome, 12));

    private static MeshBuilder Parted(MeshBuilder head) =>
        Crown(head).BothSides(side => Lock(side, new(0.066f, 0.085f, 0.075f), new(0.17f, 0.075f, 0.11f), roll: -36));

    private static void AddCurls(MeshBuilder head) => Tilted(head, 24, hair =>
    {
        const int Curls = 8;
        hair.Ellipsoid(new(0, 0.11f, 0), new(0.24f, 0.16f, 0.24f), 8, 4);
        // Curls 0.13 across sit 45 degrees apart on a ring of radius 0.112, some 0.086 from one to
        // the next, so they overlap.
        for (var curl = 0; curl < Curls; curl++)
            hair.Ellipsoid(Rotations.AboutUp(360f * curl / Curls).Turn(new(0, 0.06f, 0.112f)), new(0.13f), 6, 4);
    });

    /// <summary>Builds on top of the skull, tipped back to show the forehead.</summary>
    private static MeshBuilder Tilted(MeshBuilder head, float degrees, Action<MeshBuilder> part) =>
        head.At(new(0, 0.036f, -0.008f), new(-degrees, 0, 0), part);

    private static MeshBuilder Lock(MeshBuilder head, Vector3 center, Vector3 size, float roll = 0) =>
        head.At(center, new(0, 0, roll), hair => hair.Ellipsoid(Vector3.Zero, size, 10, 6));
}
