/*
 * Assembles the prize machine as one node tree. Build makes the screen first, with a large
 * picture, a line of text and the row of tiers, then two confetti cannons, and hands the picture,
 * the text and the cannons' particles to a SimpleCaseSpinner. The spinner sits on the screen next
 * to the play button, which goes back to the caller, and a SkinMachine on the outer node holds the
 * same spinner. The private helpers make the pictures, texts, prints and cannons.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The prize machine. Its screen shows the last win, above the row of everything that can be won.</summary>
public static class PrizeMachine
{
    /// <summary>
    /// Distance between the centres of neighbouring tiers. Their pictures are 0.135 wide, so 0.08
    /// stays free between two of them.
    /// </summary>
    private const float TierPitch = 0.215f;

    /// <summary>
    /// Shared by the bulbs and the confetti. A scrap of paper is a single flat face, so it must be
    /// two-sided to be seen as it tumbles.
    /// </summary>
    private static readonly Material Glow = new() { IsUnlit = true, IsTwoSided = true };

    /// <summary>
    /// One small mesh for each colour, built once and shared by both cannons.
    /// </summary>
    private static readonly Mesh[] Paper =
    [
        .. new[] { Palette.Amber, Palette.Green, Palette.Blue, Palette.Red, Color.White }
            .Select(color => new MeshBuilder().Paint(color).Face(Vector3.Zero, new Vector2(0.035f, 0.02f)).Build()),
    ];

    /// <param name="playButton">The button that the player's Play action presses.</param>
    public static Node Build(out Button playButton)
    {
        var (tiers, size) = (PrizeTier.All, PrizeMachineModel.Size);

        // It is turned like its reader, so that +X is to their right.
        var screen = new Node("Screen").At(PrizeMachineModel.Screen).Turned(yaw: 180).With(
            PictureAt(0, 0.19f, Artwork.Get("Prizes/mystery"), 0.36f).Got(out SpriteRenderer picture),
            TextAt(0, -0.065f, "Try your luck!", 0.095f).Got(out Label prize));
        foreach (var (index, tier) in tiers.Index())
        {
            // Centres the row on x = 0 for odd and even counts alike: five tiers run from -0.43 to
            // 0.43, four from -0.3225 to 0.3225.
            var x = (index - (tiers.Count - 1) / 2f) * TierPitch;
            screen.With(PictureAt(x, -0.245f, tier.Picture, 0.135f), TextAt(x, -0.345f, $"{tier.Money}$", 0.046f));
        }

        Node[] cannons = [Cannon(1), Cannon(-1)];
        // The pictures, percentages and sums are parallel lists: one index means the same tier in
        // each, so they must all come from tiers in the same order.
        var spinner = screen.Add(new SimpleCaseSpinner
        {
            images = picture,
            sprites = [.. tiers.Select(tier => tier.Picture)],
            percent = [.. tiers.Select(tier => tier.Percent)],
            money = [.. tiers.Select(tier => tier.Money)],
            confetti = [.. cannons.Select(cannon => cannon.Get<Particles>())],
            text = prize,
        });
        playButton = screen.Add(new Button());

        return FloorPlan.PrizeMachine.Marker("Prize Machine")
            .With(
                SceneryParts.Model("Cabinet", PrizeMachineModel.Body),
                SceneryParts.Model("Bulbs", PrizeMachineModel.Bulbs, Glow),
                LitPrint("screen", PrizeMachineModel.ScreenSize.X, isTransparent: false).At(PrizeMachineModel.Screen),
                LitPrint("marquee", 0.84f).At(PrizeMachineModel.Marquee),
                LitPrint("marquee", 0.84f).At(PrizeMachineModel.RearMarquee).Turned(yaw: 180),
                LitPrint("rules", 0.76f).At(PrizeMachineModel.Belly + Vector3.UnitZ * 0.008f),
                Shadows.Under(new Vector2(size.X, size.Z)),
                screen)
            .With(cannons)
            .With(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size }, new SkinMachine { spinner = spinner });
    }

    /// <summary>
    /// After the screen's half turn, negative z points out of the cabinet, so this stands just in
    /// front of the printed screen, which is placed at the same point.
    /// </summary>
    private static Node PictureAt(float x, float y, Picture picture, float side) =>
        new Node("Picture").At(x, y, -0.006f).With(new SpriteRenderer { Picture = picture, Size = new Vector2(side) });

    private static Node TextAt(float x, float y, string text, float height) => new Node("Text").At(x, y, -0.004f).With(
        new WorldLabel
        {
            Text = text,
            Size = new Vector2(8, 1.4f) * height,
            FontSize = height,
            Color = Color.White,
            Weight = FontWeight.Bold,
            Alignment = Alignment.Center,
        });

    /// <summary>
    /// The height follows from the drawing's aspect ratio: a width of 0.84 at a ratio of 2 gives
    /// 0.42.
    /// </summary>
    private static Node LitPrint(string drawing, float width, bool isTransparent = true)
    {
        var picture = Artwork.Get($"Prizes/{drawing}");
        var face = new MeshBuilder().Face(Vector3.Zero, new Vector2(width, width / picture.AspectRatio), Rect.Unit).Build();
        return SceneryParts.Model(drawing, face, Prints.MaterialOf(picture.Rasterize(640), isTransparent, isUnlit: true));
    }

    /// <summary>
    /// A side of 1 or -1 mirrors the position in x and leaves y and z alone.
    /// </summary>
    private static Node Cannon(int side) => new Node("Confetti")
        .At(PrizeMachineModel.Cannon * new Vector3(side, 1, 1)).Turned(pitch: 14)
        .With(new Particles
        {
            Shapes = Paper,
            Material = Glow,
            Count = 90,
            Lifetime = 3,
            Speed = 4.2f,
            Spread = 0.5f,
            Gravity = 1.8f,
            Drag = 2.6f,
        });
}
