/*
 * Builds the computer as two meshes in the same coordinates: Body for what the light falls on, and
 * Lights for what glows. Each part is drawn around its own origin by a small method and put in
 * place with At, while Lights repeats the offsets from Screen and Tower to lay its faces just in
 * front of the casing. A part that moves within Monitor or Case therefore needs its lights moved
 * by hand. Both meshes are built once, when the class is initialised.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The monitor, the tower and what is plugged into them. The origin is the middle of the desk's top.</summary>
internal static class ComputerModel
{
    /// <summary>
    /// The middle of the picture, not of the monitor's casing. Its height is also the length of the
    /// stand.
    /// </summary>
    public static readonly Vector3 Screen = new(0, 0.39f, -0.17f);
    public static readonly Vector2 ScreenSize = new(0.8f, 0.45f);

    private static readonly Vector3 Tower = new(-0.8f, 0, -0.12f);
    /// <summary>
    /// Raised by 0.004, the thickness of the mat it lies on.
    /// </summary>
    private static readonly Vector3 Keyboard = new(0.08f, 0.004f, 0.21f);
    private static readonly Color Casing = Color.Hex(0x2B3448);
    private static readonly Color Cyan = Color.Hex(0x4FE3F0);
    private static readonly Color Violet = Color.Hex(0xB07CFF);

    /// <summary>
    /// Static initialisers run from the top down, so the positions and colours used here and in
    /// Lights must stay declared above them; further down they would still be zero.
    /// </summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .At(Screen, Monitor)
        .At(Tower, Case)
        .Paint(Color.Hex(0x4A5670)).Block(new(-0.05f, 0, 0.21f), new(0.84f, 0.004f, 0.32f))
        .At(Keyboard, Keys)
        .Paint(Palette.Mist).Ellipsoid(new(-0.33f, 0.012f, 0.22f), new(0.068f, 0.05f, 0.115f))
        .Paint(Palette.Blue).Box(new(-0.33f, 0.033f, 0.195f), new(0.008f, 0.01f, 0.02f))
        .BothSides(side => side.At(new(0.52f, 0, -0.24f), new(0, -14, 0), Speaker))
        .Build();

    /// <summary>The parts that shine by themselves: the wallpaper, the fans and the power lamps.</summary>
    public static Mesh Lights { get; } = new MeshBuilder()
        .Paint(Color.White).Face(Screen, ScreenSize, Rect.Unit)
        .Paint(Palette.Green).Face(Screen + new Vector3(-0.37f, -0.241f, 0), new(0.016f, 0.005f))
        .At(Tower + new Vector3(0, 0.095f, 0.222f), fan => Fan(fan, Violet))
        .At(Tower + new Vector3(0, 0.235f, 0.222f), fan => Fan(fan, Palette.Blue))
        .At(Tower + new Vector3(0, 0.375f, 0.222f), fan => Fan(fan, Cyan))
        .At(Tower + new Vector3(0.112f, 0.33f, -0.06f), new(0, 90, 0), fan => Fan(fan, Cyan))
        .Paint(Violet).Box(Tower + new Vector3(0.112f, 0.19f, -0.01f), new(0.004f, 0.012f, 0.3f))
        .Box(Tower + new Vector3(0.112f, 0.33f, 0.06f), new(0.004f, 0.13f, 0.008f))
        .Box(Tower + new Vector3(0.112f, 0.33f, 0.08f), new(0.004f, 0.13f, 0.008f))
        .Build();

    /// <summary>
    /// Drawn around the middle of the screen, so -Screen.Y is the desk's top. The front of the
    /// casing is 2 mm behind the wallpaper, and its border is wider below, 0.032 against 0.016,
    /// which leaves room for the power lamp. The notes hang from that border and stay clear of the
    /// picture even when tilted.
    /// </summary>
    private static void Monitor(MeshBuilder monitor) => monitor
        .Paint(Palette.Ink).Box(new(0, -0.008f, -0.017f), new(ScreenSize.X + 0.032f, ScreenSize.Y + 0.048f, 0.03f), 0.008f)
        .Paint(Casing).Box(new(0, -0.02f, -0.045f), new(0.4f, 0.26f, 0.04f), 0.015f)
        .Paint(Palette.Steel).Block(new(0, -Screen.Y, -0.075f), new(0.08f, Screen.Y, 0.025f), 0.008f)
        .Block(new(0, -Screen.Y, -0.02f), new(0.3f, 0.014f, 0.2f), 0.006f)
        .Paint(Color.Hex(0xFFE27A)).At(new(0.33f, -0.262f, 0.001f), new(0, 0, 7), Note)
        .Paint(Color.Hex(0xFFA8C0)).At(new(0.25f, -0.26f, 0.001f), new(0, 0, -5), Note);

    private static void Note(MeshBuilder note) => note
        .Face(Vector3.Zero, new(0.06f))
        .Paint(Casing).Face(new(0, 0.008f, 0.001f), new(0.04f, 0.002f))
        .Face(new(0.006f, -0.006f, 0.001f), new(0.028f, 0.002f));

    /// <summary>
    /// The dark front ends at 0.221 and the side window at 0.111. The fans in Lights sit 1 mm
    /// beyond them, at 0.222 and 0.112, and would vanish into the case if it grew.
    /// </summary>
    private static void Case(MeshBuilder tower) => tower
        .Paint(Palette.Ink).Block(Vector3.Zero, new(0.18f, 0.012f, 0.38f))
        .Paint(Color.White).Block(new(0, 0.012f, 0), new(0.22f, 0.47f, 0.44f), 0.012f)
        .Paint(Palette.Ink).Box(new(0, 0.235f, 0.219f), new(0.17f, 0.425f, 0.004f))
        .Box(new(0.109f, 0.28f, 0), new(0.004f, 0.34f, 0.38f))
        .Paint(Palette.Steel).Box(new(0.111f, 0.165f, -0.01f), new(0.004f, 0.036f, 0.3f))
        .Cylinder(new(0, 0.482f, 0.17f), 0.014f, 0.004f, sides: 8);

    /// <summary>
    /// Lathe and Cylinder turn about the upright axis, so a quarter turn about X makes the fan face
    /// +Z. It leaves its own paint behind, so whatever follows it must paint again.
    /// </summary>
    private static void Fan(MeshBuilder fan, Color glow) => fan.At(Vector3.Zero, new(90, 0, 0), ring => ring
        .Paint(glow).Lathe(Vector3.Zero, [new(0.062f, 0), new(0.057f, 0.004f), new(0.05f, 0)], sides: 16)
        .Paint(glow.Shaded(0.5f)).Cylinder(Vector3.Zero, 0.018f, 0.003f, sides: 8));

    /// <summary>
    /// The discs start inside the box, whose front is at 0.055, and end at different depths: the
    /// dark middle reaches 0.06 and so shows in front of the amber one at 0.057.
    /// </summary>
    private static void Speaker(MeshBuilder speaker) => speaker
        .Paint(Casing).Block(Vector3.Zero, new(0.11f, 0.19f, 0.11f), 0.012f)
        .Paint(Palette.Amber).Rod(new(0, 0.065f, 0.05f), new(0, 0.065f, 0.057f), 0.038f, sides: 12)
        .Paint(Palette.Ink).Rod(new(0, 0.065f, 0.05f), new(0, 0.065f, 0.06f), 0.016f, sides: 8)
        .Paint(Palette.Steel).Rod(new(0, 0.145f, 0.05f), new(0, 0.145f, 0.057f), 0.017f, sides: 8);

    private static void Keys(MeshBuilder keyboard)
    {
        const int Columns = 14;
        const int Rows = 4;
        const float Pitch = 0.031f;

        // The tray has room for one row more than Rows. That front row, at 2 * Pitch, holds the
        // long bar and a wide key on either side of it.
        keyboard.Paint(Palette.Ink).Block(Vector3.Zero, new(Columns * Pitch + 0.02f, 0.016f, (Rows + 1) * Pitch + 0.02f), 0.005f)
            .Paint(Palette.Mist).Block(new(0, 0.016f, 2 * Pitch), new(8 * Pitch, 0.009f, 0.025f))
            .Paint(Palette.Blue).BothSides(side => side.Block(new(5.5f * Pitch, 0.016f, 2 * Pitch), new(0.084f, 0.009f, 0.025f)));

        for (var key = 0; key < Columns * Rows; key++)
        {
            // Keys run from the +X end, back row first. Key 27 gives row 1, column 13: x = (6.5 -
            // 13) * 0.031 = -0.2015 and z = -0.031, in blue as an end column. Key 0 is an end key
            // too, but its amber is tested first.
            var (row, column) = Math.DivRem(key, Columns);
            var columnColor = column is 0 or Columns - 1 ? Palette.Blue : Palette.Mist;
            keyboard.Paint(key == 0 ? Palette.Amber : columnColor)
                .Block(new(((Columns - 1) / 2f - column) * Pitch, 0.016f, (row - 2) * Pitch), new(0.025f, 0.009f, 0.025f));
        }
    }
}
